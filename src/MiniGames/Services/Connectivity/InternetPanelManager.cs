namespace MiniGames.Services.Connectivity;

/// <summary>Decides when the no-internet popup is shown, and makes or destroys it; one exists at a time.</summary>
public sealed class InternetPanelManager : Behaviour
{
    /// <summary>When the popup is decided.</summary>
    public PopupStatus Visibility { get; init; } = PopupStatus.OnSceneChange;

    /// <summary>Where the popup's template is registered; the built-in popup serves when nothing is.</summary>
    public string ResourcePath { get; init; } = "Prefabs/InternetPanel";

    /// <summary>The popup while it exists.</summary>
    public SceneObject? Panel { get; private set; }

    /// <summary>Lets the poller decide the popup, when that is the chosen <see cref="Visibility"/>.</summary>
    public void Initialize(CheckInternetOverTime poller)
    {
        if (Visibility == PopupStatus.OnUpdateLoop)
            poller.SetCallback(Hide);
    }

    /// <summary>Shows the popup when offline (<paramref name="internetStatus"/> false); destroys it when online.</summary>
    public void Hide(bool internetStatus)
    {
        if (!internetStatus)
        {
            Log.Info("Show Panel");
            if (Panel is not null)
                return;

            Panel = Scene.Add(Resources.Load<SceneObject>(ResourcePath) ?? NoInternetPopup.Make());
            Panel.MakePersistent();
            Panel.FindBelow<NoInternetPanel>()?.Manager = this;
        }
        else if (Panel is not null)
        {
            Panel.Destroy();
            Panel = null;
        }
    }

    /// <summary>Decides the popup for the scene that has just become active.</summary>
    public void ActiveSceneChanged() => Hide(Connectivity.IsInternetAvailable);

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (Visibility == PopupStatus.OnSceneChange)
            Scene.ActiveChanged += ActiveSceneChanged;
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Scene.ActiveChanged -= ActiveSceneChanged;
}
