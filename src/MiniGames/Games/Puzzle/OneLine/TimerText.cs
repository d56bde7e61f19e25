using System.Globalization;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>A clock on a text that counts seconds up, or down to zero and then says so.</summary>
public sealed class TimerText : Behaviour
{
    private Routine? _routine;

    /// <summary>Whether it counts up; otherwise down.</summary>
    public bool CountUp { get; init; } = true;

    /// <summary>Whether it starts by itself.</summary>
    public bool RunOnStart { get; init; }

    /// <summary>The seconds shown.</summary>
    public int TimeValue { get; private set; }

    /// <summary>Whether hours show.</summary>
    public bool ShowHour { get; init; }

    /// <summary>Whether minutes show.</summary>
    public bool ShowMinute { get; init; } = true;

    /// <summary>Whether seconds show.</summary>
    public bool ShowSecond { get; init; } = true;

    /// <summary>Called when a countdown has run out.</summary>
    public event Action? OnCountDownComplete;

    /// <summary>Whether it is counting.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The text it shows on.</summary>
    public required Text TextUI { get; init; }

    /// <summary>Starts counting; a clock at zero or below only reports that it ran out.</summary>
    public void Run()
    {
        if (IsRunning)
            return;
        if (TimeValue <= 0)
        {
            OnCountDownComplete?.Invoke();
            return;
        }

        IsRunning = true;
        _routine = StartRoutine(Count());
    }

    /// <summary>Sets the seconds, at least zero.</summary>
    public void SetTime(int value)
    {
        TimeValue = Math.Max(value, 0);
        UpdateText();
    }

    /// <summary>Adds seconds.</summary>
    public void AddTime(int value)
    {
        TimeValue += value;
        UpdateText();
    }

    /// <summary>Stops counting.</summary>
    public void Stop()
    {
        IsRunning = false;
        _routine?.Stop();
        _routine = null;
    }

    /// <summary>The seconds as the clock shows them.</summary>
    public string Format()
    {
        var (hours, minutes, seconds) = (TimeValue / 3600, ShowHour ? TimeValue / 60 % 60 : TimeValue / 60, TimeValue % 60);
        return ShowHour && ShowMinute && ShowSecond ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds)
            : ShowHour && ShowMinute ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", hours, minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        UpdateText();
        if (RunOnStart)
            Run();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Stop();

    private IEnumerable<Wait> Count()
    {
        while (IsRunning)
        {
            UpdateText();
            if (!CountUp && TimeValue == 0)
            {
                Stop();
                OnCountDownComplete?.Invoke();
                yield break;
            }

            TimeValue += CountUp ? 1 : -1;
            yield return Wait.Seconds(1);
        }
    }

    private void UpdateText() => TextUI.Value = Format();
}
