namespace MiniGames.Core.Framing;

/// <summary>At start, blends the turn, the held axes and the follow offset of the virtual camera on its object.</summary>
public sealed class AxisAspect : Behaviour
{
    /// <summary>The held coordinates on a tall phone.</summary>
    public Vector3 TallPos { get; init; }

    /// <summary>The world Euler angles on a tall phone.</summary>
    public Vector3 TallRot { get; init; }

    /// <summary>The follow offset on a tall phone.</summary>
    public Vector3 TallOff { get; init; }

    /// <summary>The held coordinates on a tablet.</summary>
    public Vector3 TabPos { get; init; }

    /// <summary>The world Euler angles on a tablet.</summary>
    public Vector3 TabRot { get; init; }

    /// <summary>The follow offset on a tablet.</summary>
    public Vector3 TabOff { get; init; }

    protected override void OnStart()
    {
        var share = AspectBlend.TabletShare;
        Transform.Euler = AspectBlend.Blend(TallRot, TabRot, share);
        Object.Find<CamAxisConstraint>()?.SetOffset(AspectBlend.Blend(TallPos, TabPos, share));
        Object.Get<VirtualCamera>().FollowOffset = AspectBlend.Blend(TallOff, TabOff, share);
    }
}
