namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>
/// Remembers where its object first touched an object of a tag: the contact point of a collision, or, for two
/// overlapping triggers, which report no point, the point midway between where each is nearest the other.
/// </summary>
public sealed class CollisionContact : Behaviour, ICollisionEnter, ITriggerEnter
{
    /// <summary>The tag of the objects it watches for.</summary>
    public required string Tag { get; init; }

    /// <summary>Where the last touch was.</summary>
    public Vector3 ContactPoint { get; private set; }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tag)
            ContactPoint = collision.Point;
    }

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tag)
            return;

        var mine = Object.Find<Collider>();
        var theirs = other.ClosestPoint(Transform.Position);
        ContactPoint = mine is null ? theirs : (theirs + mine.ClosestPoint(other.Transform.Position)) / 2;
    }
}
