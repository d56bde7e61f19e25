namespace MiniGames.Engine.Animation;

/// <summary>
/// Holds the weights of a blend-shape mesh and gives a mesh of its own that the host builds again whenever a weight
/// changes. Draw it with a <see cref="MeshRenderer"/> whose mesh is <see cref="Mesh"/>.
/// </summary>
public sealed class BlendShapes : Component
{
    private float[]? _weights;

    /// <summary>The base and its shapes.</summary>
    public required BlendShapeMesh Shapes { get; init; }

    /// <summary>The blended mesh, private to this component.</summary>
    public Mesh Mesh => field ??= new Mesh(this, data => Shapes.Blend(Weights, data));

    private float[] Weights => _weights ??= new float[Shapes.Shapes.Count];

    /// <summary>The weight of a shape by index, 0 to 100.</summary>
    public float this[int shape]
    {
        get => Weights[shape];
        set
        {
            value = Math.Clamp(value, 0, 100);
            if (Weights[shape] == value)
                return;
            Weights[shape] = value;
            Mesh.Changed();
        }
    }

    /// <summary>The weight of a shape by name, 0 to 100.</summary>
    public float this[string shape]
    {
        get => this[IndexOrThrow(shape)];
        set => this[IndexOrThrow(shape)] = value;
    }

    private int IndexOrThrow(string shape) =>
        Shapes.IndexOf(shape) is >= 0 and var index ? index : throw new ArgumentException($"There is no blend shape {shape}.");
}
