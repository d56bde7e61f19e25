namespace MiniGames.Engine.Maths;

/// <summary>A smooth curve through keys in rising time, level beyond its ends and never overshooting a key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    [field: Cache]
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>The curve's value at a time.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (time > keys[i + 1].Time)
            i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var rise = keys[i + 1].Value - keys[i].Value;
        var (leaving, arriving) = (Tangent(i) * span, Tangent(i + 1) * span);
        return keys[i].Value + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    private float Tangent(int key)
    {
        var (before, after) = (Slope(Math.Max(key - 1, 0)), Slope(Math.Min(key, keys.Length - 2)));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
