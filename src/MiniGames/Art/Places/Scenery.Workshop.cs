/*
 * Builds the workshop setting as a few merged meshes under one root object. Workshop sets out the
 * camera and play space, then calls the private builders, each of which returns a mesh around its
 * own local origin, and places those meshes in the room. Parts with the same material and shadow
 * setting are merged into one, while the bench and the window pane stay apart because theirs
 * differ. BenchTop ties the bench, the camera's aim and the play space together, and the pane must
 * be placed to match the frame built into the wall.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>The height of the workshop's bench top, on which the work lies.</summary>
    public const float BenchTop = 0.9f;

    /// <summary>
    /// A sunny workshop seen from above the bench: a wooden workbench across the middle with its top at
    /// <see cref="BenchTop"/>, a pegboard of tools and a window on the wall behind, shelves of paint tins to the
    /// sides and a plank floor.
    /// </summary>
    public static SceneObject Workshop()
    {
        // The aim and the play space are measured from BenchTop, so they follow the bench when its
        // height changes; the camera's own position is a plain number and stays put. The play
        // space reaches from the bench top at 0.9 up to 1.9.
        var framing = new Framing
        {
            At = new(0, 4.9f, -3.5f),
            LookAt = new(0, BenchTop, 0.75f),
            FieldOfView = 50,
            SunDirection = Vector3.Normalize(new(-0.35f, -1, 0.45f)),
            PlayMin = new(-1.3f, BenchTop, -1.3f),
            PlayMax = new(1.3f, BenchTop + 1, 1.3f),
            Background = Color.Hex(0xE9D9BC),
        };
        // These parts are lit and cast no shadows, so one mesh serves for them all. They already
        // carry their colours and are added in white. The shelves at positive x are turned half
        // round about y, which reverses the order of their tins.
        var fixedParts = new MeshMerge()
            .Add(WorkshopFloor(), Vector3.Zero, Color.White)
            .Add(WorkshopWall(), new(0, 0, 3.2f), Color.White)
            .Add(PaintShelves(), new(-3.6f, 0, 1.6f), Color.White)
            .Add(PaintShelves(), new(3.6f, 0, 1.6f), Color.White, euler: new(0, 180, 0));
        // The pane is a Solid of its own because Unlit applies to a whole material. Its x and y
        // repeat those of the frame in WorkshopWall, and z 3.12 lies just before the frame's face
        // at 3.2 + 0.02 - 0.06 = 3.16. Move one and the other must follow.
        return new SceneObject("Workshop",
                Solid("Room", fixedParts.ToMesh(), Vector3.Zero, casts: false),
                Solid("Bench", Workbench(), Vector3.Zero),
                Solid("Window light", WorkshopWindow(), new(1.7f, 2.6f, 3.12f), casts: false, unlit: true))
            .With(framing);
    }

    private static Mesh WorkshopFloor()
    {
        var floor = new MeshMerge();
        var boards = Color.Hex(0xA8744A);
        for (var i = 0; i < 22; i++)
        {
            // Boards 0.96 wide on a step of 1 leave gaps of 0.04. A thickness of 0.1 centred at
            // -0.05 puts their upper face at y = 0, where the bench legs and shelves stand.
            var x = -11 + i * 1.0f;
            floor.Add(Shape.RoundedBox(new(0.96f, 0.1f, 14), 0.03f, 1), new(x, -0.05f, 2), i % 3 == 0 ? boards.Darker(0.1f) : i % 3 == 1 ? boards : boards.Lighter(0.06f));
        }

        return floor.ToMesh();
    }

    /// <summary>
    /// Smaller z is nearer the camera here: the wall's face is at 0.1, the pegboard's at 0.02, and
    /// the tools are centred at -0.02 or less. Keep the layers apart, since faces in the same plane
    /// flicker.
    /// </summary>
    private static Mesh WorkshopWall()
    {
        var paint = Color.Hex(0xF1E3C6);
        var board = Color.Hex(0xD9B07C);
        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new(24, 6, 0.2f), 0.05f, 1), new(0, 3, 0.2f), paint)
            .Add(Shape.RoundedBox(new(24, 0.25f, 0.12f), 0.04f, 1), new(0, 0.12f, 0.06f), paint.Darker(0.25f))
            // The pegboard, with the outlines of the tools that hang on it.
            .Add(Shape.RoundedBox(new(2.8f, 1.6f, 0.06f), 0.05f, 2), new(-1.2f, 2.1f, 0.05f), board);
        // The dots run from x -2.45 to 0.07 and y 1.45 to 2.75, inside a board spanning -2.6 to
        // 0.2 and 1.3 to 2.9.
        for (var row = 0; row < 6; row++)
        {
            for (var column = 0; column < 13; column++)
                wall.Add(Shape.Cylinder(0.02f, 0.01f, 6), new(-2.45f + column * 0.21f, 1.45f + row * 0.26f, 0.015f), board.Darker(0.3f), euler: new(90, 0, 0));
        }

        wall.Add(Shape.RoundedBox(new(0.08f, 0.7f, 0.05f), 0.03f, 1), new(-2.2f, 2.1f, -0.02f), Palette.Red)
            .Add(Shape.RoundedBox(new(0.5f, 0.22f, 0.04f), 0.02f, 1), new(-2.2f, 2.55f, -0.02f), Palette.Metal)
            .Add(Shape.Extrude([new(0, 0), new(0.9f, 0), new(0.9f, 0.28f), new(0.1f, 0.18f)], 0.03f, 0.01f, 1), new(-1.6f, 1.9f, -0.03f), Palette.Metal.Darker(0.1f))
            .Add(Shape.RoundedBox(new(0.18f, 0.2f, 0.05f), 0.03f, 1), new(-1.5f, 1.95f, -0.04f), Palette.Wood.Darker(0.2f))
            .Add(Shape.TorusArc(0.22f, 0.04f, 220, 16, 6), new(-0.3f, 2.2f, -0.03f), Palette.Green, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.06f, 0.5f, 0.04f), 0.02f, 1), new(-0.65f, 2.05f, -0.03f), Palette.Yellow)
            // The window: a frame, its cross bars and a sill.
            .Add(Shape.RoundedBox(new(1.9f, 1.5f, 0.12f), 0.05f, 2), new(1.7f, 2.6f, 0.02f), Palette.Snow)
            .Add(Shape.RoundedBox(new(2.1f, 0.12f, 0.3f), 0.04f, 2), new(1.7f, 1.8f, -0.1f), Palette.Snow.Darker(0.05f));
        return wall.ToMesh();
    }

    private static Mesh WorkshopWindow()
    {
        // Balls squashed to a tenth in z read as flat shapes on the pane: a radius of 0.25 becomes
        // 0.025. The cross bars belong to this mesh, not to the wall's, because they have to stand
        // in front of the pane.
        var pane = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.7f, 1.3f, 0.02f), 0.02f, 1), Vector3.Zero, Palette.Sky)
            .Add(Shape.Sphere(0.25f, 6), new(-0.4f, 0.25f, -0.02f), Palette.Snow, scale: new(1.6f, 0.7f, 0.1f))
            .Add(Shape.Sphere(0.2f, 6), new(-0.1f, 0.3f, -0.02f), Palette.Snow, scale: new(1.4f, 0.8f, 0.1f))
            .Add(Shape.Sphere(0.5f, 8), new(0.3f, -0.7f, -0.02f), Palette.GrassDark, scale: new(1.6f, 0.6f, 0.1f))
            .Add(Shape.RoundedBox(new(0.06f, 1.3f, 0.04f), 0.02f, 1), new(0, 0, -0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new(1.7f, 0.06f, 0.04f), 0.02f, 1), new(0, 0, -0.03f), Palette.Snow);
        return pane.ToMesh();
    }

    private static Mesh PaintShelves()
    {
        var wood = Palette.Wood.Darker(0.1f);
        var shelves = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.08f, 2.6f, 1.1f), 0.03f, 1), new(-0.7f, 1.3f, 0), wood)
            .Add(Shape.RoundedBox(new(0.08f, 2.6f, 1.1f), 0.03f, 1), new(0.7f, 1.3f, 0), wood);
        Color[] tins = [Palette.Blue, Palette.Red, Palette.Yellow, Palette.Green, Palette.Pink, Palette.Teal];
        for (var level = 0; level < 3; level++)
        {
            var y = 0.5f + level * 0.8f;
            shelves.Add(Shape.RoundedBox(new(1.5f, 0.07f, 1.1f), 0.03f, 1), new(0, y, 0), wood.Lighter(0.08f));
            for (var i = 0; i < 3; i++)
            {
                // The index runs on from shelf to shelf and wraps by remainder: 0 to 2, then 3 to
                // 5, then 0 to 2 again.
                var tin = tins[(level * 3 + i) % tins.Length];
                // Adding half the shelf's thickness, 0.035, puts this point on its upper face.
                var at = new Vector3(-0.4f + i * 0.4f, y + 0.035f, -0.1f + (i % 2) * 0.2f);
                // The coloured band is 0.005 wider than the tin and the lid lies on its top at
                // 0.3, so neither is hidden inside the metal.
                shelves.Add(Shape.RoundedCylinder(0.14f, 0.3f, 0.02f, 14, 1), at + new Vector3(0, 0.15f, 0), Palette.Metal)
                    .Add(Shape.Cylinder(0.145f, 0.16f, 14), at + new Vector3(0, 0.15f, 0), tin)
                    .Add(Shape.Cylinder(0.12f, 0.01f, 14), at + new Vector3(0, 0.305f, 0), tin.Darker(0.2f));
            }
        }

        return shelves.ToMesh();
    }

    private static Mesh Workbench()
    {
        var top = Color.Hex(0x9C6640);
        var bench = new MeshMerge();
        // Seven planks 0.5 deep, side by side, cover z from -1.75 to 1.75. Centring them half
        // their thickness below BenchTop makes their upper faces meet it exactly.
        for (var i = 0; i < 7; i++)
            bench.Add(Shape.RoundedBox(new(6.4f, 0.14f, 0.5f), 0.04f, 2), new(0, BenchTop - 0.07f, -1.5f + i * 0.5f), i % 2 == 0 ? top : top.Lighter(0.05f));
        // The legs fill the height from the floor to the planks' underside, 0.9 - 0.14 = 0.76, and
        // so are centred at 0.38.
        foreach (var x in (ReadOnlySpan<float>)[-2.9f, 2.9f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                bench.Add(Shape.RoundedBox(new(0.16f, BenchTop - 0.14f, 0.16f), 0.04f, 1), new(x, (BenchTop - 0.14f) / 2, z), top.Darker(0.3f));
        }

        // A few things left about on the bench, away from the work.
        bench.Add(Shape.RoundedCylinder(0.16f, 0.12f, 0.03f, 14, 2), new(-2.4f, BenchTop + 0.06f, 1.2f), Palette.Metal)
            .Add(Shape.Cylinder(0.05f, 0.02f, 10), new(-2.4f, BenchTop + 0.13f, 1.2f), Palette.Rubber)
            .Add(Shape.RoundedBox(new(0.5f, 0.1f, 0.25f), 0.04f, 2), new(2.3f, BenchTop + 0.05f, 1.3f), Palette.Red)
            .Add(Shape.RoundedBox(new(0.44f, 0.03f, 0.2f), 0.01f, 1), new(2.3f, BenchTop + 0.11f, 1.3f), Palette.Red.Darker(0.2f))
            .Add(Shape.Capsule(0.03f, 0.35f, 2, 8), new(-2.2f, BenchTop + 0.03f, -1.1f), Palette.Yellow, euler: new(90, 30, 0))
            .Add(Shape.RoundedBox(new(0.3f, 0.05f, 0.2f), 0.02f, 1), new(2.5f, BenchTop + 0.025f, -1.0f), Palette.Wood.Lighter(0.15f), euler: new(0, 20, 0));
        return bench.ToMesh();
    }
}
