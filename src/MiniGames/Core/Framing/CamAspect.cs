namespace MiniGames.Core.Framing;

/// <summary>At start, places its object between its tall-phone pose and its tablet pose by the screen's shape.</summary>
public sealed class CamAspect : Behaviour
{
    /// <summary>The world position on a tall phone.</summary>
    public Vector3 TallPos { get; init; }

    /// <summary>The world Euler angles on a tall phone.</summary>
    public Vector3 TallRot { get; init; }

    /// <summary>The world position on a tablet.</summary>
    public Vector3 TabPos { get; init; }

    /// <summary>The world Euler angles on a tablet.</summary>
    public Vector3 TabRot { get; init; }

    protected override void OnStart()
    {
        var share = AspectBlend.TabletShare;
        Transform.Position = AspectBlend.Blend(TallPos, TabPos, share);
        Transform.Euler = AspectBlend.Blend(TallRot, TabRot, share);
    }
}
