/*
 * Turns linear progress into eased progress. Only the in-curves are written out; At mirrors them
 * into the out and in-out ones, which relies on the order of the Ease members.
 */
namespace MiniGames.Engine.Tweening;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        // Returning early keeps the ends exact: InExpo alone would give 2^-10 at 0.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Scalar.Clamp01(t);

        // The members come in threes: in, out, in-out.
        var variant = (ease - Ease.InSine) % 3;
        // InSine + 4, for example, has variant 1 and family InSine + 3.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Scales t in place, for the return below as well. Neighbouring parabolas meet at 1: at 2,
        // both 0.5² + 0.75 and 0.25² + 0.9375.
        var (centre, floor) = (t *= 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - centre) * (t - centre) + floor;
    }
}
