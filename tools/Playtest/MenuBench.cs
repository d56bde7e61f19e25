using System.Diagnostics;
using MiniGames;
using MiniGames.MainMenu;
using MiniGames.MainMenu.Bundles;

namespace Playtest;

/// <summary>
/// Measures the menu as it will be with every game in: loading it, and its frames while the list is dragged up and
/// down (Menu) or while a base is built by holding the button (Decoration).
/// </summary>
internal static class MenuBench
{
    public const string Menu = "Menu";
    public const string Decoration = "Decoration";

    private const int WarmLoads = 3;
    private const int WarmFrames = 240;

    public static bool IsTarget(string name) =>
        name.Equals(Menu, StringComparison.OrdinalIgnoreCase) || name.Equals(Decoration, StringComparison.OrdinalIgnoreCase);

    public static Dictionary<string, double> Measure(string target, bool window)
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt("StartCount", 3);
        var full = BundleCatalogue.All(Catalogue.Games).Select(bundle => bundle with { IsPlayable = true }).ToArray();
        Scene.Register(MainMenuScene.Index, () => MainMenuScene.Make(full));
        var loads = new double[WarmLoads];
        for (var i = 0; i < WarmLoads; i++)
        {
            var old = Scene.Find<GameSelectionTab>();
            var clock = Stopwatch.StartNew();
            Scene.Load(MainMenuScene.Index);
            host.RunUntil(() => Scene.Find<GameSelectionTab>() is { IsInitialized: true } tab && tab != old, limit: 10);
            loads[i] = clock.Elapsed.TotalMilliseconds;
        }

        var building = target.Equals(Decoration, StringComparison.OrdinalIgnoreCase);
        Action<int> act = building ? Builder(host) : Scroller(host);
        if (window)
            Shots.LetHostPickQuality();
        for (var i = 0; i < WarmFrames; i++)
        {
            act(i);
            Frame(host, window);
        }

        return FrameMeter.Measure(host, loads[^1], i => act(WarmFrames + i), window);
    }

    private static void Frame(HeadlessHost host, bool window)
    {
        if (window)
            Shots.Window.RunFrame(host.Run, host.FrameTime);
        else
            host.Step();
    }

    // A finger that holds the list and drags it up and down its whole length, over and over.
    private static Action<int> Scroller(HeadlessHost host)
    {
        host.Run.Draw(new DrawList());
        var view = Scene.Find("List")!.Rect.OnScreen;
        var (low, high) = (view.Min.Y + 40, view.Max.Y - 40);
        return frame =>
        {
            var phase = frame % 240 / 240f;
            var y = float.Lerp(low, high, phase < 0.5f ? phase * 2 : 2 - phase * 2);
            if (frame % 240 == 0)
                host.Run.Input.Press(new(view.Centre.X, y));
            else if (frame % 240 == 239)
                host.Run.Input.Release(new(view.Centre.X, y));
            else
                host.Run.Input.Move(new(view.Centre.X, y));
        };
    }

    // The build tab open on a base with stars to spend, the button held down.
    private static Action<int> Builder(HeadlessHost host)
    {
        host.Run.Settings.SetInt("PlayerStars", 100000);
        Scene.Find<TabsManager>()!.BUTTON_ToggleTabs(false);
        host.RunFor(5);
        host.Run.Draw(new DrawList());
        var button = Scene.Find("Build button")!.Rect.OnScreen.Centre;
        return frame =>
        {
            if (frame % 120 == 0)
            {
                // Material enough for the whole hold, so that the figures are those of building.
                host.Run.Settings.SetInt("BuildMaterial", 20);
                host.Run.Input.Press(button);
            }
            else if (frame % 120 == 100)
                host.Run.Input.Release(button);
        };
    }
}
