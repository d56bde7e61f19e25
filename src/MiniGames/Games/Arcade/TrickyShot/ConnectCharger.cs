namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>The charger's socket: the phone in play arriving at it is plugged in, slides home, and the level is won.</summary>
public sealed class ConnectCharger : Behaviour
{
    private const float SlideTime = 0.5f;

    /// <summary>The thrower, whose phone in play is the one that can plug in.</summary>
    public required TrajectoryController Controller { get; init; }

    /// <summary>How far short of the plug, along -z, a plugged phone's middle rests.</summary>
    public float ZOffset { get; init; }

    /// <summary>The height at which a plugged phone's middle rests.</summary>
    public required float SeatHeight { get; init; }

    /// <summary>The yaw of a plugged phone.</summary>
    public float SeatYaw { get; init; }

    /// <summary>Raised as the phone plugs in.</summary>
    public event Action? Plugged;

    /// <summary>The phone that can plug in.</summary>
    public PhoneManager? Phone => Controller.Projectile;

    /// <summary>A collider reached the socket: if it is the phone in play, it plugs in.</summary>
    public void Connect(Collider other)
    {
        if (Phone is not { IsConnected: false } phone || other.AttachedRigidbody != phone.RB || phone.Object.Find<PhoneBreaker>() is { IsPhoneBroken: true })
            return;

        Controller.IsMoving = false;
        phone.ChargerConnected();
        phone.IsConnected = true;
        phone.RB.IsKinematic = true;
        Guard.Each(Plugged);
        var seat = new Vector3(Transform.Position.X, SeatHeight, Transform.Position.Z - ZOffset);
        Tween.Sequence()
            .Append(phone.Transform.MoveTo(seat, SlideTime).Linear())
            .Join(phone.Transform.TurnTo(Angles.Euler(new Vector3(0, SeatYaw, 0)), SlideTime))
            .OnComplete(ChargerConnected);
    }

    /// <summary>Reports the win.</summary>
    public void ChargerConnected() => Controller.LevelCompleted();
}
