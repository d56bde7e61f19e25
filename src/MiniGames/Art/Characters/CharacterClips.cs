using static MiniGames.Art.Characters.CharacterParts;

namespace MiniGames.Art.Characters;

/// <summary>
/// The moves of every <see cref="Character"/>: idle, walk, run, cheer, throw, attack, hit and fall, and the shamble
/// of the undead, which a game puts in place of the walk. Rotations are Euler
/// angles of the joints: a negative x swings a limb forwards, a negative z lifts a left arm out and a positive z a
/// right one.
/// </summary>
public static class CharacterClips
{
    /// <summary>The name of the event of <see cref="Throw"/> at which the thrown thing leaves the hand.</summary>
    public const string Release = "Release";

    /// <summary>The name of the event of <see cref="Attack"/> at which the blow lands.</summary>
    public const string Strike = "Strike";

    /// <summary>The name of the event of <see cref="Walk"/>, <see cref="Run"/> and <see cref="Shamble"/> at each footfall.</summary>
    public const string Footstep = "Footstep";

    /// <summary>Breathing, a slight sway and a blink now and then.</summary>
    public static AnimationClip Idle => field ??= new AnimationClip("Idle", 2.4f, loop: true)
        .Scale(Body, (0, Vector3.One), (1.2f, new Vector3(1.015f, 1.03f, 1.015f)), (2.4f, Vector3.One))
        .Euler(Head, (0, E(0, 0, -2)), (1.2f, E(-3, 0, 2)), (2.4f, E(0, 0, -2)))
        .Euler(LeftArm, (0, E(0, 0, -8)), (1.2f, E(-3, 0, -11)), (2.4f, E(0, 0, -8)))
        .Euler(RightArm, (0, E(0, 0, 8)), (1.2f, E(-3, 0, 11)), (2.4f, E(0, 0, 8)))
        .Euler(LeftForearm, (0, E(-8, 0, 0)), (1.2f, E(-12, 0, 0)), (2.4f, E(-8, 0, 0)))
        .Euler(RightForearm, (0, E(-8, 0, 0)), (1.2f, E(-12, 0, 0)), (2.4f, E(-8, 0, 0)))
        .Linear()
        .Scale(LeftEye, Blink())
        .Scale(RightEye, Blink());

    /// <summary>An easy walk of two steps a second, arms swinging against the legs.</summary>
    public static AnimationClip Walk => field ??= Stride("Walk", 0.9f, legSwing: 28, kneeBend: 40, armSwing: 24, elbow: -20, lean: 4, bob: 0.035f);

    /// <summary>A run, leaning forwards with bent elbows.</summary>
    public static AnimationClip Run => field ??= Stride("Run", 0.52f, legSwing: 50, kneeBend: 85, armSwing: 50, elbow: -80, lean: 14, bob: 0.07f);

    /// <summary>Arms up, a hop and a wide open mouth, again and again.</summary>
    public static AnimationClip Cheer => field ??= new AnimationClip("Cheer", 0.8f, loop: true)
        .Position(Hips, (0, Y(HipHeight)), (0.12f, Y(HipHeight - 0.04f)), (0.4f, Y(HipHeight + 0.28f)), (0.68f, Y(HipHeight - 0.04f)), (0.8f, Y(HipHeight)))
        .Euler(LeftArm, (0, E(-10, 0, -150)), (0.4f, E(-10, 0, -165)), (0.8f, E(-10, 0, -150)))
        .Euler(RightArm, (0, E(-10, 0, 150)), (0.4f, E(-10, 0, 165)), (0.8f, E(-10, 0, 150)))
        .Euler(LeftForearm, (0, E(0, 0, -15)), (0.4f, E(0, 0, 10)), (0.8f, E(0, 0, -15)))
        .Euler(RightForearm, (0, E(0, 0, 15)), (0.4f, E(0, 0, -10)), (0.8f, E(0, 0, 15)))
        .Euler(LeftLeg, (0, E(-5, 0, 0)), (0.4f, E(-30, 0, -6)), (0.8f, E(-5, 0, 0)))
        .Euler(RightLeg, (0, E(-5, 0, 0)), (0.4f, E(-30, 0, 6)), (0.8f, E(-5, 0, 0)))
        .Euler(LeftShin, (0, E(10, 0, 0)), (0.4f, E(55, 0, 0)), (0.8f, E(10, 0, 0)))
        .Euler(RightShin, (0, E(10, 0, 0)), (0.4f, E(55, 0, 0)), (0.8f, E(10, 0, 0)))
        .Euler(Head, (0, E(-8, 0, 0)), (0.4f, E(-14, 0, 0)), (0.8f, E(-8, 0, 0)))
        .Position(LeftBrow, (0, BrowAt(-1) + Y(0.02f)))
        .Position(RightBrow, (0, BrowAt(1) + Y(0.02f)))
        .Active(Smile, (0, false))
        .Active(OpenMouth, (0, true));

