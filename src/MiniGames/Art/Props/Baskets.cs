using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Baskets that stand on their base at the origin, open at the top, with their sizes for colliders.</summary>
public static class Baskets
{
    /// <summary>The thickness of a basket's wall.</summary>
    public const float Wall = 0.03f;

    /// <summary>A round wicker basket of an inner radius and a height, with woven bands, a rim and two handles.</summary>
    public static SceneObject Wicker(float radius, float height, Color? wicker = null)
    {
        var cane = wicker ?? Color.Hex(0xD9A866);
        var (outer, foot) = (radius + Wall, radius * 0.82f + Wall);
        Vector2[] shell =
        [
            new(0, 0), new(foot, 0), new(outer, height), new(radius, height), new(radius * 0.82f, Wall), new(0, Wall),
        ];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(shell, 22), Vector3.Zero, cane)
            .Add(Shape.Torus(outer, 0.022f, 22, 6), new Vector3(0, height, 0), cane.Darker(0.15f));
        for (var band = 1; band <= 3; band++)
        {
            var y = height * band / 4f;
            var r = float.Lerp(foot, outer, y / height) + 0.004f;
            parts.Add(Shape.Torus(r, 0.012f, 22, 3), new Vector3(0, y, 0), cane.Darker(0.12f));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            parts.Add(Shape.TorusArc(0.08f, 0.014f, 180, 10, 4), new Vector3(side * (outer + 0.01f), height, 0), cane.Darker(0.2f), euler: new Vector3(-90, side > 0 ? 90 : -90, 0));
        return Prop.Of("Basket", parts);
    }

    /// <summary>A bright plastic cup of a top radius and a height, open at the top.</summary>
    public static SceneObject Cup(float radius, float height, Color colour)
    {
        Vector2[] shell =
        [
            new(0, 0), new(radius * 0.7f, 0), new(radius, height), new(radius - 0.01f, height), new(radius * 0.7f - 0.01f, 0.01f), new(0, 0.01f),
        ];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(shell, 18), Vector3.Zero, colour)
            .Add(Shape.Torus(radius, 0.008f, 18, 3), new Vector3(0, height, 0), Palette.Snow)
            .Add(Shape.Torus(float.Lerp(radius * 0.7f, radius, 0.55f) + 0.002f, 0.006f, 18, 3), new Vector3(0, height * 0.55f, 0), colour.Darker(0.15f));
        return Prop.Of("Cup", parts);
    }
}
