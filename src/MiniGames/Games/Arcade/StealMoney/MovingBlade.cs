using MiniGames.Core;
namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>
/// A blade across the gap between the hand and the loot. A dropping blade waits, drops to its local y 0 with a
/// ring of steel, rests there and rises slowly to its local y 2.75, over and over; a swinging one swings about its
/// local z between <see cref="MaxAngle"/> and its opposite. Players who keep failing meet a slower blade.
/// </summary>
public sealed class MovingBlade : Behaviour
{
    /// <summary>The height the blade rises to between drops.</summary>
    public const float RaisedHeight = 2.75f;

    private const float RestDown = 0.5f;
    private const float RiseFactor = 0.25f;
    private const float SlowerAfterFails = 1.25f;

    private Routine? _loop;

    /// <summary>How long a dropping blade waits before it drops.</summary>
    public enum BladeMovement
    {
        /// <summary>Three quarters of a second, every time.</summary>
        Variation_1 = 0,

        /// <summary>Anything from a quarter to three quarters of a second.</summary>
        Variation_2 = 1,

        /// <summary>No wait: it drops again as soon as it is up.</summary>
        Variation_3 = 2,
    }

    /// <summary>Its speed: units a second for a drop, degrees a second for a swing.</summary>
    public required float BladeFallSpeed { get; set; }

    /// <summary>The ease of a drop or of each half of a swing.</summary>
    public Curve BladeFallBehaviour { get; init; } = new((0, 0), (1, 1));

    /// <summary>Whether it keeps dropping; a dropping blade that stops stays down.</summary>
    public bool IsBladeWorking { get; set; }

    /// <summary>How far a swinging blade swings to either side, in degrees.</summary>
    public float MaxAngle { get; set; } = 60;

    /// <summary>Whether it swings rather than drops.</summary>
    public bool IsRotating { get; init; }

    /// <summary>Whether each start swings the other way first.</summary>
    public bool IsReverse { get; init; }

    /// <summary>How long a dropping blade waits before each drop.</summary>
    public BladeMovement MovementType { get; init; }

    /// <summary>The wait before the coming drop.</summary>
    public float DelayToDrop { get; private set; }

    /// <summary>Whether a dropping blade is on its way down now.</summary>
    public bool IsDropping { get; private set; }

    /// <summary>Whether a dropping blade is on its way up now.</summary>
    public bool IsRising { get; private set; }

    /// <summary>Starts, or starts again from where it is.</summary>
    public void StartMoving()
    {
        IsBladeWorking = true;
        if (IsReverse)
            MaxAngle = -MaxAngle;

        _loop?.Stop();
        Tween.KillAll(Transform);
        (IsDropping, IsRising) = (false, false);
        _loop = StartRoutine(IsRotating ? SwingLoop() : DropLoop());
    }

    /// <summary>The wait before a drop for a kind of movement.</summary>
    public static float Delay(BladeMovement movement) => movement switch
    {
        BladeMovement.Variation_1 => 0.75f,
        BladeMovement.Variation_2 => Rng.Range(0.25f, 0.75f),
        BladeMovement.Variation_3 => 0,
        _ => 1,
    };

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (GameData.FailCount > 1)
            BladeFallSpeed /= SlowerAfterFails;

        StartMoving();
        if (GameManager.Level is { } level)
            level.OnLevelCompleted += Stop;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (GameManager.Level is { } level)
            level.OnLevelCompleted -= Stop;
    }

    private void Stop() => IsBladeWorking = false;

    private IEnumerable<Wait> SwingLoop()
    {
        var there = new Vector3(0, 0, MaxAngle);
        while (true)
        {
            for (var side = 1; side >= -1; side -= 2)
            {
                var half = Transform.RotateLocalTo(side * there, BladeFallSpeed).BySpeed().Ease(BladeFallBehaviour);
                while (half.IsAlive)
                    yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> DropLoop()
    {
        while (true)
        {
            DelayToDrop = Delay(MovementType);
            if (DelayToDrop > 0)
                yield return Wait.Seconds(DelayToDrop);

            SoundManager.Instance.PlayOnShot(SoundType.Unsheath, 1);
            IsDropping = true;
            var drop = Transform.MoveLocalTo(Axis.Y, 0, BladeFallSpeed).BySpeed().Ease(BladeFallBehaviour);
            while (drop.IsAlive)
                yield return Wait.Frame;
            IsDropping = false;
            if (!IsBladeWorking)
                yield break;

            yield return Wait.Seconds(RestDown);
            if (!IsBladeWorking)
                yield break;

            IsRising = true;
            var rise = Transform.MoveLocalTo(Axis.Y, RaisedHeight, BladeFallSpeed * RiseFactor).BySpeed().Linear();
            while (rise.IsAlive)
                yield return Wait.Frame;
            IsRising = false;
        }
    }
}
