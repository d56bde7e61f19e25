using MiniGames.Core.Devices;
using MiniGames.Platform;
using MiniGames.Services.Ads;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Services.Ads;

/// <summary>A run with both ad networks bound and the ad manager started, and a finger to close what they show.</summary>
internal sealed class AdsHost : IDisposable
{
    public AdsHost(IAdNetwork? mediation = null, IAdNetwork? second = null, Action<Run>? before = null)
    {
        Sent = AnalyticsRecorder.BindTo(Host.Run);
        Device.Toast = Toasts;
        before?.Invoke(Host.Run);
        Host.Run.Services.Bind(new AdNetworks(mediation ?? Mediation, second ?? Second));
        Ads = AdsManager.Start();
        Host.RunUntil(static () => AdsManager.IsMediationInitSuccess);
        Host.Step(2);
    }

    public HeadlessHost Host { get; } = new(1, typeof(AdsManager).Assembly);

    public HouseAdNetwork Mediation { get; } = new("Mediator");

    public HouseAdNetwork Second { get; } = new("Backfill");

    public AnalyticsRecorder Sent { get; }

    public ToastRecorder Toasts { get; } = new();

    public AdsManager Ads { get; }

    /// <summary>The full-screen ad on the screen, if any.</summary>
    public HouseAdScreen? Showing => Scene.Find<HouseAdScreen>();

    /// <summary>Lays the UI out and taps the middle of a button, as a player would.</summary>
    public void Tap(Button button)
    {
        Host.Run.Draw(new DrawList());
        Host.Tap(button.Object.Rect.OnScreen.Centre);
    }

    /// <summary>Taps the close button of the ad on the screen.</summary>
    public void CloseAd() => Tap((Showing ?? throw new InvalidOperationException("No ad is showing.")).CloseButton);

    public void Dispose() => Host.Dispose();
}
