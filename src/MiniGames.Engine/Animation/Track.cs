namespace MiniGames.Engine.Animation;

/// <summary>
/// The keys of one value of a clip, on the object at <see cref="Path"/> below the animated one. Every kind of value
/// is kept as four numbers: a vector, a quaternion, or a number in x.
/// </summary>
public sealed class Track
{
    private readonly float[] _times;
    private readonly Vector4[] _values;

    internal Track(string path, TrackKind kind, float[] times, Vector4[] values, bool smooth)
    {
        if (times.Length == 0)
            throw new ArgumentException($"A track of {path} needs at least one key.");
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] <= times[i - 1])
                throw new ArgumentException($"The keys of {path} must rise in time.");
        }

        (Path, Kind, _times, _values, IsSmooth) = (path, kind, times, values, smooth);
    }

    /// <summary>The object it drives, as names from the animated object down, joined by '/'; empty for that object.</summary>
    public string Path { get; }

    /// <summary>What it drives.</summary>
    public TrackKind Kind { get; }

    /// <summary>The blend shape it drives, for <see cref="TrackKind.BlendShape"/>.</summary>
    public string ShapeName { get; init; } = "";

    /// <summary>The setter it drives, for <see cref="TrackKind.Float"/>; given the object at the path.</summary>
    public Action<SceneObject, float>? Setter { get; init; }

    /// <summary>Whether it eases in and out of each key rather than moving at an even pace between keys.</summary>
    public bool IsSmooth { get; }

    /// <summary>The time of its last key.</summary>
    public float End => _times[^1];

    /// <summary>Its value at a time; exactly a key's value at that key's time, and level beyond the ends.</summary>
    public Vector4 Sample(float time)
    {
        if (time <= _times[0])
            return _values[0];
        if (time >= _times[^1])
            return _values[^1];

        var i = Array.BinarySearch(_times, time);
        if (i >= 0)
            return _values[i];

        var next = ~i;
        var (from, to) = (_values[next - 1], _values[next]);
        if (Kind == TrackKind.Active)
            return from;

        var t = (time - _times[next - 1]) / (_times[next] - _times[next - 1]);
        if (IsSmooth)
            t = t * t * (3 - 2 * t);
        return Kind == TrackKind.Rotation ? Pose.Slerp(from, to, t) : Vector4.Lerp(from, to, t);
    }
}
