namespace MiniGames.Art.Characters;

/// <summary>
/// Keeps a sleeve, a piece made one unit long along its y axis and starting at its origin, reaching from a shoulder
/// to a hand wherever the hand goes, so that an arm stretches like rubber as its hand snaps out.
/// </summary>
public sealed class ArmStretch : Behaviour
{
    /// <summary>Where the sleeve starts.</summary>
    public required Transform From { get; init; }

    /// <summary>Where the sleeve ends.</summary>
    public required Transform To { get; init; }

    /// <inheritdoc/>
    protected override void OnStart() => Follow();

    /// <inheritdoc/>
    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        var (from, to) = (From.Position, To.Position);
        var length = Vector3.Distance(from, to);
        Transform.Position = from;
        if (length > 1e-4f)
            Transform.Rotation = Angles.FromTo(Vector3.UnitY, (to - from) / length);
        Transform.LocalScale = new Vector3(1, MathF.Max(length, 1e-3f), 1);
    }
}
