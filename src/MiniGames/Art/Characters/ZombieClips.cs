using static MiniGames.Art.Characters.CharacterParts;

namespace MiniGames.Art.Characters;

/// <summary>
/// The extra moves of a hurt zombie and of a soldier: a limp that favours the right leg, a drag on the left leg alone
/// once the right is gone, and the kick of a rifle shot. Each is keyed like <see cref="CharacterClips"/>.
/// </summary>
public static class ZombieClips
{
    /// <summary>The integer of the zombie's animator: 0 shambles, 1 limps, 2 drags itself on.</summary>
    public const string Injured = "Injured";

    /// <summary>A lurching limp, the right leg stiff and the body tipping onto it.</summary>
    public static AnimationClip Limp => field ??= new AnimationClip("Limp", 1.6f, loop: true)
        .Position(Hips, (0, Y(HipHeight - 0.03f)), (0.4f, Y(HipHeight + 0.02f)), (0.8f, Y(HipHeight - 0.08f)), (1.6f, Y(HipHeight - 0.03f)))
        .Euler(Hips, (0, E(0, 0, 6)), (0.8f, E(0, 0, -4)), (1.6f, E(0, 0, 6)))
        .Euler(Body, (0, E(18, -8, 8)), (0.8f, E(22, 8, -6)), (1.6f, E(18, -8, 8)))
        .Euler(Head, (0, E(10, 0, 22)), (0.8f, E(16, 0, 12)), (1.6f, E(10, 0, 22)))
        .Euler(LeftArm, (0, E(-80, 0, -6)), (0.8f, E(-95, 0, -2)), (1.6f, E(-80, 0, -6)))
        .Euler(RightArm, (0, E(-30, 0, 20)), (0.8f, E(-10, 0, 25)), (1.6f, E(-30, 0, 20)))
        .Euler(LeftLeg, (0, E(-22, 0, 0)), (0.8f, E(16, 0, 0)), (1.6f, E(-22, 0, 0)))
        .Euler(RightLeg, (0, E(10, 0, 6)), (0.8f, E(-8, 0, 6)), (1.6f, E(10, 0, 6)))
        .Euler(LeftShin, (0, E(8, 0, 0)), (1.2f, E(30, 0, 0)), (1.6f, E(8, 0, 0)))
        .Active(Smile, (0, false))
        .Active(OpenMouth, (0, true))
        .Event(0, CharacterClips.Footstep)
        .Event(0.8f, CharacterClips.Footstep);

    /// <summary>Bent low, hopping on the left leg with the arms reaching out.</summary>
    public static AnimationClip Drag => field ??= new AnimationClip("Drag", 1.2f, loop: true)
        .Position(Hips, (0, Y(HipHeight - 0.12f)), (0.3f, Y(HipHeight - 0.02f)), (0.6f, Y(HipHeight - 0.14f)), (1.2f, Y(HipHeight - 0.12f)))
        .Euler(Hips, (0, E(0, 0, -8)), (0.6f, E(0, 0, -12)), (1.2f, E(0, 0, -8)))
        .Euler(Body, (0, E(35, 0, 10)), (0.6f, E(40, 6, 6)), (1.2f, E(35, 0, 10)))
        .Euler(Head, (0, E(-15, 0, 20)), (0.6f, E(-10, 0, 28)), (1.2f, E(-15, 0, 20)))
        .Euler(LeftArm, (0, E(-110, 0, -10)), (0.6f, E(-130, 0, -6)), (1.2f, E(-110, 0, -10)))
        .Euler(RightArm, (0, E(-120, 0, 10)), (0.6f, E(-100, 0, 14)), (1.2f, E(-120, 0, 10)))
        .Euler(LeftLeg, (0, E(-30, 0, 4)), (0.6f, E(10, 0, 4)), (1.2f, E(-30, 0, 4)))
        .Euler(LeftShin, (0, E(40, 0, 0)), (0.6f, E(15, 0, 0)), (1.2f, E(40, 0, 0)))
        .Active(Smile, (0, false))
        .Active(OpenMouth, (0, true))
        .Event(0.6f, CharacterClips.Footstep);

    /// <summary>The body kicked back by a shot and settling again.</summary>
    public static AnimationClip Recoil => field ??= new AnimationClip("Fire", 0.22f)
        .Euler(Body, (0, E(0, 0, 0)), (0.04f, E(-7, 0, 0)), (0.22f, E(0, 0, 0)))
        .Euler(Head, (0, E(0, 0, 0)), (0.05f, E(-4, 0, 0)), (0.22f, E(0, 0, 0)));

    /// <summary>Gives a zombie's animator the limp and the drag, chosen by <see cref="Injured"/> while it walks.</summary>
    public static Animator AddInjuries(Animator animator)
    {
        const string walk = nameof(CharacterClips.Walk);
        animator.State(nameof(Limp), Limp).State(nameof(Drag), Drag)
            .Transition(walk, nameof(Limp), [Condition.Equal(Injured, 1)], fade: 0.3f)
            .Transition(walk, nameof(Drag), [Condition.Equal(Injured, 2)], fade: 0.3f)
            .Transition(nameof(Limp), nameof(Drag), [Condition.Equal(Injured, 2)], fade: 0.3f)
            .Transition(nameof(Limp), nameof(CharacterClips.Idle), [Condition.Less(CharacterRig.SpeedParameter, 0.1f)], fade: 0.2f)
            .Transition(nameof(Drag), nameof(CharacterClips.Idle), [Condition.Less(CharacterRig.SpeedParameter, 0.1f)], fade: 0.2f);
        return animator;
    }

    private static Vector3 E(float x, float y, float z) => new(x, y, z);

    private static Vector3 Y(float y) => new(0, y, 0);
}
