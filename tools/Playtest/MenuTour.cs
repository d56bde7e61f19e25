/*
 * Plays a fixed script of taps, drags and waits through the menu in a window and saves a PNG at
 * chosen stops. Run holds the script, and its local functions share one host and one output
 * folder. Each stop starts from the state the earlier ones left, such as the open tab or the
 * running level, so the steps can't be reordered freely. TileSheet stands apart: it paints the
 * tile pictures straight onto a Skia surface, without a scene.
 */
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
        // Runs whole frames until their summed time reaches the asked seconds, so a wait rounds
        // up: at 1/60 s a frame, 0.04 s takes three.
        void Step(float seconds)
        {
            for (var t = 0f; t < seconds; t += host.FrameTime)
                Shots.Frame(host);
        }

        void Take(string name) => Shots.Window.SaveScreenshot(Path.Combine(folder, name + ".png"));

        // The centre is read once, before the press, so the release lands on the same point even
        // if the element moves meanwhile. The frames between let the scene handle press and
        // release separately.
        void Tap(SceneObject element)
        {
            var point = element.Rect.OnScreen.Centre;
            host.Run.Input.Press(point);
            Step(0.1f);
            host.Run.Input.Release(point);
            Step(0.1f);
        }

        TileSheet(Path.Combine(folder, "tiles.png"));
        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt("StartCount", 3);
        host.Run.Settings.SetInt("PlayerStars", stars);
        host.Run.Settings.SetInt("Base_Garden", 470);
        // The menu as it will be with every game in.
        var full = MiniGames.MainMenu.Bundles.BundleCatalogue.All(Catalogue.Games).Select(bundle => bundle with { IsPlayable = true }).ToArray();
        Scene.Register(MainMenuScene.Index, () => MainMenuScene.Make(full));
        Scene.Load(MainMenuScene.Index);
        Step(2);
        Take("menu-full");
        // Scroll takes no position, so the pointer is put over the list first.
        host.Run.Input.Move(Scene.Find("List")!.Rect.OnScreen.Centre);
        for (var i = 0; i < 12; i++)
        {
            host.Run.Input.Scroll(-1);
            Step(0.1f);
        }

        Step(1);
        Take("menu-full-wheel");

        // Registered under the same index, so the next load builds the menu from Make's own
        // bundles instead of the full list.
        Scene.Register(MainMenuScene.Index, MainMenuScene.Make);
        Scene.Load(MainMenuScene.Index);
        Step(2);
        Take("menu");

        var list = Scene.Find("List")!.Rect.OnScreen;
        // The drag starts a fifth of the way along the list and covers 60% of its height in 20
        // moves of 3%, ending at 80%, still inside the list.
        var from = new Vector2(list.Centre.X, list.Min.Y + list.Size.Y * 0.2f);
        host.Run.Input.Press(from);
        for (var i = 1; i <= 20; i++)
        {
            host.Run.Input.Move(from + new Vector2(0, list.Size.Y * 0.6f * i / 20));
            Step(1f / 60);
        }

        host.Run.Input.Release(from + new Vector2(0, list.Size.Y * 0.6f));
        Step(1.5f);
        Take("menu-scrolled");

        Tap(Scene.Find("Build tab")!);
        Step(1.6f);
        Take("build-loading");
        Step(3);
        // Looked up only after the waits above, since a missing button would end the tour with a
        // null reference.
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
            // The first base is already in the "build" picture, so numbering runs from base-2 to
            // base-4.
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
        GameManager.Instance.UI.GetMoreStars();
        // Stops at the first frame that has the ad, so the wait below counts from its appearance;
        // after 5 s it gives up.
        for (var t = 0f; Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is null && t < 5; t += host.FrameTime)
            Shots.Frame(host);
        Step(3.3f);
        Tap(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object);
        Step(1.2f);
        Take("leaderboard");
        _ = Leaderboard.Instance;
        Console.WriteLine($"pictures in {folder}");
        return 0;
    }

    /// <summary>Every bundle's tile picture on one sheet, landed or not.</summary>
    private static void TileSheet(string path)
    {
        const int Columns = 6;
        var names = MiniGames.MainMenu.Bundles.BundleCatalogue.Names.ToList();
        var size = MiniGames.MainMenu.Bundles.TilePictures.Size;
        // Rounds up so a part-filled last row gets its space: 13 names give 18 / 6 = 3 rows.
        var rows = (names.Count + Columns - 1) / Columns;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)(size.X * Columns), (int)((size.Y + 50) * rows)));
        surface.Canvas.Clear(new SkiaSharp.SKColor(0x22, 0x1A, 0x3D));
        using var font = new SkiaSharp.SKFont(SkiaSharp.SKTypeface.Default, 30);
        using var white = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        for (var i = 0; i < names.Count; i++)
        {
            var (x, y) = (i % Columns * size.X, i / Columns * (size.Y + 50));
            // Save and Restore confine the shift to the picture; the label below is placed in
            // sheet coordinates, within the 50 units added under each tile.
            surface.Canvas.Save();
            surface.Canvas.Translate(x, y);
            MiniGames.MainMenu.Bundles.TilePictures.Of(names[i]).Paint(surface.Canvas);
            surface.Canvas.Restore();
            surface.Canvas.DrawText(names[i], x + 10, y + size.Y + 36, SkiaSharp.SKTextAlign.Left, font, white);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
