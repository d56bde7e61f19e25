/*
 * Tests the house ad network directly, without the ads manager: where its banner and medium
 * rectangle are drawn, and in what order a full-screen ad raises its events. Loads finish a step
 * after they are asked for, so the tests step the host between loading and looking. Positions are
 * read back from the laid-out UI and compared with the area the view reports.
 */
using MiniGames.Platform;
using MiniGames.Services;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Services.Ads;

public sealed class HouseAdTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(HouseAdNetwork).Assembly);
    private readonly HouseAdNetwork _network = new("Mediator");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    [InlineData(900, 1000)]
    public void The_banner_keeps_inside_its_strip_whatever_the_screen_and_wherever_it_is_sent(int windowWidth, int windowHeight)
    {
        // The screen is fitted before the view is made, so the banner is laid out for this shape
        // from the start.
        Screen.Fit(windowWidth, windowHeight);
        var banner = (HouseAdView)_network.View(AdKind.Banner, "banner", AdPosition.TopCenter);
        banner.Load(AdRequest.Plain);
        banner.Show();
        _host.Step(2);
        banner.MoveTo(AdPosition.Centered);
        banner.MoveTo(new Vector2(100, 100));

        Assert.True(banner.IsShowing);
        Assert.Equal(DrawnArea(banner), banner.Area);
        // An area equals its intersection with the strip only if it lies wholly inside it, so
        // neither move may have carried the banner out.
        Assert.Equal(banner.Area, BannerStrip.Area.Intersect(banner.Area));
    }

    [Theory]
    [InlineData(AdPosition.BottomCenter)]
    [InlineData(AdPosition.BottomLeft)]
    [InlineData(AdPosition.Centered)]
    public void A_medium_rectangle_stays_clear_of_the_banner_strip(AdPosition position)
    {
        var mrec = (HouseAdView)_network.View(AdKind.MRec, "mrec", position);
        mrec.Load(AdRequest.Plain);
        mrec.Show();
        _host.Step(2);

        var area = DrawnArea(mrec);
        // The y axis points up, so the rectangle's lower edge has to lie at or above the top of
        // the strip.
        Assert.True(area.Min.Y >= BannerStrip.Height);
        Assert.Equal(area, new ScreenRect(Vector2.Zero, Screen.Size).Intersect(area));
    }

    [Fact]
    public void A_view_asked_to_show_before_its_ad_has_loaded_shows_once_it_has()
    {
        var banner = _network.View(AdKind.Banner, "banner", AdPosition.BottomCenter);
        // The request to show is remembered: nothing appears yet, and the load below is enough
        // without a second Show.
        banner.Show();
        Assert.False(banner.IsShowing);

        banner.Load(AdRequest.Plain);
        _host.Step();
        Assert.True(banner.IsShowing);

        banner.Hide();
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void An_interstitial_calls_back_as_a_network_does_and_can_be_shown_once_a_load()
    {
        var ad = _network.FullScreen(AdKind.Interstitial, "inter");
        var calls = new List<string>();
        ad.Loaded += () => calls.Add("loaded");
        ad.Opened += () => calls.Add("opened");
        ad.Paid += paid => calls.Add($"paid {paid.ValueMicros}");
        ad.Closed += () => calls.Add("closed");
        ad.ShowFailed += reason => calls.Add("show failed");
        ad.Rewarded += _ => calls.Add("rewarded");

        ad.Load(AdRequest.Plain);
        Assert.False(ad.IsReady);
        _host.Step();
        ad.Show();
        Assert.False(ad.IsReady);
        // The load was used up by the first Show, so this one must fail without disturbing the ad
        // on the screen.
        ad.Show();
        _host.RunFor(5);
        Scene.Find<HouseAdScreen>()!.Close();
        _host.Step();

        // "show failed" stands before "closed" because the second Show ran while the ad was open.
        // Five seconds of watching bring no "rewarded", since this is an interstitial.
        Assert.Equal(["loaded", "opened", "paid 0", "show failed", "closed"], calls);
        Assert.False(Application.IsPaused);
    }

    private ScreenRect DrawnArea(HouseAdView view)
    {
        // Drawing lays the UI out; without it the rectangle on the screen could be out of date.
        _host.Run.Draw(new DrawList());
        return view.Element!.Rect.OnScreen;
    }
}
