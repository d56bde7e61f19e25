namespace Playtest.Players;

/// <summary>
/// What a person learns by watching something that swings or bounces to a beat: it notes the value each frame,
/// times the beat from one low point to the next, and says what the value will be a while ahead by looking one
/// beat back.
/// </summary>
internal sealed class Rhythm
{
    private const int Kept = 2400;

    private readonly List<(float Time, float Value)> _seen = new(Kept + 1);
    private float _lastLow = float.NaN;
    private int _falling;

    /// <summary>The time from one low point to the next, once two have been seen.</summary>
    public float Beat { get; private set; } = float.NaN;

    /// <summary>Whether the beat is known.</summary>
    public bool Knows => !float.IsNaN(Beat);

    /// <summary>Notes the value at a time; times only grow.</summary>
    public void See(float time, float value)
    {
        if (_seen.Count > 0)
        {
            var last = _seen[^1].Value;
            if (value < last - 1e-5f)
                _falling++;
            else if (value > last + 1e-5f)
            {
                if (_falling > 1)
                {
                    var low = _seen[^1].Time;
                    if (!float.IsNaN(_lastLow))
                        Beat = low - _lastLow;
                    _lastLow = low;
                }

                _falling = 0;
            }
        }

        _seen.Add((time, value));
        if (_seen.Count > Kept)
            _seen.RemoveRange(0, Kept / 4);
    }

    /// <summary>The value expected <paramref name="ahead"/> seconds after the last one seen, or NaN while the beat is not known.</summary>
    public float Ahead(float ahead)
    {
        if (!Knows || _seen.Count < 2 || Beat <= 0)
            return float.NaN;

        var now = _seen[^1].Time;
        var at = now + ahead;
        while (at > now)
            at -= Beat;
        if (at < _seen[0].Time)
            return float.NaN;

        // The two notes either side of that moment, found by halving.
        var (low, high) = (0, _seen.Count - 1);
        while (high - low > 1)
        {
            var mid = (low + high) / 2;
            if (_seen[mid].Time <= at)
                low = mid;
            else
                high = mid;
        }

        var (a, b) = (_seen[low], _seen[high]);
        var share = b.Time > a.Time ? Math.Clamp((at - a.Time) / (b.Time - a.Time), 0, 1) : 0;
        return a.Value + (b.Value - a.Value) * share;
    }
}
