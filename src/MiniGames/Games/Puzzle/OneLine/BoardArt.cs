using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The things of the board: a chalkboard on an easel, chunky dots, thick lines, arrows and rings.</summary>
internal static class BoardArt
{
    /// <summary>The middle of the figure's grid.</summary>
    public static readonly Vector3 Centre = new(0, 1.6f, 0);

    /// <summary>Half the width and half the height of the board's writing face.</summary>
    public static readonly Vector2 HalfFace = new(3.1f, 2.45f);

    /// <summary>How far the dots reach for the finger.</summary>
    public const float DotRadius = 0.18f;

    private const float TubeRadius = 0.075f;
    private const float DoubleRadius = 0.05f;
    private const float DoubleGap = 0.065f;

    private static Color Slate => Color.Hex(0x2F5E52);

    /// <summary>The chalkboard with its frame, tray and easel legs, its face at z = 0.12 behind the figure.</summary>
    public static SceneObject Chalkboard(float ground)
    {
        var (wood, frame) = (Palette.Wood, Palette.Wood.Darker(0.15f));
        var (w, h) = (HalfFace.X * 2, HalfFace.Y * 2);
        var legs = Centre.Y - HalfFace.Y - ground;
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(w + 0.6f, h + 0.6f, 0.16f), 0.12f, 3), Centre with { Z = 0.3f }, frame)
            .Add(Shape.RoundedBox(new Vector3(w, h, 0.1f), 0.05f, 2), Centre with { Z = 0.2f }, Slate)
            .Add(Shape.RoundedBox(new Vector3(w + 0.9f, 0.16f, 0.5f), 0.06f, 2), new Vector3(0, Centre.Y - HalfFace.Y - 0.28f, -0.05f), wood)
            .Add(Shape.Capsule(0.05f, 0.5f, 2, 8), new Vector3(-2.2f, Centre.Y - HalfFace.Y - 0.16f, -0.15f), Palette.Snow, euler: new Vector3(0, 0, 90))
            .Add(Shape.Capsule(0.05f, 0.35f, 2, 8), new Vector3(-1.6f, Centre.Y - HalfFace.Y - 0.16f, -0.1f), Palette.Pink.Lighter(0.3f), euler: new Vector3(0, 0, 84))
            .Add(Shape.RoundedBox(new Vector3(0.7f, 0.2f, 0.3f), 0.08f, 2), new Vector3(2.1f, Centre.Y - HalfFace.Y - 0.1f, -0.1f), Palette.Yellow.Darker(0.1f))
            .Add(Shape.RoundedBox(new Vector3(0.72f, 0.08f, 0.32f), 0.04f, 2), new Vector3(2.1f, Centre.Y - HalfFace.Y - 0.22f, -0.1f), Palette.Blue.Lighter(0.2f));
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            var length = legs + 0.9f;
            parts.Add(Shape.RoundedBox(new Vector3(0.22f, length, 0.16f), 0.06f, 2), new Vector3(x * 1.04f, ground + length / 2 - 0.05f, -0.1f), wood,
                euler: new Vector3(-6, 0, x > 0 ? -3 : 3));
        }

        parts.Add(Shape.RoundedBox(new Vector3(0.2f, legs + 5.5f, 0.16f), 0.06f, 2), new Vector3(0, ground + (legs + 5.5f) / 2 - 0.4f, 1.4f), wood, euler: new Vector3(14, 0, 0));
        return new SceneObject("Chalkboard").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.2f } });
    }

    /// <summary>
    /// A chunky dot: a button with a deep rim and a highlight, facing the camera, drawn as one mesh that the theme
    /// tints; its face is white so that it takes the theme's colour, its rim dark so that it stays an outline.
    /// </summary>
    public static SceneObject Dot()
    {
        var mesh = new MeshMerge()
            .Add(Shape.RoundedCylinder(DotRadius + 0.035f, 0.08f, 0.03f, 18, 2), new Vector3(0, 0, -0.02f), Palette.Ink.Lighter(0.1f), euler: new Vector3(-90, 0, 0))
            .Add(Shape.RoundedCylinder(DotRadius, 0.1f, 0.04f, 18, 2), new Vector3(0, 0, -0.09f), Color.White, euler: new Vector3(-90, 0, 0))
            .Add(Shape.Sphere(0.045f, 4), new Vector3(-0.06f, 0.06f, -0.15f), Color.White.Lighter(1), scale: new Vector3(1, 0.8f, 0.4f))
            .ToMesh();
        var dot = new SceneObject("Dot") { Tag = "Tinted", Layer = PathReader.DotLayer };
        dot.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.5f } });
        dot.Add(new CircleCollider2D { Radius = DotRadius });
        return dot;
    }

    /// <summary>A thick line of a length along +y from its middle: one tube, or two side by side for a double line.</summary>
    public static SceneObject Tube(float length, bool twice)
    {
        var tube = new SceneObject("Tube").At(0, 0, -0.02f);
        if (!twice)
        {
            tube.Add(Part(Shape.Capsule(TubeRadius, length, 3, 10), 0));
            return tube;
        }

        tube.Add(Part(Shape.Capsule(DoubleRadius, length, 3, 8), -DoubleGap), Part(Shape.Capsule(DoubleRadius, length, 3, 8), DoubleGap));
        return tube;

        static SceneObject Part(Mesh mesh, float x) =>
            new SceneObject("Line").At(x, 0, 0).With(new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.35f }, CastsShadow = false });
    }

    /// <summary>The red arrow of a one-way line, pointing along +x.</summary>
    public static SceneObject Arrow()
    {
        Vector2[] head = [new(-0.15f, -0.19f), new(0.2f, 0), new(-0.15f, 0.19f), new(-0.06f, 0)];
        Vector2[] rim = [new(-0.2f, -0.25f), new(0.27f, 0), new(-0.2f, 0.25f), new(-0.1f, 0)];
        var mesh = new MeshMerge()
            .Add(Shape.Extrude(head, 0.06f, 0.02f, 1), new Vector3(0, 0, -0.26f), Palette.Red)
            .Add(Shape.Extrude(rim, 0.04f, 0.015f, 1), new Vector3(0, 0, -0.22f), Palette.Ink.Lighter(0.1f))
            .ToMesh();
        return new SceneObject("Arrow").With(new MeshRenderer { Mesh = mesh, CastsShadow = false });
    }

    /// <summary>A flat ring facing the camera, for the marker and the win pulses.</summary>
    public static SceneObject Ring(string name)
    {
        var ring = new SceneObject(name, new SceneObject("Ring").At(0, 0, -0.3f).With(
            new MeshRenderer { Mesh = Shape.Torus(0.2f, 0.03f, 24, 6), Material = new Material { Unlit = true, Transparent = true }, CastsShadow = false }));
        ring.Child("Ring").Transform.Euler = new(-90, 0, 0);
        return ring;
    }

    /// <summary>The blue disc of the hint pulse.</summary>
    public static SceneObject Disc()
    {
        var disc = new SceneObject("Hint pulse", new SceneObject("Disc").With(
            new MeshRenderer { Mesh = Shape.RoundedCylinder(0.22f, 0.02f, 0.01f, 24, 1), Material = new Material { Unlit = true, Transparent = true }, CastsShadow = false }));
        disc.Child("Disc").Transform.Euler = new(-90, 0, 0);
        return disc;
    }

    /// <summary>The line under the finger.</summary>
    public static SceneObject Band() =>
        new SceneObject("Drawing line").With(new LineRenderer { Width = 0.13f, FlatNormal = -Vector3.UnitZ });
}
