namespace MiniGames.Art.Effects;

/// <summary>The trails that moving things leave: short and soft, so that they show speed without hiding the thing.</summary>
public static class Trails
{
    /// <summary>A short streak, as wide as the thing at first and narrowing to nothing, in a pale tint of its colour.</summary>
    public static TrailRenderer Soft(Color tint, float width = 0.12f, float seconds = 0.28f) => new()
    {
        Lifetime = seconds,
        Width = width,
        MinVertexDistance = 0.05f,
        WidthCurve = new Curve((0, 1), (1, 0)),
        Colors = new Gradient((0, tint.Lighter(0.35f).Faded(0.85f)), (0.6f, tint.Lighter(0.6f).Faded(0.4f)), (1, tint.Lighter(0.8f).Faded(0))),
    };
}
