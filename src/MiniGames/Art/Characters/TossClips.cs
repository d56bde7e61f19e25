namespace MiniGames.Art.Characters;

/// <summary>
/// Moves of a <see cref="Hand"/> that holds a small ball on its palm and lobs it: a flat palm at rest, a flick of the
/// fingers that lets go, and a push of the whole palm. Each is a state of the hand's animator, reached by a trigger of
/// its name; the two throws settle back into the flat palm.
/// </summary>
public static class TossClips
{
    /// <summary>The flat palm, fingers together and slightly cupped.</summary>
    public const string StraightPalm = "StraightPalm";

    /// <summary>A flick of the fingers from a loose grip.</summary>
    public const string Release = "Release";

    /// <summary>A lift of the whole flat palm.</summary>
    public const string PalmThrow = "PalmThrow";

    private static HandPose Flat => new(0.15f, 0.12f, 0.1f, 0.12f, 0.16f, Spread: 0.2f);

    /// <summary>The palm at rest.</summary>
    public static AnimationClip Palm => field ??= HandClips.Posed(StraightPalm, 1, false, (0, Flat));

    /// <summary>The fingers curl round, snap open upwards and come back flat.</summary>
    public static AnimationClip Flick => field ??= HandClips.Posed(Release, 0.9f, false,
        (0, Flat),
        (0.08f, HandPose.Hold.Moved(new Vector3(18, 0, 0), new Vector3(0, -0.06f, -0.05f))),
        (0.22f, (HandPose.Open with { Spread = 0.5f }).Moved(new Vector3(-35, 0, 0), new Vector3(0, 0.12f, 0.12f))),
        (0.5f, HandPose.Open.Moved(new Vector3(-15, 0, 0), new Vector3(0, 0.05f, 0.05f))),
        (0.9f, Flat));

    /// <summary>The flat palm dips, pushes up and forwards, and comes back.</summary>
    public static AnimationClip Push => field ??= HandClips.Posed(PalmThrow, 0.9f, false,
        (0, Flat),
        (0.1f, Flat.Moved(new Vector3(12, 0, 0), new Vector3(0, -0.04f, -0.08f))),
        (0.25f, (Flat with { Spread = 0.4f }).Moved(new Vector3(-30, 0, 0), new Vector3(0, 0.18f, 0.28f))),
        (0.55f, Flat.Moved(new Vector3(-10, 0, 0), new Vector3(0, 0.06f, 0.1f))),
        (0.9f, Flat));

    /// <summary>Gives a hand's animator the three moves and starts it on the flat palm.</summary>
    public static Animator AddTo(Animator animator)
    {
        animator.State(StraightPalm, Palm).State(Release, Flick).State(PalmThrow, Push);
        foreach (var name in (ReadOnlySpan<string>)[StraightPalm, Release, PalmThrow])
            animator.Transition(Animator.AnyState, name, [Condition.Trigger(name)], fade: 0.1f);
        animator.Transition(Release, StraightPalm, fade: 0.1f, exitTime: 1).Transition(PalmThrow, StraightPalm, fade: 0.1f, exitTime: 1);
        animator.Play(StraightPalm);
        return animator;
    }
}
