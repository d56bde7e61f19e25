namespace MiniGames.Core.Framing;

/// <summary>
/// How far the screen's shape lies from a tall phone towards a tablet, and values blended by it. Each blend gives
/// the tall value exactly at 0 and the tablet value exactly at 1.
/// </summary>
public static class AspectBlend
{
    private const float TallAspect = 0.4f;
    private const float TabletAspect = 0.75f;
    private const float NarrowTallAspect = 0.5f;

    /// <summary>The tablet share of the screen's shape: 0 at 0.4 wide to 1 high, 1 at 0.75.</summary>
    public static float TabletShare => TabletShareAt(Screen.Aspect);

    /// <summary>The tablet share that only begins at a shape of 0.5: 0 there, 1 at 0.75.</summary>
    public static float NarrowTabletShare => NarrowTabletShareAt(Screen.Aspect);

    /// <summary>The tablet share of a shape, width over height.</summary>
    public static float TabletShareAt(float aspect) => Scalar.Clamp01((aspect - TallAspect) / (TabletAspect - TallAspect));

    /// <summary>The tablet share of a shape that only begins at 0.5.</summary>
    public static float NarrowTabletShareAt(float aspect) => Scalar.Clamp01((aspect - NarrowTallAspect) / (TabletAspect - NarrowTallAspect));

    /// <summary>The value a share of the way from the tall value to the tablet value.</summary>
    public static float Blend(float tall, float tablet, float share) => tall * (1 - share) + tablet * share;

    /// <summary>The vector a share of the way from the tall vector to the tablet vector, per component.</summary>
    public static Vector3 Blend(Vector3 tall, Vector3 tablet, float share) => tall * (1 - share) + tablet * share;
}
