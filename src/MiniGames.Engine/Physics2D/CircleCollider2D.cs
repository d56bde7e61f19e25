namespace MiniGames.Engine.Physics2D;

/// <summary>A disc about its offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Its radius before scaling; the larger of the x and y scales stretches it.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Build() => AddCircle(Vector2.Zero, Radius);
}
