/*
 * Builds each piece out of boxes, capsules and other solids, measured up from a floor at y = 0 and
 * down from the height the caller gives. Most methods return an open MeshMerge, so a caller can
 * add more parts before making the mesh; the fan's blades and the private Microwave come back as
 * finished meshes. Fronts are at negative z, but the rocking chair and the fan look along +x.
 * BookPileHeight gives only a number, 0.09 per book, and builds nothing.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Furniture of a home, each standing on the floor at its origin and facing -z.</summary>
public static class Furniture
{
    /// <summary>A wooden table of a top <paramref name="width"/> wide whose surface is <paramref name="height"/> up.</summary>
    public static MeshMerge Table(float width, float height, Color? wood = null)
    {
        var top = wood ?? Palette.Wood;
        // The top is 0.08 thick and centred 0.04 below height, so its surface is exactly at
        // height. The apron under it overlaps it by 0.01, which leaves no gap.
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, 0.08f, 0.9f), 0.03f, 2), new Vector3(0, height - 0.04f, 0), top)
            .Add(Shape.RoundedBox(new Vector3(width - 0.16f, 0.1f, 0.78f), 0.02f, 1), new Vector3(0, height - 0.12f, 0), top.Darker(0.18f));
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            // Legs end at the underside of the top, height - 0.08. They keep 0.1 in from the ends,
            // while their z is fixed because the table's depth is fixed at 0.9.
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                parts.Add(Shape.RoundedBox(new Vector3(0.07f, height - 0.08f, 0.07f), 0.02f, 1), new Vector3(x * (width / 2 - 0.1f), (height - 0.08f) / 2, z * 0.34f), top.Darker(0.25f));
        }

        return parts;
    }

    /// <summary>A chrome bar stool whose round seat is <paramref name="height"/> up.</summary>
    public static MeshMerge BarStool(float height, Color? seat = null)
    {
        var pad = seat ?? Palette.Red;
        // The parts hang from height downwards: the pad fills the top 0.1, and the metal plate
        // reaches slightly into it from below. Only the foot ring scales, at 0.38 of the height.
        return new MeshMerge()
            .Add(Shape.RoundedCylinder(0.28f, 0.1f, 0.04f, 20, 2), new Vector3(0, height - 0.05f, 0), pad)
            .Add(Shape.Cylinder(0.22f, 0.03f, 16), new Vector3(0, height - 0.11f, 0), Palette.Metal)
            .Add(Shape.Capsule(0.035f, height - 0.1f, 2, 10), new Vector3(0, (height - 0.1f) / 2, 0), Palette.Metal)
            .Add(Shape.Torus(0.17f, 0.018f, 18, 4), new Vector3(0, height * 0.38f, 0), Palette.Metal)
            .Add(Shape.RoundedCylinder(0.24f, 0.04f, 0.015f, 20, 1), new Vector3(0, 0.02f, 0), Palette.Metal.Darker(0.15f));
    }

    /// <summary>A low chest of drawers of <paramref name="width"/> and <paramref name="height"/> with knobs.</summary>
    public static MeshMerge Drawers(float width, float height, Color? paint = null)
    {
        var body = paint ?? Color.Hex(0x7CB6C9);
        // The body starts 0.08 above the floor to leave room for the feet, and the wooden slab
        // ends flush with height.
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, height - 0.08f, 0.7f), 0.04f, 2), new Vector3(0, height / 2 + 0.04f, 0), body)
            .Add(Shape.RoundedBox(new Vector3(width + 0.06f, 0.06f, 0.76f), 0.025f, 1), new Vector3(0, height - 0.03f, 0), Palette.Wood);
        // About one row per 0.3 of height, rounded down but at least two. A height of 1 gives 3
        // rows with a step of 0.28, centred at 0.24, 0.52 and 0.8; the stack ends at 0.94, the
        // underside of the slab.
        var rows = Math.Max(2, (int)(height / 0.3f));
        var step = (height - 0.16f) / rows;
        for (var i = 0; i < rows; i++)
        {
            var y = 0.1f + step * (i + 0.5f);
            // Each front is 0.05 lower than its row, which shows as a gap between drawers. It is
            // centred on the body's front face, so half its thickness stands out.
            parts.Add(Shape.RoundedBox(new Vector3(width - 0.12f, step - 0.05f, 0.04f), 0.02f, 1), new Vector3(0, y, -0.35f), body.Lighter(0.12f))
                .Add(Shape.Sphere(0.03f, 4), new Vector3(0, y, -0.38f), Palette.Yellow);
        }

        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            parts.Add(Shape.Cylinder(0.03f, 0.08f, 8), new Vector3(x * (width / 2 - 0.08f), 0.04f, -0.25f), Palette.Bark);
        return parts;
    }

    /// <summary>A kitchen cabinet of <paramref name="width"/> with a worktop <paramref name="height"/> up and a microwave on it.</summary>
    public static MeshMerge MicrowaveCounter(float width, float height)
    {
        var (unit, worktop) = (Color.Hex(0xF3E7D3), Color.Hex(0x9AA0B8));
        // The door is height - 0.3 tall, so height must be well above 0.3. The microwave has its
        // base at its own origin, so moving it up by height rests it on the worktop; it is added
        // in white because its parts already have their colours.
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, height - 0.05f, 0.75f), 0.03f, 2), new Vector3(0, (height - 0.05f) / 2, 0), unit)
            .Add(Shape.RoundedBox(new Vector3(width + 0.05f, 0.05f, 0.8f), 0.02f, 1), new Vector3(0, height - 0.025f, 0), worktop)
            .Add(Shape.RoundedBox(new Vector3(width - 0.14f, height - 0.3f, 0.04f), 0.03f, 1), new Vector3(0, height / 2, -0.37f), unit.Darker(0.06f))
            .Add(Shape.RoundedBox(new Vector3(0.22f, 0.035f, 0.04f), 0.015f, 1), new Vector3(0, height - 0.22f, -0.41f), Palette.Metal)
            .Add(Microwave(), new Vector3(0, height, 0), Color.White);
        return parts;
    }

    /// <summary>How tall the microwave of <see cref="MicrowaveCounter"/> stands on the worktop.</summary>
    public const float MicrowaveHeight = 0.36f;

    /// <summary>A fridge of <paramref name="height"/>: two doors with long handles and a magnet or two.</summary>
    public static MeshMerge Fridge(float height)
    {
        var (white, handle) = (Color.Hex(0xE9EEF6), Palette.Metal.Darker(0.1f));
        // The seam between the doors: a fridge 1.8 high splits at about 1.12, leaving the larger
        // door below.
        var split = height * 0.62f;
        // The body is a single box, and a thin dark strip at split makes it read as two doors.
        // Handles scale with their door, but the magnets sit at fixed distances above the seam, so
        // they stay on the upper door only while it is more than about 0.5 high.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.85f, height, 0.75f), 0.08f, 3), new Vector3(0, height / 2, 0), white)
            .Add(Shape.RoundedBox(new Vector3(0.8f, 0.02f, 0.02f), 0.008f, 1), new Vector3(0, split, -0.38f), white.Darker(0.2f))
            .Add(Shape.Capsule(0.02f, split * 0.5f, 2, 8), new Vector3(0.3f, split * 0.55f, -0.4f), handle)
            .Add(Shape.Capsule(0.02f, (height - split) * 0.5f, 2, 8), new Vector3(0.3f, split + (height - split) * 0.4f, -0.4f), handle)
            .Add(Shape.RoundedBox(new Vector3(0.12f, 0.12f, 0.02f), 0.03f, 1), new Vector3(-0.18f, split + 0.3f, -0.39f), Palette.Yellow, euler: new Vector3(0, 0, 8))
            .Add(Shape.Sphere(0.045f, 5), new Vector3(0.05f, split + 0.45f, -0.385f), Palette.Red, scale: new Vector3(1, 1, 0.4f));
    }

    /// <summary>A bookcase of <paramref name="width"/> and <paramref name="height"/>, its shelves full and books piled on top.</summary>
    public static MeshMerge Bookcase(float width, float height)
    {
        var wood = Palette.Wood.Darker(0.1f);
        Color[] spines = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Green, Palette.Orange, Palette.Blue];
        // The case is a solid box, not a hollow one. A dark panel flush with its front passes for
        // the inside, and the shelves and books stick out in front of that panel to be seen.
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, height, 0.45f), 0.03f, 1), new Vector3(0, height / 2, 0.08f), wood)
            .Add(Shape.RoundedBox(new Vector3(width - 0.1f, height - 0.1f, 0.05f), 0.02f, 1), new Vector3(0, height / 2, -0.12f), wood.Darker(0.35f));
        // About one shelf per 0.42 of height, at least two: a height of 1.8 gives 4 shelves, 0.425
        // apart.
        var shelves = Math.Max(2, (int)(height / 0.42f));
        var step = (height - 0.1f) / shelves;
        // Counts books over the whole case and isn't reset per shelf, so colours and heights carry
        // on from one shelf to the next.
        var n = 0;
        for (var s = 0; s < shelves; s++)
        {
            var floor = 0.05f + step * s;
            parts.Add(Shape.RoundedBox(new Vector3(width - 0.06f, 0.04f, 0.45f), 0.015f, 1), new Vector3(0, floor, -0.02f), wood);
            for (var x = -width / 2 + 0.1f; x < width / 2 - 0.08f; x += 0.075f, n++)
            {
                // A fixed pattern rather than a random one, so the same size gives the same case.
                // As n grows the factor runs 0.62, 0.86, 0.8, 0.74, 0.68 and repeats, so a book
                // takes at most 0.86 of the step and leaves room under the next shelf.
                var tall = step * (0.62f + (n * 29 % 5) * 0.06f);
                parts.Add(Shape.RoundedBox(new Vector3(0.065f, tall, 0.3f), 0.012f, 1), new Vector3(x, floor + 0.02f + tall / 2, -0.05f), spines[n % spines.Length]);
            }
        }

        return parts;
    }

    /// <summary>A pile of chunky books, <paramref name="count"/> high, for the top of a bookcase.</summary>
    public static float BookPileHeight(int count) => count * 0.09f;

    /// <summary>A rocking chair, seat <paramref name="seatHeight"/> up, on curved runners about its origin.</summary>
    public static MeshMerge RockingChair(float seatHeight, Color? paint = null)
    {
        var wood = paint ?? Color.Hex(0xB5673F);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.7f, 0.07f, 0.6f), 0.03f, 2), new Vector3(0, seatHeight - 0.035f, 0), wood)
            .Add(Shape.RoundedBox(new Vector3(0.62f, 0.05f, 0.5f), 0.025f, 1), new Vector3(0, seatHeight + 0.01f, 0), Palette.Red.Lighter(0.2f));
        foreach (var z in (ReadOnlySpan<float>)[-0.27f, 0.27f])
        {
            var runner = new Vector3[9];
            for (var i = 0; i < runner.Length; i++)
            {
                // Nine points from -30 to 30 degrees, 7.5 apart.
                var angle = (-30 + 60f * i / (runner.Length - 1)) * Angles.ToRadians;
                // An arc of radius 1.1 about a point 1.13 up. Its lowest point is at y = 0.03,
                // equal to the tube's radius, so the runner just touches the floor; its ends rise
                // to about 0.18. Changing either radius means changing 1.13 as well.
                runner[i] = new Vector3(1.1f * MathF.Sin(angle), 1.13f - 1.1f * MathF.Cos(angle), 0);
            }

            parts.Add(Shape.Tube(runner, 0.03f, 8), new Vector3(0, 0, z), wood.Darker(0.15f));
            foreach (var x in (ReadOnlySpan<float>)[-0.28f, 0.28f])
                parts.Add(Shape.Capsule(0.025f, seatHeight - 0.02f, 2, 8), new Vector3(x, (seatHeight - 0.02f) / 2 + 0.02f, z), wood);
            parts.Add(Shape.Capsule(0.028f, 0.75f, 2, 8), new Vector3(-0.33f, seatHeight + 0.35f, z), wood, euler: new Vector3(0, 0, -8));
        }

        // Four slats at z from -0.18 to 0.18, between the back posts at 0.27 on either side. The
        // back is at negative x, so the sitter faces +x.
        for (var i = 0; i < 4; i++)
            parts.Add(Shape.Capsule(0.02f, 0.55f, 2, 6), new Vector3(-0.35f, seatHeight + 0.34f, -0.18f + i * 0.12f), wood.Lighter(0.1f), euler: new Vector3(0, 0, -8));
        return parts.Add(Shape.RoundedBox(new Vector3(0.06f, 0.08f, 0.62f), 0.03f, 1), new Vector3(-0.42f, seatHeight + 0.72f, 0), wood);
    }

    /// <summary>A standing fan on a round foot, blowing along +x, with its blades apart so that they can turn.</summary>
    public static (MeshMerge Stand, Mesh Blades) Fan(float height)
    {
        var (body, grille) = (Color.Hex(0x6FC7E8), Palette.Snow);
        // Here height is that of the hub, not the top: the grille's ring reaches about 0.38
        // higher.
        var stand = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.28f, 0.06f, 0.025f, 20, 2), new Vector3(0, 0.03f, 0), body)
            .Add(Shape.Capsule(0.035f, height, 2, 10), new Vector3(0, height / 2, 0), Palette.Metal)
            .Add(Shape.Sphere(0.12f, 8), new Vector3(-0.12f, height, 0), body, scale: new Vector3(1.3f, 1, 1))
            .Add(Shape.Torus(0.36f, 0.02f, 28, 4), new Vector3(0.04f, height, 0), grille, euler: new Vector3(0, 0, 90));
        // Each rod spans the full ring, so six of them 30 degrees apart make twelve spokes.
        for (var i = 0; i < 6; i++)
            stand.Add(Shape.Capsule(0.008f, 0.7f, 1, 4), new Vector3(0.06f, height, 0), grille, euler: new Vector3(i * 30, 0, 0));
        // The blades are built about their own origin with x as the axle, so the caller has to
        // lift them to the hub and spin them about x.
        var blades = new MeshMerge().Add(Shape.Sphere(0.06f, 6), Vector3.Zero, body.Darker(0.2f));
        // The same turn goes to the blade's place and to its shape, so each flattened sphere
        // points outwards. It reaches 0.17 + 0.16 = 0.33 from the axle, inside the ring's inner
        // edge at 0.34.
        for (var i = 0; i < 3; i++)
            blades.Add(Shape.Sphere(0.16f, 6), Angles.Euler(i * 120, 0, 0).Turn(new Vector3(0, 0.17f, 0)), Palette.Snow.Darker(0.05f), euler: new Vector3(i * 120, 0, 0), scale: new Vector3(0.15f, 1, 0.55f));
        return (stand, blades.ToMesh());
    }

    private static Mesh Microwave()
    {
        var (shell, glass) = (Palette.Snow.Darker(0.05f), Palette.Glass);
        var h = MicrowaveHeight;
        // The shell's front is at z = -0.225, and the glass, panel, light and knobs each stand a
        // little further forward, so no two faces share a plane and flicker. Heights follow
        // MicrowaveHeight, which callers can use to place things on top.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.62f, h, 0.45f), 0.04f, 2), new Vector3(0, h / 2, 0), shell)
            .Add(Shape.RoundedBox(new Vector3(0.4f, h - 0.1f, 0.02f), 0.03f, 1), new Vector3(-0.07f, h / 2, -0.23f), glass)
            .Add(Shape.RoundedBox(new Vector3(0.1f, h - 0.1f, 0.02f), 0.02f, 1), new Vector3(0.22f, h / 2, -0.23f), Palette.Stone.Darker(0.3f))
            .Add(Shape.RoundedBox(new Vector3(0.07f, 0.03f, 0.02f), 0.01f, 1), new Vector3(0.22f, h - 0.1f, -0.245f), Palette.Go)
            .Add(Shape.Cylinder(0.02f, 0.02f, 8), new Vector3(0.22f, h * 0.4f, -0.24f), Palette.Metal, euler: new Vector3(90, 0, 0))
            .Add(Shape.Cylinder(0.02f, 0.02f, 8), new Vector3(0.22f, h * 0.25f, -0.24f), Palette.Metal, euler: new Vector3(90, 0, 0))
            .ToMesh();
    }
}
