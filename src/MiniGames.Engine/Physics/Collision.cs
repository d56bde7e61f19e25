namespace MiniGames.Engine.Physics;

/// <summary>What a collider hears about a touch: the other side, where and how hard.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">A point of contact, in the world.</param>
/// <param name="Normal">The direction in which the other side pushes this one.</param>
/// <param name="RelativeVelocity">This side's velocity relative to the other's just before the touch.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's body, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}
