namespace MiniGames.Art.Shapes;

/// <summary>
/// Joins several meshes, each placed and coloured, into one mesh with vertex colours, so that a prop's fixed parts
/// draw as one. Parts equal in mesh, place and colour make equal keys.
/// </summary>
public sealed class MeshMerge
{
    private readonly List<(Mesh Mesh, Matrix4x4 Pose, Color Color)> _parts = [];

    /// <summary>How many parts it holds.</summary>
    public int Count => _parts.Count;

    /// <summary>Adds a part placed by a matrix from its own space to the merged mesh's.</summary>
    public MeshMerge AddTransformed(Mesh mesh, Matrix4x4 pose, Color color)
    {
        _parts.Add((mesh, pose, color));
        return this;
    }

    /// <summary>Adds a part at a place, turned by Euler angles in degrees and scaled.</summary>
    public MeshMerge Add(Mesh mesh, Vector3 position, Color color, Vector3? euler = null, Vector3? scale = null)
    {
        var pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.Euler(euler ?? Vector3.Zero));
        pose.Translation = position;
        return AddTransformed(mesh, pose, color);
    }

    /// <summary>The merged mesh; the parts are built when it is.</summary>
    public Mesh ToMesh()
    {
        var parts = _parts.ToArray();
        List<object> key = [];
        foreach (var (mesh, pose, color) in parts)
            key.AddRange([mesh.Key, pose, color]);
        return new(new ShapeKey("merge", [.. key]), data => Build(data, parts));
    }

    private static void Build(MeshData data, (Mesh Mesh, Matrix4x4 Pose, Color Color)[] parts)
    {
        foreach (var (mesh, pose, color) in parts)
        {
            var part = mesh.Build();
            Matrix4x4.Invert(pose, out var inverse);
            var normals = Matrix4x4.Transpose(inverse);
            var first = data.Vertices.Count;
            foreach (var vertex in part.Vertices)
            {
                data.Vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized(),
                    Color = (Unpack(vertex.Color) * color).Pack(),
                });
            }

            // A mirroring pose turns triangles inside out unless their winding flips with it.
            var mirrored = pose.GetDeterminant() < 0;
            for (var i = 0; i < part.Indices.Count; i += 3)
            {
                data.Indices.Add(first + part.Indices[i]);
                data.Indices.Add(first + part.Indices[mirrored ? i + 2 : i + 1]);
                data.Indices.Add(first + part.Indices[mirrored ? i + 1 : i + 2]);
            }
        }
    }

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);
}
