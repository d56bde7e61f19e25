/*
 * Drives the whole application headlessly with random input for a number of game minutes and
 * reports the outcome as an exit code. Each turn of the loop may act, then steps the host one
 * frame, then compares a text snapshot of the application with the last one. A thrown step or a
 * snapshot unchanged for too long ends the run with 1; running out of frames gives 0.
 */
using MiniGames;
using MiniGames.Core;

namespace Playtest;

/// <summary>
/// Random taps, drags and presses over the whole application, from its splash on. It fails on an exception and on a
/// dead end: a stretch of play in which nothing changes screen, panel or result.
/// </summary>
internal static class RandomPlay
{
    private const float DeadEnd = 180;

    public static int Run(double minutes, int seed)
    {
        Console.WriteLine($"seed {seed}");
        // The one seed feeds both the choice of actions and the host, and each message prints it,
        // so a failing run can be started again.
        var random = new Random(seed);
        using var host = new HeadlessHost(seed, typeof(Game).Assembly);
        host.Run.Settings.SetInt("Privacy", 0);
        Game.Start();

        var frames = (int)(minutes * 60 / host.FrameTime);
        // No snapshot is empty, so the first frame already counts as one change.
        var (lastChange, lastState, changes) = (0f, "", 0);
        var nextAction = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            var now = frame * host.FrameTime;
            if (now >= nextAction)
            {
                Act(host, random);
                // The next action comes 0.15 to 0.95 seconds of game time later.
                nextAction = now + 0.15f + (float)random.NextDouble() * 0.8f;
            }

            try
            {
                host.Step();
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"seed {seed}: after {now:F1} s of play: {exception}");
                return 1;
            }

            var state = State();
            if (state != lastState)
                (lastState, lastChange, changes) = (state, now, changes + 1);
            else if (now - lastChange > DeadEnd)
            {
                Console.Error.WriteLine($"seed {seed}: nothing changed for {DeadEnd} s at {state}.");
                return 1;
            }
        }

        Console.WriteLine($"seed {seed}: {minutes} game minutes, {changes} changes of screen, without an exception or a dead end.");
        return 0;
    }

    /// <summary>Where the application stands: its scene, the panel shown and the attempt's result.</summary>
    private static string State()
    {
        var manager = GameManager.Instance;
        var panels = manager?.UI.Panels;
        // The order decides when several panels are active: complete beats fail, and fail beats
        // play.
        var panel = panels is null ? "" :
            panels.LevelCompletePanel.IsActiveInScene ? "complete" :
            panels.LevelFailPanel.IsActiveInScene ? "fail" :
            panels.GameplayPanel.IsActiveInScene ? "play" : "start";
        // A different level hash counts as a change even when scene, panel and result stay the
        // same.
        return $"{Scene.ActiveIndex}/{panel}/{manager?.Result}/{GameManager.Level?.GetHashCode()}";
    }

    private static void Act(HeadlessHost host, Random random)
    {
        var input = host.Run.Input;
        var buttons = Scene.FindAll<Button>().Where(button => button is { IsLive: true, Interactable: true }).ToList();
        var roll = random.NextDouble();
        // With no live button, rolls below 0.5 fall through to the random tap, which then takes
        // 85% of actions.
        if (roll < 0.5 && buttons.Count > 0)
        {
            host.Run.Draw(new DrawList());
            var point = buttons[random.Next(buttons.Count)].Object.Rect.OnScreen.Centre;
            input.Press(point);
            input.Release(point);
        }
        else if (roll < 0.85)
        {
            var point = RandomPoint(random);
            input.Press(point);
            input.Release(point);
        }
        else
        {
            input.Press(RandomPoint(random));
            input.Move(RandomPoint(random));
        }

        if (roll >= 0.85)
            input.Release(RandomPoint(random));
    }

    private static Vector2 RandomPoint(Random random) =>
        new((float)random.NextDouble() * MiniGames.Engine.Screen.Width, (float)random.NextDouble() * MiniGames.Engine.Screen.Height);
}
