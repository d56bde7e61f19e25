namespace MiniGames.Games.Arcade.TapPhysics;

/// <summary>
/// Relays the contacts of its object with things of one tag: a trigger entered or left, a collision begun or ended.
/// The games wire these to their controllers in the template.
/// </summary>
public sealed class ActionOnInteraction : Behaviour, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
{
    /// <summary>The tag of the things it relays.</summary>
    public required string Tag { get; init; }

    /// <summary>A tagged trigger was entered.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>A tagged trigger was left.</summary>
    public event Action<Collider>? TriggerLeft;

    /// <summary>A tagged collider began to touch.</summary>
    public event Action<Collision>? CollisionStarted;

    /// <summary>A tagged collider stopped touching.</summary>
    public event Action<Collision>? CollisionEnded;

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tag)
            Guard.Each(TriggerEntered, other);
    }

    /// <inheritdoc/>
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tag)
            Guard.Each(TriggerLeft, other);
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tag)
            Guard.Each(CollisionStarted, collision);
    }

    /// <inheritdoc/>
    public void OnCollisionExit(Collision collision)
    {
        if (collision.Object.Tag == Tag)
            Guard.Each(CollisionEnded, collision);
    }
}
