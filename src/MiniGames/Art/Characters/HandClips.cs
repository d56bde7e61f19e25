namespace MiniGames.Art.Characters;

/// <summary>The moves of a <see cref="Hand"/>, made from poses at times; each finger joint blends between them.</summary>
public static class HandClips
{
    /// <summary>The event of <see cref="Tap"/> and <see cref="Swipe"/> at which the finger meets the screen.</summary>
    public const string Press = "Press";

    /// <summary>The event of <see cref="Tap"/> and <see cref="Swipe"/> at which the finger leaves it.</summary>
    public const string Lift = "Lift";

    /// <summary>The event of <see cref="Throw"/> at which the held thing is let go.</summary>
    public const string Release = "Release";

    // Degrees of each segment of a fully curled finger, and of the thumb's two segments.
    private static Vector3 FingerFold => new(80, 95, 65);

    /// <summary>Fingers straight and spread.</summary>
    public static AnimationClip Open => field ??= Posed("Open", 1, false, (0, HandPose.Open));

    /// <summary>Pointing.</summary>
    public static AnimationClip Point => field ??= Posed("Point", 1, false, (0, HandPose.Point));

    /// <summary>Holding.</summary>
    public static AnimationClip Hold => field ??= Posed("Hold", 1, false, (0, HandPose.Hold));

    /// <summary>A press forwards with the pointing finger and a lift, once a second.</summary>
    public static AnimationClip Tap => field ??= Posed("Tap", 1, true,
            (0, HandPose.Point),
            (0.3f, HandPose.Point.Moved(new Vector3(22, 0, 0), new Vector3(0, -0.04f, 0.16f))),
            (0.42f, HandPose.Point.Moved(new Vector3(24, 0, 0), new Vector3(0, -0.05f, 0.17f))),
            (0.7f, HandPose.Point),
            (1, HandPose.Point))
        .Event(0.3f, Press)
        .Event(0.5f, Lift);

    /// <summary>A press, a sweep to the right and back to the left, and a lift, every 1.6 seconds.</summary>
    public static AnimationClip Swipe => field ??= Posed("Swipe", 1.6f, true,
            (0, Pressed(-0.5f, pressed: false)),
            (0.2f, Pressed(-0.5f, pressed: true)),
            (0.7f, Pressed(0.5f, pressed: true)),
            (1.2f, Pressed(-0.5f, pressed: true)),
            (1.4f, Pressed(-0.5f, pressed: false)),
            (1.6f, Pressed(-0.5f, pressed: false)))
        .Event(0.2f, Press)
        .Event(1.2f, Lift);

    /// <summary>A wind back, a flick forwards that opens the fingers at <see cref="Release"/>, and a return to holding.</summary>
    public static AnimationClip Throw => field ??= Posed("Throw", 1.1f, false,
            (0, HandPose.Hold),
            (0.3f, HandPose.Hold.Moved(new Vector3(-40, 0, 10), new Vector3(0, -0.12f, -0.25f))),
            (0.42f, (HandPose.Open with { Spread = 0.4f }).Moved(new Vector3(35, 0, -5), new Vector3(0, 0.12f, 0.3f))),
            (0.7f, HandPose.Open.Moved(new Vector3(20, 0, 0), new Vector3(0, 0.05f, 0.15f))),
            (1.1f, HandPose.Hold))
        .Event(0.38f, Release);

    /// <summary>An animator with a state for each <see cref="HandMove"/>, each also reached by a trigger of its name.</summary>
    public static Animator Animator()
    {
        var animator = new Animator()
            .State(nameof(HandMove.Open), Open)
            .State(nameof(HandMove.Point), Point)
            .State(nameof(HandMove.Tap), Tap)
            .State(nameof(HandMove.Hold), Hold)
            .State(nameof(HandMove.Swipe), Swipe)
            .State(nameof(HandMove.Throw), Throw);
        foreach (var state in animator.States)
            animator.Transition(Engine.Animation.Animator.AnyState, state.Name, [Condition.Trigger(state.Name)], fade: 0.15f);
        return animator.Transition(nameof(HandMove.Throw), nameof(HandMove.Hold), fade: 0.1f, exitTime: 1);
    }

    /// <summary>A clip whose every joint passes through the given poses at their times.</summary>
    public static AnimationClip Posed(string name, float length, bool loop, params (float Time, HandPose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop)
            .Position("Arm", Each(keys, static pose => pose.Offset))
            .Euler("Arm", Each(keys, static pose => pose.Wrist));

        var thumb = Hand.Joints(0);
        clip.Euler(thumb[0], Each(keys, static pose => new Vector3(pose.Thumb * 35, pose.Thumb * -25, 40 - pose.Thumb * 75)))
            .Euler(thumb[1], Each(keys, static pose => new Vector3(pose.Thumb * 45, 0, pose.Thumb * -30)));

        for (var finger = 1; finger <= 4; finger++)
        {
            var joints = Hand.Joints(finger);
            var fan = (2.5f - finger) * 7;
            for (var segment = 0; segment < joints.Length; segment++)
            {
                var (f, s) = (finger, segment);
                clip.Euler(joints[s], Each(keys, pose =>
                    new Vector3(pose.Curl(f) * Fold(s), 0, s == 0 ? fan * pose.Spread : 0)));
            }
        }

        return clip;
    }

    private static HandPose Pressed(float x, bool pressed) => HandPose.Point.Moved(
        new Vector3(pressed ? 20 : 0, 0, -x * 20), new Vector3(x, pressed ? -0.04f : 0, pressed ? 0.15f : 0));

    private static float Fold(int segment) => segment switch
    {
        0 => FingerFold.X,
        1 => FingerFold.Y,
        _ => FingerFold.Z,
    };

    private static (float, Vector3)[] Each((float Time, HandPose Pose)[] keys, Func<HandPose, Vector3> value)
    {
        var values = new (float, Vector3)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            values[i] = (keys[i].Time, value(keys[i].Pose));
        return values;
    }
}
