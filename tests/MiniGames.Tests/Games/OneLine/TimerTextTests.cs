/*
 * Runs the clock text in a headless scene and reads what it shows as the host's time passes. The
 * Clock helper builds a clock for each case, and the tests then set a time, run it and compare
 * text, value and reports. Time moves only through the host, so seconds are exact.
 */
using MiniGames.Games.Puzzle.OneLine;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>The clock text: its format and its count.</summary>
public sealed class TimerTextTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(TimerText).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, true, 3725, "01:02:05")]
    [InlineData(true, true, false, 3725, "01:02")]
    [InlineData(false, true, true, 3725, "62:05")]
    [InlineData(false, true, true, 59, "00:59")]
    public void The_clock_shows_hours_minutes_and_seconds_as_asked(bool hours, bool minutes, bool seconds, int value, string shown)
    {
        // 3725 is 1 hour, 2 minutes and 5 seconds; with the hours hidden they turn into minutes,
        // 60 + 2 = 62.
        var clock = Clock(countUp: true, hours, minutes, seconds);

        clock.SetTime(value);

        Assert.Equal(shown, clock.TextUI.Value);
    }

    [Fact]
    public void A_countdown_shows_each_second_down_to_zero_then_reports_once_and_stops()
    {
        var clock = Clock(countUp: false);
        var done = 0;
        clock.OnCountDownComplete += () => done++;
        clock.SetTime(2);

        clock.Run();
        // The second call must not start a second count, which would skip numbers below.
        clock.Run();
        List<string> shown = [];
        for (var i = 0; i < 4; i++)
        {
            shown.Add(clock.TextUI.Value);
            _host.RunFor(1);
        }

        Assert.Equal(["00:02", "00:01", "00:00", "00:00"], shown);
        Assert.Equal(1, done);
        Assert.False(clock.IsRunning);
    }

    [Fact]
    public void A_clock_at_zero_only_reports_and_a_stopped_clock_keeps_its_time()
    {
        var clock = Clock(countUp: true);
        var done = 0;
        clock.OnCountDownComplete += () => done++;

        // A run from below zero reports at once. The later 13 is 10 plus three counts: at the
        // start, after one second and after two.
        clock.SetTime(-5);
        clock.Run();
        clock.AddTime(10);
        clock.Run();
        _host.RunFor(2.5f);
        clock.Stop();
        var stopped = clock.TimeValue;
        _host.RunFor(3);

        Assert.Equal((1, 13, 13), (done, stopped, clock.TimeValue));
    }

    private TimerText Clock(bool countUp, bool hours = false, bool minutes = true, bool seconds = true)
    {
        var text = new Text();
        var clock = Scene.Add(new SceneObject("Clock")).Add(new TimerText { CountUp = countUp, ShowHour = hours, ShowMinute = minutes, ShowSecond = seconds, TextUI = text });
        _host.Step();
        return clock;
    }
}