    /// <summary>An overhand throw with the right arm; <see cref="Release"/> comes as the arm whips forwards.</summary>
    public static AnimationClip Throw => field ??= new AnimationClip("Throw", 0.9f)
        .Euler(Body, (0, E(0, 0, 0)), (0.3f, E(-6, -30, 0)), (0.45f, E(8, 20, 0)), (0.9f, E(0, 0, 0)))
        .Euler(RightArm, (0, E(0, 0, 8)), (0.3f, E(-150, 0, 25)), (0.45f, E(-60, 0, 10)), (0.9f, E(0, 0, 8)))
        .Euler(RightForearm, (0, E(-8, 0, 0)), (0.3f, E(-100, 0, 0)), (0.45f, E(-5, 0, 0)), (0.9f, E(-8, 0, 0)))
        .Euler(LeftArm, (0, E(0, 0, -8)), (0.3f, E(-60, 0, -20)), (0.45f, E(-10, 0, -30)), (0.9f, E(0, 0, -8)))
        .Euler(LeftLeg, (0, E(0, 0, 0)), (0.3f, E(-15, 0, 0)), (0.45f, E(10, 0, 0)), (0.9f, E(0, 0, 0)))
        .Euler(RightLeg, (0, E(0, 0, 0)), (0.3f, E(10, 0, 0)), (0.45f, E(-10, 0, 0)), (0.9f, E(0, 0, 0)))
        .Event(0.42f, Release);

    /// <summary>A stiff, slow walk with both arms held out in front and the head lolling: the walk of the undead.</summary>
    public static AnimationClip Shamble => field ??= new AnimationClip("Shamble", 1.4f, loop: true)
        .Position(Hips, (0, Y(HipHeight - 0.02f)), (0.35f, Y(HipHeight + 0.01f)), (0.7f, Y(HipHeight - 0.02f)), (1.05f, Y(HipHeight + 0.01f)), (1.4f, Y(HipHeight - 0.02f)))
        .Euler(Body, (0, E(10, -6, 4)), (0.7f, E(10, 6, -4)), (1.4f, E(10, -6, 4)))
        .Euler(Head, (0, E(8, 0, 14)), (0.7f, E(12, 0, 8)), (1.4f, E(8, 0, 14)))
        .Euler(LeftArm, (0, E(-85, 0, -4)), (0.7f, E(-95, 0, -2)), (1.4f, E(-85, 0, -4)))
        .Euler(RightArm, (0, E(-95, 0, 2)), (0.7f, E(-85, 0, 4)), (1.4f, E(-95, 0, 2)))
        .Euler(LeftForearm, (0, E(-10, 0, 0)))
        .Euler(RightForearm, (0, E(-10, 0, 0)))
        .Euler(LeftLeg, (0, E(-18, 0, 0)), (0.7f, E(14, 0, 0)), (1.4f, E(-18, 0, 0)))
        .Euler(RightLeg, (0, E(14, 0, 0)), (0.7f, E(-18, 0, 0)), (1.4f, E(14, 0, 0)))
        .Euler(LeftShin, (0, E(5, 0, 0)), (1.05f, E(25, 0, 0)), (1.4f, E(5, 0, 0)))
        .Euler(RightShin, (0, E(5, 0, 0)), (0.35f, E(25, 0, 0)), (0.7f, E(5, 0, 0)), (1.4f, E(5, 0, 0)))
        .Active(Smile, (0, false))
        .Active(OpenMouth, (0, true))
        .Event(0, Footstep)
        .Event(0.7f, Footstep);

    /// <summary>A lunge that swings both arms down at what stands in front; <see cref="Strike"/> comes as they land.</summary>
    public static AnimationClip Attack => field ??= new AnimationClip("Attack", 0.8f)
        .Euler(Body, (0, E(0, 0, 0)), (0.25f, E(-12, 0, 0)), (0.4f, E(25, 0, 0)), (0.8f, E(0, 0, 0)))
        .Euler(LeftArm, (0, E(0, 0, -8)), (0.25f, E(-160, 0, -20)), (0.4f, E(-60, 0, -10)), (0.8f, E(0, 0, -8)))
        .Euler(RightArm, (0, E(0, 0, 8)), (0.25f, E(-160, 0, 20)), (0.4f, E(-60, 0, 10)), (0.8f, E(0, 0, 8)))
        .Euler(LeftLeg, (0, E(0, 0, 0)), (0.4f, E(-25, 0, 0)), (0.8f, E(0, 0, 0)))
        .Euler(LeftShin, (0, E(0, 0, 0)), (0.4f, E(30, 0, 0)), (0.8f, E(0, 0, 0)))
        .Active(Smile, (0, false), (0.7f, true))
        .Active(OpenMouth, (0, true), (0.7f, false))
        .Event(0.4f, Strike);

