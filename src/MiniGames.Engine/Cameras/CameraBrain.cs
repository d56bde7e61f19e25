namespace MiniGames.Engine.Cameras;

/// <summary>
/// Puts its camera where the live <see cref="VirtualCamera"/> is, with its lens. When another one becomes live it
/// blends there from wherever the camera was, unless asked to cut. Without a live virtual camera it leaves its camera
/// alone.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? _shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize) _from;
    private float _blendLength;
    private float _blended;
    private bool _cutNext;

    /// <summary>Seconds a blend takes, unless the new camera says otherwise.</summary>
    public float DefaultBlend { get; set; } = 0.6f;

    /// <summary>The ease of a blend.</summary>
    public Ease BlendEase { get; set; } = Ease.InOutQuad;

    /// <summary>Whether blends run on unscaled time, so that slow motion does not slow them.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The virtual camera it shows, or blends to.</summary>
    public VirtualCamera? Shown => _shown;

    /// <summary>Whether it is between two virtual cameras.</summary>
    public bool IsBlending => _blended < _blendLength;

    private Camera Camera => Object.Get<Camera>();

    /// <summary>Goes to the live virtual camera at once at the next update: no blend, and any blend under way ends.</summary>
    public void Cut() => _cutNext = true;

    /// <summary>Takes the live virtual camera's pose for this frame.</summary>
    internal void Update(VirtualCamera? live)
    {
        if (live is null)
        {
            _shown = null;
            return;
        }

        var camera = Camera;
        if (live != _shown)
        {
            _from = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.OrthographicSize);
            _blendLength = _shown is null || _cutNext ? 0 : live.BlendIn ?? DefaultBlend;
            _blended = 0;
            _shown = live;
        }

        if (_cutNext)
            _blended = _blendLength;
        _cutNext = false;

        _blended += UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (_blended >= _blendLength - Time.Tolerance)
            _blended = _blendLength;

        var t = _blendLength > 0 ? BlendEase.At(_blended / _blendLength) : 1;
        var (position, rotation) = live.Pose;
        if (t >= 1)
        {
            (camera.Transform.Position, camera.Transform.Rotation) = (position, rotation);
            (camera.FieldOfView, camera.OrthographicSize) = (live.FieldOfView, live.OrthographicSize);
            return;
        }

        camera.Transform.Position = Vector3.Lerp(_from.Position, position, t);
        camera.Transform.Rotation = Angles.Slerp(_from.Rotation, rotation, t);
        camera.FieldOfView = float.Lerp(_from.FieldOfView, live.FieldOfView, t);
        camera.OrthographicSize = float.Lerp(_from.OrthographicSize, live.OrthographicSize, t);
    }

    private protected override void LiveChanged() => Run.Current.Cameras.Track(this);
}
