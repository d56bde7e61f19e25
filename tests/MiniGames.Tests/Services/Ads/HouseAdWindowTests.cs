/*
 * Shows a rewarded house ad in a real window, checks a screenshot for it, and closes it with a
 * mouse click sent by the xdotool program. Frames are run between the mouse commands so that the
 * game sees each one before the next.
 */
using System.Diagnostics;
using MiniGames.Services.HouseAds;
using MiniGames.Tests.Desktop;
using SkiaSharp;

namespace MiniGames.Tests.Services.Ads;

[Collection(WindowCollection.Name)]
public sealed class HouseAdWindowTests(WindowFixture window)
{
    [WindowFact]
    public void A_rewarded_house_ad_fills_the_window_and_a_real_click_on_its_cross_closes_it_without_reward()
    {
        using var ads = new AdsHost();
        using var size = window.Resize(540, 960);
        var rewards = 0;
        ads.Ads.ShowRewarded(() => rewards++, "Level_Revive");
        window.Frames(ads.Host, 30);

        var shot = Path.Combine(Path.GetTempPath(), $"house-ad-{Environment.ProcessId}.png");
        window.Host.SaveScreenshot(shot);
        using (var picture = SKBitmap.Decode(shot))
        {
            File.Delete(shot);
            // A pixel in the middle of the top edge shows the ad's sky. Any game of the catalogue
            // may be on, so one matching colour is enough.
            var corner = picture.GetPixel(picture.Width / 2, 2);
            Assert.Contains(HouseAdCatalogue.All, game => Near(game.Sky, corner));
        }

        // The cross lies in the top right corner; half a logical pixel is one of this window's.
        var cross = ads.Showing!.CloseButton.Object.Rect.OnScreen.Centre;
        // Window pixels count down from the top while the UI counts up from the bottom, so y is
        // flipped. A cross 120 logical pixels below the top lies 60 window pixels down.
        var onDesktop = window.Host.Position + new Vector2(cross.X / 2, (Screen.Height - cross.Y) / 2);
        Xdotool("mousemove", $"{MathF.Round(onDesktop.X)}", $"{MathF.Round(onDesktop.Y)}");
        window.Frames(ads.Host, 2);
        Xdotool("mousedown", "1");
        // The button is released only after the game has seen it pressed, or both changes could
        // fall into one frame and the click be missed.
        window.FramesUntil(ads.Host, static () => Pointer.IsDown);
        Xdotool("mouseup", "1");
        window.FramesUntil(ads.Host, static () => !Pointer.IsDown);
        window.Frames(ads.Host, 2);

        Assert.Null(ads.Showing);
        Assert.Equal(0, rewards);
        Assert.False(Application.IsPaused);
    }

    /// <summary>
    /// Colour parts from 0 to 1 are scaled to 255, and each may be off by up to 23 or so.
    /// </summary>
    private static bool Near(Color expected, SKColor seen) =>
        Math.Abs(expected.R * 255 - seen.Red) < 24 && Math.Abs(expected.G * 255 - seen.Green) < 24 && Math.Abs(expected.B * 255 - seen.Blue) < 24;

    private static void Xdotool(params string[] args)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {tool.StandardError.ReadToEnd()}");
    }
}
