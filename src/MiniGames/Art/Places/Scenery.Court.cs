/*
 * Builds the basketball court set out of simple shapes. Court is the entry: it calls a helper for
 * each part, merges the results into a flat or distant group and a group of nearby props, adds the
 * clouds and attaches the framing. CourtLines and CourtTrees place their pieces in court
 * coordinates, so they go in at zero; the wall, houses, benches and cooler are built round their
 * own origin and moved. Heights start from y = 0, and the wall, trees and houses repeat by fixed
 * steps and tables, so the layout is the same on each call.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// An outdoor basketball court on a sunny afternoon: a blue court with white lines and a painted key ahead,
    /// a low wall with a wire fence behind, benches and a water cooler at the sides, trees, town houses and hills
    /// beyond. Play faces +z from the origin; the key lies ahead, where a hoop stands about 4.5 away.
    /// </summary>
    public static SceneObject Court()
    {
        var framing = new Framing
        {
            At = new(0.55f, 3.4f, -3.9f),
            LookAt = new(0, 1.65f, 4.2f),
            FieldOfView = 50,
            SunDirection = Vector3.Normalize(new(-0.4f, -1, 0.7f)),
            PlayMin = new(-1.6f, 0.5f, -0.5f),
            PlayMax = new(1.6f, 3.4f, 6.5f),
        };
        // The floor is stacked so that no two faces share a height: the grey slab tops out at
        // 0.02, the blue at 0.03, the key at 0.04 and the straight lines at 0.045. Raising one
        // layer means raising those above it, or they vanish. The houses are here rather than with
        // the props, so they get casts: false too.
        var grounds = new MeshMerge()
            .Add(Shape.Ground(new Vector2(70, 70), 12, 0.04f, seed: 5).Tinted(Palette.Grass), new(0, -0.01f, 20), Color.White)
            .Add(Shape.RoundedBox(new Vector3(13, 0.04f, 22), 0.02f, 1), new(0, 0, 4), Color.Hex(0xB7B4C4))
            .Add(Shape.RoundedBox(new Vector3(11.4f, 0.02f, 20), 0.01f, 1), new(0, 0.02f, 4), CourtBlue)
            .Add(CourtLines(), Vector3.Zero, Color.White)
            .Add(CourtHouses(), new(0, 0, 19), Color.White)
            .Add(Hills(), new(0, 0, 40), Color.White);
        var props = new MeshMerge()
            .Add(CourtWall(), new(0, 0, 12.5f), Color.White)
            .Add(CourtBench(), new(-5.2f, 0, 3.5f), Color.White, euler: new(0, 90, 0))
            .Add(CourtBench(), new(5.2f, 0, 6), Color.White, euler: new(0, -90, 0))
            .Add(CourtCooler(), new(4.9f, 0, 1.6f), Color.White)
            .Add(CourtTrees(), Vector3.Zero, Color.White);
        return new SceneObject("Court",
                Solid("Grounds", grounds.ToMesh(), Vector3.Zero, casts: false),
                Solid("Props", props.ToMesh(), Vector3.Zero),
                Solid("Clouds", Clouds(), new(0, 0, 42), casts: false, unlit: true))
            .With(framing);
    }

    private static Color CourtBlue => Color.Hex(0x3E7CC9);

    private static Color KeyRed => Color.Hex(0xD9534A);

    private static Mesh CourtLines()
    {
        var (line, width) = (Palette.RoadLine, 0.07f);
        // The curved lines use half of width as the tube's radius, so they come out 0.07 broad
        // like the straight strips. Scaling y by 0.2 flattens the round tube to a half height of
        // 0.007, which makes it look painted instead of raised.
        var lines = new MeshMerge()
            // The key under the hoop, its free-throw circle and the arc beyond it.
            .Add(Shape.RoundedBox(new Vector3(3.6f, 0.01f, 4.6f), 0.005f, 1), new Vector3(0, 0.035f, 6.7f), KeyRed)
            .Add(Strip(new Vector2(3.7f, width)), new Vector3(0, 0.04f, 4.4f), line)
            .Add(Strip(new Vector2(width, 4.6f)), new Vector3(-1.85f, 0.04f, 6.7f), line)
            .Add(Strip(new Vector2(width, 4.6f)), new Vector3(1.85f, 0.04f, 6.7f), line)
            .Add(Shape.TorusArc(1.8f, width / 2, 180, 24, 3), new Vector3(0, 0.04f, 4.4f), line, euler: new Vector3(0, 180, 0), scale: new Vector3(1, 0.2f, 1))
            .Add(Shape.TorusArc(6.1f, width / 2, 180, 40, 3), new Vector3(0, 0.04f, 9.2f), line, euler: new Vector3(0, 180, 0), scale: new Vector3(1, 0.2f, 1))
            // The half-way line and the centre circle behind the shooter, and the sidelines.
            .Add(Strip(new Vector2(11.4f, width)), new Vector3(0, 0.04f, -2.6f), line)
            .Add(Shape.Torus(1.8f, width / 2, 32, 3), new Vector3(0, 0.04f, -2.6f), line, scale: new Vector3(1, 0.2f, 1))
            .Add(Strip(new Vector2(width, 20)), new Vector3(-5.6f, 0.04f, 4), line)
            .Add(Strip(new Vector2(width, 20)), new Vector3(5.6f, 0.04f, 4), line);
        return lines.ToMesh();

        static Mesh Strip(Vector2 size) => Shape.RoundedBox(new Vector3(size.X, 0.01f, size.Y), 0.004f, 1);
    }

    /// <summary>A low brick wall with a wire fence on posts above it, across the far end.</summary>
    private static Mesh CourtWall()
    {
        var (brick, post, wire) = (Color.Hex(0xC9735A), Palette.Metal.Darker(0.15f), Palette.Metal.Darker(0.05f));
        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(24, 0.9f, 0.35f), 0.06f, 2), new Vector3(0, 0.45f, 0), brick)
            .Add(Shape.RoundedBox(new Vector3(24.2f, 0.1f, 0.45f), 0.04f, 1), new Vector3(0, 0.92f, 0), brick.Lighter(0.25f));
        // Posts are 2.4 tall and centred at 2.1, so they stand from 0.9, the top of the bricks, to
        // 3.3, just over the highest wire.
        for (var x = -12f; x <= 12f; x += 2.4f)
            wall.Add(Shape.Cylinder(0.05f, 2.4f, 6), new Vector3(x, 2.1f, 0), post);
        foreach (var y in (ReadOnlySpan<float>)[1.3f, 2.2f, 3.25f])
            wall.Add(Shape.Cylinder(0.025f, 24, 5), new Vector3(0, y, 0), wire, euler: new Vector3(0, 0, 90));
        // Each step adds two thin wires crossed at 22 degrees to make the diamond mesh. Tilted, a
        // wire of 2.4 covers about 2.23 in height, from 0.99 to 3.21, and so fits between the
        // coping at 0.97 and the top wire at 3.25. There are about 60 pairs, so each wire has just
        // three sides.
        for (var x = -11.8f; x <= 11.8f; x += 0.4f)
        {
            wall.Add(Shape.Cylinder(0.008f, 2.4f, 3), new Vector3(x, 2.1f, -0.02f), wire, euler: new Vector3(0, 0, 22))
                .Add(Shape.Cylinder(0.008f, 2.4f, 3), new Vector3(x, 2.1f, -0.02f), wire, euler: new Vector3(0, 0, -22));
        }

        return wall.ToMesh();
    }

    private static Mesh CourtBench()
    {
        var (seat, leg) = (Color.Hex(0xF2A93B), Palette.Metal.Darker(0.2f));
        var bench = new MeshMerge();
        // The step number raises and shifts the plank together: the first is at height 0.45, the
        // second at 0.9 and 0.5 further along z. Each leg is as long as its plank's height and
        // centred at half of it, so it starts on the ground and ends hidden inside the plank.
        foreach (var step in (ReadOnlySpan<int>)[0, 1])
        {
            bench.Add(Shape.RoundedBox(new Vector3(3, 0.1f, 0.45f), 0.04f, 1), new Vector3(0, 0.45f + step * 0.45f, step * 0.5f), step == 0 ? seat : Palette.Teal);
            foreach (var x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
                bench.Add(Shape.RoundedBox(new Vector3(0.08f, 0.45f + step * 0.45f, 0.08f), 0.02f, 1), new Vector3(x, (0.45f + step * 0.45f) / 2, step * 0.5f), leg);
        }

        return bench.ToMesh();
    }

    /// <summary>
    /// The board is shifted 0.15 along x, so it runs from -0.3 to 0.6: flush with the barrel on one
    /// side, with room to spare on the other. The lid overlaps the barrel's top by 0.02 to leave no
    /// crack.
    /// </summary>
    private static Mesh CourtCooler() => new MeshMerge()
        .Add(Shape.RoundedCylinder(0.28f, 0.6f, 0.06f, 14, 2), new Vector3(0, 0.3f, 0), Palette.Orange)
        .Add(Shape.RoundedCylinder(0.3f, 0.08f, 0.03f, 14, 1), new Vector3(0, 0.62f, 0), Palette.Snow)
        .Add(Shape.RoundedBox(new Vector3(0.3f, 0.12f, 0.03f), 0.02f, 1), new Vector3(0, 0.35f, -0.28f), Palette.Snow)
        .Add(Shape.RoundedBox(new Vector3(0.9f, 0.08f, 0.5f), 0.03f, 1), new Vector3(0.15f, 0.04f, 0), Palette.Wood)
        .ToMesh();

    private static Mesh CourtTrees()
    {
        var trees = new MeshMerge();
        // The first two trees stand just before the wall at z = 12.5, the last two behind it, and
        // the middle pair beside the court, outside the slab's half width of 6.5.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-8, 11, 1.3f), (8.5f, 12, 1.4f), (-11, 7, 1.2f), (11, 6, 1.2f), (3.5f, 15, 1.1f), (-4, 15.5f, 1.15f)])
        {
            var at = new Vector3(x, 0, z);
            // Size scales radii, heights and sideways offsets alike, so a tree keeps its shape.
            // The trunk's middle is lower than half its length, which roots it slightly in the
            // ground. The two side crowns are pulled towards -z, so they show in front of the main
            // one from the camera.
            trees.Add(Shape.Capsule(0.2f * size, 2.6f * size, 1, 8), at + new Vector3(0, 1.2f * size, 0), Palette.Bark)
                .Add(Shape.Sphere(1.15f * size, Rings(x, 10)), at + new Vector3(0, 3.1f * size, 0), Palette.Leaf)
                .Add(Shape.Sphere(0.8f * size, Rings(x, 8)), at + new Vector3(-0.75f * size, 2.6f * size, -0.2f), Palette.Leaf.Lighter(0.1f))
                .Add(Shape.Sphere(0.7f * size, Rings(x, 8)), at + new Vector3(0.8f * size, 2.8f * size, -0.1f), Palette.GrassDark);
        }

        return trees.ToMesh();
    }

    /// <summary>A row of town houses with windows and roofs, beyond the fence.</summary>
    private static Mesh CourtHouses()
    {
        Color[] walls = [Color.Hex(0xF2C6A0), Color.Hex(0xBFD7EA), Color.Hex(0xF7E3A3), Color.Hex(0xD9C2E8), Color.Hex(0xC8E3C0)];
        var town = new MeshMerge();
        var i = 0;
        // Eight houses, from x = -16 to 13.4, each 3.8 wide in a step of 4.2, which leaves gaps of
        // 0.4.
        for (var x = -16f; x <= 16f; x += 4.2f, i++)
        {
            // Heights go round in fours (4.5, 5.6, 6.7, 7.8) and colours in fives, so no two of
            // the eight houses match in both. House 5, for example, gives 185 % 4 = 1, a height of
            // 5.6, with the first colour again.
            var (height, wall) = (4.5f + (i * 37 % 4) * 1.1f, walls[i % walls.Length]);
            town.Add(Shape.RoundedBox(new Vector3(3.8f, height, 3), 0.1f, 1), new Vector3(x, height / 2, 0), wall)
                .Add(Shape.RoundedBox(new Vector3(4.1f, 0.25f, 3.3f), 0.08f, 1), new Vector3(x, height + 0.1f, 0), wall.Darker(0.25f));
            // Rows of windows start at 1.6 and must stay 0.8 below the roof. A house of 4.5 gets
            // two rows, at 1.6 and 3.0; one of 5.6 gets three, and the two tallest get four.
            for (var floor = 1.6f; floor < height - 0.8f; floor += 1.4f)
            {
                // Windows go on the front alone, at z = -1.51 against a face at -1.5, since the
                // camera sees the houses from that side.
                foreach (var wx in (ReadOnlySpan<float>)[-1, 0, 1])
                    town.Add(Shape.RoundedBox(new Vector3(0.6f, 0.75f, 0.06f), 0.05f, 1), new Vector3(x + wx * 1.15f, floor, -1.51f), Palette.Glass.Lighter(0.4f));
            }
        }

        return town.ToMesh();
    }
}
