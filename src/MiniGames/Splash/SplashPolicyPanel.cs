namespace MiniGames.Splash;

/// <summary>The privacy notice that the player accepts once, with a link to the full text.</summary>
public sealed class SplashPolicyPanel : Component
{
    /// <summary>The accept button.</summary>
    public required Button AcceptBtn { get; init; }

    /// <summary>The button that opens the privacy text.</summary>
    public required Button PolicyBtn { get; init; }

    /// <summary>The panel's canvas.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>Says what the two buttons do.</summary>
    public void SetListeners(Action onAccept, Action onVisit)
    {
        AcceptBtn.Clicked += onAccept;
        PolicyBtn.Clicked += onVisit;
    }

    /// <summary>Takes the panel away.</summary>
    public void HideCanvas()
    {
        Object.Active = false;
        Canvas.Enabled = false;
    }
}
