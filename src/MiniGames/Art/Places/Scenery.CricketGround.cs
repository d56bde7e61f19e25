using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A sunny cricket ground seen from behind the batter's crease at the origin: a pale mown pitch with its white
    /// creases running <see cref="PitchLength"/> to the bowler's stumps, a striped outfield inside a boundary rope,
    /// a white sight screen, a pavilion with a clock and full stands round the edge.
    /// </summary>
    public static SceneObject CricketGround()
    {
        var framing = BattingFraming(Color.Hex(0xB2E2FF));
        var strip = Color.Hex(0xE3D49A);
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(140, 140), 20, 0.02f, seed: 7).Tinted(Palette.GrassDark), new(0, -0.02f, 30), Color.White)
            .Add(Shape.Cylinder(42, 0.01f, 64), new(0, 0, 12), Palette.Grass)
            .Add(MownStripes(Palette.Grass.Lighter(0.06f), 30, 2.6f), new(0, 0.004f, 12), Color.White)
            .Add(Shape.RoundedBox(new(3.2f, 0.02f, PitchLength + 5), 0.01f, 1), new(0, 0.012f, PitchLength / 2), strip)
            .Add(Shape.Torus(42, 0.12f, 64, 4), new(0, 0.06f, 12), Palette.Snow);
        // The creases at both ends: the popping crease in front of the stumps and the return creases beside them.
        foreach (var (z, facing) in (ReadOnlySpan<(float, int)>)[(-0.95f, 1), (PitchLength + 0.5f, -1)])
        {
            ground.Add(Shape.RoundedBox(new(3.0f, 0.01f, 0.06f), 0.004f, 1), new(0, 0.026f, z), Palette.Snow)
                .Add(Shape.RoundedBox(new(3.0f, 0.01f, 0.06f), 0.004f, 1), new(0, 0.026f, z + facing * 1.2f), Palette.Snow);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                ground.Add(Shape.RoundedBox(new(0.06f, 0.01f, 2.2f), 0.004f, 1), new(side * 1.3f, 0.026f, z + facing * 0.3f), Palette.Snow);
        }

        ground.Add(Sports3Stumps(), new(0.05f, 0, PitchLength + 0.5f), Color.White);
        var backdrop = new MeshMerge()
            .Add(Shape.RoundedBox(new(12, 5, 0.4f), 0.2f, 2), new(0, 2.5f, 46), Palette.Snow)
            .Add(Pavilion(), new(-22, 0, 44), Color.White, euler: new(0, -20, 0))
            .Add(Grandstand(22, 6, Color.Hex(0x3FA56A)), new(16, 0, 46), Color.White, euler: new(0, 15, 0))
            .Add(Grandstand(24, 6, Color.Hex(0x3D7DD8)), new(-34, 0, 22), Color.White, euler: new(0, -70, 0))
            .Add(Grandstand(24, 6, Color.Hex(0xE8B03A)), new(34, 0, 22), Color.White, euler: new(0, 70, 0))
            .Add(Trees(), new(0, 0, 48), Color.White);
        return new SceneObject("Cricket ground",
                Solid("Field", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Stands", backdrop.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 8, 75), casts: false, unlit: true))
            .With(framing);
    }

    // The bowler's end's stumps, fixed in the ground.
    private static Mesh Sports3Stumps()
    {
        var stumps = new MeshMerge();
        for (var i = -1; i <= 1; i++)
            stumps.Add(Shape.Capsule(0.025f, 0.72f, 2, 10), new(i * 0.1f, 0.36f, 0), Palette.Cream);
        stumps.Add(Shape.Capsule(0.014f, 0.2f, 2, 8), new(0, 0.735f, 0), Palette.Cream.Darker(0.1f), euler: new(0, 0, 90));
        return stumps.ToMesh();
    }

    // A white pavilion with a red roof, a balcony and a clock over its middle.
    private static Mesh Pavilion()
    {
        var wall = Palette.Cream.Lighter(0.05f);
        var roof = Color.Hex(0xB5584A);
        var pavilion = new MeshMerge()
            .Add(Shape.RoundedBox(new(14, 6, 5), 0.15f, 2), new(0, 3, 0), wall)
            .Add(Shape.Extrude([new(-7.5f, 0), new(7.5f, 0), new(0, 2.6f)], 5.6f, 0.1f, 1), new(0, 6, 0), roof)
            .Add(Shape.RoundedBox(new(14.4f, 0.3f, 1.6f), 0.08f, 1), new(0, 3.1f, -3.1f), wall.Darker(0.1f))
            .Add(Shape.RoundedCylinder(0.9f, 0.2f, 0.05f, 24, 1), new(0, 7.1f, -2.6f), Palette.Snow, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.1f, 0.7f, 0.05f), 0.02f, 1), new(0, 7.35f, -2.75f), Palette.Ink)
            .Add(Shape.RoundedBox(new(0.5f, 0.1f, 0.05f), 0.02f, 1), new(0.22f, 7.1f, -2.75f), Palette.Ink);
        for (var i = 0; i < 6; i++)
        {
            pavilion.Add(Shape.RoundedBox(new(1.4f, 1.5f, 0.1f), 0.06f, 1), new(-5.5f + i * 2.2f, 4.6f, -2.52f), Palette.Glass.Lighter(0.3f))
                .Add(Shape.RoundedBox(new(1.4f, 1.8f, 0.1f), 0.06f, 1), new(-5.5f + i * 2.2f, 1.2f, -2.52f), Palette.Glass.Lighter(0.2f));
        }

        return pavilion.ToMesh();
    }
}
