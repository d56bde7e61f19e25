using MiniGames.Art.Characters;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>Keeps the soldier's hands on the rifle while it is enabled, and lets them go when it is not.</summary>
public sealed class SoldierIK : Behaviour
{
    /// <summary>The soldier's body, whose arms bend to the goals.</summary>
    public required CharacterRig Anim { get; init; }

    /// <summary>Where the left hand holds the rifle.</summary>
    public required Transform LeftHandPos { get; init; }

    /// <summary>Where the right hand holds the rifle.</summary>
    public required Transform RightHandPos { get; init; }

    /// <summary>How the right hand is turned on the grip.</summary>
    public required Transform RightHandRot { get; init; }

    /// <summary>How firmly the left hand holds, from 0 to 1.</summary>
    public float LeftHandWeight { get; set; } = 1;

    /// <summary>How firmly the right hand holds, from 0 to 1.</summary>
    public float RightHandWeight { get; set; } = 1;

    /// <inheritdoc/>
    protected override void OnEnabled() => Hold();

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Anim.LeftArm.Weight = 0;
        Anim.RightArm.Weight = 0;
    }

    /// <inheritdoc/>
    protected override void OnStart() => Hold();

    private void Hold()
    {
        Anim.Hold(right: false, LeftHandPos, LeftHandWeight);
        Anim.Hold(right: true, RightHandPos, RightHandWeight);
        Anim.RightArm.GoalRotation = RightHandRot.Rotation;
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (Anim.RightArm.Weight > 0)
            Anim.RightArm.GoalRotation = RightHandRot.Rotation;
    }
}
