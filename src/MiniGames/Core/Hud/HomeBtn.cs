using MiniGames.Services.Remote;

namespace MiniGames.Core.Hud;

/// <summary>The home button, shown only where the remote settings want it in place of the settings button.</summary>
public sealed class HomeBtn : Behaviour
{
    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (CustomRemoteSettings.Instance?.CustomSettings.EnableHomeButton != true)
            Object.Active = false;
    }
}
