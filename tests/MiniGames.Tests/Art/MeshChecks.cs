namespace MiniGames.Tests.Art;

/// <summary>Measures built meshes: their bounds, their seams and the way their triangles face.</summary>
internal static class MeshChecks
{
    private const float Weld = 1e-4f;

    public static (Vector3 Min, Vector3 Max) Bounds(this MeshData data)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in data.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }

    /// <summary>Triangles whose corner normals lean away from the side their winding faces.</summary>
    public static int MisfacedTriangles(this MeshData data)
    {
        var misfaced = 0;
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = (data.Vertices[data.Indices[i]], data.Vertices[data.Indices[i + 1]], data.Vertices[data.Indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();
            if (Vector3.Dot(face, a.Normal) < 0 || Vector3.Dot(face, b.Normal) < 0 || Vector3.Dot(face, c.Normal) < 0)
                misfaced++;
        }

        return misfaced;
    }

    /// <summary>
    /// Edges, between corners welded by position, that are not met exactly once in each direction: zero for a closed
    /// surface whose triangles all face the same way.
    /// </summary>
    public static int OpenEdges(this MeshData data)
    {
        var welded = WeldedCorners(data);
        Dictionary<(int, int), int> directed = [];
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (welded[data.Indices[i + k]], welded[data.Indices[i + (k + 1) % 3]]);
                directed[edge] = directed.GetValueOrDefault(edge) + 1;
            }
        }

        var open = 0;
        foreach (var ((from, to), count) in directed)
        {
            if (count != 1 || directed.GetValueOrDefault((to, from)) != 1)
                open++;
        }

        return open;
    }

    /// <summary>The volume a closed surface encloses: positive when its triangles face outward.</summary>
    public static float Volume(this MeshData data)
    {
        var volume = 0f;
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = (data.Vertices[data.Indices[i]], data.Vertices[data.Indices[i + 1]], data.Vertices[data.Indices[i + 2]]);
            volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
        }

        return volume;
    }

    /// <summary>The summed area of the triangles as seen along the z axis.</summary>
    public static float AreaAlongZ(this MeshData data, Func<Vertex, bool> where)
    {
        var area = 0f;
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = (data.Vertices[data.Indices[i]], data.Vertices[data.Indices[i + 1]], data.Vertices[data.Indices[i + 2]]);
            if (where(a) && where(b) && where(c))
                area += MathF.Abs(Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z) / 2;
        }

        return area;
    }

    private static int[] WeldedCorners(MeshData data)
    {
        var welded = new int[data.Vertices.Count];
        Dictionary<(int, int, int), List<int>> cells = [];
        for (var i = 0; i < welded.Length; i++)
        {
            var p = data.Vertices[i].Position;
            var (x, y, z) = ((int)MathF.Floor(p.X / Weld), (int)MathF.Floor(p.Y / Weld), (int)MathF.Floor(p.Z / Weld));
            welded[i] = i;
            for (var near = 0; near < 27 && welded[i] == i; near++)
            {
                var cell = (x + near % 3 - 1, y + near / 3 % 3 - 1, z + near / 9 - 1);
                foreach (var other in cells.GetValueOrDefault(cell) ?? [])
                {
                    if (Vector3.Distance(data.Vertices[other].Position, p) < Weld)
                        welded[i] = welded[other];
                }
            }

            if (!cells.TryGetValue((x, y, z), out var list))
                cells[(x, y, z)] = list = [];
            list.Add(i);
        }

        return welded;
    }
}
