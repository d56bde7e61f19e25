using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// The loot and the traps of a vault: bundles of notes, phones and gold bars that lie flat at their origin, a steel
/// blade on a slanted rail, an axe on a pendulum, a sliding laser gate and a sack for what is taken.
/// </summary>
public static class Heist
{
    /// <summary>How thick one piece of loot lies, so that a stack of them rises by this much a piece.</summary>
    public const float LootHeight = 0.13f;

    private static Color Note => Color.Hex(0x7CC576);
    private static Color Gold => Color.Hex(0xFFC533);
    private static Color Steel => Color.Hex(0xDDE2EE);

    /// <summary>A bundle of green notes held by a paper band, about 0.56 wide.</summary>
    public static SceneObject Cash(int variant = 0)
    {
        var paper = variant % 2 == 0 ? Note : Note.Lighter(0.08f);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.56f, 0.11f, 0.28f), 0.03f, 2), new(0, 0.055f, 0), paper)
            .Add(Shape.RoundedBox(new(0.5f, 0.012f, 0.22f), 0.005f, 1), new(0, 0.112f, 0), paper.Darker(0.12f))
            .Add(Shape.Sphere(0.05f, 5), new(0, 0.114f, 0), paper.Darker(0.25f), scale: new(1, 0.15f, 1))
            .Add(Shape.RoundedBox(new(0.12f, 0.118f, 0.29f), 0.01f, 1), new(0, 0.058f, 0), Palette.Cream);
        return Prop.Of("Cash", parts);
    }

    /// <summary>A phone in a bright case, tilted up so that its screen shows; the case colour changes with the variant.</summary>
    public static SceneObject Phone(int variant = 0)
    {
        Color[] cases = [Palette.Pink, Palette.Blue, Palette.Teal, Palette.Orange, Palette.Purple];
        var shell = cases[variant % cases.Length];
        var screen = Color.Hex(0x46A3FF);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.3f, 0.06f, 0.56f), 0.03f, 2), Vector3.Zero, shell)
            .Add(Shape.RoundedBox(new(0.25f, 0.01f, 0.48f), 0.02f, 1), new(0, 0.031f, 0), Palette.Glass)
            .Add(Shape.RoundedBox(new(0.22f, 0.012f, 0.4f), 0.02f, 1), new(0, 0.034f, -0.01f), screen)
            .Add(Shape.RoundedBox(new(0.16f, 0.014f, 0.08f), 0.02f, 1), new(0, 0.035f, 0.1f), screen.Lighter(0.35f))
            .Add(Shape.Sphere(0.03f, 4), new(0.07f, -0.03f, 0.19f), Palette.Rubber, scale: new(1, 0.4f, 1));
        var body = Prop.Of("Case", parts).At(0, 0.065f, 0).Turned(-28, 0, 0);
        return new SceneObject("Phone", body);
    }

    /// <summary>A stamped gold bar, wider at its foot than at its top.</summary>
    public static SceneObject GoldBar(int variant = 0)
    {
        var tone = variant % 2 == 0 ? Gold : Gold.Darker(0.06f);
        Vector2[] section = [new(-0.3f, 0), new(0.3f, 0), new(0.24f, 0.12f), new(-0.24f, 0.12f)];
        var parts = new MeshMerge()
            .Add(Shape.Extrude(section, 0.26f, 0.02f, 2), Vector3.Zero, tone)
            .Add(Shape.RoundedBox(new(0.26f, 0.01f, 0.12f), 0.01f, 1), new(0, 0.124f, 0), tone.Darker(0.15f))
            .Add(Shape.Sphere(0.025f, 3), new(-0.09f, 0.128f, 0), tone.Lighter(0.3f), scale: new(1, 0.3f, 1));
        return Prop.Of("Gold bar", parts);
    }

    /// <summary>
    /// A wide steel blade with its edge along its local -y, hung from a bracket at its origin, and a rail of
    /// <paramref name="rail"/> along +y that it slides on.
    /// </summary>
    public static (SceneObject Rail, SceneObject Blade) SlidingBlade(float rail = 4.4f)
    {
        Vector2[] outline = [new(-0.75f, -0.32f), new(0.75f, -0.12f), new(0.75f, 0.2f), new(-0.75f, 0.2f)];
        var blade = Prop.Of("Blade", new MeshMerge()
            .Add(Shape.Extrude(outline, 0.05f, 0.015f, 1), Vector3.Zero, Steel)
            .Add(Shape.Extrude([new(-0.75f, -0.32f), new(0.75f, -0.12f), new(0.75f, -0.06f), new(-0.75f, -0.24f)], 0.056f, 0.01f, 1), Vector3.Zero, Color.White)
            .Add(Shape.RoundedBox(new(1.56f, 0.14f, 0.12f), 0.04f, 2), new(0, 0.24f, 0), Palette.Red)
            .Add(Shape.Cylinder(0.045f, 0.14f, 10), new(-0.45f, 0.24f, 0), Palette.Metal, euler: new(90, 0, 0))
            .Add(Shape.Cylinder(0.045f, 0.14f, 10), new(0.45f, 0.24f, 0), Palette.Metal, euler: new(90, 0, 0)));
        var rails = new MeshMerge();
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            rails.Add(Shape.RoundedBox(new(0.1f, rail, 0.1f), 0.03f, 1), new(x, rail / 2, 0.12f), Palette.Stone.Darker(0.1f));
            for (var y = 0.4f; y < rail; y += 0.6f)
                rails.Add(Shape.RoundedBox(new(0.12f, 0.22f, 0.02f), 0.01f, 1), new(x, y, 0.06f), (int)(y * 5) % 2 == 0 ? Palette.Yellow : Palette.Rubber);
        }

        return (Prop.Of("Blade rail", rails), blade);
    }

    /// <summary>A double-edged axe head on a rod of <paramref name="length"/> that hangs down from a pivot at its origin.</summary>
    public static (SceneObject Pivot, SceneObject Head) Pendulum(float length)
    {
        Vector2[] crescent = [new(0, 0.2f), new(0.36f, 0.32f), new(0.5f, 0.1f), new(0.52f, -0.1f), new(0.36f, -0.32f), new(0, -0.2f)];
        var axe = new MeshMerge()
            .Add(Shape.Extrude(crescent, 0.06f, 0.015f, 1), Vector3.Zero, Steel)
            .Add(Shape.Extrude(crescent, 0.06f, 0.015f, 1), Vector3.Zero, Steel, euler: new(0, 180, 0))
            .Add(Shape.TorusArc(0.46f, 0.035f, 100, 14, 4), new(0.06f, 0, 0), Color.White, euler: new(0, 0, -50))
            .Add(Shape.TorusArc(0.46f, 0.035f, 100, 14, 4), new(-0.06f, 0, 0), Color.White, euler: new(0, 180, -50))
            .Add(Shape.RoundedCylinder(0.1f, 0.22f, 0.04f, 12, 2), Vector3.Zero, Palette.Red, euler: new(90, 0, 0));
        var head = Prop.Of("Axe", axe).At(0, -length, 0);
        var rod = new MeshMerge()
            .Add(Shape.Cylinder(0.045f, length, 10), new(0, -length / 2, 0), Palette.Metal.Darker(0.1f))
            .Add(Shape.RoundedCylinder(0.13f, 0.16f, 0.04f, 14, 2), Vector3.Zero, Palette.Rubber, euler: new(90, 0, 0));
        return (Prop.Of("Pendulum", rod, head), head);
    }

    /// <summary>Two posts with a red beam between them, <paramref name="width"/> apart, standing on a slider at the origin.</summary>
    public static (SceneObject Gate, SceneObject Beam) LaserGate(float width, float height)
    {
        var posts = new MeshMerge();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = side * width / 2;
            posts.Add(Shape.RoundedBox(new(0.14f, height, 0.14f), 0.04f, 2), new(x, 0, 0), Palette.Rubber)
                .Add(Shape.Sphere(0.07f, 5), new(x, 0, -0.07f), Palette.Red.Lighter(0.2f))
                .Add(Shape.RoundedBox(new(0.2f, 0.08f, 0.2f), 0.03f, 1), new(x, height / 2, 0), Palette.Metal)
                .Add(Shape.RoundedBox(new(0.2f, 0.08f, 0.2f), 0.03f, 1), new(x, -height / 2, 0), Palette.Metal);
        }

        var beam = new SceneObject("Beam").With(new MeshRenderer
        {
            Mesh = new MeshMerge()
                .Add(Shape.Capsule(0.035f, width, 2, 8), Vector3.Zero, Color.Hex(0xFF3B3B), euler: new(0, 0, 90))
                .Add(Shape.Capsule(0.012f, width, 2, 6), new(0, 0, -0.03f), Color.Hex(0xFFD0D0), euler: new(0, 0, 90))
                .ToMesh(),
            Material = new Material { Unlit = true, Glow = Color.Hex(0xFF2020) },
            CastsShadow = false,
        });
        return (Prop.Of("Laser gate", posts, beam), beam);
    }

    /// <summary>A round sack with a dollar sign, its neck at the origin, hung on a rope of <paramref name="rope"/> if one is given.</summary>
    public static SceneObject Sack(float rope)
    {
        var cloth = Color.Hex(0xC9A36B);
        var sign = new MeshMerge()
            .Add(Shape.TorusArc(0.07f, 0.022f, 200, 12, 4), new(0, 0.05f, 0), Palette.Green, euler: new(0, 0, 60))
            .Add(Shape.TorusArc(0.07f, 0.022f, 200, 12, 4), new(0, -0.07f, 0), Palette.Green, euler: new(0, 0, -120))
            .Add(Shape.Capsule(0.018f, 0.34f, 2, 6), Vector3.Zero, Palette.Green);
        var parts = new MeshMerge()
            .Add(Shape.Sphere(0.36f, 10), new(0, -0.38f, 0), cloth, scale: new(1, 0.95f, 0.85f))
            .Add(Shape.Cone(0.16f, 0.2f, 12), new(0, -0.02f, 0), cloth.Darker(0.05f), euler: new(180, 0, 0))
            .Add(Shape.Torus(0.09f, 0.035f, 14, 5), new(0, 0.0f, 0), Palette.Bark)
            .AddTransformed(sign.ToMesh(), Matrix4x4.CreateTranslation(0, -0.36f, -0.31f), Color.White);
        if (rope > 0)
            parts.Add(Shape.Cylinder(0.02f, rope, 6), new(0, rope / 2, 0), Palette.Bark.Lighter(0.2f));
        return Prop.Of("Sack", parts);
    }
}
