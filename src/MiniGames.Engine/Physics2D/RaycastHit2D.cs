namespace MiniGames.Engine.Physics2D;

/// <summary>Where a 2D ray met a collider.</summary>
/// <param name="Collider">The collider it met.</param>
/// <param name="Point">The point of the world where it met it.</param>
/// <param name="Normal">The collider's surface normal there; zero when the ray began inside.</param>
/// <param name="Distance">How far along the ray; 0 when the ray began inside.</param>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The body of the collider, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}
