namespace MiniGames.Art.Characters;

/// <summary>
/// What a game holds of a <see cref="Catcher"/>: for each side the arm that turns at the shoulder, with its animator,
/// the hand that snaps out along the arm, and the palm that a caught thing is parented to.
/// </summary>
public sealed class CatcherRig : Component
{
    /// <summary>The bool of each arm's animator that closes the hand round what the palm holds.</summary>
    public const string Grab = "Grab";

    /// <summary>The left arm's animator; its object is the shoulder joint, whose forward (+z) runs along the arm.</summary>
    public required Animator LeftArm { get; init; }

    /// <summary>The right arm's animator; its object is the shoulder joint, whose forward (+z) runs along the arm.</summary>
    public required Animator RightArm { get; init; }

    /// <summary>The left hand, a child of the left arm, unturned and unscaled, that moves to reach.</summary>
    public required Transform LeftHand { get; init; }

    /// <summary>The right hand, a child of the right arm, unturned and unscaled, that moves to reach.</summary>
    public required Transform RightHand { get; init; }

    /// <summary>Where a thing caught by the left hand sits.</summary>
    public required Transform LeftPalm { get; init; }

    /// <summary>Where a thing caught by the right hand sits.</summary>
    public required Transform RightPalm { get; init; }

    /// <summary>The body's own rig, which plays its idle and its cheer.</summary>
    public required CharacterRig Body { get; init; }

    /// <summary>The arm's animator on one side.</summary>
    public Animator Arm(bool right) => right ? RightArm : LeftArm;

    /// <summary>The hand on one side.</summary>
    public Transform Hand(bool right) => right ? RightHand : LeftHand;

    /// <summary>The palm on one side.</summary>
    public Transform Palm(bool right) => right ? RightPalm : LeftPalm;
}
