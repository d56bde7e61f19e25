namespace MiniGames.Engine.Animation;

/// <summary>A base mesh and the shapes that may be blended onto it; each shape has one delta a vertex of the base.</summary>
public sealed class BlendShapeMesh
{
    private readonly List<BlendShape> _shapes = [];

    /// <summary>Makes one over a base mesh.</summary>
    public BlendShapeMesh(MeshData baseMesh) => Base = baseMesh;

    /// <summary>The mesh with every weight at 0.</summary>
    public MeshData Base { get; }

    /// <summary>The shapes, in the order of their indices.</summary>
    public IReadOnlyList<BlendShape> Shapes => _shapes;

    /// <summary>Adds a shape.</summary>
    public BlendShapeMesh Add(BlendShape shape)
    {
        if (shape.PositionDeltas.Length != Base.Vertices.Count || shape.NormalDeltas?.Length is { } n && n != Base.Vertices.Count)
            throw new ArgumentException($"The shape {shape.Name} needs one delta for each of the {Base.Vertices.Count} vertices.");
        _shapes.Add(shape);
        return this;
    }

    /// <summary>Adds a shape whose vertices are those of <paramref name="target"/>, a copy of the base moved.</summary>
    public BlendShapeMesh Add(string name, MeshData target)
    {
        if (target.Vertices.Count != Base.Vertices.Count)
            throw new ArgumentException($"The shape {name} must have the {Base.Vertices.Count} vertices of the base.");

        var (positions, normals) = (new Vector3[target.Vertices.Count], new Vector3[target.Vertices.Count]);
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = target.Vertices[i].Position - Base.Vertices[i].Position;
            normals[i] = target.Vertices[i].Normal - Base.Vertices[i].Normal;
        }

        return Add(new BlendShape(name, positions, normals));
    }

    /// <summary>The index of a shape by name, or −1.</summary>
    public int IndexOf(string name) => _shapes.FindIndex(shape => shape.Name == name);

    /// <summary>Writes the base with the shapes blended in at <paramref name="weights"/>, 0 to 100 each, into <paramref name="into"/>.</summary>
    public void Blend(ReadOnlySpan<float> weights, MeshData into)
    {
        into.Vertices.Clear();
        into.Indices.Clear();
        into.Vertices.AddRange(Base.Vertices);
        into.Indices.AddRange(Base.Indices);

        for (var s = 0; s < _shapes.Count; s++)
        {
            var share = weights[s] / 100;
            if (share == 0)
                continue;

            var shape = _shapes[s];
            for (var i = 0; i < into.Vertices.Count; i++)
            {
                var v = into.Vertices[i];
                into.Vertices[i] = v with
                {
                    Position = v.Position + shape.PositionDeltas[i] * share,
                    Normal = v.Normal + (shape.NormalDeltas?[i] ?? Vector3.Zero) * share,
                };
            }
        }

        if (!HasNormalDeltas())
            return;
        for (var i = 0; i < into.Vertices.Count; i++)
            into.Vertices[i] = into.Vertices[i] with { Normal = into.Vertices[i].Normal.Normalized() };
    }

    private bool HasNormalDeltas() => _shapes.Exists(static shape => shape.NormalDeltas is not null);
}
