/*
 * Builds the start scene as a tree of a camera, one canvas and the run's services, and leaves the
 * behaviour to the SplashManager it puts on that canvas. The title, the loading panel and the
 * privacy notice are all made inactive, and the manager turns them on as the flow reaches them.
 * When it is first enabled it shows the notice, or goes straight to the title and the bar if
 * acceptance is already stored. The bar then fills and the next scene is let in.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Services.Rating;
using MiniGames.Services.Remote;

namespace MiniGames.Splash;

/// <summary>The first scene: the services that live for the run, the title, the privacy notice and the loading bar.</summary>
public static class SplashScene
{
    /// <summary>The build index of the scene.</summary>
    public const int Index = 0;

    /// <summary>How long the bar takes to fill.</summary>
    public const float LoadingDuration = 1.5f;

    /// <summary>Builds the scene.</summary>
    public static SceneObject Make()
    {
        var camera = new SceneObject("Camera").With(new Camera { Background = Palette.Sky });
        var canvas = UIBuilding.Canvas("Splash", sortOrder: 20);
        canvas.Add(UIBuilding.Element("Sky", new Image { Sprite = Backdrop() }).Filling());

        var title = UIBuilding.Element("Title").Pinned(Anchor.Centre, new(900, 700), new(0, 260)).With(
            UIBuilding.Element("Logo", WidgetLook.Icon("🎮")).Pinned(Anchor.Top, new(320), new(0, -160)),
            UIBuilding.Element("Name", WidgetLook.Label("Mini Games", 150)).Pinned(Anchor.Bottom, new(900, 200), new(0, 100)));
        // Stays hidden until SplashManager.Accepted turns it on, so it never shows behind the
        // privacy notice.
        title.Active = false;

        // Starts empty; the manager's Fill routine raises FillAmount from 0 to 1. At 708 by 52
        // inside a 720 by 64 track, the bar leaves a rim of 6 on each side.
        var bar = new Image { Sprite = WidgetLook.Box(Palette.Go, Palette.Go.Darker(0.2f), 56, 28), Kind = ImageKind.Filled, Fill = FillMethod.Horizontal, FillAmount = 0 };
        var loading = UIBuilding.Element("Loading").Pinned(Anchor.Bottom, new(720, 180), new(0, 360)).With(
            UIBuilding.Element("Track", WidgetLook.Sliced(WidgetLook.Box(Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0.35f), 64, 32, gloss: false)))
                .Pinned(Anchor.Top, new(720, 64), new(0, -32)),
            UIBuilding.Element("Bar", bar).Pinned(Anchor.Top, new(708, 52), new(0, -32)),
            UIBuilding.Element("Label", WidgetLook.Label("Loading...", 56)).Pinned(Anchor.Bottom, new(720, 80), new(0, 40)));
        loading.Active = false;

        // Made before the canvas is filled because both the tree and the manager need it: the tree
        // takes the object the notice sits on, the manager takes the notice itself.
        var policy = PolicyPanel();
        canvas.With(title, loading, policy.Object);
        // The duration replaces the base default of 7 seconds and is only a minimum, since the bar
        // waits once past 0.9 until the remote settings are there.
        canvas.Add(new SplashManager
        {
            LoadingBar = bar,
            LoadingPanel = loading,
            LoadingDuration = LoadingDuration,
            Title = title,
            PolicyPanel = policy,
        });

        // The services belong in this scene because the bar cannot finish while
        // CustomRemoteSettings.Instance or its settings are null.
        return new SceneObject("Splash", camera, canvas, Services());
    }

    /// <summary>The privacy notice with its two buttons.</summary>
    public static SplashPolicyPanel PolicyPanel()
    {
        var panel = Panel.Make("Privacy", new(900, 900));
        var text = WidgetLook.Label(
            "Mini Games keeps your progress on this computer. It sends nothing anywhere unless you set it up to. " +
            "The ads you see are for our own games.", 50);
        text.Color = Palette.Ink;
        text.OutlineWidth = 0;
        text.ShadowColor = Color.Clear;
        text.Wrap = true;
        var accept = PillButton.Make(PillColor.Green, "Accept", null, 600, 140);
        var read = PillButton.Make(PillColor.Blue, "Read more", null, 600, 120);
        // The wide padding keeps the text clear of the buttons, the higher of which reaches 226 +
        // 60 = 286. Their actions are attached later, through SetListeners.
        panel.Child("Body").With(
            UIBuilding.Element("Text", text).Filling(new Padding(10, 10, 10, 360)),
            read.Pinned(Anchor.Bottom, new(600, 120), new(0, 226)),
            accept.Pinned(Anchor.Bottom, new(600, 140), new(0, 50)));

        // Sort order 30 puts the notice and its shade above the splash canvas, which has 20.
        var canvas = UIBuilding.Canvas("Privacy", sortOrder: 30).With(
            UIBuilding.Element("Shade", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling(), panel);
        // SplashManager.Begin activates it only when the stored "Privacy" value is not 1.
        canvas.Active = false;
        var notice = new SplashPolicyPanel { AcceptBtn = accept.Get<Button>(), PolicyBtn = read.Get<Button>(), Canvas = canvas.Get<Canvas>() };
        canvas.Add(notice);
        return notice;
    }

    // Each keeps itself for the run and lets a later copy go, so the splash may be entered again.
    private static SceneObject Services() => new(
        "Services",
        new SceneObject("Remote settings").With(new CustomRemoteSettings()),
        new SceneObject("Remote switches").With(new RemoteInterstitial()),
        new SceneObject("Ad timer").With(new RemoteInterstitialValue()),
        new SceneObject("Remote start").With(new RemoteConfigStarter()),
        new SceneObject("Rating").With(new AppRating()),
        new SceneObject("Stall watch").With(new PreemptANRs()),
        FakeRatingPopup.Make());

    private static Sprite Backdrop() => WidgetLook.Box(Color.Hex(0x7CC8F8), Color.Hex(0xFFD59E), 1920, 0, gloss: false);
}
