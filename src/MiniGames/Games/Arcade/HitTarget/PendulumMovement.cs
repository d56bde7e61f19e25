namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>
/// Swings its object about its local z between +<see cref="StartPoint"/> and -<see cref="StartPoint"/> degrees at
/// <see cref="Speed"/> degrees a second, eased over each stroke, after waiting <see cref="Delay"/> seconds.
/// It starts held out at +<see cref="StartPoint"/>.
/// </summary>
public sealed class PendulumMovement : Behaviour
{
    private bool _moving;
    private float _time;

    /// <summary>The ease of each stroke.</summary>
    public Ease MovementBehavior { get; init; } = Ease.InOutSine;

    /// <summary>How fast it swings, in degrees a second.</summary>
    public required float Speed { get; init; }

    /// <summary>How far it swings to either side, in degrees.</summary>
    public required float StartPoint { get; init; }

    /// <summary>How long it waits before its first stroke.</summary>
    public float Delay { get; init; }

    /// <summary>Its angle now, in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>Whether it is swinging.</summary>
    public bool IsMoving => _moving;

    /// <summary>Waits its delay, then swings without end.</summary>
    public void StartMoving()
    {
        if (_moving)
            return;
        (_moving, _time) = (true, -Delay);
    }

    /// <summary>Starts its own swing; the same as <see cref="StartMoving"/>.</summary>
    public void TargetMovement() => StartMoving();

    /// <summary>Stops where it is.</summary>
    public void Stop() => _moving = false;

    /// <summary>The angle at a time into the swing: strokes from + to - and back, each eased.</summary>
    public static float AngleAt(float time, float amplitude, float speed, Ease ease)
    {
        if (time <= 0 || speed <= 0 || amplitude <= 0)
            return amplitude;

        var stroke = 2 * amplitude / speed;
        var strokes = time / stroke;
        var index = (int)strokes;
        var eased = ease.At(strokes - index);
        var from = index % 2 == 0 ? amplitude : -amplitude;
        return from - 2 * from * eased;
    }

    /// <inheritdoc/>
    protected override void OnWake() => Set(StartPoint);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!_moving)
            return;

        _time += Time.Delta;
        Set(AngleAt(_time, StartPoint, Speed, MovementBehavior));
    }

    private void Set(float angle)
    {
        Angle = angle;
        Transform.LocalRotation = Angles.Euler(0, 0, angle);
    }
}
