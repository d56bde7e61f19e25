namespace MiniGames.Core.Guide;

/// <summary>
/// The guiding hand's canned gestures, keyed on its UI element: "Hand" is the hand, "Hand/Ring" the ring under its
/// finger. Each gesture is a state; a trigger of the same name plays it, and "Tap" is where it rests.
/// </summary>
public static class GuideClips
{
    /// <summary>The state of repeated single taps, where the hand rests.</summary>
    public const string Tap = "Tap";

    private const float Reach = 260;

    /// <summary>An animator with every canned gesture.</summary>
    public static Animator Make()
    {
        var animator = new Animator().State(Tap, Taps());
        foreach (var (name, clip) in (ReadOnlySpan<(string, AnimationClip)>)
            [("Infinity", Infinity("Infinity")), ("InfinityNew", Infinity("InfinityNew")), ("HoldRelease", HoldRelease()),
             ("Drag_Horizontal", Drag("Drag_Horizontal", Vector3.UnitX)), ("Drag_Vertical", Drag("Drag_Vertical", Vector3.UnitY)),
             ("ClicknHide", ClickAndHide())])
        {
            animator.State(name, clip).Transition(Animator.AnyState, name, [Condition.Trigger(name)], fade: 0.1f);
        }

        return animator;
    }

    private static AnimationClip Taps() => new AnimationClip(Tap, 1, loop: true)
        .Scale("Hand", (0, Vector3.One), (0.35f, Vector3.One), (0.5f, new(0.82f)), (0.7f, Vector3.One), (1, Vector3.One))
        .Position("Hand", (0, Vector3.Zero), (0.35f, Vector3.Zero), (0.5f, new(0, -18, 0)), (0.7f, Vector3.Zero), (1, Vector3.Zero))
        .Scale("Hand/Ring", (0, Vector3.Zero), (0.45f, Vector3.Zero), (0.55f, Vector3.One), (0.8f, new(1.4f)), (0.81f, Vector3.Zero), (1, Vector3.Zero));

    private static AnimationClip Infinity(string name)
    {
        // A figure of eight: x swings once while y swings twice.
        const int Keys = 16;
        var keys = new (float, Vector3)[Keys + 1];
        for (var i = 0; i <= Keys; i++)
        {
            var angle = MathF.Tau * i / Keys;
            keys[i] = (2f * i / Keys, new Vector3(MathF.Sin(angle) * Reach, MathF.Sin(2 * angle) * Reach * 0.45f, 0));
        }

        return new AnimationClip(name, 2, loop: true).Linear().Position("Hand", keys).Scale("Hand/Ring", (0, Vector3.One), (2, Vector3.One));
    }

    private static AnimationClip HoldRelease() => new AnimationClip("HoldRelease", 2.2f, loop: true)
        .Scale("Hand", (0, Vector3.One), (0.3f, new(0.82f)), (1.6f, new(0.82f)), (1.9f, Vector3.One), (2.2f, Vector3.One))
        .Scale("Hand/Ring", (0, Vector3.Zero), (0.3f, new(0.6f)), (1.6f, new(1.5f)), (1.7f, Vector3.Zero), (2.2f, Vector3.Zero));

    private static AnimationClip Drag(string name, Vector3 along) => new AnimationClip(name, 2, loop: true)
        .Position("Hand", (0, -along * Reach), (1, along * Reach), (2, -along * Reach))
        .Scale("Hand/Ring", (0, Vector3.One), (2, Vector3.One));

    private static AnimationClip ClickAndHide() => new AnimationClip("ClicknHide", 1.5f, loop: true)
        .Scale("Hand", (0, Vector3.One), (0.25f, new(0.82f)), (0.45f, Vector3.One), (1.5f, Vector3.One))
        .Scale("Hand/Ring", (0, Vector3.Zero), (0.2f, Vector3.Zero), (0.3f, Vector3.One), (0.55f, new(1.4f)), (0.56f, Vector3.Zero), (1.5f, Vector3.Zero));
}
