using MiniGames.Core.Devices;
using MiniGames.Platform;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services;

/// <summary>A headless run with the local service forms bound and recorders in place of events, toasts and the opener.</summary>
internal sealed class ServiceHost : HeadlessHost
{
    public ServiceHost()
        : base(1, typeof(RemoteConfig).Assembly)
    {
        Analytics = AnalyticsRecorder.BindTo(Run);
        Events = new(Analytics);
        Device.Toast = Toasts;
        Run.Services.Bind<IUrlOpener>(Opener);
        Run.Services.Bind<INetworkState>(Network);
    }

    public AnalyticsRecorder Analytics { get; }

    public RecordedEvents Events { get; }

    public RecordedToasts Toasts { get; } = new();

    public RecordedOpener Opener { get; } = new();

    public ScriptedNetwork Network { get; } = new();

    public T Bind<T>(T form) where T : class => Run.Services.Bind(form);

    /// <summary>Adds a behaviour on an object of its own.</summary>
    public T Add<T>(T behaviour) where T : Behaviour => Scene.Add(new SceneObject(typeof(T).Name)).Add(behaviour);

    /// <summary>The starter with the three record holders, as the splash has them.</summary>
    public (RemoteInterstitial Switches, RemoteInterstitialValue Timer, CustomRemoteSettings Settings) AddRemoteServices()
    {
        var switches = Add(new RemoteInterstitial());
        var timer = Add(new RemoteInterstitialValue());
        var settings = Add(new CustomRemoteSettings());
        Add(new RemoteConfigStarter());
        return (switches, timer, settings);
    }

    /// <summary>Steps until every fetch begun has ended and its result has reached the frame.</summary>
    public void SettleFetches()
    {
        Step();
        Assert.True(RemoteConfig.Store.Reads.Wait(TimeSpan.FromSeconds(30)), "A fetch is still running.");
        Step(2);
    }

    public bool HasLogged(string part) => Logged.Any(entry => entry.Message.Contains(part, StringComparison.Ordinal));
}
