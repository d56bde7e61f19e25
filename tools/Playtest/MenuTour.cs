using MiniGames;
using MiniGames.Core;
using MiniGames.FakeLeaderboard;
using MiniGames.MainMenu;
using MiniGames.MainMenu.Decoration;

namespace Playtest;

/// <summary>Walks the menu's screens in the window as a player would and keeps a picture of each.</summary>
internal static class MenuTour
{
    public static int Run(string folder, int stars)
    {
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        void Step(float seconds)
        {
            for (var t = 0f; t < seconds; t += host.FrameTime)
                Shots.Frame(host);
        }

        void Take(string name) => Shots.Window.SaveScreenshot(Path.Combine(folder, name + ".png"));

        void Tap(SceneObject element)
        {
            var point = element.Rect.OnScreen.Centre;
            host.Run.Input.Press(point);
            Step(0.1f);
            host.Run.Input.Release(point);
            Step(0.1f);
        }

        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt("StartCount", 3);
        host.Run.Settings.SetInt("PlayerStars", stars);
        Scene.Load(MainMenuScene.Index);
        Step(2);
        Take("menu");

        var list = Scene.Find("List")!.Rect.OnScreen;
        var from = new Vector2(list.Centre.X, list.Min.Y + list.Size.Y * 0.8f);
        host.Run.Input.Press(from);
        for (var i = 1; i <= 20; i++)
        {
            host.Run.Input.Move(from - new Vector2(0, list.Size.Y * 0.6f * i / 20));
            Step(1f / 60);
        }

        host.Run.Input.Release(from - new Vector2(0, list.Size.Y * 0.6f));
        Step(1.5f);
        Take("menu-scrolled");

        Tap(Scene.Find("Build tab")!);
        Step(1.6f);
        Take("build-loading");
        Step(3);
        var build = Scene.Find("Build button")!;
        for (var i = 0; i < 8; i++)
            Tap(build);
        Step(1);
        Take("build");

        var decoration = Scene.Find<DecorationTab>()!;
        for (var i = 0; i < 3; i++)
        {
            Tap(decoration.RightButton.Object);
            Step(1.2f);
            Take($"base-{i + 2}");
        }

        Tap(Scene.Find("Shop button")!);
        Step(1);
        Take("shop");

        var game = Catalogue.Games[0];
        LevelRun.Enter(host, game, 1, () => Shots.Frame(host));
        GameManager.Instance!.LevelCompleted();
        Step(3.5f);
        Take("complete");
        Leaderboard.Instance!.Show(() => { });
        Step(2.5f);
        Take("leaderboard");
        Console.WriteLine($"pictures in {folder}");
        return 0;
    }
}
