using MiniGames.Services.Remote;

namespace MiniGames.Core.Hud;

/// <summary>The settings button, shown unless the remote settings want the home button in its place.</summary>
public sealed class SettingBtn : Behaviour
{
    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (CustomRemoteSettings.Instance?.CustomSettings.EnableHomeButton == true)
            Object.Active = false;
    }
}
