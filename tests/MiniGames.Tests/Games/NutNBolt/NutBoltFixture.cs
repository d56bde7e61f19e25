using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Games.Puzzle.NutNBolt;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>
/// One board, written out bolt by bolt, in the gameplay scene with play begun; it taps bolts and buttons through
/// the pointer as a player would, and reads the board back in the letters it was written in.
/// </summary>
internal sealed class NutBoltFixture : IDisposable
{
    private const string Folder = "NutTest";

    public NutBoltFixture(NutBoltLevel level, int undo = 1, int newPole = 1)
    {
        Host.Run.Settings.SetInt(LevelManagerNnB.UndoKey, undo);
        Host.Run.Settings.SetInt(LevelManagerNnB.NewPoleKey, newPole);
        Game.Boot();
        MiniGames.Services.Ads.AdsManager.Start();
        Host.RunUntil(static () => MiniGames.Services.Ads.AdsManager.IsMediationInitSuccess);
        Resources.Register(Folder + "/Level", () => NutNBoltTemplate.Build(level));
        Scene.Register(GameplayScene.Index, () => GameplayScene.Make(new LevelsDatabase { FolderName = Folder, AllLevels = ["Level"] }));
        LevelManager.CurrentBundle = "Nut N Bolt";
        Scene.Load(GameplayScene.Index);
        Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true });
        Host.Step(2);
        Host.Tap(MiniGames.Engine.Screen.Centre);
        Host.RunFor(0.3f);
    }

    /// <summary>A board of written bolts, with no spare bolt unless asked.</summary>
    public static NutBoltLevel Written(string[] poles, bool spare = false, bool hidden = false, bool training = false,
        NutBoltBlocker[]? blockers = null, int colours = 0, bool guided = false) =>
        new(colours > 0 ? colours : poles.SelectMany(pole => pole).Distinct().Count(), 0, 1, "Sort them", training, hidden, spare, blockers,
            poles, guided);

    public HeadlessHost Host { get; } = new(1, typeof(Game).Assembly);

    public GameManagerNNB Nuts => GameManagerNNB.Instance!;

    public LevelManagerNnB Tools => LevelManagerNnB.Instance!;

    public IReadOnlyList<PoleScript> Poles => Tools.Poles;

    public NutBoltHud Hud => GameManager.Level!.Object.FindBelow<NutBoltHud>()!;

    /// <summary>The bolts in layout letters, bottom first, hidden nuts by their real colour; a bolt not in play is "-".</summary>
    public string[] Board() => [.. Poles.Select(pole => pole.Object.IsActiveInScene ? Letters(pole) : "-")];

    /// <summary>Taps a bolt where a player would, on its shaft.</summary>
    public void Tap(int pole) => Host.Tap(OnScreen(Poles[pole]));

    public static Vector2 OnScreen(PoleScript pole) =>
        Camera.Main!.WorldToScreen(pole.Transform.Position + new Vector3(0, 0.55f, 0)).XY();

    /// <summary>Taps one bolt, then another, and waits until everything has come to rest.</summary>
    public void Move(int from, int to)
    {
        Tap(from);
        Host.RunFor(0.2f);
        Tap(to);
        Settle();
    }

    public void TapButton(PowerButton button)
    {
        Host.Run.Draw(new DrawList());
        Host.Tap(button.Root.Rect.OnScreen.Centre);
    }

    /// <summary>Watches the rewarded advert on the screen to its end and closes it.</summary>
    public void WatchAd()
    {
        Host.RunUntil(() => Scene.Find<HouseAdScreen>() is not null, limit: 5);
        Host.RunUntil(() => Scene.Find<HouseAdScreen>()!.HasEarned, limit: 10);
        Host.Run.Draw(new DrawList());
        Host.Tap(Scene.Find<HouseAdScreen>()!.CloseButton.Object.Rect.OnScreen.Centre);
        Host.Step(3);
    }

    /// <summary>Runs until no nut flies, no bolt receives and no undo or spare bolt is under way.</summary>
    public void Settle(float limit = 10)
    {
        Host.RunUntil(IsStill, limit);
        Host.Step(2);
    }

    public bool IsStill() =>
        Tools is { ReversingCount: 0, NewPoleActivated: false } && Poles.All(pole => !pole.Receving && pole.Rings.TrueForAll(ring => !ring.InFlight));

    /// <summary>Every nut sits on exactly one bolt, on the slot of its place there, and belongs to that bolt.</summary>
    public void AssertWhole(int nuts)
    {
        var all = Poles.SelectMany(pole => pole.Rings).ToList();
        Assert.Equal(nuts, all.Count);
        Assert.Equal(nuts, all.Distinct().Count());
        foreach (var pole in Poles)
        {
            Assert.True(pole.Rings.Count <= pole.PoleCount, $"{pole.Object.Name} holds {pole.Rings.Count} nuts in {pole.PoleCount} slots");
            for (var i = 0; i < pole.Rings.Count; i++)
            {
                var ring = pole.Rings[i];
                Assert.Same(pole, ring.Pole);
                Assert.Same(pole.ChildPolePos[i], ring.ChildPolePosition);
                if (IsStill())
                    Assert.True(Vector3.Distance(ring.Transform.Position, pole.ChildPolePos[i].Position) < 0.01f, $"a nut of {pole.Object.Name} is off its slot");
            }
        }
    }

    public void Dispose() => Host.Dispose();

    private static string Letters(PoleScript pole) =>
        string.Concat(pole.Rings.Select(ring => NutBoltLayout.Letters[(int)(ring.BLACKRING ? ring.SecondColourEnum : ring.Colour)]));
}