    /// <summary>A jolt backwards with a pained face, and back to standing.</summary>
    public static AnimationClip Hit => field ??= new AnimationClip("Hit", 0.55f)
        .Euler(Body, (0, E(0, 0, 0)), (0.08f, E(-18, 0, 4)), (0.55f, E(0, 0, 0)))
        .Euler(Head, (0, E(0, 0, 0)), (0.1f, E(-15, 0, -6)), (0.55f, E(0, 0, 0)))
        .Euler(LeftArm, (0, E(0, 0, -8)), (0.1f, E(-30, 0, -45)), (0.55f, E(0, 0, -8)))
        .Euler(RightArm, (0, E(0, 0, 8)), (0.1f, E(-30, 0, 45)), (0.55f, E(0, 0, 8)))
        .Scale(LeftEye, (0, Vector3.One), (0.08f, new Vector3(1.1f, 0.25f, 1)), (0.4f, new Vector3(1.1f, 0.25f, 1)), (0.55f, Vector3.One))
        .Scale(RightEye, (0, Vector3.One), (0.08f, new Vector3(1.1f, 0.25f, 1)), (0.4f, new Vector3(1.1f, 0.25f, 1)), (0.55f, Vector3.One))
        .Position(LeftBrow, (0, BrowAt(-1)), (0.08f, BrowAt(-1) - Y(0.015f)), (0.55f, BrowAt(-1)))
        .Position(RightBrow, (0, BrowAt(1)), (0.08f, BrowAt(1) - Y(0.015f)), (0.55f, BrowAt(1)))
        .Active(Smile, (0, false), (0.45f, true))
        .Active(OpenMouth, (0, true), (0.45f, false));

    /// <summary>A topple onto the back, limbs out and eyes shut, which then stays down.</summary>
    public static AnimationClip Fall => field ??= new AnimationClip("Fall", 1)
        .Position(Hips, (0, Y(HipHeight)), (0.15f, Y(HipHeight - 0.08f)), (0.6f, Y(0.2f)), (0.75f, Y(0.25f)), (1, Y(0.19f)))
        .Euler(Hips, (0, E(0, 0, 0)), (0.15f, E(-8, 0, 0)), (0.6f, E(-88, 0, 0)), (0.75f, E(-80, 0, 0)), (1, E(-90, 0, 0)))
        .Euler(Head, (0, E(0, 0, 0)), (0.6f, E(15, 0, 0)), (1, E(5, 0, 12)))
        .Euler(LeftArm, (0, E(0, 0, -8)), (0.3f, E(-90, 0, -40)), (1, E(-20, 0, -80)))
        .Euler(RightArm, (0, E(0, 0, 8)), (0.3f, E(-90, 0, 40)), (1, E(-20, 0, 80)))
        .Euler(LeftLeg, (0, E(0, 0, 0)), (0.6f, E(-40, 0, -10)), (1, E(-10, 0, -15)))
        .Euler(RightLeg, (0, E(0, 0, 0)), (0.6f, E(-20, 0, 10)), (1, E(-5, 0, 15)))
        .Euler(LeftShin, (0, E(0, 0, 0)), (0.6f, E(30, 0, 0)), (1, E(10, 0, 0)))
        .Scale(LeftEye, (0, Vector3.One), (0.5f, Vector3.One), (0.7f, new Vector3(1.15f, 0.15f, 1)))
        .Scale(RightEye, (0, Vector3.One), (0.5f, Vector3.One), (0.7f, new Vector3(1.15f, 0.15f, 1)))
        .Active(Smile, (0, false))
        .Active(OpenMouth, (0, true));

