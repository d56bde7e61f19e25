namespace MiniGames.Core.Hud;

/// <summary>The line that explains a focus pause; it fades in when shown.</summary>
public sealed class FocusPanel : Behaviour
{
    /// <summary>Its transparency.</summary>
    public required CanvasGroup CG { get; init; }

    /// <summary>Its line.</summary>
    public required Text Title { get; init; }

    /// <summary>Sets its line.</summary>
    public void SetText(string t) => Title.Value = t;

    /// <summary>Fades it out and hides it.</summary>
    public void DisablePanel() => CG.FadeTo(0, 0.25f).Linear().Unscaled().OnComplete(() => Object.Active = false);

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        CG.Alpha = 0;
        CG.FadeTo(1, 0.5f).Linear().Unscaled();
    }
}
