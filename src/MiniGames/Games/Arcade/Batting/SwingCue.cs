namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// A ring on the ground where the ball is met that lights up and swells while a tap would meet the coming ball well,
/// so that a first-time player learns the moment to swing.
/// </summary>
public sealed class SwingCue : Behaviour
{
    // How far either side of the best moment the ring stays lit.
    private const float Lead = 0.12f;

    private BallProjectile? _watched;
    private float _lastZ;

    private static Color Resting => Color.White.Faded(0.45f);

    /// <summary>The thrower, whose ball in flight is watched.</summary>
    public required BallThrower Thrower { get; init; }

    /// <summary>The bat, whose zone and timing tell when to swing.</summary>
    public required BatController Bat { get; init; }

    /// <summary>The ring.</summary>
    public required MeshRenderer Ring { get; init; }

    /// <summary>Whether the ring is lit now.</summary>
    public bool IsLit { get; private set; }

    /// <inheritdoc/>
    protected override void OnStart() => Ring.Material.Color = Resting;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var lit = false;
        if (Thrower.Current is { IsDone: false, Explosive: false } ball)
        {
            var z = ball.Transform.Position.Z;
            var speed = ball == _watched && Time.Delta > 0 ? (_lastZ - z) / Time.Delta : 0;
            (_watched, _lastZ) = (ball, z);
            var reach = Bat.Zone.Transform.Position.Z + Bat.Zone.Radius;
            var seconds = speed > 0 ? (z - reach) / speed : float.MaxValue;
            lit = seconds <= Bat.PerfectAfter + Lead && seconds >= Bat.PerfectAfter - Lead;
        }

        if (lit == IsLit)
            return;

        IsLit = lit;
        Ring.Material.TintTo(lit ? Art.Palette.Go : Resting, 0.08f);
        Ring.Transform.ScaleTo(lit ? 1.25f : 1, 0.12f).Ease(Ease.OutBack);
    }
}
