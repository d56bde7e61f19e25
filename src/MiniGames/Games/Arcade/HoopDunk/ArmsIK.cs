using MiniGames.Art.Characters;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>Keeps the character's hands on the ball while it is held; once it has gone the arms swing free.</summary>
public sealed class ArmsIK : Behaviour
{
    /// <summary>The character's arms.</summary>
    public required CharacterRig Rig { get; init; }

    /// <summary>Where the left hand holds the ball.</summary>
    public required Transform LeftHand { get; init; }

    /// <summary>Where the right hand holds the ball.</summary>
    public required Transform RightHand { get; init; }

    /// <summary>Whether the hands hold the ball.</summary>
    public bool Active { get; set; } = true;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Active)
        {
            Hold(Rig.LeftArm, LeftHand);
            Hold(Rig.RightArm, RightHand);
        }
        else
        {
            // The throwing arm follows through with the clip; the other one lets go as well.
            Rig.RightArm.Weight = Rig.RightArm.RotationWeight = 0;
            Rig.LeftArm.Weight = Rig.LeftArm.RotationWeight = 0;
        }
    }

    private static void Hold(TwoBoneIK arm, Transform goal)
    {
        (arm.GoalTarget, arm.GoalRotation) = (goal, goal.Rotation);
        arm.Weight = arm.RotationWeight = 1;
    }
}
