/*
 * Builds the whole in-game canvas in code and hands its movable pieces to a single UIManager. Make
 * first adds the ButtonsManager, because the panel builders hook their buttons to its methods.
 * Each panel builder then returns its panel together with a record of the transforms, texts and
 * images that are to change during play. Make hides what must not show yet, hangs everything on
 * the canvas, and creates the UIManager last, since it takes all those records at construction.
 * Small helpers below build the shared pieces: titles, faces, counters, flashes, timers and the
 * guide hand.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core.Guide;
using MiniGames.Core.Hud;
using MiniGames.Core.Skins;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The in-game UI of the gameplay scene: the top bar, the four panels and their buttons, wired to the level manager
/// through <see cref="ButtonsManager"/>. The play area in the middle stays clear.
/// </summary>
public static class GameplayUI
{
    /// <summary>
    /// Gap kept from the screen's edges. Offsets given to Pinned run to an element's centre, so
    /// half its size is added to this: a 140 button in the corner sits at 40 + 70 = 110.
    /// </summary>
    private const float Margin = 40;
    /// <summary>
    /// Used both for the star pill and for the room LevelTitle leaves beside it, so widening the
    /// pill narrows the titles as well.
    /// </summary>
    private const float StarCounterWidth = 200;
    /// <summary>
    /// Depth from which the timer, the ammo pill and the gameplay counters are measured. The star
    /// pill ends at 40 + 96 = 136, just inside it.
    /// </summary>
    private const float TopBar = 150;

    // The bottom row of buttons keeps clear of the banner's strip.
    private const float BottomRow = Services.BannerStrip.Height + 100;

    /// <summary>Builds the canvas with its UI manager; the settings button shows the given settings panel.</summary>
    public static SceneObject Make(FixedTouchField touch, SceneObject settingsPanel)
    {
        // The canvas is the root that Make returns; both managers are components on it, not on
        // children of their own.
        var canvas = UIBuilding.Canvas("Gameplay UI", sortOrder: 10);
        var buttons = canvas.Add(new ButtonsManager());
        canvas.Add(FixedTouchField.Surface(touch));

        // Built before the panels' widgets because the star burst needs its transform as a target.
        // It hangs on the canvas, not on a panel, so it stays in view when panels change.
        var stars = CounterPill.Make("⭐", GameData.PlayerStars, StarCounterWidth, 96)
            .Pinned(Anchor.TopRight, new(StarCounterWidth, 96), new(-Margin - StarCounterWidth / 2, -Margin - 48));
        var starsText = stars.Get<CounterPill>().Number;

        var (start, startParts, menuLevel, objective) = StartPanel(buttons, settingsPanel);
        var (gameplay, gameplayParts, gameplayLevel) = GameplayPanel(buttons);
        var (complete, completeParts) = CompletePanel(buttons);
        var (fail, failParts) = FailPanel(buttons);
        // Timer and Ammo return their components; the scene objects are reached through Object
        // when they are hidden and added below.
        var timer = Timer();
        var ammo = Ammo();
        var collector = StarBurst(stars.Transform);
        // Until the level is set up, only the start panel shows.
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[gameplay, timer.Object, ammo.Object, complete, fail])
            hidden.Active = false;
        // The camera's toggles sit under the stars; the preview under the button of the top-left corner.
        var camInMenu = CameraWidgets.Button("Camera button").Pinned(Anchor.TopRight, new(120), new(-Margin - 60, -Margin - 96 - 100));
        // Each panel gets a toggle of its own, in the same place, because a toggle goes away with
        // its panel. The centre lies 236 down and the top edge at 176, which leaves 40 below the
        // star pill.
        var camInGame = CameraWidgets.Button("Camera button").Pinned(Anchor.TopRight, new(120), new(-Margin - 60, -Margin - 96 - 100));
        start.Add(camInMenu);
        gameplay.Add(camInGame);
        var camPopup = CameraWidgets.Popup();
        // The corner button ends at 40 + 140 = 180, so the preview's top edge starts at 220,
        // another 40 down.
        var preview = CameraWidgets.Preview(Margin, Margin + 140 + 40);
        // The popup's builder is passed without being called, so no popup is built at this point.
        var leaderboard = new FakeLeaderboard.Leaderboard { LeaderBoardPopup = FakeLeaderboard.UI.PopupLook.Make };
        // Later children draw over earlier ones. The star pill, the burst and the camera popup
        // therefore follow the panels, or the dark sheets of the complete and fail panels would
        // cover them.
        canvas.With(preview, start, gameplay, timer.Object, ammo.Object, complete, fail, stars, collector.Object,
            new SceneObject("Leaderboard").With(leaderboard), camPopup);

        // Must come after the builders have run. SkinSelection is looked up below the start panel,
        // so the skin offer has to be part of that panel by now.
        canvas.Add(new UIManager
        {
            Panels = new(start, gameplay, complete, fail),
            Texts = new(menuLevel, gameplayLevel, starsText, objective),
            Widgets = new(timer, ammo, collector)
            {
                SkinSelection = start.FindBelow<SkinSelection>(),
                FakeLeaderboard = leaderboard,
                CamPopup = camPopup,
                CamBtn_InMenu = camInMenu,
                CamBtn_InGame = camInGame,
            },
            Start = startParts,
            Gameplay = gameplayParts,
            Complete = completeParts,
            Fail = failParts,
        });
        return canvas;
    }

    /// <summary>
    /// Builds the menu shown before play. The level and objective texts come back separately from
    /// the parts, because UIManager keeps texts in a record of their own.
    /// </summary>
    private static (SceneObject Panel, StartPanelParts Parts, Text Level, Text Objective) StartPanel(ButtonsManager buttons, SceneObject settingsPanel)
    {
        var panel = UIBuilding.Element("Start panel").Filling();
        // The remote settings choose which of the two takes the corner.
        var home = Wire(RoundButton.Make("🏠"), () => buttons.BUTTON_OpenLevelSelection(true))
            .Pinned(Anchor.TopLeft, new(140), new(Margin + 70, -Margin - 70)).With(new HomeBtn());
        // The settings panel belongs to the caller. It is only switched on here, never added to
        // this canvas.
        var settings = Wire(RoundButton.Make("⚙️"), () => settingsPanel.Active = true)
            .Pinned(Anchor.TopLeft, new(140), new(Margin + 70, -Margin - 70)).With(new SettingBtn());
        var level = LevelTitle();
        var objective = WidgetLook.Label("", 60);
        objective.AutoShrink = true;
        // Across the screen inside the margins, so that on a narrow screen the line shrinks to fit rather than runs off.
        var objectiveLine = UIBuilding.Element("Objective", objective);
        // The anchors span the bottom edge, so the width is the parent's less 80: 1000 on a parent
        // 1080 wide. The position is that of the lower edge, 102 above the tops of the two
        // buttons, which reach BottomRow + 68.
        objectiveLine.Rect.Set(Vector2.Zero, Vector2.UnitX, Anchor.Bottom, new(-2 * Margin, 150), new(0, BottomRow + 170));
        // The pair is centred: Skip spans -430 to -30 and Help 30 to 430, leaving 60 between them.
        // Their lower edges stay 32 above the banner's strip, as BottomRow is the centre line.
        var skip = Wire(PillButton.Make(PillColor.Yellow, "Skip", "🎬"), buttons.BUTTON_SkipLevel)
            .Pinned(Anchor.Bottom, new(400, 136), new(-230, BottomRow));
        var help = Wire(PillButton.Make(PillColor.Green, "Help", "💡"), buttons.BUTTON_GetHelp)
            .Pinned(Anchor.Bottom, new(400, 136), new(230, BottomRow));
        var guide = Guide();
        // A dark sheet over the whole panel. The ring is its child, so both show and hide
        // together, while its transform is handed out separately.
        var focus = UIBuilding.Element("Hint", new Image { Color = Palette.Ink.Faded(0.75f) }).Filling();
        var circle = UIBuilding.Element("Circle", new Image { Sprite = Shines.Ring, Color = Color.White }).Pinned(Anchor.Centre, new(240));
        focus.Add(circle);
        // The guide goes in first and the sheet last, so the sheet dims the buttons and the skin
        // offer too.
        panel.With(guide, objectiveLine, level.Object, home, settings, skip, help, SkinOfferPanel.Make(), focus);
        return (panel, new StartPanelParts(skip, help, home.Transform, focus, circle.Transform), level, objective);
    }

    /// <summary>
    /// Builds the view for play itself. The timer and ammo pill are not in it; they hang on the
    /// canvas and are switched separately.
    /// </summary>
    private static (SceneObject Panel, GameplayPanelParts Parts, Text Level) GameplayPanel(ButtonsManager buttons)
    {
        var panel = UIBuilding.Element("Gameplay panel").Filling();
        var level = LevelTitle();
        // Passes true to the retry handler, where the fail panel's Retry passes false, so the
        // handler can tell the two apart.
        var restart = Wire(RoundButton.Make("🔄"), () => buttons.BUTTON_RetryLevel(true))
            .Pinned(Anchor.TopLeft, new(140), new(Margin + 70, -Margin - 70));
        var (ballons, ballonsText) = Counter("Balloons", "🎈", 0);
        var (cars, carsText) = Counter("Cars", "🚗", 1);
        var (cash, cashText) = Counter("Cash", "💵", 2);
        // The phone and gold icons lie hidden over the cash pill's own icon, so one counter can
        // serve three kinds of loot. Whoever shows one should hide the other two.
        var phone = Icon(cash, "📱");
        var gold = Icon(cash, "🪙");
        // Two strengths of the same red edge, added last so that they cover the counters.
        var hurt = Flash("Hurt", 0.55f);
        var hurtNew = Flash("Hurt, strong", 0.8f);
        var hand = UIBuilding.Element("Clicking hand", new CanvasGroup()).Pinned(Anchor.Centre, new(HandElements.Size), new(0, -200))
            .With(HandElements.Finger("Finger"));
        panel.With(level.Object, restart, ballons, cars, cash, hand, hurt.Object, hurtNew.Object);
        // Finds the pill's own icon by the child name "Icon", so this lookup depends on the name
        // CounterPill gives it.
        var parts = new GameplayPanelParts(restart, hand, ballons, ballonsText, cars, carsText, cash, cashText,
            cash.Child("Icon"), phone, gold, hurt, hurtNew);
        return (panel, parts, level);
    }

    private static (SceneObject Panel, CompletePanelParts Parts) CompletePanel(ButtonsManager buttons)
    {
        var panel = UIBuilding.Element("Complete panel", new Image { Color = Palette.Ink.Faded(0.55f) }).Filling();
        var rays = UIBuilding.Element("Rays", new Image { Sprite = Shines.Rays, Color = Color.White.Faded(0.5f) })
            .Pinned(Anchor.Centre, new(1100), new(0, 250));
        // One full turn every 12 seconds. Linear easing and incremental loops let each turn start
        // where the last ended, so the rays spin evenly without a jerk.
        rays.Transform.RotateBy(new Vector3(0, 0, -360), 12).Linear().Loops(Tween.Forever, LoopType.Incremental);
        var title = Title("Level Complete!", PillColor.Green);
        var faces = Faces("😍", "🤩", "😎", "🥳");
        var next = Wire(PillButton.Make(PillColor.Green, "Next", "▶️", 460, 150), buttons.BUTTON_NextLevel)
            .Pinned(Anchor.Centre, new(460, 150), new(0, -380));
        // The amount on the label is fixed text, not read from the reward, so the two must be
        // changed together. The button is left out of the parts, so UIManager gets no handle to it
        // here.
        var more = Wire(PillButton.Make(PillColor.Yellow, "+20", "🎬", 360, 130), buttons.BUTTON_RewardedStars)
            .Pinned(Anchor.Centre, new(360, 130), new(0, -200));
        var home = Wire(RoundButton.Make("🏠"), () => buttons.BUTTON_OpenLevelSelection(true)).Pinned(Anchor.Centre, new(140), new(0, -580));
        var confetti = UIBuilding.Element("Confetti");
        panel.With(rays, faces.Holder, title, more, next, home, confetti);
        // Sits on the panel itself, so that switching the panel on is what triggers it.
        panel.Add(new CompleteFace());
        var parts = new CompletePanelParts(title.Transform, faces.Holder.Transform, rays.Transform, next.Transform, home.Transform,
            faces.Each, confetti);
        return (panel, parts);
    }

    /// <summary>
    /// Builds the loss view. Revive, more time, help and revive with time share one spot and size,
    /// so only one of them may show at a time. That choice is not made here: FailOptions asks
    /// UIManager for it when the panel opens.
    /// </summary>
    private static (SceneObject Panel, FailPanelParts Parts) FailPanel(ButtonsManager buttons)
    {
        var panel = UIBuilding.Element("Fail panel", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling();
        var title = Title("Level Failed", PillColor.Red);
        var faces = Faces("😢", "😭", "😵", "🙁");
        // The faces and the stopwatch overlap in the middle of the panel, so the faces start
        // hidden.
        faces.Holder.Active = false;
        var revive = Wire(PillButton.Make(PillColor.Yellow, "Revive", "🎬", 460, 150), buttons.BUTTON_ReviveLevel)
            .Pinned(Anchor.Centre, new(460, 150), new(0, -260));
        var moreTime = Wire(PillButton.Make(PillColor.Yellow, "+5 s", "🎬", 460, 150), buttons.BUTTON_MoreTime)
            .Pinned(Anchor.Centre, new(460, 150), new(0, -260));
        var help = Wire(PillButton.Make(PillColor.Yellow, "Help", "🎬", 460, 150), buttons.BUTTON_GetHelp)
            .Pinned(Anchor.Centre, new(460, 150), new(0, -260));
        // Reads like the plain revive button, but runs the same handler as the "+5 s" one.
        var reviveWithTime = Wire(PillButton.Make(PillColor.Yellow, "Revive", "🎬", 460, 150), buttons.BUTTON_MoreTime)
            .Pinned(Anchor.Centre, new(460, 150), new(0, -260));
        var skip = Wire(PillButton.Make(PillColor.Yellow, "Skip", "🎬", 400, 136), buttons.BUTTON_SkipLevel)
            .Pinned(Anchor.Centre, new(400, 136), new(-220, -460));
        var retry = Wire(PillButton.Make(PillColor.Blue, "Retry", "🔄", 400, 136), () => buttons.BUTTON_RetryLevel(false))
            .Pinned(Anchor.Centre, new(400, 136), new(220, -460));
        // Needs the revive button to exist, since the countdown is given its transform.
        var countdown = Countdown(revive.Transform);
        // Taking a second chance stops the count, so that the level is not retried while its ad plays.
        foreach (var chance in (ReadOnlySpan<SceneObject>)[revive, moreTime, help, reviveWithTime])
            chance.Get<Button>().Clicked += countdown.StopCountdown;
        // The countdown's object fills the whole panel, so it goes in before the title and buttons
        // to stay behind them.
        panel.With(faces.Holder, countdown.Object, title, revive, moreTime, help, reviveWithTime, skip, retry);
        panel.Add(new FailOptions());
        var parts = new FailPanelParts(title.Transform, skip.Transform, revive.Transform, moreTime.Transform, help.Transform,
            reviveWithTime.Transform, faces.Holder, faces.Each);
        return (panel, parts);
    }

    /// <summary>
    /// Gives each panel a title of its own. The text shrinks from 84 to no less than 40 and stays
    /// on one line. On a parent 1080 wide it has 1080 - 500 = 580 to fit in.
    /// </summary>
    private static Text LevelTitle()
    {
        var text = WidgetLook.Label("Level - 01", 84);
        text.AutoShrink = true;
        text.MinSize = 40;
        text.Wrap = false;

        // Centred between the round button on the left and the wider star counter on the right, at every screen
        // width: it may reach as far as the counter's edge, less a small gap, on both sides.
        UIBuilding.Element("Level", text).Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-2 * (Margin + StarCounterWidth + 10), 130), new(0, -Margin));
        return text;
    }

    /// <summary>
    /// Stacks three layers, back to front. The lip is the face's shape moved down by 12: one edge
    /// is pulled in and the opposite one pushed out, so its size stays the same and only a strip
    /// shows below the face.
    /// </summary>
    private static SceneObject Title(string text, PillColor colour)
    {
        var (top, bottom, lip) = WidgetLook.Of(colour);
        return UIBuilding.Element("Title").Pinned(Anchor.Centre, new(820, 170), new(0, 620)).With(
            UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip, 170, 60, gloss: false))).Filling(new Padding(0, 0, 12, -12)),
            UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, 170, 60))).Filling(),
            UIBuilding.Element("Text", WidgetLook.Label(text, 84)).Filling(Padding.All(16)));
    }

    /// <summary>
    /// Puts every face on the same spot, in the order of the arguments. All start switched on
    /// inside the holder, so code that uses the array must leave just one showing.
    /// </summary>
    private static (SceneObject Holder, SceneObject[] Each) Faces(params string[] faces)
    {
        var holder = UIBuilding.Element("Faces").Pinned(Anchor.Centre, new(380), new(0, 260));
        var each = new SceneObject[faces.Length];
        for (var i = 0; i < faces.Length; i++)
            each[i] = holder.Add(UIBuilding.Element(faces[i], WidgetLook.Icon(faces[i])).Filling());
        return (holder, each);
    }

    /// <summary>
    /// Rows are 120 apart and pills 104 tall, leaving 16 between them: centres lie 230, 350 and 470
    /// down for rows 0, 1 and 2. Two counters on one row would overlap.
    /// </summary>
    private static (SceneObject Counter, Text Text) Counter(string name, string icon, int row)
    {
        var pill = CounterPill.Make(icon, 0, 300, 104).Named(name).Pinned(Anchor.TopLeft, new(300, 104), new(Margin + 150, -TopBar - 80 - row * 120));
        return (pill, pill.Get<CounterPill>().Number);
    }

    /// <summary>
    /// Add returns the object it was given, so the caller gets the new icon, hidden, and not the
    /// counter.
    /// </summary>
    private static SceneObject Icon(SceneObject counter, string emoji) =>
        counter.Add(UIBuilding.Element(emoji, WidgetLook.Icon(emoji)).Pinned(Anchor.Left, new(96), new(52, 0)).Hidden());

    /// <summary>
    /// Takes no input, so touches still reach the game while the screen flashes. Returns the image;
    /// the caller adds its object to the panel.
    /// </summary>
    private static Image Flash(string name, float strength)
    {
        var image = new Image { Sprite = Shines.Vignette, Color = Palette.Red.Faded(strength), TakesInput = false };
        UIBuilding.Element(name, image).Filling().Hidden();
        return image;
    }

    /// <summary>
    /// The manager sits on the dark disc and drives the ring's radial fill and the digits. The disc
    /// spans 175 to 345 down from the top.
    /// </summary>
    private static TimerManager Timer()
    {
        var ring = new Image { Sprite = Shines.Ring, Kind = ImageKind.Filled, Fill = FillMethod.Radial, Color = Palette.Yellow };
        var text = WidgetLook.Label("00:00", 52);
        var timer = new TimerManager { FillingImg = ring, TimerText = text };
        UIBuilding.Element("Timer", new Image { Sprite = Shines.Disc, Color = Palette.Ink.Faded(0.8f) }, timer)
            .Pinned(Anchor.TopRight, new(170), new(-Margin - 85, -TopBar - 110))
            .With(UIBuilding.Element("Ring", ring).Filling(Padding.All(8)), UIBuilding.Element("Digits", text).Filling(Padding.All(20)));
        return timer;
    }

    /// <summary>
    /// Its top edge is at 150 + 250 - 52 = 348, just under the timer's 345, so moving or enlarging
    /// one means moving the other.
    /// </summary>
    private static AmmoCounter Ammo()
    {
        var pill = CounterPill.Make("🎯", 0, 260, 104).Named("Ammo").Pinned(Anchor.TopRight, new(260, 104), new(-Margin - 130, -TopBar - 250));
        var counter = new AmmoCounter { AmmoText = pill.Get<CounterPill>().Number };
        pill.Add(counter);
        return counter;
    }

    /// <summary>
    /// Stars start at the height where the complete panel's faces are centred and end at the star
    /// pill. ItemPrefab is a function, so every call builds a fresh star.
    /// </summary>
    private static StarsCollect StarBurst(Transform counter)
    {
        var from = UIBuilding.Element("Stars from").Pinned(Anchor.Centre, new(10), new(0, 260));
        var collector = new StarsCollect
        {
            ItemPrefab = () => UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Centre, new(110)),
            InitPoint = from.Transform,
            EndPoint = counter,
        };
        UIBuilding.Element("Star burst", collector).Filling().With(from);
        return collector;
    }

    /// <summary>
    /// The glow is added before the stopwatch so that it shines from behind. The revive button is
    /// only referenced; it stays a child of the fail panel.
    /// </summary>
    private static CountdownManager Countdown(Transform revive)
    {
        var face = new Image { Sprite = Shines.Ring, Kind = ImageKind.Filled, Fill = FillMethod.Radial, Color = Palette.Yellow };
        var digits = WidgetLook.Label("5", 110);
        var stopwatch = UIBuilding.Element("Stopwatch", new Image { Sprite = Shines.Disc, Color = Palette.Ink.Faded(0.85f) })
            .Pinned(Anchor.Centre, new(300), new(0, 220))
            .With(UIBuilding.Element("Face", face).Filling(Padding.All(12)), UIBuilding.Element("Digits", digits).Filling(Padding.All(40)));
        var background = UIBuilding.Element("Glow", new Image { Sprite = Shines.Rays, Color = Color.White.Faded(0.35f) })
            .Pinned(Anchor.Centre, new(700), new(0, 220));
        var countdown = new CountdownManager { Stopwatch = stopwatch.Transform, Filler = face, CountdownText = digits, ReviveButton = revive, Bg = background };
        UIBuilding.Element("Revive offer", countdown).Filling().With(background, stopwatch);
        return countdown;
    }

    /// <summary>
    /// Holds two hands: a canned one played by an animator, and a scripted one whose parts are
    /// given to the manager one by one. The canvas group on the scripted hand's root covers the
    /// ring and both fingers.
    /// </summary>
    private static SceneObject Guide()
    {
        var anim = UIBuilding.Element("Canned hand", GuideClips.Make()).Filling().With(HandElements.Hand());
        var scripted = UIBuilding.Element("Scripted hand", new CanvasGroup()).Pinned(Anchor.Centre, new(HandElements.Size));
        var ring = HandElements.Ring();
        var up = HandElements.Finger("Finger up");
        var down = HandElements.Finger("Finger down");
        down.Transform.LocalScale = new(0.9f);
        // Trails are given the scripted hand's transform but are added beside it, not below it, so
        // they do not move as its children. The hand is added after them and draws on top.
        var trail1 = UITrail.Make("Trail 1", scripted.Transform, Color.White);
        var trail2 = UITrail.Make("Trail 2", scripted.Transform, Palette.Yellow);
        scripted.With(ring, up, down);
        var guide = new TouchGuideManager
        {
            Anim = anim.Get<Animator>(),
            InfinitySign = Sign("Infinity", "♾️"),
            HorizontalArrows = Sign("Arrows sideways", "↔️"),
            VerticalArrows = Sign("Arrows up and down", "↕️"),
            HandVisibilty = scripted.Get<CanvasGroup>(),
            Trail_1 = trail1.Get<UITrail>(),
            Trail_2 = trail2.Get<UITrail>(),
            FingerUp = up.Transform,
            FingerDown = down.Transform,
            PressedCircle = ring.Transform,
        };
        return UIBuilding.Element("Guide", guide).Pinned(Anchor.Centre, new(HandElements.Size), new(0, -250))
            .With(guide.InfinitySign, guide.HorizontalArrows, guide.VerticalArrows, trail1, trail2, UIBuilding.Element("Canned").Filling().With(anim), scripted);
    }

    /// <summary>
    /// The three signs share one place above the hand and start hidden, so no more than one should
    /// be switched on.
    /// </summary>
    private static SceneObject Sign(string name, string emoji) =>
        UIBuilding.Element(name, WidgetLook.Icon(emoji)).Pinned(Anchor.Centre, new(220), new(0, 200)).Hidden();

    /// <summary>
    /// Adds a handler without removing earlier ones, which is why the fail panel can attach
    /// StopCountdown to the same buttons. Returns the button so that Pinned can follow in the same
    /// expression.
    /// </summary>
    private static SceneObject Wire(SceneObject button, Action click)
    {
        button.Get<Button>().Clicked += click;
        return button;
    }
}
