namespace MiniGames.Art.Shapes;

/// <summary>
/// Adds corners and triangles to a mesh. Each triangle is wound to face the way its corners' normals point, and one
/// with no area, as at the pole of a sphere, is left out.
/// </summary>
internal sealed class MeshWriter(MeshData data)
{
    private static readonly uint White = Color.White.Pack();

    public int Count => data.Vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        data.Vertices.Add(new(position, normal, uv, White));
        return data.Vertices.Count - 1;
    }

    public Vector3 Position(int index) => data.Vertices[index].Position;

    public void Triangle(int a, int b, int c)
    {
        var vertices = data.Vertices;
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var (ab, ac) = (pb - pa, pc - pa);
        var face = Vector3.Cross(ab, ac);
        if (face.LengthSquared() <= 1e-12f * ab.LengthSquared() * ac.LengthSquared())
            return;

        if (Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        data.Indices.Add(a);
        data.Indices.Add(b);
        data.Indices.Add(c);
    }

    /// <summary>Two triangles over the corners a, b, c, d taken around the quad.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins rows of <paramref name="width"/> corners, laid out row after row from <paramref name="first"/>.</summary>
    public void Grid(int first, int width, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < width - 1; column++)
            {
                var corner = first + row * width + column;
                Quad(corner, corner + 1, corner + width + 1, corner + width);
            }
        }
    }

    /// <summary>A flat polygon: its corners, already added, in order around it.</summary>
    public void Polygon(ReadOnlySpan<int> corners, ReadOnlySpan<Vector2> outline)
    {
        var triangles = Triangulation.Of(outline);
        for (var i = 0; i < triangles.Count; i += 3)
            Triangle(corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
    }
}
