namespace MiniGames.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">The point met, in the world.</param>
/// <param name="Normal">The surface's outward direction there.</param>
/// <param name="Distance">How far along the cast the point lies.</param>
/// <param name="Collider">The collider met.</param>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The body the collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}
