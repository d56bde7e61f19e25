namespace MiniGames.Core.Framing;

/// <summary>
/// Pulls a virtual camera back on wider screens, from the zoom-in distance on a screen of no width to the zoom-out
/// distance at the reference shape and beyond; every frame, so that a resized window follows.
/// </summary>
public sealed class DynamicFOV : Behaviour
{
    /// <summary>The camera to move; the one on the same object when not given.</summary>
    public VirtualCamera? VirtualCamera { get; set; }

    /// <summary>The shape, width over height, from which on the camera stands at the zoom-out distance.</summary>
    public float ReferenceAspectRatio { get; init; } = 0.5625f;

    /// <summary>The distance on screens of the reference shape or wider.</summary>
    public float ZoomOutDistance { get; init; } = 10;

    /// <summary>The distance that a screen of no width would get.</summary>
    public float ZoomInDistance { get; init; } = 5;

    /// <summary>The follow offset's z, or the camera's z without a follow target, when it started.</summary>
    public float InitialZOffset { get; private set; }

    /// <summary>The distance that a screen shape gives.</summary>
    public float DistanceAt(float aspect) =>
        ZoomInDistance + (ZoomOutDistance - ZoomInDistance) * Scalar.Clamp01(aspect / ReferenceAspectRatio);

    protected override void OnStart()
    {
        var camera = VirtualCamera ??= Object.Get<VirtualCamera>();
        InitialZOffset = camera.Follow is null ? camera.Transform.Position.Z : camera.FollowOffset.Z;
        Apply(camera);
    }

    protected override void OnFrame()
    {
        if (VirtualCamera is { } camera)
            Apply(camera);
    }

    private void Apply(VirtualCamera camera)
    {
        var z = DistanceAt((float)Screen.Width / Screen.Height) + InitialZOffset;
        if (camera.Follow is null)
            camera.Transform.Position = camera.Transform.Position with { Z = z };
        else
            camera.FollowOffset = camera.FollowOffset with { Z = z };
    }
}
