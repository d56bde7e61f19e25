using System.Globalization;

namespace MiniGames.Core.Hud;

/// <summary>The level's countdown: a draining ring and the minutes and seconds left.</summary>
public sealed class TimerManager : Behaviour
{
    private Tween? _fill;
    private float _remainingTime;

    /// <summary>The countdown's length in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>Whether the digits show.</summary>
    public bool ShowText { get; init; } = true;

    /// <summary>Raised when the time has run out.</summary>
    public event Action? OnTimerEnd;

    /// <summary>The ring whose fill shows the share of time left.</summary>
    public required Image FillingImg { get; init; }

    /// <summary>The digits.</summary>
    public required Text TimerText { get; init; }

    /// <summary>The seconds left.</summary>
    public float RemainingTime => _remainingTime;

    /// <summary>Starts the countdown and hides the widget when it ends.</summary>
    public void ShowTimer()
    {
        StartTimer();
        OnTimerEnd += () => Object.Active = false;
        TimerText.Object.Active = ShowText;
    }

    /// <summary>Runs the countdown from its full length.</summary>
    public void StartTimer()
    {
        _remainingTime = Duration;
        FillingImg.FillAmount = 1;
        Run(Duration);
    }

    /// <summary>Runs on with some seconds more, never beyond the full length; the ring is not refilled.</summary>
    public void ResumeTimer(float addTime)
    {
        _remainingTime = Math.Clamp(_remainingTime + addTime, 0, Duration);
        Run(_remainingTime);
    }

    /// <summary>Stops the countdown where it is; the end is not raised.</summary>
    public void StopTimer() => _fill?.Kill();

    /// <summary>Minutes and seconds as two digits each, the seconds whole so that 60 never shows.</summary>
    public static string Format(float seconds)
    {
        var whole = (int)MathF.Round(MathF.Max(seconds, 0));
        return (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => StopTimer();

    private void Run(float seconds)
    {
        _fill?.Kill();
        UpdateText();
        _fill = FillingImg.FillTo(0, seconds).Linear()
            .OnUpdate(() =>
            {
                _remainingTime -= Time.Delta;
                UpdateText();
            })
            .OnComplete(() => Guard.Each(OnTimerEnd));
    }

    private void UpdateText() => TimerText.Value = Format(_remainingTime);
}
