namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>The sprung body of a toy car, which dips as the car pulls up and jolts askew in a crash.</summary>
public sealed class CarBody : Behaviour
{
    private const float DipAngle = 6;
    private const float DipTime = 0.12f;
    private const float SettleTime = 0.35f;
    private const float CrashTilt = 14;

    /// <summary>A nod forward and back, as the car stops.</summary>
    public void Settle()
    {
        Tween.KillAll(Transform);
        Tween.Sequence()
            .Append(Transform.RotateLocalTo(new Vector3(DipAngle, 0, 0), DipTime).Ease(Ease.OutQuad))
            .Append(Transform.RotateLocalTo(Vector3.Zero, SettleTime).Ease(Ease.OutElastic))
            .Of(Transform);
    }

    /// <summary>A jolt to one side and a shake, left askew.</summary>
    public void Crash()
    {
        Tween.KillAll(Transform);
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        Transform.RotateLocalTo(new Vector3(-8, side * 25, side * CrashTilt), 0.18f).Ease(Ease.OutBack);
        Transform.ShakePosition(new Vector3(0.08f, 0.04f, 0.08f), 0.4f);
    }
}
