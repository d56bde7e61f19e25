/*
 * Runs the corner preview of a real level with a picture file bound as its camera feed. The test
 * paints a two-coloured picture, lets frames pass until the camera's stream is live, and samples
 * one pixel from each half of the preview to see that the sides are swapped. It then switches the
 * preview's object off and on and follows the shared count of live streams. RunUntil drives the
 * game meanwhile, since nothing advances unless the host is stepped.
 */
using System.Diagnostics;
using MiniGames.Core;
using MiniGames.Core.FrontCamera;
using MiniGames.Desktop.Face;
using MiniGames.Platform;
using MiniGames.Tests.Core;
using OpenCvSharp;
using SkiaSharp;
using Scalar = OpenCvSharp.Scalar;

namespace MiniGames.Tests.Desktop.Face;

/// <summary>The corner preview with a picture file as the camera: it shows the picture mirrored, and its camera runs only while it is on.</summary>
public sealed class CameraPreviewTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("minigames-preview").FullName;
    private readonly GameplayFixture _game = new(new LevelSettings { HasCamera = true });

    public void Dispose()
    {
        // The game ends before the folder with its camera's picture is removed.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_picture_as_the_camera_is_shown_mirrored_and_the_camera_stops_when_the_preview_is_switched_off()
    {
        // Red on the left, blue on the right, as the camera sees it.
        var file = Path.Combine(_folder, "camera.png");
        // OpenCV orders channels blue, green, red, so (0, 0, 255) is red and (255, 0, 0) below is
        // blue.
        using (var picture = new Mat(480, 640, MatType.CV_8UC3, new Scalar(0, 0, 255)))
        {
            picture[new OpenCvSharp.Rect(320, 0, 320, 480)].SetTo(new Scalar(255, 0, 0));
            Cv2.ImWrite(file, picture);
        }

        // Feed, permission and status are all in place before SetCamera, which makes the
        // PhoneCamera that is read next.
        _game.Host.Run.Services.Bind<ICameraFeed>(new DesktopCameraFeed(file));
        _game.Host.Run.Services.Bind<ICameraPermission>(new DesktopCameraPermission());
        GameData.CameraStatus = true;
        _game.Level.SetCamera();
        var preview = _game.Manager.PhoneCamera!.Get<CameraPreview>();

        // A live stream alone does not mean that a picture has arrived, so the picture's version
        // is awaited too before its pixels are read.
        Assert.True(RunUntil(() => DesktopCameraStream.Live == 1 && preview.Picture.Version > 1, seconds: 5));
        var (left, right) = Sides(preview);
        Assert.Equal((SKColors.Blue, SKColors.Red), (Pure(left), Pure(right)));

        _game.Manager.PhoneCamera!.Active = false;
        Assert.True(RunUntil(() => DesktopCameraStream.Live == 0, seconds: 2));
        Assert.False(preview.IsCamFound);

        // On again, the camera opens again.
        _game.Manager.PhoneCamera!.Active = true;
        Assert.True(RunUntil(() => DesktopCameraStream.Live == 1 && preview.IsCamFound, seconds: 5));
        Assert.True(GameData.CameraStatus);
    }

    /// <summary>
    /// Paints the preview into a bitmap and reads it at 30% and 70% of its width, halfway down. At
    /// a width of 640 that is x = 192 and x = 448, well clear of the seam at 320.
    /// </summary>
    private static (SKColor Left, SKColor Right) Sides(CameraPreview preview)
    {
        var size = preview.Picture.Size;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(bitmap))
            preview.Picture.Paint(canvas);
        return (bitmap.GetPixel((int)(size.X * 0.3f), (int)(size.Y / 2)), bitmap.GetPixel((int)(size.X * 0.7f), (int)(size.Y / 2)));
    }

    /// <summary>
    /// Snaps a nearly pure colour to the exact one, so (230, 10, 20) counts as red. Anything else
    /// comes back unchanged and shows up in the failed assertion.
    /// </summary>
    private static SKColor Pure(SKColor colour) =>
        colour.Red > 200 && colour.Blue < 50 ? SKColors.Red : colour.Blue > 200 && colour.Red < 50 ? SKColors.Blue : colour;

    /// <summary>
    /// Steps frames until the condition holds or the real time is up, and returns false in the
    /// second case. The condition is checked after each step, and the sleep leaves time for the
    /// camera to deliver between frames.
    /// </summary>
    private bool RunUntil(Func<bool> done, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            _game.Host.Step();
            if (done())
                return true;
            Thread.Sleep(8);
        }

        return false;
    }
}
