/*
 * Renders small known scenes in the shared real window, and checks pixels of saved screenshots and
 * the effect of real mouse input. A HeadlessHost supplies the run, the fixture draws its frames,
 * and Screenshot with At or OnScreen turns world or logical positions into pixels. Clicks are sent
 * by xdotool at desktop positions worked out from the window's place, and frames then run until
 * the pointer state follows. Tests that resize the window hold a disposable that restores its
 * size.
 */
using System.Diagnostics;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using SkiaSharp;

namespace MiniGames.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class WindowTests(WindowFixture window)
{
    private static readonly Color Sky = Color.Hex(0x8FD3F4);
    private static readonly Color Red = Color.Hex(0xE94B4B);

    // A blob lies right under the box; a shadow map follows the sun, which shines from the far left.
    [WindowTheory]
    [InlineData(0, 0, -1.15f)]
    [InlineData(1, 1.3f, -1.2f)]
    [InlineData(2, 1.3f, -1.2f)]
    public void A_frame_shows_the_sky_a_lit_box_and_the_soft_shadow_it_throws(int quality, float shadeX, float shadeZ)
    {
        using var game = new HeadlessHost();
        Lighting.SunDirection = Vector3.Normalize(new(0.55f, -1, -0.3f));
        var camera = BoxOnTheGround();
        window.Host.Quality = quality;

        window.Frames(game, 3);
        using var shot = Screenshot();

        // The frame must have been drawn at the quality asked for, or the shadow checks would
        // judge another setting.
        Assert.Equal(quality, window.Host.LastFrame.Quality);
        AssertNear(Sky, shot.GetPixel(4, 4), 0.15f);
        // The box is 1 high and stands on the ground at 0, so this is the middle of its top.
        var top = At(shot, camera, new(0, 1, 0));
        Assert.True(top.Red > 150 && top.Red > top.Green + 60 && top.Red > top.Blue + 60, $"The box's top is {top}.");

        // The sun moves the top's shadow by 0.55 in x and −0.3 in z, so it reaches x 1.55 and z
        // −1.3 and covers (1.3, −1.2). The lit point at (−1.4, −1.6) lies outside it.
        var shaded = Brightness(At(shot, camera, new(shadeX, 0, shadeZ)));
        var lit = Brightness(At(shot, camera, new(-1.4f, 0, -1.6f)));
        // The shade has to be visibly darker than the lit ground, yet not black.
        Assert.InRange(shaded, lit * 0.3f, lit * 0.9f);
    }

    [WindowFact]
    public void An_overlay_camera_draws_its_layer_over_the_main_view_even_behind_it()
    {
        using var game = new HeadlessHost();
        // The near box hides the far one in an ordinary view. Being six times as far away, the
        // green box looks smaller, so red remains visible around it.
        var near = Solid(Shape.RoundedBox(new(2, 2, 2), 0.1f), Red, new(0, 0, 5), casts: true);
        var far = Solid(Shape.RoundedBox(new(2, 2, 2), 0.1f), Color.Hex(0x30D050), new(0, 0, 30), casts: true);
        far.Layer = 1;
        var main = new SceneObject("Main");
        // Each camera draws one layer only, so the green box can reach the picture through the
        // overlay alone.
        main.Add(new Camera { Background = Sky, CullingMask = LayerMask.Of(0) });
        var overlay = new SceneObject("Overlay");
        overlay.Add(new Camera { IsOverlay = true, CullingMask = LayerMask.Of(1) });
        Scene.Add(new SceneObject("Views", near, far, main, overlay));

        window.Frames(game, 2);
        using var shot = Screenshot();

        var middle = OnScreen(shot, Screen.Centre);
        Assert.True(middle.Green > middle.Red + 60, $"The middle is {middle}.");
        AssertNear(Sky, shot.GetPixel(4, 4), 0.15f);
        // This point is 15% of the width beside the centre: past the small green box but still on
        // the red one.
        var side = OnScreen(shot, Screen.Centre + new Vector2(Screen.Width * 0.15f, 0));
        Assert.True(side.Red > side.Green + 60, $"Beside the overlay's box is {side}.");
    }

    [WindowFact]
    public void The_screen_list_lies_over_the_world_upright_in_logical_pixels_and_keeps_to_its_clip()
    {
        using var game = new HeadlessHost();
        BoxOnTheGround();
        // The sprite's canvas counts y downwards, so yellow is the upper band.
        var flag = new Sprite("two bands", new(10, 10), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Yellow };
            canvas.DrawRect(0, 0, 10, 5, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(0, 5, 10, 5, paint);
        });
        var drawer = new ScreenQuads();
        drawer.Quads.Add((new FlatStyle(flag), new(100, 100, 500, 500), Color.White));
        // The quad spans x 500 to 900, but its clip lets only 600 to 800 through.
        drawer.Quads.Add((new FlatStyle(null, Clip: new(600, 0, 800, 1920)), new(500, 1200, 900, 1300), Color.Hex(0x00FF00)));
        var ui = new SceneObject("UI");
        ui.Add(drawer);
        Scene.Add(ui);

