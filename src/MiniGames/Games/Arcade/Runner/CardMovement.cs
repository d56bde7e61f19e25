namespace MiniGames.Games.Arcade.Runner;

/// <summary>The card's ride down the lane: it rolls away from the middle, and the hand lets go at the end.</summary>
public sealed class CardMovement : LaneMovement
{
    private const float TurnRate = 3;

    /// <summary>The hand that carries the card.</summary>
    public Animator? HandAnim { get; init; }

    /// <summary>The hand's trigger that opens it.</summary>
    public string ReleaseTrigger { get; init; } = "Release";

    protected override void Lean()
    {
        DesireAngle = DesireAngle with { Z = TurnSpeed / -20f * Transform.LocalPosition.X };
        ClampAngle();
        Transform.LocalRotation = Angles.Slerp(Transform.LocalRotation, Angles.Euler(DesireAngle), Time.PhysicsDelta * TurnRate);
    }

    protected override void ClampLean() =>
        DesireAngle = DesireAngle with { Z = CanMoveHorizontal ? Math.Clamp(DesireAngle.Z, -TurnAngle * MinValue, TurnAngle * MaxValue) : 0 };

    protected override void Stopped() => HandAnim?.SetTrigger(ReleaseTrigger);
}
