namespace MiniGames.Services.Connectivity;

/// <summary>A persistent panel that shows itself whenever the device is offline; its OK button hides it once online.</summary>
public sealed class InternetPanel : Behaviour
{
    /// <summary>The visible panel, a child of this object.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>Hides the panel if the device is online; otherwise tries to open the network settings.</summary>
    public void OnOkInternetConnectionPanel()
    {
        if (Connectivity.IsInternetAvailable)
        {
            Panel.Active = false;
            return;
        }

        if (!Platforms.UrlOpener.TryOpenNetworkSettings())
            Log.Info("The network settings cannot be opened here.");
    }

    /// <inheritdoc/>
    protected override void OnWake() => Object.MakePersistent();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!Panel.Active && !Connectivity.IsInternetAvailable)
            Panel.Active = true;
    }
}
