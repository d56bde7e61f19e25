/*
 * Tests how the game reacts to losing and regaining the network: the popup with its retry button,
 * the timed poller, the probe and the simple offline panel. A ServiceHost supplies a scripted
 * network, toasts, settings opener and event log, and time moves only when a test steps or runs
 * the host. Most tests set the network's state, move some frames on, and then count the popups in
 * the scene or compare what the fakes recorded. The constructor registers two scenes, so that a
 * scene change can be the trigger.
 */
using MiniGames.Services;
using MiniGames.Services.Connectivity;

namespace MiniGames.Tests.Services;

public sealed class ConnectivityTests : IDisposable
{
    private readonly ServiceHost _host = new();
    private readonly RecordedBanner _banner = new();

    public ConnectivityTests()
    {
        _host.Bind<IBannerSlot>(_banner);
        Scene.Register(0, () => new SceneObject("Menu"));
        Scene.Register(1, () => new SceneObject("Play"));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Counts the panels in the scene itself, so a duplicate shows up even when the manager holds
    /// only one of them.
    /// </summary>
    private int Popups => Scene.FindAll<NoInternetPanel>().Count;

    /// <summary>The manager lives on the ad manager, which outlives every scene.</summary>
    private InternetPanelManager Persistent(InternetPanelManager manager)
    {
        // Without this the manager would go away with the first Scene.Load and could not react to
        // the next one.
        _host.Add(manager).Object.MakePersistent();
        return manager;
    }

    [Fact]
    public void Offline_at_a_scene_change_one_popup_stops_the_game_and_hides_the_banner()
    {
        Persistent(new InternetPanelManager());
        _host.Network.IsReachable = false;

        Scene.Load(0);
        _host.Step(2);
        Scene.Load(1);
        _host.Step(2);

        Assert.Equal(1, Popups);
        // Both are zero: the clock stands still and the sound is muted. The single "hide" and the
        // single event below prove that the second scene change, still offline, did not open the
        // popup again.
        Assert.Equal((0f, 0f), (Time.Scale, AudioMixer.Current.Volume));
        Assert.Equal(["hide"], _banner.Calls);
        Assert.Equal(["Monetization {\"InternetPopup\":\"Show\"}"], _host.Events.Sent);
    }

    [Fact]
    public void Retry_closes_the_popup_once_the_network_is_back_and_everything_resumes()
    {
        var manager = Persistent(new InternetPanelManager());
        _host.Network.IsReachable = false;
        Scene.Load(0);
        _host.Step(2);
        var popup = Scene.Find<NoInternetPanel>()!;

        // The first press comes while offline: it gives the toast asserted at the end and leaves
        // the popup open.
        popup.Panel_RetryBtn();
        _host.Network.IsReachable = true;
        _host.RunFor(3);
        // Three seconds online do not close the popup with this manager's default visibility; only
        // the next press of the button does.
        Assert.Equal(1, Popups);

        popup.Panel_RetryBtn();
        _host.Step(2);

        Assert.Equal((0, null), (Popups, manager.Panel));
        Assert.Equal((1f, 1f), (Time.Scale, AudioMixer.Current.Volume));
        Assert.Equal(["hide", "show"], _banner.Calls);
        Assert.Equal(["Monetization {\"InternetPopup\":\"Show\"}", "Monetization {\"InternetPopup\":\"Hide\"}"], _host.Events.Sent);
        Assert.Equal([Connectivity.NoInternetMessage], _host.Toasts.Shown);
    }

    /// <summary>
    /// The settings open only when the panel is not English and the device has such a page. The
    /// third row lacks the page and falls back to the toast, so the player gets some answer in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData(true, false, "toast")]
    [InlineData(false, true, "settings")]
    [InlineData(false, false, "toast")]
    public void Retry_while_offline_tells_the_player_or_opens_the_network_settings(bool english, bool hasSettings, string expected)
    {
        _host.Network.IsReachable = false;
        _host.Opener.HasNetworkSettings = hasSettings;
        var popup = _host.Add(new NoInternetPanel { IsEnglish = english });
        _host.Step();

        popup.Panel_RetryBtn();

        Assert.Equal(expected == "toast" ? 1 : 0, _host.Toasts.Shown.Count);
        Assert.Equal(expected == "settings" ? ["network settings"] : [], _host.Opener.Opened);
    }

    [Fact]
    public void Watching_the_loop_the_popup_follows_the_network_within_about_two_seconds()
    {
        var poller = new CheckInternetOverTime(() => _host.Network.IsReachable);
        var manager = _host.Add(new InternetPanelManager { Visibility = PopupStatus.OnUpdateLoop });
        manager.Initialize(poller);
        _host.Add(new PollerRunner(poller));
        // Runs past the poller's first look, which comes after three seconds, so the times
        // measured below cover only its regular interval.
        _host.RunFor(4);

        _host.Network.IsReachable = false;
        var shownAfter = _host.RunUntil(() => Popups == 1);
        _host.Network.IsReachable = true;
        // Waits for the manager to drop its reference as well as for the popup to leave the scene,
        // since a stale Panel could block a later show.
        var hiddenAfter = _host.RunUntil(() => Popups == 0 && manager.Panel is null);
        _host.Step();

        Assert.InRange(shownAfter, 0, 2.1f);
        Assert.InRange(hiddenAfter, 0, 2.1f);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(["Monetization {\"InternetPopup\":\"Show\"}", "Monetization {\"InternetPopup\":\"Hide\"}"], _host.Events.Sent);
    }

    [Fact]
    public void The_first_look_comes_three_seconds_after_the_start_and_hiding_without_a_popup_does_nothing()
    {
        var changes = new List<bool>();
        var poller = new CheckInternetOverTime(() => false);
        poller.SetCallback(changes.Add);
        var manager = _host.Add(new InternetPanelManager { Visibility = PopupStatus.OnDemand });

        _host.Add(new PollerRunner(poller));
        // 2.9 seconds is just short of the first look and the next 0.2 reaches 3.1, just past it.
        // Exactly one false must have arrived by then.
        _host.RunFor(2.9f);
        Assert.Empty(changes);
        _host.RunFor(0.2f);
        // There is no popup to hide here, and the call must neither throw nor create one. The
        // scene change after it must not open one either, as the manager is set to OnDemand.
        manager.Hide(true);
        Scene.Load(0);
        _host.Step(2);

        Assert.Equal([false], changes);
        Assert.Equal(0, Popups);
    }

    /// <summary>
    /// The probe's answer decides between two outcomes: a failure raises the event once and logs
    /// nothing about availability, a success logs the message and raises nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_probe_raises_its_event(bool answers)
    {
        _host.Network.ProbeAnswers = answers;
        var checker = _host.Add(new InternetChecker());
        var unavailable = 0;
        checker.OnInternetUnavailable += () => unavailable++;

        checker.CheckInternetConnection();
        _host.Step();

        Assert.Equal(answers ? 0 : 1, unavailable);
        Assert.Equal(answers, _host.HasLogged("Internet is available!"));
    }

    [Fact]
    public void The_offline_panel_shows_itself_and_its_button_hides_it_once_online()
    {
        var child = new SceneObject("Panel") { Active = false };
        var holder = new SceneObject("InternetPanel", child);
        var panel = Scene.Add(holder).Add(new InternetPanel { Panel = child });
        _host.Step();
        Assert.False(child.Active);

        _host.Network.IsReachable = false;
        _host.Step();
        // Pressing the button while still offline leaves the panel open; the same press after the
        // network returns closes it.
        panel.OnOkInternetConnectionPanel();
        Assert.True(child.Active);

        _host.Network.IsReachable = true;
        panel.OnOkInternetConnectionPanel();
        Assert.False(child.Active);
    }

    /// <summary>
    /// Drives the poller once per frame, since CheckInternetOverTime is not a scene behaviour here
    /// and needs someone to call it.
    /// </summary>
    private sealed class PollerRunner(CheckInternetOverTime poller) : Behaviour
    {
        protected override void OnAfterFrame() => poller.CheckInternet();
    }

    private sealed class RecordedBanner : IBannerSlot
    {
        public List<string> Calls { get; } = [];

        public void Show() => Calls.Add("show");

        public void Hide() => Calls.Add("hide");
    }
}
