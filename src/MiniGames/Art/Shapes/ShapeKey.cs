namespace MiniGames.Art.Shapes;

/// <summary>What a built shape is made from: its kind and every parameter, compared by value.</summary>
public sealed class ShapeKey(string kind, params object[] parameters) : IEquatable<ShapeKey>
{
    /// <summary>The kind of shape, such as "sphere".</summary>
    public string Kind => kind;

    /// <summary>Whether both keys name the same kind with equal parameters.</summary>
    public bool Equals(ShapeKey? other) =>
        other is not null && other.Kind == kind && parameters.AsSpan().SequenceEqual(other.Parameters);

    /// <inheritdoc/>
    public override bool Equals(object? obj) => Equals(obj as ShapeKey);

    /// <inheritdoc/>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(kind);
        foreach (var parameter in parameters)
            hash.Add(parameter);
        return hash.ToHashCode();
    }

    /// <inheritdoc/>
    public override string ToString() => $"{kind}({string.Join(", ", parameters)})";

    private object[] Parameters => parameters;
}
