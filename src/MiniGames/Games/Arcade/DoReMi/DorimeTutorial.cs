namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>
/// A looping hint in a corner: a hand taps quickly while a little ball climbs, then holds while it waits at the top,
/// then lets go and the ball drops, each step with its word.
/// </summary>
public sealed class DorimeTutorial : Behaviour
{
    private const float Low = -200;
    private const float High = 300;

    /// <summary>The hand.</summary>
    public required Rect Hand { get; init; }

    /// <summary>The hint's ball.</summary>
    public required Rect Ball { get; init; }

    /// <summary>"Tap! Tap!"</summary>
    public required SceneObject TapTapText { get; init; }

    /// <summary>"Hold"</summary>
    public required SceneObject HoldText { get; init; }

    /// <summary>"Release"</summary>
    public required SceneObject ReleaseText { get; init; }

    /// <summary>Runs one round of the hint; each round starts the next while the hint shows.</summary>
    public void StartTutorial()
    {
        if (!Object.IsActiveInScene)
            return;

        StopRoutines();
        StartRoutine(Texts());
        MoveBall(High, 1.5f, 0.5f, Ease.InOutBounce).OnComplete(() =>
            MoveBall(Low, 0.75f, 1.5f, Ease.Linear).OnComplete(StartTutorial));
    }

    protected override void OnStart() => StartTutorial();

    protected override void OnDisabled()
    {
        StopRoutines();
        Tween.KillAll(Ball);
        Tween.KillAll(Hand);
    }

    private Tween MoveBall(float to, float duration, float delay, Ease ease)
    {
        var ball = Ball;
        return Tween.Value(ball, () => ball.AnchoredPosition.Y, y => ball.AnchoredPosition = new(ball.AnchoredPosition.X, y), to, duration)
            .Ease(ease).Delay(delay);
    }

    private IEnumerable<Wait> Texts()
    {
        Show(TapTapText);
        var taps = Tap(6);
        yield return Wait.Seconds(1.75f);
        taps.Kill();
        Show(HoldText);
        Press(-30, 0.25f);
        yield return Wait.Seconds(0.25f);
        yield return Wait.Seconds(1.25f);
        Show(ReleaseText);
        Press(0, 0.3f);
    }

    private Tween Tap(float speed)
    {
        var hand = Hand;
        return Tween.Value(hand, () => hand.AnchoredPosition.Y, y => hand.AnchoredPosition = new(hand.AnchoredPosition.X, y), -30, 0.5f / speed)
            .Loops(Tween.Forever, LoopType.Yoyo);
    }

    private void Press(float y, float duration)
    {
        var hand = Hand;
        Tween.KillAll(hand);
        Tween.Value(hand, () => hand.AnchoredPosition.Y, value => hand.AnchoredPosition = new(hand.AnchoredPosition.X, value), y, duration).Ease(Ease.OutQuad);
    }

    private void Show(SceneObject text)
    {
        TapTapText.Active = text == TapTapText;
        HoldText.Active = text == HoldText;
        ReleaseText.Active = text == ReleaseText;
    }
}
