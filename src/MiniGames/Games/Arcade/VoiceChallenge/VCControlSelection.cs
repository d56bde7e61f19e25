using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Devices;
using MiniGames.Services;
using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>
/// The panel before play that asks how to play: out loud, or by touch. Voice is offered once the speech model is on
/// the device, on a device with memory enough, and while the remote settings allow it; without a microphone the
/// voice choice shows a short message and touch still works.
/// </summary>
public sealed class VCControlSelection : Behaviour
{
    /// <summary>The saved flag that the speech model is complete.</summary>
    public const string ModelFlag = "VoiceModel";

    /// <summary>Voice was chosen, a microphone is there and memory is enough.</summary>
    public event Action? OnVoice;

    /// <summary>Touch was chosen, or is the only way.</summary>
    public event Action? OnTouch;

    /// <summary>The voice button.</summary>
    public required Button VoiceControlBtn { get; init; }

    /// <summary>The touch button.</summary>
    public Button? TouchControlBtn { get; init; }

    /// <summary>The offer to fetch the speech model, shown while it is missing.</summary>
    public SceneObject? DownloadBtn { get; init; }

    /// <summary>The message that no microphone is there.</summary>
    public required Toast ErrorToast { get; init; }

    /// <summary>The message that memory is short.</summary>
    public required Toast LowMemToast { get; init; }

    /// <summary>The message that there is no connection.</summary>
    public Toast? NoInternetToast { get; init; }

    /// <summary>Sets the panel up: voice off for a small device or by the remote settings; otherwise offered once the model is there.</summary>
    public void SetupPanel()
    {
        // Without the holder, the record it would start with: voice challenges on.
        var settings = CustomRemoteSettings.Instance?.CustomSettings ?? new RemoteSettings { HasVoiceChallenges = true };
        if (settings.VMFilteredDeviceMemory >= Device.Info.SystemMemoryMegabytes || !settings.HasVoiceChallenges)
        {
            VoiceControlBtn.Interactable = false;
            VoiceControlBtn.Object.Active = false;
            DownloadBtn?.Active = false;
            Guard.Each(OnTouch);
            GameManager.Instance?.UI.ShowClickingHand(false);
            return;
        }

        Refresh();
    }

    /// <summary>The voice button.</summary>
    public void OnVoicePress()
    {
        if (Platforms.Microphone.Devices.Count == 0)
        {
            ErrorToast.Show("No Microphone Found!", 2);
            return;
        }

        GameData.CurrentOperatingType = GameData.OperatingType.Voice;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Voice_Gameplay");
        VoiceControlBtn.Interactable = false;
        void Cleared()
        {
            Guard.Each(OnVoice);
            GameManager.Instance?.UI.ShowClickingHand(false);
        }

        void Failed()
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Insufficient_Memory");
            OnLowMemory();
        }

        if (MemoryOptimizer.Instance is { } memory)
            memory.CheckAndClearMemory(Cleared, Failed);
        else
            Cleared();
    }

    /// <summary>The touch button.</summary>
    public void OnTouchPress()
    {
        GameData.CurrentOperatingType = GameData.OperatingType.Tap;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Touch_Gameplay");
        Guard.Each(OnTouch);
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <summary>The download offer: fetches the speech model.</summary>
    public void OnDownloadPress()
    {
        if (Downloads.VoiceModelManager.Fetch() is null)
            ErrorToast.Show("The speech model cannot be fetched on this device.", 3);
    }

    /// <summary>Memory ran short.</summary>
    public void OnLowMemory() => LowMemToast.Show("Not enough memory to play by voice.", 5);

    /// <summary>There is no connection to fetch the speech model.</summary>
    public void OnNoInternet() => NoInternetToast?.Show("No internet connection.", 5);

    /// <inheritdoc/>
    protected override void OnStart() => SetupPanel();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // The model may arrive while the panel shows.
        if (DownloadBtn is { Active: true } && GameData.GetFileAuthenticity(ModelFlag))
            Refresh();
    }

    private void Refresh()
    {
        var ready = GameData.GetFileAuthenticity(ModelFlag);
        VoiceControlBtn.Interactable = ready;
        DownloadBtn?.Active = !ready;
    }
}
