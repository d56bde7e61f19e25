namespace MiniGames.Core.Framing;

/// <summary>
/// As it wakes, widens the field of view of the virtual camera on its object and moves it back along its forward
/// axis, by how far the screen lies from a 0.5 shape towards a tablet.
/// </summary>
public sealed class DynamicCam : Component
{
    /// <summary>The distance to move back on a tablet.</summary>
    public float ZDistTab { get; init; }

    /// <summary>The distance to move back on a tall phone.</summary>
    public float ZDistTall { get; init; }

    /// <summary>The vertical field of view on a tablet, in degrees.</summary>
    public float FovTab { get; init; }

    /// <summary>The vertical field of view on a tall phone, in degrees.</summary>
    public float FovTall { get; init; }

    protected override void OnWake()
    {
        var share = AspectBlend.NarrowTabletShare;
        Object.Get<VirtualCamera>().FieldOfView = AspectBlend.Blend(FovTall, FovTab, share);
        Transform.Position -= Transform.Forward * AspectBlend.Blend(ZDistTall, ZDistTab, share);
    }
}
