using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Core;

/// <summary>The gameplay scene around one test level whose controller reports what a test tells it to.</summary>
internal sealed class GameplayFixture : IDisposable
{
    public const string Folder = "Test";

    public GameplayFixture(LevelSettings? settings = null, int startCount = 0)
    {
        Host.Run.Settings.SetInt("StartCount", startCount);
        Game.Boot();
        MiniGames.Services.Ads.AdsManager.Start();
        Host.RunUntil(static () => MiniGames.Services.Ads.AdsManager.IsMediationInitSuccess);
        Resources.Register(Folder + "/Level", () => Template(settings ?? new LevelSettings()));
        Scene.Register(GameplayScene.Index, () => GameplayScene.Make(new LevelsDatabase { FolderName = Folder, AllLevels = ["Level"] }));
        LevelManager.CurrentBundle = "Test bundle";
        Scene.Load(GameplayScene.Index);
        Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true });
        Host.Step(2);
        Loads = 1;
        Scene.ActiveChanged += () => Loads++;
    }

    public HeadlessHost Host { get; } = new(1, typeof(Game).Assembly);

    public int Loads { get; private set; }

    public GameManager Manager => GameManager.Instance!;

    public TestController Controller => GameManager.Level!.Player.Get<TestController>();

    public Level Level => GameManager.Level!;

    /// <summary>Taps the play area of the start panel, which starts the level a moment later.</summary>
    public void Start()
    {
        Host.Tap(MiniGames.Engine.Screen.Centre);
        Host.RunFor(0.2f);
    }

    /// <summary>Taps a UI element as a player would.</summary>
    public void Tap(SceneObject element)
    {
        Host.Run.Draw(new DrawList());
        Host.Tap(element.Rect.OnScreen.Centre);
    }

    /// <summary>Watches the rewarded ad on the screen to its end and closes it.</summary>
    public void WatchAd()
    {
        Host.RunUntil(() => Scene.Find<HouseAdScreen>() is not null, limit: 5);
        Host.RunFor(3.2f);
        Tap(Scene.Find<HouseAdScreen>()!.CloseButton.Object);
        Host.Step(3);
    }

    public void Dispose() => Host.Dispose();

    private static SceneObject Template(LevelSettings settings)
    {
        var player = new SceneObject("Player").With(new TestController());
        var help = new LevelHelpModule { LevelObjective = "Test the flow" };
        return new SceneObject("Test level", player).With(new Level
        {
            LevelTag = LevelName.Catch_On_Time,
            Player = player,
            Settings = settings,
            LevelHelp = help,
        }, help);
    }

    /// <summary>A game that does nothing by itself.</summary>
    internal sealed class TestController : Behaviour, Player
    {
        public int Inits { get; private set; }

        public void Init() => Inits++;
    }
}
