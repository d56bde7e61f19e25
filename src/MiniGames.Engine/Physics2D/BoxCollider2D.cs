namespace MiniGames.Engine.Physics2D;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Its width and height before scaling.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Build()
    {
        var half = Size / 2;
        AddPolygon([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
    }
}
