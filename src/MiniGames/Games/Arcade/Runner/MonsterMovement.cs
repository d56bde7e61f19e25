using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>The monster's run down the lane: it turns its head the way it is dragged, and straightens up when let be.</summary>
public sealed class MonsterMovement : LaneMovement
{
    private const float TurnRate = 5;
    private const float HeldDrag = 0.1f;
    private const float Straighten = 4;

    protected override void Lean()
    {
        DesireAngle = new(0, DesireAngle.Y + FixedTouchField.NormTouchDist.X * TurnSpeed, DesireAngle.Z);
        ClampAngle();
        Transform.LocalRotation = Angles.Slerp(Transform.LocalRotation, Angles.Euler(DesireAngle), Time.PhysicsDelta * TurnRate);
    }

    protected override void ClampLean()
    {
        if (!CanMoveHorizontal)
        {
            DesireAngle = DesireAngle with { Y = 0 };
            return;
        }

        var yaw = Math.Clamp(DesireAngle.Y, -TurnAngle * MinValue, TurnAngle * MaxValue);
        if (!FixedTouchField.Pressed || MathF.Abs(FixedTouchField.NormTouchDist.X) <= HeldDrag)
            yaw -= yaw * Scalar.Clamp01(Time.Delta * Straighten);
        DesireAngle = DesireAngle with { Y = yaw };
    }
}
