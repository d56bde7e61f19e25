namespace MiniGames.Games.Arcade.Shared;

/// <summary>
/// Tells a dunk game what its ball touched, by the tags of the hoop, the court and the things on it: the floor, the
/// rim, the board, a trampoline, the scoring trigger, a blocker and a wind zone. A blocker is a trigger, so that a
/// ball on a scripted flight meets it too; its contact comes with a normal from the blocker out to the ball.
/// </summary>
public sealed class BallContacts : Behaviour, ICollisionEnter, ITriggerEnter, ITriggerExit
{
    /// <summary>The ball touched the floor.</summary>
    public event Action<Collision>? Floor;

    /// <summary>The ball touched the rim.</summary>
    public event Action<Collision>? Rim;

    /// <summary>The ball touched the board.</summary>
    public event Action<Collision>? Board;

    /// <summary>The ball dropped into the net.</summary>
    public event Action? Score;

    /// <summary>The ball met a blocker.</summary>
    public event Action<Collision>? Blocker;

    /// <summary>The ball went into, or came out of, a wind zone.</summary>
    public event Action<bool>? Wind;

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        var handler = collision.Object.Tag switch
        {
            "Floor" => Floor,
            "Rim" => Rim,
            "Board" => Board,
            _ => null,
        };
        Guard.Each(handler, collision);
    }

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case "Score":
                Guard.Each(Score);
                break;
            case "Blocker":
                var at = other.ClosestPoint(Transform.Position);
                var normal = Transform.Position - at;
                normal = normal.LengthSquared() > 1e-8f ? Vector3.Normalize(normal) : -Vector3.UnitZ;
                Guard.Each(Blocker, new Collision(other, at, normal, Vector3.Zero));
                break;
            case "Wind":
                Guard.Each(Wind, true);
                break;
        }
    }

    /// <inheritdoc/>
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == "Wind")
            Guard.Each(Wind, false);
    }
}
