using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A tool bench seen from above: planks of warm wood, a pegboard wall with tools behind, a red toolbox and a tin
    /// of screws at the back corners, a screwdriver and a spanner lying at the front. Play happens on the bench about
    /// the origin.
    /// </summary>
    public static SceneObject ToolBench()
    {
        var framing = new Framing
        {
            At = new(0, 8.4f, -6.4f),
            LookAt = new(0, 0.3f, 0.25f),
            FieldOfView = 40,
            Background = Color.Hex(0x5E6A8C),
            SunDirection = Vector3.Normalize(new(0.35f, -1, 0.55f)),
            PlayMin = new(-2.9f, 0, -2.2f),
            PlayMax = new(2.9f, 1.6f, 2.2f),
        };
        return new SceneObject("Tool bench",
                Solid("Bench", ToolBenchPlanks(), Vector3.Zero, casts: false),
                Solid("Tools", ToolBenchProps(), Vector3.Zero))
            .With(framing);
    }

    private static Mesh ToolBenchPlanks()
    {
        var bench = new MeshMerge();
        var plank = Shape.RoundedBox(new(16, 0.2f, 1.18f), 0.06f, 1);
        for (var i = 0; i < 11; i++)
        {
            var tone = i % 3 == 0 ? Palette.Wood : i % 3 == 1 ? Palette.Wood.Darker(0.08f) : Palette.Wood.Lighter(0.08f);
            bench.Add(plank, new(0, -0.1f, -7.4f + i * 1.2f), tone);
        }

        // The pegboard and the strip it is screwed to.
        var board = Color.Hex(0xC7CFE0);
        bench.Add(Shape.RoundedBox(new(16, 7, 0.16f), 0.05f, 1), new(0, 3.4f, 5.9f), board);
        bench.Add(Shape.RoundedBox(new(16, 0.35f, 0.3f), 0.06f, 1), new(0, 0.1f, 5.75f), Palette.Bark);
        var peg = Shape.Cylinder(0.05f, 0.02f, 4);
        for (var x = -4.8f; x <= 4.81f; x += 0.8f)
        {
            for (var y = 0.8f; y <= 4.1f; y += 0.8f)
                bench.Add(peg, new(x, y, 5.81f), board.Darker(0.35f), euler: new(90, 0, 0));
        }

        return bench.ToMesh();
    }

    private static Mesh ToolBenchProps()
    {
        var handle = Color.Hex(0xE8443A);
        var tools = new MeshMerge()
            // A spanner and a hammer hanging on the pegboard.
            .Add(Shape.RoundedBox(new(0.22f, 1.6f, 0.06f), 0.05f, 2), new(-2.2f, 2.2f, 5.78f), Palette.Metal, euler: new(0, 0, 12))
            .Add(Shape.Torus(0.2f, 0.07f, 12, 4), new(-2.37f, 3f, 5.76f), Palette.Metal, euler: new(90, 0, 12))
            .Add(Shape.RoundedBox(new(0.16f, 1.4f, 0.12f), 0.06f, 2), new(2.3f, 2f, 5.74f), Palette.Bark, euler: new(0, 0, -8))
            .Add(Shape.RoundedBox(new(0.8f, 0.26f, 0.22f), 0.07f, 2), new(2.4f, 2.7f, 5.7f), Palette.Stone.Darker(0.2f), euler: new(0, 0, -8))
            // A red toolbox and a tin of screws at the back corners.
            .Add(Shape.RoundedBox(new(1.9f, 0.9f, 0.9f), 0.1f, 2), new(-3.9f, 0.45f, 3.9f), handle, euler: new(0, 10, 0))
            .Add(Shape.RoundedBox(new(1.95f, 0.12f, 0.95f), 0.05f, 1), new(-3.9f, 0.72f, 3.9f), handle.Darker(0.2f), euler: new(0, 10, 0))
            .Add(Shape.TorusArc(0.35f, 0.05f, 180, 10, 4), new(-3.9f, 0.9f, 3.9f), Palette.Ink.Lighter(0.3f), euler: new(-90, 10, 0))
            .Add(Shape.RoundedCylinder(0.55f, 0.7f, 0.06f, 16, 1), new(4.1f, 0.35f, 3.6f), Palette.Metal)
            .Add(Shape.Cylinder(0.5f, 0.04f, 16), new(4.1f, 0.71f, 3.6f), Palette.Stone.Darker(0.3f))
            // A screwdriver and a spanner lying at the front edge.
            .Add(Shape.Capsule(0.12f, 0.75f, 2, 8), new(-2.9f, 0.12f, -3.3f), Color.Hex(0xFFCF3A), euler: new(0, 70, 90))
            .Add(Shape.Cylinder(0.035f, 0.9f, 6), new(-2.1f, 0.08f, -3.6f), Palette.Metal, euler: new(0, 70, 90))
            .Add(Shape.RoundedBox(new(1.5f, 0.05f, 0.18f), 0.02f, 1), new(3.1f, 0.04f, -3.2f), Palette.Metal, euler: new(0, -25, 0))
            .Add(Shape.Torus(0.16f, 0.05f, 10, 4), new(3.8f, 0.05f, -2.9f), Palette.Metal, euler: new(0, -25, 0))
            // A folding rule along the back of the bench, and a pencil and a few loose washers in front.
            .Add(Shape.RoundedBox(new(2.6f, 0.04f, 0.24f), 0.02f, 1), new(0.6f, 0.02f, 3.1f), Palette.Yellow, euler: new(0, 4, 0))
            .Add(Shape.RoundedBox(new(1.4f, 0.04f, 0.24f), 0.02f, 1), new(2.45f, 0.02f, 2.75f), Palette.Yellow, euler: new(0, 32, 0))
            .Add(Shape.Cylinder(0.055f, 1.1f, 6), new(1.5f, 0.055f, -2.75f), Palette.Orange, euler: new(0, 65, 90))
            .Add(Shape.Cone(0.055f, 0.16f, 6), new(1.23f, 0.055f, -2.18f), Palette.Sand, euler: new(0, 65, 90));
        var ticks = Shape.RoundedBox(new(0.02f, 0.045f, 0.1f), 0.005f, 1);
        for (var i = 0; i < 12; i++)
            tools.Add(ticks, new(-0.6f + i * 0.2f, 0.025f, 3.02f + i * 0.014f), Palette.Ink, euler: new(0, 4, 0));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.7f, -2.7f), (-1.35f, -2.95f), (-1.95f, -3.05f)])
            tools.Add(Shape.Torus(0.09f, 0.03f, 10, 3), new(x, 0.03f, z), Palette.Metal, scale: new(1, 0.6f, 1));
        return tools.ToMesh();
    }
}
