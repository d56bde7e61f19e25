/*
 * Builds a table-top scene for flat play. Tabletop derives a play square from its argument, lays
 * planks with their upper faces at y = 0 and places the props by offsets from the square's half
 * width, so they move outwards as it grows. Mug, Plant, Notebook and Crayon build small meshes
 * about their own origins with their colours already in them, so they are added with Color.White.
 * Planks and props become two merged meshes in one SceneObject that carries the framing.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A warm wooden table top seen from above, for board and puzzle games: planks running away from the player, and
    /// round the play space at the origin a mug of cocoa, a potted plant, a notebook with a pencil and a few loose
    /// crayons. Play lies flat on the table inside a square of <paramref name="playSize"/>.
    /// </summary>
    public static SceneObject Tabletop(float playSize = 5)
    {
        var half = playSize / 2;
        // Only the play box follows playSize; the camera values are constants. At the default of
        // 5, half is 2.5 and the box runs from -2.5 to 2.5 in x and z.
        var framing = new Framing
        {
            At = new(0, 14, -3.2f),
            LookAt = Vector3.Zero,
            FieldOfView = 34,
            SunDirection = Vector3.Normalize(new(0.35f, -1, 0.5f)),
            PlayMin = new(-half, 0, -half),
            PlayMax = new(half, 0.6f, half),
            Background = Palette.Wood.Darker(0.3f),
        };

        // The slab's top is at -0.1, below the plank tops at 0, so dark bark shows in the 0.04
        // gaps between planks.
        var planks = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(28, 0.2f, 40), 0.05f, 1), new Vector3(0, -0.2f, 0), Palette.Bark);
        var plank = 1.6f;
        for (var i = -8; i <= 8; i++)
        {
            var tone = i % 3 == 0 ? Palette.Wood : i % 3 == 1 ? Palette.Wood.Lighter(0.06f) : Palette.Wood.Darker(0.06f);
            planks.Add(Shape.RoundedBox(new Vector3(plank - 0.04f, 0.3f, 40), 0.05f, 2), new Vector3(i * plank, -0.15f, 0), tone);
        }

        // Each prop's centre lies at least 0.8 outside the play square in z; with half = 2.5 the
        // mug stands at (1.9, 0, -3.8). Crayons are centred on their axis, so y = 0.08 lifts their
        // 0.07 radius clear of the wood.
        var props = new MeshMerge()
            .Add(Mug(), new Vector3(half - 0.6f, 0, -half - 1.3f), Color.White)
            .Add(Plant(), new Vector3(-half + 0.3f, 0, half + 1.0f), Color.White)
            .Add(Notebook(), new Vector3(-half + 0.4f, 0, -half - 1.7f), Color.White, euler: new Vector3(0, 14, 0))
            .Add(Crayon(Palette.Red), new Vector3(0.2f, 0.08f, -half - 1.0f), Color.White, euler: new Vector3(0, 70, 0))
            .Add(Crayon(Palette.Blue), new Vector3(0.6f, 0.08f, -half - 1.3f), Color.White, euler: new Vector3(0, 95, 0))
            .Add(Crayon(Palette.Yellow), new Vector3(half + 0.6f, 0.08f, half + 0.8f), Color.White, euler: new Vector3(0, 40, 0));

        return new SceneObject("Tabletop",
                Solid("Planks", planks.ToMesh(), Vector3.Zero, casts: false),
                Solid("Things on the table", props.ToMesh(), Vector3.Zero))
            .With(framing);
    }

    private static Mesh Mug()
    {
        // Points are (radius, height), in order up the outer wall, over the rim at 0.8 and down
        // the inner wall to a floor at 0.1, which leaves the cup hollow.
        Vector2[] cup = [new(0, 0), new(0.42f, 0), new(0.46f, 0.05f), new(0.46f, 0.8f), new(0.4f, 0.8f), new(0.4f, 0.1f), new(0, 0.1f)];
        return new MeshMerge()
            .Add(Shape.Lathe(cup, 20), Vector3.Zero, Color.Hex(0xF4F1EA))
            .Add(Shape.Cylinder(0.41f, 0.02f, 20), new Vector3(0, 0.68f, 0), Color.Hex(0x7A4A2E))
            .Add(Shape.TorusArc(0.22f, 0.06f, 200, 12, 6), new Vector3(0.46f, 0.42f, 0), Color.Hex(0xF4F1EA), euler: new Vector3(90, 0, -10))
            .Add(Shape.Torus(0.44f, 0.03f, 20, 4), new Vector3(0, 0.55f, 0), Palette.Red)
            .ToMesh();
    }

    private static Mesh Plant()
    {
        // The profile closes at the axis at 0.7, so the pot is solid; the soil disc must rise
        // above that to be seen, and its top is at 0.71.
        Vector2[] pot = [new(0, 0), new(0.3f, 0), new(0.42f, 0.55f), new(0.46f, 0.6f), new(0.46f, 0.7f), new(0, 0.7f)];
        var plant = new MeshMerge()
            .Add(Shape.Lathe(pot, 18), Vector3.Zero, Color.Hex(0xD9714E))
            .Add(Shape.Cylinder(0.4f, 0.04f, 18), new Vector3(0, 0.69f, 0), Palette.Bark);
        for (var i = 0; i < 7; i++)
        {
            var turn = i * 360f / 7;
            // The direction's X and Y become x and z on the table. Odd leaves sit 0.12 higher and
            // darker, so the ring does not look flat.
            var out_ = Angles.Direction(turn) * 0.22f;
            plant.Add(Shape.Sphere(0.2f, 6), new Vector3(out_.X, 0.85f + (i % 2) * 0.12f, out_.Y), i % 2 == 0 ? Palette.Leaf : Palette.GrassDark,
                scale: new Vector3(0.7f, 1.5f, 0.7f), euler: new Vector3(0, -turn, 25));
        }

        return plant.Add(Shape.Sphere(0.18f, 6), new Vector3(0, 1.05f, 0), Palette.Leaf.Lighter(0.1f)).ToMesh();
    }

    private static Mesh Notebook()
    {
        var cover = Color.Hex(0x4FB0A5);
        // The layers stack without overlap: pages from 0 to 0.12, cover to 0.16, label to 0.17.
        // Changing one thickness means moving those above it.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(1.5f, 0.12f, 2), 0.05f, 2), new Vector3(0, 0.06f, 0), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(1.56f, 0.04f, 2.04f), 0.02f, 2), new Vector3(0, 0.14f, 0), cover)
            .Add(Shape.RoundedBox(new Vector3(0.9f, 0.01f, 0.35f), 0.005f, 1), new Vector3(0.1f, 0.165f, 0.4f), Palette.Snow)
            .Add(Crayon(Palette.Orange, 1.6f), new Vector3(0.95f, 0.08f, 0), Color.White, euler: new Vector3(0, 0, 0))
            .ToMesh();
    }

    /// <summary>A six-sided crayon lying along x with a sharpened tip.</summary>
    private static Mesh Crayon(Color colour, float length = 0.9f) => new MeshMerge()
        .Add(Shape.Cylinder(0.07f, length, 6), Vector3.Zero, colour, euler: new Vector3(0, 0, 90))
        .Add(Shape.Cylinder(0.072f, length * 0.6f, 6), Vector3.Zero, Palette.Snow.Darker(0.05f), euler: new Vector3(0, 0, 90))
        .Add(Shape.Cone(0.07f, 0.18f, 6), new Vector3(length / 2 + 0.09f, 0, 0), colour, euler: new Vector3(0, 0, -90))
        .ToMesh();
}
