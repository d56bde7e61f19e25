using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// One ball: it draws the arc to the marker while it is aimed, lobs itself onto the marker, and clicks as it bounces.
/// A touch of a surface with one of <see cref="CollisionTags"/> raises <see cref="OnFail"/>.
/// </summary>
public sealed class PingPongBall : Behaviour, ICollisionEnter
{
    /// <summary>The pull on a lobbed ball, unless a level sets its own.</summary>
    public const float DefaultGravity = -14;

    // The drawn curve drops a touch faster than the flight, so that it meets the table just short of the marker.
    private const float DrawnDrop = 1.95f;
    private const float SoundGap = 0.5f;
    private const float QuietBelow = 0.6f;
    private const int BounceSounds = 4;

    [Cache]
    private static readonly SoundType[] Bounces =
        [SoundType.PingPongBounce_1, SoundType.PingPongBounce_2, SoundType.PingPongBounce_3, SoundType.PingPongBounce_4];

    private int _bounce;
    private bool _allowSound = true;
    private bool _listening;
    private Color _drawnColour = Color.White;

    /// <summary>How far the lob rises above its start.</summary>
    public float H { get; set; } = 1;

    /// <summary>The pull during the lob, along up.</summary>
    public float Gravity { get; init; } = DefaultGravity;

    /// <summary>Whether the arc to the marker is drawn each frame.</summary>
    public bool DebugPath { get; set; }

    /// <summary>The landing marker.</summary>
    public required Transform Target { get; init; }

    /// <summary>The drawn arc.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>The arc's look, whose colour it takes.</summary>
    public Material? LineMat { get; set; }

    /// <summary>Segments of the drawn arc.</summary>
    public int Resolution { get; init; } = 30;

    /// <summary>The tags of the surfaces that lose the ball.</summary>
    public required IReadOnlyList<string> CollisionTags { get; init; }

    /// <summary>The lob's maths.</summary>
    public required PredictionLine Predictionline { get; init; }

    /// <summary>The ball's body, from the throw on; in the hand the ball rides on the palm without one.</summary>
    public Rigidbody? BallRB { get; private set; }

    /// <summary>Where the ball is: simulated in flight, on the palm before.</summary>
    public Vector3 Position => BallRB?.Position ?? Transform.Position;

    /// <summary>The trail behind it in flight.</summary>
    public TrailRenderer? Trail { get; init; }

    /// <summary>It touched a losing surface.</summary>
    public event Action? OnFail;

    /// <summary>Whether it is spent: it lies where it fell, silent and harmless.</summary>
    public bool IsRemoved { get; set; }

    /// <summary>Whether the level has a result, after which the ball is silent.</summary>
    public bool IsLevelOver { get; set; }

    /// <summary>Whether it has been lobbed.</summary>
    public bool IsLaunched { get; private set; }

    /// <summary>Lobs it from where it is onto the marker.</summary>
    public void Launch()
    {
        DebugPath = false;
        Line.Object.Active = false;
        Object.SetParent(null);
        var velocity = Predictionline.CalculateLaunchData(Target.Position, Transform.Position, H).InitialVelocity;

        // A body made at the throw starts its flight awake: one held still for long would sleep through its first step.
        var body = BallRB = Object.Add(new Rigidbody { AngularDrag = 0.4f });
        Engine.Physics.Physics.Gravity = Vector3.UnitY * Gravity;
        body.UseGravity = true;
        body.Velocity = velocity;
        Trail?.Emitting = true;
        IsLaunched = true;
    }

    /// <summary>Draws the arc from the ball to the marker.</summary>
    public void DrawPath()
    {
        var start = Position;
        var (velocity, time) = Predictionline.CalculateLaunchData(Target.Position, start, H);
        Line.Object.Active = true;
        if (LineMat is { } look && look.Color != _drawnColour)
            (Line.Colors, _drawnColour) = (look.Color, look.Color);
        var fall = Vector3.UnitY * Gravity;
        for (var i = 0; i <= Resolution; i++)
        {
            var t = time * i / Resolution;
            var point = start + velocity * t + fall * (t * t / DrawnDrop);
            if (i < Line.PointCount)
                Line.SetPoint(i, point);
            else
                Line.AddPoint(point);
        }
    }

    /// <summary>The click of a bounce, taking turns through four, at most one each half second.</summary>
    public void RandomSound()
    {
        if (!_allowSound || IsLevelOver)
            return;

        _allowSound = false;
        if (_bounce >= BounceSounds)
            _bounce = 0;
        Vibration.Vibrate(40);
        SoundManager.Instance.PlayOnShot(Bounces[_bounce], 1);
        _bounce++;
        After(SoundGap, () => _allowSound = true);
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (IsRemoved)
            return;

        if (collision.RelativeVelocity.Length() > QuietBelow)
        {
            RandomSound();
            Fx.Play(Fx.HitSparks, collision.Point).Transform.LocalScale = new Vector3(0.25f);
        }

        foreach (var tag in CollisionTags)
        {
            if (collision.Object.Tag == tag)
                Guard.Each(OnFail);
        }
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        DebugPath = false;
        IsRemoved = false;
        After(0.5f, Listen);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (DebugPath)
            DrawPath();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_listening && GameManager.Level is { } level)
        {
            level.OnLevelFailed -= Over;
            level.OnLevelCompleted -= Over;
        }
    }

    private void Listen()
    {
        IsLevelOver = false;
        if (GameManager.Level is not { } level)
            return;
        _listening = true;
        level.OnLevelFailed += Over;
        level.OnLevelCompleted += Over;
    }

    private void Over() => IsLevelOver = true;
}
