using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A party balloon: a glossy rubber teardrop with a tied knot and a string that hangs down to a peg on the lawn.</summary>
public static class Balloon
{
    /// <summary>The radius of the round of the balloon, about its middle.</summary>
    public const float Radius = 0.3f;

    [Cache] private static Mesh? _body;
    [Cache] private static Mesh? _knot;

    /// <summary>The bright colours balloons come in.</summary>
    public static Color[] Colours => [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal];

    /// <summary>The rubber body, its middle at the origin and its neck pointing down.</summary>
    public static Mesh Body() => _body ??= Shape.Lathe(
    [
        new(0.0f, -0.40f), new(0.05f, -0.38f), new(0.14f, -0.30f), new(0.23f, -0.18f), new(0.29f, -0.04f),
        new(0.30f, 0.08f), new(0.27f, 0.2f), new(0.2f, 0.3f), new(0.11f, 0.36f), new(0.0f, 0.38f),
    ], 22);

    /// <summary>The knot under the neck.</summary>
    public static Mesh Knot() => _knot ??= new MeshMerge()
        .Add(Shape.Cone(0.05f, 0.07f, 10), new Vector3(0, -0.43f, 0), Color.White, euler: new Vector3(180, 0, 0))
        .Add(Shape.Torus(0.035f, 0.015f, 10, 4), new Vector3(0, -0.46f, 0), Color.White)
        .ToMesh();

    /// <summary>
    /// One balloon in <paramref name="colour"/>, floating with its middle at the object's origin, its string hanging
    /// <paramref name="drop"/> down to a small peg.
    /// </summary>
    public static SceneObject Build(Color colour, float drop)
    {
        var rubber = new MeshMerge()
            .Add(Body(), Vector3.Zero, colour)
            .Add(Knot(), Vector3.Zero, colour.Darker(0.15f))
            .Add(Shape.Sphere(0.05f, 4), new Vector3(-0.1f, 0.18f, -0.24f), Color.White.Faded(0.9f));
        var bottom = -0.46f;
        var length = MathF.Max(drop + bottom, 0.2f);
        var sway = MathF.Min(0.12f, length * 0.05f);
        var tether = new MeshMerge()
            .Add(Shape.Tube([new(0, bottom, 0), new(sway, bottom - length * 0.35f, 0), new(-sway, bottom - length * 0.7f, 0), new(0, bottom - length, 0)], 0.008f, 5), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedCylinder(0.045f, 0.08f, 0.015f, 8, 1), new Vector3(0, bottom - length + 0.03f, 0), Palette.Bark);
        return new SceneObject("Balloon",
                new SceneObject("String").With(new MeshRenderer { Mesh = tether.ToMesh(), Material = new Material { Gloss = 0.1f } }))
            .With(new MeshRenderer { Mesh = rubber.ToMesh(), Material = new Material { Gloss = 0.85f } });
    }
}