        window.Frames(game, 2);
        using var shot = Screenshot();

        // Logical y counts upwards: in the quad from 100 to 500, 450 lies in the upper, yellow
        // band and 150 in the lower, blue one. Swapped colours would mean a flipped picture.
        AssertNear(Color.Hex(0xFFFF00), OnScreen(shot, new(300, 450)), 0.1f);
        AssertNear(Color.Hex(0x0000FF), OnScreen(shot, new(300, 150)), 0.1f);
        AssertNear(Color.Hex(0x00FF00), OnScreen(shot, new(700, 1250)), 0.1f);
        // Both 550 and 850 are inside the quad and outside the clip, so neither may show its
        // green.
        Assert.NotEqual(OnScreen(shot, new(700, 1250)), OnScreen(shot, new(550, 1250)));
        Assert.NotEqual(OnScreen(shot, new(700, 1250)), OnScreen(shot, new(850, 1250)));
    }

    // The natural shape, one so wide that bars flank the screen, and one so narrow that bars lie above and below.
    [WindowTheory]
    [InlineData(540, 960, 1080)]
    [InlineData(900, 900, 1440)]
    [InlineData(360, 1000, 768)]
    public void A_real_click_reaches_the_run_at_its_place_on_the_logical_screen(int width, int height, int screenWidth)
    {
        using var game = new HeadlessHost();
        using var size = window.Resize(width, height);
        var recorder = new SceneObject("Recorder");
        var presses = recorder.Add(new PressRecorder());
        Scene.Add(recorder);
        window.Frames(game, 3);
        // The logical height is 1920 and the width follows the window's shape within limits: 540
        // by 960 gives 1080, while the square window stops at 1440 and the narrow one at 768.
        Assert.Equal(screenWidth, Screen.Width);
        var target = new Vector2(Screen.Width * 0.3f, 1400);

        // Where the target lies in the window: the logical screen is as large as fits, centred, with bars beside it.
        var scale = MathF.Min((float)width / screenWidth, height / 1920f);
        // For 900 by 900 the scale is min(0.625, 0.46875) = 0.46875, the screen is 675 wide and
        // each side bar 112.5. For 360 by 1000 the bars above and below are 50 each.
        var bars = new Vector2(width - screenWidth * scale, height - 1920 * scale) / 2;
        // Desktop y counts downwards and logical y upwards, hence the subtraction from the height.
        // In the square window the target (432, 1400) lies at (315, 243.75).
        var onDesktop = window.Host.Position + new Vector2(bars.X + target.X * scale, height - bars.Y - target.Y * scale);
        Xdotool("mousemove", $"{MathF.Round(onDesktop.X)}", $"{MathF.Round(onDesktop.Y)}");
        window.Frames(game, 2);
        Xdotool("mousedown", "1");
        // The button is released only after a frame has seen it down; otherwise both events could
        // fall into one frame. The wait gives up silently after its frame limit, and the
        // assertions below then fail.
        window.FramesUntil(game, static () => Pointer.IsDown);
        Xdotool("mouseup", "1");
        window.FramesUntil(game, static () => !Pointer.IsDown);
        window.Frames(game, 2);

        var press = Assert.Single(presses.Presses);
        // A window pixel is about 2.1 logical pixels at the smaller scale, so rounding to whole
        // desktop pixels may move the press by some 1.5.
        Assert.InRange(Vector2.Distance(press, target), 0, 2.5f);
    }

    [WindowFact]
    public void A_real_click_presses_a_button_that_the_picture_shows_where_it_was_put()
    {
        using var game = new HeadlessHost();
        using var size = window.Resize(540, 960);
        var canvas = UIBuilding.Canvas("Buttons");
        // The button is pinned half way across and a quarter of the way up, the place that both
        // the pixel check and the click below use.
        var button = PillButton.Make(PillColor.Green, "Play").Pinned(new(0.5f, 0.25f), new(400, 136));
        canvas.Add(button);
        Scene.Add(canvas);
        var clicks = 0;
        button.Get<Button>().Clicked += () => clicks++;
        window.Frames(game, 3);

        var shot = Path.Combine(Path.GetTempPath(), $"button-{Environment.ProcessId}.png");
        window.Host.SaveScreenshot(shot);
        using var picture = SKBitmap.Decode(shot);
        File.Delete(shot);
        // Bitmap rows count from the top, so a quarter up is three quarters down. Four pixels
        // further is still on the face, which is 136 logical or 68 window pixels high.
        var face = picture.GetPixel(picture.Width / 2, (int)(picture.Height * 0.75f) + 4);
        Assert.True(face.Green > face.Red + 40 && face.Green > face.Blue + 40, $"The button's face should be green, saw {face}.");

        // Half the logical screen is a pixel of this window; the button's middle is a quarter of the way up.
        var onDesktop = window.Host.Position + new Vector2(270, 960 - 0.25f * 960);
        Xdotool("mousemove", $"{MathF.Round(onDesktop.X)}", $"{MathF.Round(onDesktop.Y)}");
        window.Frames(game, 2);
        Xdotool("mousedown", "1");
        window.FramesUntil(game, static () => Pointer.IsDown);
        Xdotool("mouseup", "1");
        window.FramesUntil(game, static () => !Pointer.IsDown);
        window.Frames(game, 2);

        // One press with its release must count as exactly one click.
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Builds the scene that the lighting test measures and returns its camera, which that test
    /// needs to project world points into the picture.
    /// </summary>
    private static Camera BoxOnTheGround()
    {
        var root = new SceneObject("Known scene");
        var camera = new SceneObject("Camera");
        var lens = camera.Add(new Camera { FieldOfView = 40, Background = Sky });
        camera.Transform.Position = new(0, 7, -6);
        camera.Transform.LookAt(new(0, 0.3f, 0));
        root.Add(camera);
        // The slab is 0.2 thick and centred at −0.1, so the ground's surface is at height 0, where
        // the shadow is sampled.
        root.Add(Solid(Shape.RoundedBox(new(8, 0.2f, 8), 0.05f), new(0.85f, 0.85f, 0.88f), new(0, -0.1f, 0), casts: false));
        root.Add(Solid(Shape.RoundedBox(new(2, 1, 2), 0.15f), Red, new(0, 0.5f, 0), casts: true));
        Scene.Add(root);
        return lens;
    }

    private static SceneObject Solid(Mesh mesh, Color colour, Vector3 at, bool casts)
    {
        var solid = new SceneObject("Solid");
        solid.Transform.Position = at;
        solid.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = colour }, CastsShadow = casts });
        return solid;
    }

    /// <summary>
    /// Saves the last picture to a temporary file and decodes it. The file is removed even if
    /// decoding throws, and the caller disposes the bitmap.
    /// </summary>
    private SKBitmap Screenshot()
    {
        var path = Path.Combine(Path.GetTempPath(), $"mini-games-frame-{Environment.ProcessId}.png");
        window.Host.SaveScreenshot(path);
        try
        {
            return SKBitmap.Decode(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static SKColor At(SKBitmap shot, Camera camera, Vector3 world)
    {
        return OnScreen(shot, camera.WorldToScreen(world).XY());
    }

    /// <summary>
    /// Scales by height alone, which is right only while the logical screen fills the window
    /// without bars. In a picture 960 high, the logical point (300, 450) is column 150 and row 959
    /// − 225 = 734.
    /// </summary>
    private static SKColor OnScreen(SKBitmap shot, Vector2 logical)
    {
        var point = logical * (shot.Height / (float)Screen.Height);
        return shot.GetPixel((int)point.X, shot.Height - 1 - (int)point.Y);
    }

    /// <summary>
    /// Weighs the channels as the eye does, so that shade and light compare as one number from 0 to
    /// 255.
    /// </summary>
    private static float Brightness(SKColor c) => 0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue;

    /// <summary>
    /// The channel that differs most decides: a tolerance of 0.1 allows each channel about 25 of
    /// 255.
    /// </summary>
    private static void AssertNear(Color expected, SKColor actual, float tolerance)
    {
        var difference = MathF.Max(MathF.Abs(expected.R - actual.Red / 255f),
            MathF.Max(MathF.Abs(expected.G - actual.Green / 255f), MathF.Abs(expected.B - actual.Blue / 255f)));
        Assert.True(difference <= tolerance, $"Expected about {(SKColor)expected}, saw {actual}.");
    }

    /// <summary>
    /// Sends real input through the X server and waits for the tool to end, so that calls keep
    /// their order. The game sees the event only in a later frame. A failing tool fails the test
    /// with its own error text.
    /// </summary>
    private static void Xdotool(params string[] args)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {tool.StandardError.ReadToEnd()}");
    }
}
