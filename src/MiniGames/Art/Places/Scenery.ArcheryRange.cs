/*
 * Builds the archery range from code, with the shooting line at z = 0 and the shots flying along
 * +z. ArcheryRange calls one helper for each group of things; the helpers return meshes in range
 * coordinates, except the fence and shelter, which are built around their own origin and placed by
 * the caller. The meshes are merged into a few solids under one root, which also carries the
 * Framing. Things stand in bands outwards from the middle: lane to x = 1.6, ropes at 1.75,
 * distance boards at 2.1, bunting at 2.6. Nothing is random here except what the ground's fixed
 * seed steers.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How far down the range, from the shooting line at z = 0, the end fence stands.</summary>
    public const float RangeLength = 26;

    /// <summary>
    /// An outdoor archery range on a summer day: a mown lane running ahead along +z from a wooden shooting line,
    /// rope and posts along its sides, hay bales, distance boards and bunting, a wooden shelter at the start, a
    /// fence and woods at its far end, hills and clouds beyond.
    /// </summary>
    public static SceneObject ArcheryRange()
    {
        // The camera stands behind the line at eye height. The sun travels towards +z as the view
        // does, so it lights the faces turned to the archer. The play box, 1.2 to each side, stays
        // inside the lane and ends at z = 18, well before the fence.
        var framing = new Framing
        {
            At = new(0, 1.9f, -1.4f),
            LookAt = new(0, 1.45f, 10),
            FieldOfView = 55,
            SunDirection = Vector3.Normalize(new(0.5f, -1, 0.45f)),
            PlayMin = new(-1.2f, 0, 0),
            PlayMax = new(1.2f, 3.5f, 18),
        };
        // Shadow casting is set per solid, so a part's merge decides it: fence and woods in this
        // one cast none, while the props do. The parts already carry their own colours, hence the
        // white.
        var grounds = new MeshMerge()
            .Add(Shape.Ground(new Vector2(80, 80), 20, 0.05f, seed: 11).Tinted(Palette.Grass), new(0, -0.02f, 22), Color.White)
            .Add(RangeLane(), Vector3.Zero, Color.White)
            .Add(RangeFence(), new(0, 0, RangeLength), Color.White)
            .Add(RangeWoods(), Vector3.Zero, Color.White)
            .Add(Hills(), new(0, 0, 44), Color.White);
        var props = new MeshMerge()
            .Add(RangeRopes(), Vector3.Zero, Color.White)
            .Add(RangeBales(), Vector3.Zero, Color.White)
            .Add(RangeShelter(), new(-3.6f, 0, 0.5f), Color.White, euler: new(0, 20, 0))
            .Add(RangeBunting(), Vector3.Zero, Color.White);
        // Framing sits on the root, where a level can find it and call View or Stage; the sun is
        // not turned until then.
        return new SceneObject("Archery range",
                Solid("Grounds", grounds.ToMesh(), Vector3.Zero, casts: false),
                Solid("Props", props.ToMesh(), Vector3.Zero),
                Solid("Clouds", Clouds(), new(0, 2, 48), casts: false, unlit: true))
            .With(framing);
    }

    private static Mesh RangeLane()
    {
        var lane = new MeshMerge();
        // Thirteen strips, each 2 long, are centred at z = -1, 1, ... 23 and so cover -2 to 24.
        // The count is fixed and does not follow RangeLength, unlike the boards and ropes.
        for (var i = 0; i < 13; i++)
        {
            var tone = i % 2 == 0 ? Palette.Grass.Lighter(0.08f) : Palette.Grass.Darker(0.03f);
            lane.Add(Shape.RoundedBox(new Vector3(3.2f, 0.02f, 2), 0.01f, 1), new Vector3(0, 0, -2 + i * 2 + 1), tone);
        }

        // The standing plank lies just behind z = 0, and the white strip is centred on it, where
        // distances begin.
        lane.Add(Shape.RoundedBox(new Vector3(3.6f, 0.1f, 0.5f), 0.03f, 1), new Vector3(0, 0.03f, -0.3f), Palette.Wood.Lighter(0.1f))
            .Add(Shape.RoundedBox(new Vector3(3.6f, 0.03f, 0.08f), 0.01f, 1), new Vector3(0, 0.08f, 0), Palette.Snow);
        // Boards stand at z = 5, 10, 15 and 20. The stripe is red on multiples of ten and blue
        // between them.
        for (var z = 5f; z < RangeLength - 2; z += 5)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var at = new Vector3(side * 2.1f, 0, z);
                // The board faces the archer, towards -z; its stripe starts where the board's
                // front face ends, at -0.05, so it lies on top and stays visible.
                lane.Add(Shape.RoundedBox(new Vector3(0.06f, 0.7f, 0.06f), 0.02f, 1), at + new Vector3(0, 0.35f, 0), Palette.Wood.Darker(0.2f))
                    .Add(Shape.RoundedBox(new Vector3(0.34f, 0.24f, 0.04f), 0.03f, 1), at + new Vector3(0, 0.7f, -0.03f), Palette.Snow)
                    .Add(Shape.RoundedBox(new Vector3(0.24f, 0.05f, 0.01f), 0.01f, 1), at + new Vector3(0, 0.7f, -0.055f), (int)z % 10 == 0 ? Palette.Red : Palette.Blue);
            }
        }

        return lane.ToMesh();
    }

    private static Mesh RangeRopes()
    {
        var ropes = new MeshMerge();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = side * 1.75f;
            // Posts stand at z = 1, 4, ... 22.
            for (var z = 1f; z < RangeLength - 1; z += 3)
            {
                ropes.Add(Shape.Capsule(0.04f, 0.7f, 1, 6), new Vector3(x, 0.35f, z), Palette.Snow)
                    .Add(Shape.Sphere(0.06f, 3), new Vector3(x, 0.72f, z), Palette.Red);
            }

            // A cylinder stands upright, so it is turned 90 degrees about x to lie along the lane.
            // It is 23 long and centred at 12.5, reaching from z = 1 to 24.
            ropes.Add(Shape.Cylinder(0.015f, RangeLength - 3, 4), new Vector3(x, 0.62f, RangeLength / 2 - 0.5f), Palette.Red.Lighter(0.1f), euler: new Vector3(90, 0, 0));
        }

        return ropes.ToMesh();
    }

    private static Mesh RangeBales()
    {
        var straw = Color.Hex(0xEBC35E);
        var bales = new MeshMerge();
        foreach (var (x, z, turn, stacked) in (ReadOnlySpan<(float, float, float, bool)>)
            [(-2.7f, 3, 10, false), (2.8f, 5.5f, -15, true), (-2.9f, 11, 80, true), (3, 14, 5, false), (-3, 19, -10, false), (2.9f, 21, 20, true)])
        {
            var at = new Vector3(x, 0.3f, z);
            // The centre at 0.3 is half the bale's height, which rests it on the ground. The
            // darker band is 0.02 larger than the bale both ways, so it shows on every side.
            bales.Add(Shape.RoundedBox(new Vector3(1.1f, 0.6f, 0.6f), 0.1f, 1), at, straw, euler: new Vector3(0, turn, 0))
                .Add(Shape.RoundedBox(new Vector3(1.12f, 0.05f, 0.62f), 0.02f, 1), at + new Vector3(0, 0.05f, 0), straw.Darker(0.2f), euler: new Vector3(0, turn, 0));
            // The upper bale sits one bale height higher, shifted and turned 12 degrees more so
            // the stack looks hand-laid.
            if (stacked)
                bales.Add(Shape.RoundedBox(new Vector3(1.1f, 0.6f, 0.6f), 0.1f, 1), at + new Vector3(0.1f, 0.6f, 0), straw.Lighter(0.05f), euler: new Vector3(0, turn + 12, 0));
        }

        return bales.ToMesh();
    }

    private static Mesh RangeFence()
    {
        var fence = new MeshMerge();
        for (var x = -12f; x <= 12f; x += 2)
            fence.Add(Shape.RoundedBox(new Vector3(0.14f, 1.3f, 0.14f), 0.04f, 1), new Vector3(x, 0.65f, 0), Palette.Wood.Darker(0.15f));
        // The rails sink 0.01 into the posts' near faces, leaving no gap, and run a little past
        // the outermost posts.
        foreach (var y in (ReadOnlySpan<float>)[0.45f, 1.05f])
            fence.Add(Shape.RoundedBox(new Vector3(24.4f, 0.12f, 0.06f), 0.03f, 1), new Vector3(0, y, -0.09f), Palette.Wood);
        return fence.ToMesh();
    }

    private static Mesh RangeWoods()
    {
        var woods = new MeshMerge();
        var i = 0;
        // Position and size come from the index: rows cycle through z = 28.5, 29.7 and 30.9, and i
        // * 37 % 5 gives 0, 2, 4, 1, 3, so sizes run 1.1, 1.26, 1.42, 1.18, 1.34 before repeating.
        for (var x = -14f; x <= 14f; x += 2.3f, i++)
        {
            var at = new Vector3(x, 0, RangeLength + 2.5f + (i % 3) * 1.2f);
            var size = 1.1f + (i * 37 % 5) * 0.08f;
            woods.Add(Shape.Capsule(0.2f * size, 2.4f * size, 1, 6), at + new Vector3(0, 1.1f * size, 0), Palette.Bark)
                .Add(Shape.Sphere(1.3f * size, Rings(x, 6)), at + new Vector3(0, 3 * size, 0), i % 2 == 0 ? Palette.Leaf : Palette.GrassDark)
                .Add(Shape.Sphere(0.9f * size, Rings(x, 4)), at + new Vector3(0.7f * size, 2.5f * size, -0.4f), Palette.Leaf.Lighter(0.12f));
        }

        // Single trees flank the range, their trunks at least 6.5 from the middle, clear of the
        // bunting.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6.5f, 4), (6.8f, 8), (-7.2f, 15), (7.5f, 18)])
        {
            var at = new Vector3(x, 0, z);
            woods.Add(Shape.Capsule(0.22f, 2.8f, 1, 6), at + new Vector3(0, 1.3f, 0), Palette.Bark)
                .Add(Shape.Sphere(1.4f, 6), at + new Vector3(0, 3.3f, 0), Palette.Leaf)
                .Add(Shape.Sphere(0.9f, 5), at + new Vector3(-0.8f, 2.8f, -0.3f), Palette.GrassDark);
        }

        return woods.ToMesh();
    }

    private static Mesh RangeShelter()
    {
        var (wood, roof) = (Palette.Wood, Color.Hex(0x3F8F6B));
        // The gable is drawn across x, then turned 90 degrees so the ridge runs along x. Its base
        // at 2.3 matches the tops of the posts below; change both together.
        var shelter = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(2.4f, 0.12f, 1.8f), 0.04f, 1), new Vector3(0, 0.06f, 0), wood.Darker(0.1f))
            .Add(Shape.Extrude([new(-1.5f, 0), new(1.5f, 0), new(0, 0.8f)], 2.2f, 0.05f, 1), new Vector3(0, 2.3f, 0), roof, euler: new Vector3(0, 90, 0))
            .Add(Shape.RoundedBox(new Vector3(2, 0.08f, 0.5f), 0.03f, 1), new Vector3(0, 0.75f, 0.4f), wood)
            .Add(Shape.RoundedBox(new Vector3(0.5f, 0.8f, 0.3f), 0.06f, 2), new Vector3(0.6f, 0.5f, -0.5f), Color.Hex(0x8A4B2E));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.1f, -0.8f), (1.1f, -0.8f), (-1.1f, 0.8f), (1.1f, 0.8f)])
            shelter.Add(Shape.RoundedBox(new Vector3(0.12f, 2.3f, 0.12f), 0.03f, 1), new Vector3(x, 1.15f, z), wood.Darker(0.15f));
        // Four shafts fan out from -4 to 5 degrees. Their lower ends, near 0.75, sink into the
        // box, whose top is at 0.9.
        for (var i = 0; i < 4; i++)
            shelter.Add(Shape.Cylinder(0.015f, 0.7f, 4), new Vector3(0.5f + i * 0.07f, 1.1f, -0.5f), Palette.Wood.Lighter(0.2f), euler: new Vector3(0, 0, -4 + i * 3));
        return shelter.ToMesh();
    }

    private static Mesh RangeBunting()
    {
        var bunting = new MeshMerge();
        Color[] flags = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink];
        // One flag mesh is shared by all places, and its points hang down from y = 0, so it is
        // placed by its top edge.
        var flag = Shape.Extrude([new(-0.12f, 0), new(0.12f, 0), new(0, -0.26f)], 0.01f, 0.003f, 1);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = side * 2.6f;
            foreach (var z in (ReadOnlySpan<float>)[2, 12, 22])
                bunting.Add(Shape.RoundedBox(new Vector3(0.1f, 3.2f, 0.1f), 0.03f, 1), new Vector3(x, 1.6f, z), Palette.Snow);
            var i = 0;
            for (var z = 2.4f; z < 21.8f; z += 0.55f, i++)
            {
                // The sag repeats over each 10 between poles: none at z = 2, 12 and 22, and 0.5
                // midway, so a flag at z = 7 would hang at 2.6. Moving the poles means changing
                // the 2 and the 10 here.
                var sag = MathF.Sin((z - 2) % 10 / 10 * MathF.PI) * 0.5f;
                bunting.Add(flag, new Vector3(x, 3.1f - sag, z), flags[i % flags.Length], euler: new Vector3(0, 90, 0));
            }
        }

        return bunting.ToMesh();
    }
}
