/*
 * Builds the games room as one scene object: a merged shell of floor, walls and windows that casts
 * no shadow, a merged furniture mesh that keeps the default shadow setting, and two bats hung on
 * the wall as objects of their own. GamesRoom calls the private builders, which return meshes
 * around their own local origin, and places them relative to GamesRoomBack. The camera looks along
 * +z, so in the wall pieces a smaller z means nearer the viewer, and small z steps decide which
 * layer covers which. Floor, walls and bunting take their width from GamesRoomSide, while windows,
 * sofa, plant and bats stand at fixed x and must be moved by hand if it changes.
 */
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How far the games room's back wall stands behind the origin.</summary>
    public const float GamesRoomBack = 4.4f;

    /// <summary>How far the games room's side walls stand to either side of the origin.</summary>
    public const float GamesRoomSide = 4.2f;

    /// <summary>
    /// A sunny games room: a plank floor with a rug at the origin, a back wall with two windows, a scoreboard, bunting
    /// and a rack of bats, a sofa and a plant in the corners. The camera stands behind the origin looking along +z,
    /// down at a table that would stand on the rug.
    /// </summary>
    public static SceneObject GamesRoom()
    {
        // The camera stands inside the shell: floor and side walls run back to z = -9.6, well
        // behind it at -3.55, so their open end stays out of view.
        var framing = new Framing
        {
            At = new(0, 2.3f, -3.55f),
            LookAt = new(0, 0.75f, 1.05f),
            FieldOfView = 50,
            SunDirection = Vector3.Normalize(new(0.4f, -1, 0.7f)),
            PlayMin = new(-0.8f, 0.7f, -1.6f),
            PlayMax = new(0.8f, 1.9f, 2.4f),
            Background = Color.Hex(0xFCE9D2),
        };
        var room = new MeshMerge()
            .Add(PlankFloor(), Vector3.Zero, Color.White)
            .Add(RoomWalls(), Vector3.Zero, Color.White)
            .Add(SunnyWindows(), new(0, 0, GamesRoomBack - 0.06f), Color.White);
        // Added with white so that the colours already in the finished meshes are kept.
        var furniture = new MeshMerge()
            .Add(Sofa(), new(-2.7f, 0, GamesRoomBack - 0.55f), Color.White)
            .Add(PottedPlant(), new(2.9f, 0, GamesRoomBack - 0.5f), Color.White)
            .Add(Scoreboard(), new(0, 2.45f, GamesRoomBack - 0.05f), Color.White)
            .Add(Bunting(), new(0, 3.05f, GamesRoomBack - 0.08f), Color.White)
            .Add(RoomRug(), Vector3.Zero, Color.White);
        // The bats come as scene objects, not meshes, so they can't join a merge and are passed to
        // the room as children. Opposite turns of 18 degrees make them lean away from each other
        // or together as a pair.
        var rack = TableTennis.Bat(Palette.Red, 1.3f).At(-1.55f, 1.45f, GamesRoomBack - 0.1f).Turned(0, 0, 18);
        var rack2 = TableTennis.Bat(Palette.Teal, 1.3f).At(-1.15f, 1.45f, GamesRoomBack - 0.1f).Turned(0, 0, -18);
        // The shadow setting lives on the bat's own renderer, so it is switched off here instead
        // of through the casts argument that the merged meshes use.
        foreach (var bat in (ReadOnlySpan<SceneObject>)[rack, rack2])
            bat.Get<MeshRenderer>().CastsShadow = false;
        return new SceneObject("Games room",
                Solid("Room", room.ToMesh(), Vector3.Zero, casts: false),
                Solid("Furniture", furniture.ToMesh(), Vector3.Zero),
                rack, rack2)
            .With(framing);
    }

    /// <summary>
    /// Shared by the back wall and, slightly darkened, the side walls, so that the corners of the
    /// room can be told apart.
    /// </summary>
    private static Color RoomPlaster => Color.Hex(0xFBE3C4);

    private static Mesh PlankFloor()
    {
        var (plank, seam) = (Color.Hex(0xD9A46B), Color.Hex(0xB9834F));
        // The slab is 0.1 thick and centred at -0.05, which puts the walking surface at y = 0. The
        // planks are not separate boxes; only the seams drawn on top divide them.
        var floor = new MeshMerge().Add(Shape.RoundedBox(new Vector3(GamesRoomSide * 2, 0.1f, 14), 0.02f, 1), new Vector3(0, -0.05f, GamesRoomBack - 7), plank);
        // Starts one plank in from the wall. The seams rise 0.003 above the floor, enough to keep
        // the two surfaces from flickering through each other.
        for (var x = -GamesRoomSide + 0.28f; x < GamesRoomSide; x += 0.28f)
            floor.Add(Shape.RoundedBox(new Vector3(0.012f, 0.004f, 14), 0.001f, 1), new Vector3(x, 0.001f, GamesRoomBack - 7), seam);

        return floor.ToMesh();
    }

    private static Mesh RoomRug()
    {
        var (field, border) = (Color.Hex(0x5DBFB0), Palette.Snow);
        // Three stacked slabs, each smaller and a little higher than the last: their tops are at
        // 0.02, 0.023 and 0.025. Without those steps the surfaces would share a plane and the
        // border could not be seen cleanly.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(3.5f, 0.02f, 5.2f), 0.01f, 1), new Vector3(0, 0.01f, 0.2f), border)
            .Add(Shape.RoundedBox(new Vector3(3.3f, 0.022f, 5), 0.01f, 1), new Vector3(0, 0.012f, 0.2f), field)
            .Add(Shape.RoundedBox(new Vector3(2.9f, 0.024f, 4.6f), 0.01f, 1), new Vector3(0, 0.013f, 0.2f), field.Darker(0.12f))
            .ToMesh();
    }

    private static Mesh RoomWalls()
    {
        var (wainscot, skirting) = (Color.Hex(0xC98B52), Color.Hex(0xF7F1E4));
        // The inner face lies exactly at GamesRoomBack, as the 0.2 thick box is centred 0.1 behind
        // it. The extra 0.4 of width covers the ends of the two side walls. The strip in the
        // skirting colour sits at y = 0.97, as a cap on the panelling.
        var walls = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(GamesRoomSide * 2 + 0.4f, 4, 0.2f), 0.02f, 1), new Vector3(0, 2, GamesRoomBack + 0.1f), RoomPlaster)
            .Add(Shape.RoundedBox(new Vector3(GamesRoomSide * 2, 0.95f, 0.06f), 0.02f, 1), new Vector3(0, 0.475f, GamesRoomBack - 0.03f), wainscot)
            .Add(Shape.RoundedBox(new Vector3(GamesRoomSide * 2, 0.06f, 0.1f), 0.02f, 1), new Vector3(0, 0.97f, GamesRoomBack - 0.05f), skirting);
        // Twelve panels, from x = -3.85 to 3.85, so the row is centred. Their fronts stand 0.015
        // proud of the wainscot.
        for (var x = -GamesRoomSide + 0.35f; x < GamesRoomSide; x += 0.7f)
            walls.Add(Shape.RoundedBox(new Vector3(0.5f, 0.62f, 0.02f), 0.02f, 1), new Vector3(x, 0.5f, GamesRoomBack - 0.065f), wainscot.Lighter(0.08f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            walls.Add(Shape.RoundedBox(new Vector3(0.2f, 4, 14), 0.02f, 1), new Vector3(side * (GamesRoomSide + 0.1f), 2, GamesRoomBack - 7), RoomPlaster.Darker(0.06f))
                .Add(Shape.RoundedBox(new Vector3(0.06f, 0.95f, 14), 0.02f, 1), new Vector3(side * (GamesRoomSide - 0.03f), 0.475f, GamesRoomBack - 7), wainscot.Darker(0.05f));
        }

        return walls.ToMesh();
    }

    private static Mesh SunnyWindows()
    {
        var (frame, sky) = (Palette.Snow, Palette.Sky);
        var windows = new MeshMerge();
        foreach (var x in (ReadOnlySpan<float>)[-2.35f, 2.35f])
        {
            // Layers run towards the viewer: the sky pane at 0, flattened clouds and bush at
            // -0.02, frame at -0.03, glazing bars at -0.04 and the sill furthest out. Keep that
            // order, or the view will cover the frame.
            windows.Add(Shape.RoundedBox(new Vector3(1.5f, 1.5f, 0.04f), 0.03f, 1), new Vector3(x, 2.1f, 0), sky)
                .Add(Shape.Sphere(0.3f, 6), new Vector3(x - 0.3f, 2.35f, -0.02f), Palette.Snow, scale: new Vector3(1.4f, 0.6f, 0.1f))
                .Add(Shape.Sphere(0.22f, 6), new Vector3(x + 0.05f, 2.3f, -0.02f), Palette.Snow, scale: new Vector3(1.3f, 0.55f, 0.1f))
                .Add(Shape.Sphere(0.5f, 8), new Vector3(x + 0.2f, 1.35f, -0.02f), Palette.Leaf, scale: new Vector3(1.3f, 0.5f, 0.1f))
                .Add(Shape.RoundedBox(new Vector3(1.64f, 0.1f, 0.1f), 0.03f, 1), new Vector3(x, 2.85f, -0.03f), frame)
                .Add(Shape.RoundedBox(new Vector3(1.64f, 0.1f, 0.1f), 0.03f, 1), new Vector3(x, 1.35f, -0.03f), frame)
                .Add(Shape.RoundedBox(new Vector3(0.1f, 1.6f, 0.1f), 0.03f, 1), new Vector3(x - 0.77f, 2.1f, -0.03f), frame)
                .Add(Shape.RoundedBox(new Vector3(0.1f, 1.6f, 0.1f), 0.03f, 1), new Vector3(x + 0.77f, 2.1f, -0.03f), frame)
                .Add(Shape.RoundedBox(new Vector3(0.06f, 1.5f, 0.06f), 0.02f, 1), new Vector3(x, 2.1f, -0.04f), frame)
                .Add(Shape.RoundedBox(new Vector3(1.5f, 0.06f, 0.06f), 0.02f, 1), new Vector3(x, 2.1f, -0.04f), frame)
                .Add(Shape.RoundedBox(new Vector3(1.8f, 0.08f, 0.2f), 0.03f, 1), new Vector3(x, 1.29f, -0.1f), frame.Darker(0.05f));
        }

        return windows.ToMesh();
    }

    private static Mesh Scoreboard()
    {
        var board = Palette.Ink.Lighter(0.2f);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(1.5f, 0.8f, 0.08f), 0.06f, 2), Vector3.Zero, Palette.Wood)
            .Add(Shape.RoundedBox(new Vector3(1.36f, 0.66f, 0.06f), 0.04f, 2), new Vector3(0, 0, -0.02f), board);
        foreach (var (x, digit) in (ReadOnlySpan<(float, Color)>)[(-0.35f, Palette.Yellow), (0.35f, Palette.Pink)])
        {
            // The torus lies flat by default, so it is turned upright to face the room; the
            // unequal scale then makes it a tall oval that reads as a nought.
            parts.Add(Shape.RoundedBox(new Vector3(0.4f, 0.46f, 0.04f), 0.04f, 1), new Vector3(x, -0.03f, -0.04f), board.Lighter(0.12f))
                .Add(Shape.Torus(0.12f, 0.03f, 14, 4), new Vector3(x, -0.03f, -0.07f), digit, euler: new Vector3(-90, 0, 0), scale: new Vector3(0.8f, 1, 1.3f));
        }

        // Two dots form the colon between the noughts. Their heights, 0.06 and -0.12, are centred
        // on -0.03, the height of the digits.
        return parts.Add(Shape.Sphere(0.035f, 4), new Vector3(0, 0.06f, -0.07f), Palette.Snow)
            .Add(Shape.Sphere(0.035f, 4), new Vector3(0, -0.12f, -0.07f), Palette.Snow)
            .ToMesh();
    }

    private static Mesh Bunting()
    {
        var bunting = new MeshMerge();
        var flag = Shape.Extrude([new(-0.13f, 0), new(0.13f, 0), new(0, -0.26f)], 0.01f, 0.004f, 1);
        var i = 0;
        for (var x = -GamesRoomSide + 0.3f; x < GamesRoomSide; x += 0.34f, i++)
        {
            // Added to the flag's height: 0.12 at x = 0, falling to about -0.12 near the side
            // walls.
            var sag = 0.12f * MathF.Cos(x * 0.8f);
            // Colours repeat in palette order. The palette must not be empty, since the remainder
            // by zero would throw.
            bunting.Add(flag, new Vector3(x, sag, 0), Palette.Play[i % Palette.Play.Count]);
        }

        return bunting.Add(Shape.RoundedBox(new Vector3(GamesRoomSide * 2, 0.015f, 0.015f), 0.005f, 1), new Vector3(0, 0.06f, 0), Palette.Snow).ToMesh();
    }

    private static Mesh Sofa()
    {
        var (fabric, cushion) = (Color.Hex(0x8E6FD8), Color.Hex(0xA68BEA));
        // The backrest is on the +z side, towards the wall. As placed by GamesRoom it ends at z =
        // 4.32, only 0.005 short of the wall panels, so a deeper sofa has to be moved forward.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(2.1f, 0.42f, 0.9f), 0.12f, 3), new Vector3(0, 0.3f, 0), fabric)
            .Add(Shape.RoundedBox(new Vector3(2.1f, 0.6f, 0.28f), 0.12f, 3), new Vector3(0, 0.72f, 0.33f), fabric)
            .Add(Shape.RoundedBox(new Vector3(0.26f, 0.5f, 0.9f), 0.11f, 3), new Vector3(-1.0f, 0.55f, 0), fabric.Darker(0.08f))
            .Add(Shape.RoundedBox(new Vector3(0.26f, 0.5f, 0.9f), 0.11f, 3), new Vector3(1.0f, 0.55f, 0), fabric.Darker(0.08f))
            .Add(Shape.RoundedBox(new Vector3(0.82f, 0.14f, 0.66f), 0.07f, 2), new Vector3(-0.43f, 0.57f, -0.06f), cushion)
            .Add(Shape.RoundedBox(new Vector3(0.82f, 0.14f, 0.66f), 0.07f, 2), new Vector3(0.43f, 0.57f, -0.06f), cushion)
            .Add(Shape.RoundedBox(new Vector3(0.42f, 0.36f, 0.14f), 0.07f, 2), new Vector3(0.55f, 0.82f, 0.12f), Palette.Yellow, euler: new Vector3(-10, 0, 8))
            .ToMesh();
    }

    private static Mesh PottedPlant()
    {
        // The profile starts and ends at x = 0, on the turning axis, so the lathe closes the pot
        // at the bottom and at the soil level.
        Vector2[] pot = [new(0, 0), new(0.2f, 0), new(0.27f, 0.48f), new(0.3f, 0.5f), new(0.3f, 0.56f), new(0, 0.56f)];
        var plant = new MeshMerge().Add(Shape.Lathe(pot, 16), Vector3.Zero, Color.Hex(0xE0734A));
        for (var i = 0; i < 7; i++)
        {
            // Seven leaves at 51 degrees make 357, almost a full circle. Height and lean cycle in
            // threes: leaf 4 is turned 204 degrees, leans 37 and sits at 1.15.
            var turn = i * 51f;
            var lean = 25 + (i % 3) * 12;
            var dir = Angles.Direction(turn);
            // The direction is two-dimensional, so its Y is used as z on the ground plane.
            plant.Add(Shape.Sphere(0.2f, 6), new Vector3(dir.X * 0.22f, 0.95f + (i % 3) * 0.2f, dir.Y * 0.22f), i % 2 == 0 ? Palette.Leaf : Palette.GrassDark,
                euler: new Vector3(lean, turn, 0), scale: new Vector3(0.55f, 1.5f, 0.2f));
        }

        return plant.Add(Shape.Capsule(0.03f, 0.6f, 1, 6), new Vector3(0, 0.8f, 0), Palette.GrassDark).ToMesh();
    }
}
