/*
 * Builds a static kitchen from rounded boxes, cylinders, spheres and extruded slabs, and hands it
 * over as one scene object with its camera framing. Kitchen calls a private builder for each part;
 * each gathers its shapes in a MeshMerge and returns one mesh, so the parts hold no state in
 * common. Every builder works around its own origin, and Kitchen places the result, so positions
 * that must agree are spread over two methods. Depth runs along +z away from the camera, so a
 * smaller z is nearer the viewer.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>The height of the kitchen table's top, on which the vegetables lie.</summary>
    public const float TableTop = 0.9f;

    /// <summary>How far off the tiled wall at the end of the kitchen stands, along z.</summary>
    public const float KitchenWall = 6.6f;

    /// <summary>
    /// A farmhouse kitchen seen from one end of a long wooden table: the table runs away from the camera to a tiled
    /// wall with a window, shelves of jars and hanging pans; cupboards and worktops line both sides, on a tiled floor.
    /// </summary>
    public static SceneObject Kitchen()
    {
        // The play box starts exactly at TableTop and spans x from -1 to 1, inside the table's
        // edges at -1.1 and 1.1, so whatever rests on its lower face lies on wood.
        var framing = new Framing
        {
            At = new(0, 1.62f, -1.75f),
            LookAt = new(0, 1.02f, 2.6f),
            FieldOfView = 52,
            SunDirection = Vector3.Normalize(new(-0.4f, -1, 0.55f)),
            PlayMin = new(-1, TableTop, 0.6f),
            PlayMax = new(1, TableTop + 1.2f, 5),
            Background = Color.Hex(0xF3E4C8),
        };
        // SideRun is modelled with its doors towards +x, which suits the left side as it stands;
        // the right one gets a half turn about y so that its doors face the middle too.
        var room = new MeshMerge()
            .Add(KitchenFloor(), Vector3.Zero, Color.White)
            .Add(TiledWall(), new(0, 0, KitchenWall), Color.White)
            .Add(SideRun(), new(-2.3f, 0, 0), Color.White)
            .Add(SideRun(), new(2.3f, 0, 0), Color.White, euler: new(0, 180, 0));
        // The pane is kept out of the room mesh because unlit is set for a whole solid. Its x and
        // y, 1.4 and 2.35, repeat those of the frame in TiledWall, so move both together.
        return new SceneObject("Kitchen",
                Solid("Room", room.ToMesh(), Vector3.Zero, casts: false),
                Solid("Table", KitchenTable(), Vector3.Zero),
                Solid("Shelves", WallShelves(), new(0, 0, KitchenWall - 0.05f)),
                Solid("Window light", KitchenWindow(), new(1.4f, 2.35f, KitchenWall - 0.08f), casts: false, unlit: true))
            .With(framing);
    }

    private static Mesh KitchenFloor()
    {
        // Light ground with the dark squares of a chequer laid on it.
        var (light, dark) = (Color.Hex(0xE9DCC4), Color.Hex(0xC9B08A));
        // The ground is tinted beforehand and then added with white, whereas the tiles take their
        // colour from the Add call.
        var floor = new MeshMerge().Add(Shape.Ground(new Vector2(14, 14), 1).Tinted(light), new(0, 0, 2.5f), Color.White);
        const float size = 1.2f;
        for (var x = -5; x < 5; x++)
        {
            for (var z = -4; z < 8; z++)
            {
                // The test also holds for negative indices: an odd sum gives 1 or -1, an even one
                // 0. For x = -5, z = -3 the sum is -8, so a tile is laid with its centre at (-5.4,
                // -3). Slab's outline stands in the x-y plane, hence the quarter turn about x, and
                // the lift of 0.004 keeps the tile off the ground's own plane.
                if ((x + z) % 2 == 0)
                    floor.Add(Slab(new(size, size)), new((x + 0.5f) * size, 0.004f, (z + 0.5f) * size), dark, euler: new(90, 0, 0));
            }
        }

        return floor.ToMesh();
    }

    /// <summary>A flat square slab lying face up, cheap to draw: a floor tile, a strip of grout.</summary>
    private static Mesh Slab(Vector2 size) =>
        Shape.Extrude([new(-size.X / 2, -size.Y / 2), new(size.X / 2, -size.Y / 2), new(size.X / 2, size.Y / 2), new(-size.X / 2, size.Y / 2)], 0.008f, 0, 1);

    private static Mesh TiledWall()
    {
        // The wall's front face is at local z = 0. Tiles reach from y = 0 to 3.0 and paint from
        // 3.0 to 4.6, with the wooden rail covering the seam between them.
        var tile = Color.Hex(0xDDEFEA);
        var grout = Color.Hex(0xB9D2CC);
        var paint = Color.Hex(0xF6E2B8);
        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new(14, 1.6f, 0.2f), 0.04f, 1), new(0, 3.8f, 0.1f), paint)
            .Add(Shape.RoundedBox(new(14, 3.0f, 0.2f), 0.04f, 1), new(0, 1.5f, 0.1f), tile)
            .Add(Shape.RoundedBox(new(14, 0.12f, 0.1f), 0.03f, 1), new(0, 3.0f, -0.02f), Palette.Wood);
        // Grout lines sit every 0.3 up the tiles, from 0.3 to 2.7; a tenth would fall at 3.0,
        // behind the rail. They need no turn, as Slab already stands upright, and the small
        // negative z brings them just in front of the tile face.
        for (var row = 1; row < 10; row++)
            wall.Add(Slab(new(14, 0.02f)), new(0, row * 0.3f, -0.004f), grout);
        // Upright grout runs only from x = -3.6 to 3.6, though the wall is 14 wide.
        for (var column = -12; column <= 12; column++)
            wall.Add(Slab(new(0.02f, 3)), new(column * 0.3f, 1.5f, -0.004f), grout);

        // The window's frame and sill; its glass is lit on its own.
        wall.Add(Shape.RoundedBox(new(1.5f, 1.25f, 0.1f), 0.05f, 2), new(1.4f, 2.35f, -0.04f), Palette.Snow)
            .Add(Shape.RoundedBox(new(1.7f, 0.1f, 0.26f), 0.04f, 2), new(1.4f, 1.67f, -0.12f), Palette.Snow.Darker(0.05f))
            .Add(Shape.RoundedCylinder(0.1f, 0.14f, 0.02f, 12, 1), new(1.0f, 1.79f, -0.14f), Color.Hex(0xC8643C))
            .Add(Shape.Sphere(0.13f, 6), new(1.0f, 1.95f, -0.14f), Palette.Leaf, scale: new(1, 0.8f, 1));
        return wall.ToMesh();
    }

    private static Mesh KitchenWindow()
    {
        // Layers are ordered by z: sky at 0, cloud and greenery at -0.02, glazing bars nearest at
        // -0.03. The spheres are squashed to a tenth in depth so that they read as flat shapes on
        // the pane.
        var pane = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.32f, 1.08f, 0.02f), 0.02f, 1), Vector3.Zero, Palette.Sky)
            .Add(Shape.Sphere(0.2f, 6), new(-0.3f, 0.25f, -0.02f), Palette.Snow, scale: new(1.6f, 0.6f, 0.1f))
            .Add(Shape.Sphere(0.5f, 8), new(0.2f, -0.6f, -0.02f), Palette.GrassDark, scale: new(1.5f, 0.5f, 0.1f))
            .Add(Shape.RoundedBox(new(0.05f, 1.08f, 0.04f), 0.02f, 1), new(0, 0, -0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new(1.32f, 0.05f, 0.04f), 0.02f, 1), new(0, 0, -0.03f), Palette.Snow);
        return pane.ToMesh();
    }

    private static Mesh WallShelves()
    {
        var wood = Palette.Wood.Darker(0.05f);
        var shelves = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.8f, 0.06f, 0.3f), 0.02f, 1), new(-1.3f, 2.2f, -0.15f), wood)
            .Add(Shape.RoundedBox(new(1.8f, 0.06f, 0.3f), 0.02f, 1), new(-1.3f, 2.75f, -0.15f), wood);
        Color[] lids = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Orange];
        for (var i = 0; i < 5; i++)
        {
            // Jars stand on the lower shelf, whose top is 2.2 + 0.03 = 2.23, so each centre is
            // that plus half its height. Heights cycle through 0.2, 0.25 and 0.3; the tallest, lid
            // included, ends at 2.56, under the upper shelf's underside at 2.72. The contents take
            // the colour two places on from the lid, so the two always differ.
            var x = -2.0f + i * 0.34f;
            var height = 0.2f + (i % 3) * 0.05f;
            shelves.Add(Shape.RoundedCylinder(0.1f, height, 0.03f, 12, 1), new(x, 2.23f + height / 2, -0.15f), Color.Hex(0xCFE8F0).Faded(1))
                .Add(Shape.RoundedCylinder(0.07f, height * 0.7f, 0.02f, 10, 1), new(x, 2.23f + height * 0.4f, -0.15f), lids[(i + 2) % lids.Length].Lighter(0.2f))
                .Add(Shape.RoundedCylinder(0.105f, 0.04f, 0.015f, 12, 1), new(x, 2.24f + height, -0.15f), lids[i]);
        }

        // Pans hanging from a rail over the shelves.
        shelves.Add(Shape.Capsule(0.015f, 1.6f, 2, 6), new(-1.3f, 3.25f, -0.12f), Palette.Metal, euler: new(0, 0, 90));
        for (var i = 0; i < 4; i++)
        {
            // Subtracting the radius from 2.85 puts the top rim of every pan at 2.85, where its
            // handle ends, whatever its size. Radii alternate between 0.13 and 0.17, so neighbours
            // 0.4 apart keep a gap of 0.1.
            var x = -1.9f + i * 0.4f;
            var size = 0.13f + (i % 2) * 0.04f;
            shelves.Add(Shape.Capsule(0.008f, 0.16f, 2, 5), new(x, 3.17f, -0.12f), Palette.Metal.Darker(0.2f))
                .Add(Shape.RoundedBox(new(0.04f, 0.26f, 0.02f), 0.01f, 1), new(x, 2.98f, -0.1f), Palette.Bark)
                .Add(Shape.RoundedCylinder(size, 0.04f, 0.015f, 14, 1), new(x, 2.85f - size, -0.1f), Color.Hex(0xC9743C), euler: new(90, 0, 0));
        }

        return shelves.ToMesh();
    }

    private static Mesh SideRun()
    {
        // Cupboards under a worktop along one side, with cabinets above, seen from the room's middle.
        var doors = Color.Hex(0x7FB7A8);
        var top = Color.Hex(0xEFE6D6);
        // From the floor up: cupboards to 0.85, worktop to 0.91, splashback to 1.7, then cabinets
        // from 1.85 to 2.55. Objects added later rest on 0.91, so a change to the worktop's height
        // must be carried into their y values.
        var run = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.7f, 0.85f, 9), 0.03f, 1), new(0, 0.425f, 2.2f), doors.Darker(0.15f))
            .Add(Shape.RoundedBox(new(0.8f, 0.06f, 9), 0.02f, 1), new(0.02f, 0.88f, 2.2f), top)
            .Add(Shape.RoundedBox(new(0.1f, 0.8f, 9), 0.02f, 1), new(-0.33f, 1.3f, 2.2f), Color.Hex(0xDDEFEA))
            .Add(Shape.RoundedBox(new(0.45f, 0.7f, 9), 0.03f, 1), new(-0.15f, 2.2f, 2.2f), doors);
        for (var i = 0; i < 7; i++)
        {
            // Each door is 1.2 wide on a pitch of 1.3, which leaves a gap of 0.1 showing the
            // darker carcase. Door centres lie just beyond the carcase fronts, 0.36 against 0.35
            // below and 0.08 against 0.075 above, so the doors stand out from them.
            var z = -2.0f + i * 1.3f;
            run.Add(Shape.RoundedBox(new(0.04f, 0.7f, 1.2f), 0.03f, 1), new(0.36f, 0.43f, z + 0.65f), doors)
                .Add(Shape.Capsule(0.015f, 0.12f, 2, 6), new(0.39f, 0.7f, z + 1.1f), Palette.Metal)
                .Add(Shape.RoundedBox(new(0.04f, 0.6f, 1.2f), 0.03f, 1), new(0.08f, 2.2f, z + 0.65f), doors.Lighter(0.06f))
                .Add(Shape.Capsule(0.015f, 0.1f, 2, 6), new(0.11f, 1.98f, z + 1.1f), Palette.Metal);
        }

        // A few things on the worktop.
        run.Add(Shape.RoundedCylinder(0.14f, 0.22f, 0.03f, 14, 1), new(0, 1.02f, 1.2f), Palette.Red)
            .Add(Shape.RoundedCylinder(0.16f, 0.04f, 0.015f, 14, 1), new(0, 1.14f, 1.2f), Palette.Red.Darker(0.15f))
            .Add(Shape.RoundedBox(new(0.3f, 0.34f, 0.22f), 0.05f, 2), new(0, 1.08f, 3.4f), Palette.Snow)
            .Add(Shape.Lathe([new(0, 0), new(0.2f, 0), new(0.22f, 0.1f), new(0, 0.1f)], 16), new(0, 0.91f, 5.0f), Palette.Wood.Lighter(0.1f))
            .Add(Shape.Sphere(0.07f, 6), new(0.04f, 1.02f, 5.0f), Palette.Yellow)
            .Add(Shape.Sphere(0.07f, 6), new(-0.06f, 1.02f, 4.95f), Palette.Green.Lighter(0.2f));
        return run.ToMesh();
    }

    private static Mesh KitchenTable()
    {
        var wood = Color.Hex(0xB07A4A);
        var table = new MeshMerge();
        // Five planks of 0.44 centred from -0.88 to 0.88 meet edge to edge and make a top 2.2
        // wide. Lowering them by half their thickness puts the upper face exactly at TableTop.
        for (var i = 0; i < 5; i++)
            table.Add(Shape.RoundedBox(new(0.44f, 0.08f, 7.6f), 0.03f, 2), new(-0.88f + i * 0.44f, TableTop - 0.04f, 2.55f), i % 2 == 0 ? wood : wood.Lighter(0.05f));
        table.Add(Shape.RoundedBox(new(2.1f, 0.1f, 7.4f), 0.03f, 1), new(0, TableTop - 0.13f, 2.55f), wood.Darker(0.2f));
        // Legs are 0.8 tall and centred at half that, so they stand on the floor and end inside
        // the board under the planks, which spans 0.72 to 0.82. Their size follows TableTop.
        foreach (var x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.1f, 2.55f, 6.1f])
                table.Add(Shape.RoundedBox(new(0.12f, TableTop - 0.1f, 0.12f), 0.03f, 1), new(x, (TableTop - 0.1f) / 2, z), wood.Darker(0.3f));
        }

        return table.ToMesh();
    }
}
