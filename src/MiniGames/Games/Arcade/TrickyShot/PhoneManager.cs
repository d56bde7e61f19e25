using MiniGames.Core;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>
/// The thrown phone: it rides the arc, takes the physics over when the arc ends or it hits something, sparks on the
/// furniture it bumps, and is lost once it has lain still for a second away from the charger. A phone that leaves the
/// room, or tumbles on and on, is lost too, so that every throw ends.
/// </summary>
public sealed class PhoneManager : Behaviour, ICollisionEnter
{
    /// <summary>The tag of the things that spark when the phone bumps them.</summary>
    public const string ObstacleTag = "Obstacle";

    private const float RestTime = 1;
    private const float LongestTumble = 6;
    private const float FlagTime = 0.3f;
    private const float FxDelay = 0.1f;

    private float _t = RestTime;
    private float _tumbling;
    private bool _flag;
    private bool _landed;

    /// <summary>Its body.</summary>
    public required Rigidbody RB { get; init; }

    /// <summary>The velocity it had on the arc, which the physics starts from.</summary>
    public Vector3 SimulatedVelocity { get; set; }

    /// <summary>The thrower.</summary>
    public required TrajectoryController Controller { get; init; }

    /// <summary>The sparks where it bumps an obstacle.</summary>
    public required Func<SceneObject> HitFX { get; init; }

    /// <summary>Its screen's charging display.</summary>
    public required ChargeState ChargeState { get; init; }

    /// <summary>The room it must stay in: a phone outside these corners is lost.</summary>
    public (Vector3 Min, Vector3 Max) Room { get; init; } = (new(-5, -1, -4), new(5, 6, 5));

    /// <summary>Whether it is plugged in.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Whether the physics has taken it over.</summary>
    public bool AppliedPhysics { get; private set; }

    /// <summary>Ready to be thrown: it floats, free, not plugged in, not yet under the physics.</summary>
    public void Init()
    {
        RB.UseGravity = false;
        RB.IsKinematic = false;
        IsConnected = false;
        AppliedPhysics = false;
    }

    /// <summary>Plugged in: a buzz, the alert and the charging display.</summary>
    public void ChargerConnected()
    {
        Vibration.Vibrate(100);
        SoundManager.Instance.PlayOnShot(SoundType.PhoneAlert, 1);
        ChargeState.Charging();
    }

    /// <summary>The physics takes the phone over with the speed it had on the arc, if it is still on it.</summary>
    public void PhysicsEffect()
    {
        if (!Controller.IsMoving)
            return;

        Controller.IsMoving = false;
        RB.IsKinematic = false;
        RB.UseGravity = true;
        RB.Velocity = SimulatedVelocity;
        RB.AddTorque(new Vector3(0, 0.5f, 0), ForceMode.Impulse);
        AppliedPhysics = true;
    }

    /// <summary>A lost phone shrinks away.</summary>
    public void Vanish()
    {
        Art.Effects.Fx.Play(Art.Effects.Fx.Puff, Transform.Position);
        Transform.ScaleTo(0, 0.25f).Ease(Ease.InBack).OnComplete(Object.Destroy);
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (IsConnected)
            return;

        var wasMoving = Controller.IsMoving;
        PhysicsEffect();
        if (!_landed || wasMoving)
            SoundManager.Instance.PlayOnShot(SoundType.BallDrop, 0.7f);
        _landed = true;
        if (collision.Object.Tag != ObstacleTag)
            return;

        var at = collision.Point;
        After(FxDelay, () => HitFx(at));
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (IsConnected || !AppliedPhysics || Controller.IsMoving || Controller.Projectile != this)
        {
            _t = RestTime;
            return;
        }

        var at = Transform.Position;
        var (min, max) = Room;
        _tumbling += Time.Delta;
        if (at.X < min.X || at.Y < min.Y || at.Z < min.Z || at.X > max.X || at.Y > max.Y || at.Z > max.Z || _tumbling > LongestTumble)
        {
            Controller.LiveLost();
            return;
        }

        if (RB.Velocity != Vector3.Zero && !RB.IsSleeping)
        {
            _t = RestTime;
            return;
        }

        _t -= Time.Delta;
        if (_t <= 0)
            Controller.LiveLost();
    }

    private void HitFx(Vector3 at)
    {
        if (_flag)
            return;

        _flag = true;
        SoundManager.Instance.PlayOnShot(SoundType.Hit_1, 0.8f);
        var fx = Art.Effects.Fx.Play(HitFX, at);
        fx.Transform.LocalScale = new Vector3(0.5f);
        After(FlagTime, () => _flag = false);
    }
}
