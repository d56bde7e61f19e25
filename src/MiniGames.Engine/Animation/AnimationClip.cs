namespace MiniGames.Engine.Animation;

/// <summary>
/// Keyframed tracks on a tree of objects, found by their paths below the animated object, and named events at times.
/// A clip holds no object, so one clip serves every rig of the same shape. Build it once and keep it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    /// <summary>Its name.</summary>
    public string Name => name;

    /// <summary>The seconds of one pass.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    /// <summary>Whether it starts again at its end; otherwise it holds its last pose.</summary>
    public bool Loop => loop;

    /// <summary>Its tracks.</summary>
    public IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>Its events, in rising time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Keys the local position of the object at a path.</summary>
    public AnimationClip Position(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackKind.Position, keys, static v => new Vector4(v, 0));

    /// <summary>Keys the local rotation as Euler angles in degrees; each step between keys takes the short way.</summary>
    public AnimationClip Euler(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackKind.Rotation, keys, static v => Pose.Of(Angles.Euler(v)));

    /// <summary>Keys the local rotation.</summary>
    public AnimationClip Rotation(string path, params ReadOnlySpan<(float Time, Quaternion Value)> keys) =>
        Add(path, TrackKind.Rotation, keys, static q => Pose.Of(Quaternion.Normalize(q)));

    /// <summary>Keys the local scale.</summary>
    public AnimationClip Scale(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(path, TrackKind.Scale, keys, static v => new Vector4(v, 0));

    /// <summary>Keys the active flag; each key holds until the next.</summary>
    public AnimationClip Active(string path, params ReadOnlySpan<(float Time, bool Value)> keys) =>
        Add(path, TrackKind.Active, keys, static on => new Vector4(on ? 1 : 0, 0, 0, 0));

    /// <summary>Keys a blend-shape weight, 0 to 100, of the <see cref="BlendShapes"/> at a path.</summary>
    public AnimationClip BlendShape(string path, string shape, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _tracks.Add(new Track(path, TrackKind.BlendShape, TimesOf(keys), ValuesOf(keys, static w => new Vector4(w, 0, 0, 0)), Smooth)
        {
            ShapeName = shape,
        });
        return this;
    }

    /// <summary>Keys any number, handed to <paramref name="set"/> with the object at the path. Keep the setter static.</summary>
    public AnimationClip Float(string path, Action<SceneObject, float> set, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _tracks.Add(new Track(path, TrackKind.Float, TimesOf(keys), ValuesOf(keys, static v => new Vector4(v, 0, 0, 0)), Smooth)
        {
            Setter = set,
        });
        return this;
    }

    /// <summary>Raises a named event each time a pass reaches <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        var at = _events.FindIndex(e => e.Time > time);
        _events.Insert(at < 0 ? _events.Count : at, new ClipEvent(Math.Clamp(time, 0, Length), eventName));
        return this;
    }

    /// <summary>Makes the tracks added after it move at an even pace between keys; they ease in and out by default.</summary>
    public AnimationClip Linear()
    {
        Smooth = false;
        return this;
    }

    /// <summary>Makes the tracks added after it ease in and out of each key again.</summary>
    public AnimationClip Eased()
    {
        Smooth = true;
        return this;
    }

    private bool Smooth { get; set; } = true;

    private AnimationClip Add<T>(string path, TrackKind kind, ReadOnlySpan<(float Time, T Value)> keys, Func<T, Vector4> store)
    {
        _tracks.Add(new Track(path, kind, TimesOf(keys), ValuesOf(keys, store), Smooth));
        return this;
    }

    private static float[] TimesOf<T>(ReadOnlySpan<(float Time, T Value)> keys)
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            times[i] = keys[i].Time;
        return times;
    }

    private static Vector4[] ValuesOf<T>(ReadOnlySpan<(float Time, T Value)> keys, Func<T, Vector4> store)
    {
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            values[i] = store(keys[i].Value);
        return values;
    }
}
