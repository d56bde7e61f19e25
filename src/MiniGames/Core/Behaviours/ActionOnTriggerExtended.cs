namespace MiniGames.Core.Behaviours;

/// <summary>A trigger relay that also passes the other collider on, and relays the contacts of its object's collider.</summary>
public sealed class ActionOnTriggerExtended : ActionOnTrigger, ICollisionEnter, ICollisionExit
{
    /// <summary>Raised after <see cref="ActionOnTrigger.OnTrigger"/> with the collider that entered.</summary>
    public event Action<Collider>? OnTriggerExtended;

    /// <summary>Raised after <see cref="ActionOnTrigger.OnTriggerLeave"/> with the collider that left.</summary>
    public event Action<Collider>? OnTriggerLeaveExtended;

    /// <summary>Raised as a tagged collider begins to touch.</summary>
    public event Action<Collision>? OnCollision;

    /// <summary>Raised as a tagged collider stops touching.</summary>
    public event Action<Collision>? OnCollisionLeave;

    /// <inheritdoc/>
    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (Tagged(other))
            Guard.Each(OnTriggerExtended, other);
    }

    /// <inheritdoc/>
    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (Tagged(other))
            Guard.Each(OnTriggerLeaveExtended, other);
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (Tagged(collision.Collider))
            Guard.Each(OnCollision, collision);
    }

    /// <inheritdoc/>
    public void OnCollisionExit(Collision collision)
    {
        if (Tagged(collision.Collider))
            Guard.Each(OnCollisionLeave, collision);
    }
}
