/*
 * Runs the revive offer as a chain of tweens: enabling pops in the stopwatch and the button, the
 * stopwatch's completion starts Count, and the end of the count calls Expire, which reloads the
 * level. StopCountdown breaks the chain by killing the stored tweens. A level without a revive
 * gets the sad emoji instead, and the object switches itself off.
 */
using System.Globalization;

namespace MiniGames.Core.Hud;

/// <summary>The fail panel's revive offer: a stopwatch that counts down and then retries the level.</summary>
public sealed class CountdownManager : Behaviour
{
    private Tween? _stopwatchTween;
    /// <summary>
    /// Holds the pop-in first and then the endless pulse that replaces it, so a kill reaches
    /// whichever is running.
    /// </summary>
    private Tween? _buttonTween;
    private Tween? _fillTween;
    private Tween? _countTween;
    /// <summary>
    /// The last whole second put up, kept so that the digits flip once per second and not on each
    /// update.
    /// </summary>
    private int _shown;

    /// <summary>The stopwatch.</summary>
    public required Transform Stopwatch { get; init; }

    /// <summary>The stopwatch's draining face.</summary>
    public required Image Filler { get; init; }

    /// <summary>The digits.</summary>
    public required Text CountdownText { get; init; }

    /// <summary>The seconds it counts.</summary>
    public int Duration { get; init; } = 5;

    /// <summary>The revive button.</summary>
    public required Transform ReviveButton { get; init; }

    /// <summary>Its background.</summary>
    public required SceneObject Bg { get; init; }

    /// <summary>The player took the revive: nothing reloads.</summary>
    public void StopCountdown()
    {
        // The stopwatch's tween matters as well: its completion starts the count, so a stop during
        // the first half second prevents the count from beginning.
        foreach (var tween in (ReadOnlySpan<Tween?>)[_stopwatchTween, _buttonTween, _fillTween, _countTween])
            tween?.Kill();
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        // Comparing with true also sends a missing level down this branch.
        if (GameManager.Level?.Settings.HasRevive != true)
        {
            GameManager.Instance?.UI.ShowSadEmoji();
            ReviveButton.Object.Active = false;
            Object.Active = false;
            return;
        }

        Bg.Active = true;
        Filler.FillAmount = 1;
        Write(Duration);
        Stopwatch.LocalScale = Vector3.Zero;
        _stopwatchTween = Stopwatch.ScaleTo(1, 0.5f).Ease(Ease.OutBack).OnComplete(Count);
        ReviveButton.LocalScale = Vector3.Zero;
        _buttonTween = ReviveButton.ScaleTo(1, 0.75f).Ease(Ease.OutBack).OnComplete(() =>
            _buttonTween = ReviveButton.ScaleTo(1.15f, 0.5f).Linear().Loops(Tween.Forever, LoopType.Yoyo));
    }

    private void Count()
    {
        _fillTween = Filler.FillTo(0, Duration).Linear();
        _shown = Duration;
        // Runs from Duration to 0 in as many seconds, so the value is the time left.
        _countTween = Tween.Value(Duration, 0, Duration, value =>
        {
            // If the panel is hidden in mid-count, the count must end here, or it would run out
            // and reload the level.
            if (!Object.IsActiveInScene)
            {
                StopCountdown();
                return;
            }

            // Rounds up, so 4.2 seconds left shows 5. The small subtraction keeps a value just
            // above a whole number, such as 4.00005, from showing as 5.
            var whole = (int)MathF.Ceiling(value - 1e-4f);
            if (whole == _shown)
                return;
            _shown = whole;
            // The digits change while shrunk to nothing, which hides the swap.
            Tween.Sequence()
                .Append(CountdownText.Transform.ScaleTo(0, 0.1f).OnComplete(() => Write(whole)))
                .Append(CountdownText.Transform.ScaleTo(1, 0.1f).OnComplete(() => Write(whole)));
        }).Linear().OnComplete(Expire);
    }

    private void Expire()
    {
        // The button's pulse has no end and would work against the shrinking below, since both set
        // the same scale.
        _stopwatchTween?.Kill();
        _buttonTween?.Kill();
        Stopwatch.ScaleTo(0, 0.3f).Ease(Ease.InBack);
        ReviveButton.ScaleTo(0, 0.3f).Ease(Ease.InBack);
        GameManager.Instance?.LVL.ReloadScene(0.25f);
    }

    private void Write(int value) => CountdownText.Value = value.ToString(CultureInfo.InvariantCulture);
}
