using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Bottles, standing on their base.</summary>
public static class Bottles
{
    /// <summary>How tall the water bottle stands, cap included.</summary>
    public const float WaterHeight = 0.5f;

    /// <summary>The water bottle's widest radius.</summary>
    public const float WaterRadius = 0.1f;

    /// <summary>
    /// A plastic water bottle with its base at the origin: a ribbed body of pale blue, a shoulder narrowing to the
    /// neck, a ring under a ridged cap, and a wrap-round label with a wave on it.
    /// </summary>
    public static Mesh Water(Color label, Color cap)
    {
        var plastic = Color.Hex(0xBFE6FA);
        var r = WaterRadius;
        Vector2[] shell =
        [
            new(0, 0), new(r * 0.85f, 0), new(r, 0.03f), new(r, 0.3f), new(r * 0.92f, 0.34f), new(r * 0.55f, 0.4f),
            new(r * 0.36f, 0.43f), new(r * 0.36f, 0.45f), new(0, 0.45f),
        ];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(shell, 16), Vector3.Zero, plastic)
            .Add(Shape.Cylinder(r * 1.02f, 0.13f, 16), new Vector3(0, 0.17f, 0), label)
            .Add(Shape.Cylinder(r * 1.035f, 0.025f, 16), new Vector3(0, 0.15f, 0), Palette.Snow)
            .Add(Shape.Torus(r * 0.42f, 0.008f, 12, 3), new Vector3(0, 0.445f, 0), cap.Darker(0.2f))
            .Add(Shape.RoundedCylinder(r * 0.42f, 0.05f, 0.012f, 12, 1), new Vector3(0, 0.475f, 0), cap);
        foreach (var y in (ReadOnlySpan<float>)[0.06f, 0.09f, 0.27f])
            parts.Add(Shape.Torus(r * 0.99f, 0.006f, 16, 3), new Vector3(0, y, 0), plastic.Darker(0.08f));
        return parts.ToMesh();
    }
}
