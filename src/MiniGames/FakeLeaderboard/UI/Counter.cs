using MiniGames.FakeLeaderboard.Tweens;

namespace MiniGames.FakeLeaderboard.UI;

/// <summary>A whole number on a label that counts to a new value.</summary>
public sealed class Counter : Behaviour
{
    private int _value;
    private int _animatedValue;
    private float _duration = 1;

    /// <summary>The label.</summary>
    public required Text Label { get; init; }

    /// <summary>How the number is written; {0} stands for it.</summary>
    public string Format { get; init; } = "{0}";

    /// <summary>Sets the seconds of a count.</summary>
    public void SetDuration(float duration) => _duration = duration;

    /// <summary>The value counted to.</summary>
    public int GetCount() => _value;

    /// <summary>The value shown now.</summary>
    public int Shown => _animatedValue;

    /// <summary>Shows a value at once.</summary>
    public void SetCountQuiet(int value)
    {
        _value = _animatedValue = value;
        UpdateLabel();
    }

    /// <summary>Counts to a value.</summary>
    public void SetCount(int value)
    {
        _value = value;
        TwAnimation.Value(this, _animatedValue, value, shown =>
        {
            _animatedValue = (int)shown;
            UpdateLabel();
        }, _duration);
    }

    /// <summary>Writes the shown value.</summary>
    public void UpdateLabel() => Label.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, _animatedValue);
}
