/*
 * Renders the catching stage in a real window and saves pictures for people to look at. A headless
 * host runs the game while the shared window draws its frames and takes the screenshot. The tests
 * themselves only require a file of some size and an empty log, so a change in looks has to be
 * judged by eye.
 */
using MiniGames.Tests.Desktop;

namespace MiniGames.Tests.Art.Places;

[Collection(WindowCollection.Name)]
public sealed class BackyardPreviewTests(WindowFixture window)
{
    // The natural shape, the narrowest and the widest.
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(432, 1080)]
    [InlineData(720, 960)]
    public void The_catching_level_shows_in_the_window_and_is_saved_as_a_picture(int width, int height)
    {
        // The game host has to exist before the stage is built, and outlives the resize because
        // `using` disposes in reverse order.
        using var game = new HeadlessHost(1, typeof(MiniGames.Art.Palette).Assembly);
        using var size = window.Resize(width, height);
        window.Frames(game, 3);
        var stage = CatchStage.Build();

        // One thing caught in the right hand, one dropping on the left with its trail behind it.
        var caught = stage.Things[^2];
        caught.SetParent(stage.Rig.RightPalm.Object, keepWorldPose: false);
        caught.Transform.LocalEuler = new(0, 0, 70);
        stage.Rig.RightArm.SetBool("Grab", true);
        stage.Rig.RightHand.LocalPosition = new(0, 0, 0.12f);
        var falling = stage.Things[1];
        // Moves the thing 20 * 0.06 = 1.2 down with a frame drawn after each step, so the trail
        // has a path to follow. The grab gets the same frames to close.
        for (var frame = 0; frame < 20; frame++)
        {
            falling.Transform.LocalPosition -= new Vector3(0, 0.06f, 0);
            window.Frames(game, 1);
        }

        // The size is part of the name, so the three cases don't overwrite each other's picture.
        var path = Path.Combine(AppContext.BaseDirectory, "pictures", $"catch-{width}x{height}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.Host.SaveScreenshot(path);

        Assert.True(new FileInfo(path).Length > 10_000);
        Assert.Empty(game.Logged);
    }

    [WindowFact]
    public void Every_thing_to_catch_is_saved_side_by_side_as_a_picture()
    {
        using var game = new HeadlessHost(1, typeof(MiniGames.Art.Palette).Assembly);
        using var size = window.Resize(540, 960);
        // One hook for each kind of thing, and no bars on top to cover them.
        var stage = CatchStage.Build(hooks: MiniGames.Art.Props.Sticks.Kinds.Count, hud: false);
        stage.Camera.FieldOfView = 50;
        stage.Camera.Transform.Position = new(0, 2.35f, -3.4f);
        // Eye and target share the height 2.35, so the camera looks level along the line.
        stage.Camera.Transform.LookAt(new(0, 2.35f, CatchStage.LineDistance));
        window.Frames(game, 3);

        var path = Path.Combine(AppContext.BaseDirectory, "pictures", "catch-things.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.Host.SaveScreenshot(path);

        Assert.True(new FileInfo(path).Length > 10_000);
        Assert.Empty(game.Logged);
    }
}