    /// <summary>
    /// An animator with every clip: it idles, walks above a <see cref="CharacterRig.SpeedParameter"/> of 0.1 and
    /// runs above 2.5; the triggers of <see cref="CharacterRig"/> cheer, throw, wince and fall, and "Revive" stands
    /// it up again. A <paramref name="walk"/>, such as <see cref="Shamble"/>, takes the place of both walk and run.
    /// </summary>
    public static Animator Animator(AnimationClip? walk = null)
    {
        const string speed = CharacterRig.SpeedParameter;
        return new Animator()
            .State(nameof(Idle), Idle)
            .State(nameof(Walk), walk ?? Walk)
            .State(nameof(Run), walk ?? Run)
            .State(nameof(Cheer), Cheer)
            .State(nameof(Throw), Throw, speed: 1.2f)
            .State(nameof(Attack), Attack)
            .State(nameof(Hit), Hit)
            .State(nameof(Fall), Fall)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Fall), [Condition.Trigger(nameof(Fall))], fade: 0.1f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Idle), [Condition.Trigger(CharacterRig.Revive)], fade: 0.3f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Hit), [Condition.Trigger(nameof(Hit))], fade: 0.05f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Throw), [Condition.Trigger(nameof(Throw))], fade: 0.1f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Attack), [Condition.Trigger(nameof(Attack))], fade: 0.1f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Cheer), [Condition.Trigger(nameof(Cheer))], fade: 0.2f)
            .Transition(nameof(Idle), nameof(Walk), [Condition.Greater(speed, 0.1f)], fade: 0.2f)
            .Transition(nameof(Walk), nameof(Idle), [Condition.Less(speed, 0.1f)], fade: 0.2f)
            .Transition(nameof(Walk), nameof(Run), [Condition.Greater(speed, 2.5f)], fade: 0.2f)
            .Transition(nameof(Run), nameof(Walk), [Condition.Less(speed, 2.5f)], fade: 0.2f)
            .Transition(nameof(Throw), nameof(Idle), fade: 0.2f, exitTime: 1)
            .Transition(nameof(Attack), nameof(Idle), fade: 0.2f, exitTime: 1)
            .Transition(nameof(Hit), nameof(Idle), fade: 0.15f, exitTime: 1);
    }

    private static AnimationClip Stride(string name, float length, float legSwing, float kneeBend, float armSwing, float elbow, float lean, float bob)
    {
        var (quarter, half, threeQuarters) = (length / 4, length / 2, length * 3 / 4);
        return new AnimationClip(name, length, loop: true)
            .Position(Hips, (0, Y(HipHeight)), (quarter, Y(HipHeight + bob)), (half, Y(HipHeight)), (threeQuarters, Y(HipHeight + bob)), (length, Y(HipHeight)))
            .Euler(Hips, (0, E(0, 6, 0)), (half, E(0, -6, 0)), (length, E(0, 6, 0)))
            .Euler(Body, (0, E(lean, -8, 0)), (half, E(lean, 8, 0)), (length, E(lean, -8, 0)))
            .Euler(Head, (0, E(-lean / 2, 6, 0)), (half, E(-lean / 2, -6, 0)), (length, E(-lean / 2, 6, 0)))
            .Euler(LeftLeg, (0, E(-legSwing, 0, 0)), (half, E(legSwing, 0, 0)), (length, E(-legSwing, 0, 0)))
            .Euler(RightLeg, (0, E(legSwing, 0, 0)), (half, E(-legSwing, 0, 0)), (length, E(legSwing, 0, 0)))
            .Euler(LeftShin, (0, E(5, 0, 0)), (half, E(10, 0, 0)), (threeQuarters, E(kneeBend, 0, 0)), (length, E(5, 0, 0)))
            .Euler(RightShin, (0, E(10, 0, 0)), (quarter, E(kneeBend, 0, 0)), (half, E(5, 0, 0)), (length, E(10, 0, 0)))
            .Euler(LeftArm, (0, E(armSwing, 0, -8)), (half, E(-armSwing, 0, -8)), (length, E(armSwing, 0, -8)))
            .Euler(RightArm, (0, E(-armSwing, 0, 8)), (half, E(armSwing, 0, 8)), (length, E(-armSwing, 0, 8)))
            .Euler(LeftForearm, (0, E(elbow, 0, 0)))
            .Euler(RightForearm, (0, E(elbow, 0, 0)))
            .Event(0, Footstep)
            .Event(half, Footstep);
    }

    private static (float, Vector3)[] Blink() =>
        [(0, Vector3.One), (1.9f, Vector3.One), (1.98f, new Vector3(1.1f, 0.1f, 1)), (2.06f, Vector3.One), (2.4f, Vector3.One)];

    private static Vector3 BrowAt(int side) => Character.BrowPosition(side);

    private static Vector3 E(float x, float y, float z) => new(x, y, z);

    private static Vector3 Y(float y) => new(0, y, 0);
}
