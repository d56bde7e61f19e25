using System.Globalization;
using MiniGames.Core.Devices;
using MiniGames.Services.Analytics;

namespace MiniGames.Services.Connectivity;

/// <summary>
/// The no-internet popup's behaviour: while it exists the game stands still and is silent and the banner is hidden;
/// its retry button closes it once the network is back, and otherwise helps the player to reconnect.
/// </summary>
public sealed class NoInternetPanel : Behaviour
{
    private float _volumeBefore = 1;

    /// <summary>Whether the game's time stops while the popup is open.</summary>
    public bool PauseTimeScale { get; init; } = true;

    /// <summary>Whether the game's sound stops while the popup is open.</summary>
    public bool MuteAudioListner { get; init; } = true;

    /// <summary>
    /// Whether the player's system speaks English; others are sent to the network settings at once. A process without
    /// cultures, as this build is, counts as English.
    /// </summary>
    public bool IsEnglish { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is "en" or "iv";

    /// <summary>The manager that made the popup, which closes it.</summary>
    public InternetPanelManager? Manager { get; set; }

    /// <summary>Closes the popup if the network is back; otherwise tells the player or opens the network settings.</summary>
    public void Panel_RetryBtn()
    {
        if (Connectivity.IsInternetAvailable && Manager is not null)
            Manager.Hide(true);
        else if (Connectivity.IsInternetAvailable)
            Object.Destroy();
        else
            ShowToast();
    }

    /// <summary>Tells an English-speaking player that there is no network; opens the settings for anyone else.</summary>
    public void ShowToast()
    {
        if (IsEnglish)
            Device.Toast.Show(Connectivity.NoInternetMessage, isLong: false);
        else
            OpenWifiSettings();
    }

    /// <summary>Opens the system's network settings, or says that there is no network where it has none.</summary>
    public void OpenWifiSettings()
    {
        if (!Platforms.UrlOpener.TryOpenNetworkSettings())
            Device.Toast.Show(Connectivity.NoInternetMessage, isLong: false);
    }

    /// <summary>Stops or resumes the game's time and sound behind the popup.</summary>
    public void PauseBackground(bool value)
    {
        if (PauseTimeScale)
            Time.Scale = value ? 0 : 1;
        if (!MuteAudioListner)
            return;

        var audio = AudioMixer.Current;
        if (value)
            (_volumeBefore, audio.Volume) = (audio.Volume, 0);
        else
            audio.Volume = _volumeBefore;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        PauseBackground(true);
        Platforms.Banner.Hide();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, ["InternetPopup", "Show"]);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        PauseBackground(false);
        Platforms.Banner.Show();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, ["InternetPopup", "Hide"]);
    }
}
