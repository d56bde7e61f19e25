/*
 * Builds a playroom backdrop and its camera framing as one scene object. Playroom merges the
 * outputs of its private builders into two meshes, a wall that casts no shadow and the furniture
 * in front of it, placing each part by an offset from the builder's own origin. The camera looks
 * along +z, so smaller z values are nearer the viewer.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A playroom wall seen straight on: striped wallpaper, bunting along the top, a pegboard over a workbench in the
    /// lower half, and shelves of toys to either side. Play happens in the plane z = 0 in front of the wall.
    /// </summary>
    public static SceneObject Playroom()
    {
        // The play box stays clear of the furniture: its sides at 1.7 stop short of the shelves'
        // inner ends at 1.95, and its bottom at -3.6 is above the bench top at -3.88. The
        // background repeats the wallpaper colour.
        var framing = new Framing
        {
            At = new(0, 0, -10),
            LookAt = Vector3.Zero,
            FieldOfView = 50,
            SunDirection = Vector3.Normalize(new(0.35f, -0.5f, 0.8f)),
            PlayMin = new(-1.7f, -3.6f, -0.5f),
            PlayMax = new(1.7f, 3, 0.5f),
            Background = Color.Hex(0xFFE3CF),
        };
        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new(24, 16, 0.2f), 0.05f, 1), new(0, 0, 2.1f), Color.Hex(0xFFE3CF));
        // The stripes straddle the wall's front face at z = 2, so they show as slight ridges. The
        // last falls near x = 11, inside the wall's edge at 12.
        for (var x = -11.4f; x <= 11.5f; x += 0.8f)
            wall.Add(Shape.RoundedBox(new(0.26f, 16, 0.05f), 0.02f, 1), new(x, 0, 1.98f), Color.Hex(0xFFEDE0));
        wall.Add(Shape.RoundedBox(new(24, 0.5f, 0.3f), 0.06f, 2), new(0, -5.3f, 1.8f), Palette.Snow.Darker(0.06f))
            .Add(PlayroomBunting(), new(0, 4.3f, 1.6f), Color.White);

        // The right shelf is mirrored in x, which puts the ball on the inner side and the blocks
        // on the outer side of both shelves.
        var room = new MeshMerge()
            .Add(PlayroomPegboard(), new(0, -1.95f, 1.6f), Color.White)
            .Add(PlayroomBench(), new(0, -4.05f, 0.4f), Color.White)
            .Add(PlayroomShelf(), new(-2.9f, 0.9f, 1.5f), Color.White)
            .Add(PlayroomShelf(), new(2.9f, -0.4f, 1.5f), Color.White, scale: new(-1, 1, 1));
        return new SceneObject("Playroom",
                Solid("Wall", wall.ToMesh(), Vector3.Zero, casts: false),
                Solid("Room", room.ToMesh(), Vector3.Zero))
            .With(framing);
    }

    private static Mesh PlayroomPegboard()
    {
        var board = Color.Hex(0xE9C38E);
        // The larger, darker board lies behind and shows as a rim 0.1 wide.
        var pegs = new MeshMerge()
            .Add(Shape.RoundedBox(new(4.6f, 3.9f, 0.12f), 0.22f, 3), Vector3.Zero, board)
            .Add(Shape.RoundedBox(new(4.8f, 4.1f, 0.08f), 0.26f, 3), new(0, 0, 0.06f), Palette.Wood.Darker(0.15f));
        var hole = Shape.Cylinder(0.045f, 0.02f, 6);
        // Holes are dark discs set into the front face, not openings. The limits leave slack for
        // rounding in the float steps: ten rows end near 1.72 and twelve columns near 2.08.
        for (var y = -1.7f; y <= 1.75f; y += 0.38f)
        {
            for (var x = -2.1f; x <= 2.15f; x += 0.38f)
                pegs.Add(hole, new(x, y, -0.06f), board.Darker(0.3f), new(90, 0, 0));
        }

        return pegs.ToMesh();
    }

    private static Mesh PlayroomBench()
    {
        var top = Palette.Wood;
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(9, 0.34f, 2.2f), 0.1f, 2), Vector3.Zero, top)
            .Add(Shape.RoundedBox(new(9, 0.08f, 0.1f), 0.03f, 1), new(0, 0.05f, -1.1f), top.Lighter(0.15f))
            .Add(Shape.RoundedBox(new(9, 1.2f, 0.2f), 0.06f, 2), new(0, -0.75f, -0.9f), top.Darker(0.2f))
            .ToMesh();
    }

    /// <summary>A shelf on brackets with a stack of toy blocks and a ball on it.</summary>
    private static Mesh PlayroomShelf()
    {
        // A block's centre is at 0.06 + 0.21 = 0.27, the shelf's top plus half a block; the third
        // straddles the lower two at 0.7.
        var block = Shape.RoundedBox(new(0.42f, 0.42f, 0.42f), 0.06f, 2);
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(1.9f, 0.12f, 0.7f), 0.04f, 2), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedBox(new(0.1f, 0.4f, 0.4f), 0.03f, 1), new(-0.6f, -0.25f, 0.1f), Palette.Stone)
            .Add(Shape.RoundedBox(new(0.1f, 0.4f, 0.4f), 0.03f, 1), new(0.6f, -0.25f, 0.1f), Palette.Stone)
            .Add(block, new(-0.55f, 0.27f, 0), Palette.Red, new(0, 0, 8))
            .Add(block, new(-0.1f, 0.27f, 0), Palette.Blue)
            .Add(block, new(-0.33f, 0.7f, 0), Palette.Yellow, new(0, 0, -6))
            .Add(Shape.Sphere(0.26f, 10), new(0.5f, 0.32f, 0), Palette.Green)
            .Add(Shape.Torus(0.26f, 0.05f, 14, 4), new(0.5f, 0.32f, 0), Palette.Snow, new(90, 0, 20))
            .ToMesh();
    }

    private static Mesh PlayroomBunting()
    {
        var flags = new MeshMerge();
        var flag = Shape.Extrude([new(-0.22f, 0), new(0.22f, 0), new(0, -0.45f)], 0.04f, 0.015f, 1);
        var i = 0;
        for (var x = -6f; x <= 6f; x += 0.6f, i++)
        {
            // The offset swings between 0.12 at x = 0 and about -0.12 near x = 3, and also sets
            // the tilt, at most 2.4 degrees. The flag's origin is on its top edge, so it turns
            // about that edge.
            var sag = 0.12f * MathF.Cos(x * 1.05f);
            flags.Add(flag, new(x, sag, 0), Palette.Play[i % Palette.Play.Count], new(0, 0, sag * 20));
        }

        flags.Add(Shape.RoundedBox(new(12.6f, 0.03f, 0.03f), 0.01f, 1), new(0, 0.02f, 0), Palette.Snow);
        return flags.ToMesh();
    }
}
