namespace MiniGames.Core.Framing;

/// <summary>
/// Frames the virtual camera on its object by the screen's shape: either its orthographic size alone, or its turn
/// and follow offset.
/// </summary>
public sealed class VCamAspect : Behaviour
{
    /// <summary>Whether only the orthographic size is blended.</summary>
    public bool ChangeOrthoSize { get; init; }

    /// <summary>The follow offset on a tall phone.</summary>
    public Vector3 TallPos { get; init; }

    /// <summary>The follow offset on a tablet.</summary>
    public Vector3 TabPos { get; init; }

    /// <summary>The world Euler angles on a tall phone.</summary>
    public Vector3 TallRot { get; init; }

    /// <summary>The world Euler angles on a tablet.</summary>
    public Vector3 TabRot { get; init; }

    /// <summary>The orthographic size on a tall phone.</summary>
    public int TallSize { get; init; }

    /// <summary>The orthographic size on a tablet.</summary>
    public int TabSize { get; init; }

    /// <summary>Applies the framing for the screen's shape now.</summary>
    public void SetCam()
    {
        var (camera, share) = (Object.Get<VirtualCamera>(), AspectBlend.TabletShare);
        if (ChangeOrthoSize)
        {
            camera.OrthographicSize = AspectBlend.Blend(TallSize, TabSize, share);
            return;
        }

        Transform.Euler = AspectBlend.Blend(TallRot, TabRot, share);
        camera.FollowOffset = AspectBlend.Blend(TallPos, TabPos, share);
    }

    protected override void OnStart() => SetCam();
}
