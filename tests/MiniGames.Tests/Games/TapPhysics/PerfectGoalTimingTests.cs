using MiniGames.Core;
using MiniGames.Games.Arcade.PerfectGoal;
using Playtest;

namespace MiniGames.Tests.Games.TapPhysics;

/// <summary>How much time the ball game's levels leave a person for each tap.</summary>
public sealed class PerfectGoalTimingTests
{
    [Fact]
    public void Every_platform_leaves_a_person_time_to_tap_at_the_line_most_on_the_first_level()
    {
        // Each platform's tap is moved frame by frame away from the line, the others stopped on it, and the level
        // played out: the frames that still win make that platform's window.
        var short_ = new List<string>();
        var windows = new List<string>();
        for (var level = 1; level <= GoalLevels.All.Length; level++)
        {
            var platforms = CountPlatforms(level);
            var least = float.MaxValue;
            for (var platform = 0; platform < platforms; platform++)
            {
                Assert.True(Wins(level, platform, 0), $"Level {level} is lost with every platform stopped on the line.");
                var frames = 1;
                for (var late = 1; Wins(level, platform, late); late++)
                    frames++;
                for (var early = -1; Wins(level, platform, early); early--)
                    frames++;
                least = MathF.Min(least, frames / Fps);
            }

            windows.Add($"{level}: {least * 1000:0} ms");
            if (least < (level == 1 ? 0.3f : 0.12f))
                short_.Add($"level {level}");
        }

        Assert.True(short_.Count == 0, $"Too little time on {string.Join(", ", short_)} ({string.Join("; ", windows)}).");
    }

    private const float Fps = 60;

    private static int CountPlatforms(int level)
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        return LevelRun.Enter(host, PerfectGoalGame.Definition, level).Find<BallGameManager>()!.Platforms.Length;
    }

    // Plays a level with every platform tapped as it rises through the line, but one, tapped a number of frames off it.
    private static bool Wins(int level, int off, int frames)
    {
        // A fresh start each time, as a player's first go at the level: no offers or prompts of earlier wins.
        using var host = new HeadlessHost(1, typeof(Game).Assembly) { FrameTime = 1 / Fps };
        var session = LevelRun.Enter(host, PerfectGoalGame.Definition, level);
        host.RunFor(0.5f);
        session.Tap(MiniGames.Engine.Screen.Centre);
        host.RunFor(0.3f);
        var game = session.Find<BallGameManager>()!;
        var slide = game.PlatformSpeed / Fps;
        var last = float.NegativeInfinity;
        for (var t = 0f; t < 30 && GameManager.Instance!.Result is null; t += 1 / Fps)
        {
            if (game.CurrentPlatform < game.Platforms.Length)
            {
                var y = game.Platforms[game.CurrentPlatform].LocalPosition.Y;
                var target = game.CurrentPlatform == off ? frames * slide : 0;
                if (y > last && MathF.Abs(y - target) <= slide / 2)
                {
                    session.Tap(MiniGames.Engine.Screen.Centre);
                    last = float.NegativeInfinity;
                }
                else
                {
                    last = y;
                }
            }

            host.Step();
        }

        return GameManager.Instance!.Result == LevelFinishedReason.Win;
    }
}
