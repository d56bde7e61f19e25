namespace MiniGames.Desktop.Rendering;

/// <summary>
/// Lowers the drawing quality while frames do not fit their time, and holds it down: it goes back up only after a
/// long run of frames well within budget, and never to a level that it has had to leave twice.
/// </summary>
public sealed class QualityGovernor
{
    private const int Window = 30;
    private const int SettleFrames = 10;
    private const int RaiseAfter = 300;
    private const float RaiseShare = 0.5f;

    private readonly double[] _recent = new double[Window];
    private readonly double[] _sorted = new double[Window];
    private int _count;
    private int _settle = SettleFrames;
    private int _fastFrames;
    private readonly int _highest;
    private readonly int[] _left = new int[3];

    /// <summary>Starts at the highest level it may use, from 0 to 2.</summary>
    public QualityGovernor(int highest)
    {
        _highest = Math.Clamp(highest, 0, 2);
        Quality = _highest;
    }

    /// <summary>The level to draw at.</summary>
    public int Quality { get; private set; }

    /// <summary>Notes how long a frame took against what it may take, and says whether the level changed.</summary>
    public bool Record(double milliseconds, double budget)
    {
        // The frames after a change build shaders and buffers, and say nothing about the new level.
        if (_settle > 0)
        {
            _settle--;
            return false;
        }

        _recent[_count++ % Window] = milliseconds;
        _fastFrames = milliseconds < budget * RaiseShare ? _fastFrames + 1 : 0;

        if (Quality > 0 && _count >= Window && Median() > budget)
        {
            _left[Quality]++;
            return Change(Quality - 1);
        }

        return Quality < _highest && _left[Quality + 1] < 2 && _fastFrames >= RaiseAfter && Change(Quality + 1);
    }

    private bool Change(int quality)
    {
        Quality = quality;
        (_count, _settle, _fastFrames) = (0, SettleFrames, 0);
        return true;
    }

    private double Median()
    {
        _recent.CopyTo(_sorted, 0);
        Array.Sort(_sorted);
        return _sorted[Window / 2];
    }
}
