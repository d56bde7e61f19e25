/*
 * Builds a side-on room whose length follows the run of furniture, as three merged meshes for
 * wall, wall hangings and floor, none of which casts a shadow. Home works out the extent once, as
 * from, to, width and middle, and the loops and long strips use it, so a longer room gets more
 * stripes, windows and rugs instead of stretched ones. The room kind picks the colours and the
 * wall and floor patterns, and is passed on to HomeWindow and HomeWallThing for curtains and
 * pictures. Those two return meshes centred on their own origin, with negative z pointing out of
 * the wall towards the camera.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How far behind the line of play the back wall of a home stands.</summary>
    public const float HomeWall = 0.85f;

    /// <summary>
    /// A room of a home seen from the side, long enough for a run of furniture from x = 0 to <paramref name="length"/>:
    /// a floor at y = 0, a back wall with a skirting board, windows with the sky beyond, and the room's own things on
    /// the wall. The camera stands in front and follows play along +x.
    /// </summary>
    public static SceneObject Home(HomeRoom room, float length)
    {
        // Framed around x = 0 whatever the length; moving along the room is left to whatever
        // follows play.
        var framing = new Framing
        {
            At = new(0, 1.9f, -7.2f),
            LookAt = new(0, 1.25f, 0),
            FieldOfView = 44,
            SunDirection = Vector3.Normalize(new(0.5f, -0.9f, 0.7f)),
            PlayMin = new(-2.2f, 0, -0.5f),
            PlayMax = new(2.2f, 3, 0.5f),
            Background = Color.Hex(0xF4E6D2),
        };
        // The last arm serves the lounge and any other value. Such a value would get the lounge's
        // colours but not its rugs, which are tested for by name further down.
        var (wallpaper, stripe, floor, plank) = room switch
        {
            HomeRoom.Kitchen => (Color.Hex(0xDDF1EE), Color.Hex(0xC6E6E1), Color.Hex(0xF4F0E8), Color.Hex(0x5E6B8C)),
            HomeRoom.Study => (Color.Hex(0x7FA88A), Color.Hex(0x6F9A7B), Color.Hex(0x8A5A3C), Color.Hex(0x7A4D33)),
            _ => (Color.Hex(0xFFE2C6), Color.Hex(0xFFD2AE), Color.Hex(0xD9A36B), Color.Hex(0xC79058)),
        };
        // The room runs 6 past the furniture at both ends. A length of 20 gives -6 to 26, width 32
        // and middle 10; a length of 0 still gives a room 12 wide.
        var (from, to) = (-6f, length + 6);
        var width = to - from;
        var middle = (from + to) / 2;

        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, 6, 0.2f), 0.02f, 1), new Vector3(middle, 3, HomeWall + 0.1f), wallpaper);
        // The kitchen draws thin upright joints every 0.4, from y = 0.8 to 2.2; other rooms get
        // broad stripes over the full height, 0.6 apart.
        for (var x = from; x < to; x += room == HomeRoom.Kitchen ? 0.4f : 0.6f)
        {
            if (room == HomeRoom.Kitchen)
                wall.Add(Shape.RoundedBox(new Vector3(0.02f, 1.4f, 0.02f), 0.005f, 1), new Vector3(x, 1.5f, HomeWall - 0.01f), stripe);
            else
                wall.Add(Shape.RoundedBox(new Vector3(0.22f, 6, 0.02f), 0.005f, 1), new Vector3(x, 3, HomeWall - 0.01f), stripe);
        }

        if (room == HomeRoom.Kitchen)
        {
            // Lines at 0.8, 1.2, 1.6 and 2.0 use the same 0.4 spacing as the upright joints, so
            // the tiles come out square. Change the two steps together.
            for (var y = 0.8f; y <= 2.2f; y += 0.4f)
                wall.Add(Shape.RoundedBox(new Vector3(width, 0.02f, 0.02f), 0.005f, 1), new Vector3(middle, y, HomeWall - 0.01f), stripe);
        }
        else if (room == HomeRoom.Study)
            wall.Add(Shape.RoundedBox(new Vector3(width, 0.06f, 0.05f), 0.02f, 1), new Vector3(middle, 1.1f, HomeWall - 0.03f), stripe.Darker(0.2f));

        wall.Add(Shape.RoundedBox(new Vector3(width, 0.16f, 0.06f), 0.02f, 1), new Vector3(middle, 0.08f, HomeWall - 0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(width, 0.12f, 0.08f), 0.02f, 1), new Vector3(middle, 4.2f, HomeWall - 0.04f), Palette.Snow);

        var things = new MeshMerge();
        var i = 0;
        // Even places get a window and odd ones a hanging, so the row starts with a window at x =
        // -3.5. For length 20 there are seven places, the last at 22.3, because the loop stops 1
        // short of the end.
        for (var x = from + 2.5f; x < to - 1; x += 4.3f, i++)
        {
            if (i % 2 == 0)
                things.Add(HomeWindow(room), new Vector3(x, 2.2f, HomeWall - 0.02f), Color.White);
            else
                things.Add(HomeWallThing(room, i), new Vector3(x, 2.5f, HomeWall - 0.02f), Color.White);
        }

        // Reaches from z = -10.5, behind the camera, to 1.5, beyond the wall's face, so neither
        // edge of the floor shows.
        var ground = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width, 0.1f, 12), 0.02f, 1), new Vector3(middle, -0.05f, -4.5f), floor);
        if (room == HomeRoom.Kitchen)
        {
            var n = 0;
            for (var x = from; x < to; x += 0.6f, n++)
            {
                // Three rows, at -0.6, 0 and 0.6. The last one runs on behind the wall's face,
                // which hides the surplus.
                for (var z = -0.6f; z < HomeWall; z += 0.6f)
                {
                    // Only the dark squares are laid; the floor colour shows in between. Column 0
                    // gets the middle row and column 1 the two outer rows. Rounding guards against
                    // the small errors of summing z in floats, which a bare cast could turn into
                    // the wrong row. A negative sum is fine, as only a remainder of 0 is tested.
                    if ((n + (int)MathF.Round(z / 0.6f)) % 2 == 0)
                        ground.Add(Shape.RoundedBox(new Vector3(0.6f, 0.01f, 0.6f), 0.002f, 1), new Vector3(x + 0.3f, 0.005f, z + 0.3f), plank);
                }
            }

            // Covers z = -6.6 to -0.6, ending where the checks begin, so the nearer floor stays
            // plain without laying more tiles.
            ground.Add(Shape.RoundedBox(new Vector3(width, 0.01f, 6), 0.002f, 1), new Vector3(middle, 0.004f, -3.6f), plank.Lighter(0.35f));
        }
        else
        {
            for (var z = -6f; z < HomeWall; z += 0.32f)
                ground.Add(Shape.RoundedBox(new Vector3(width, 0.012f, 0.015f), 0.004f, 1), new Vector3(middle, 0.006f, z), plank.Darker(0.15f));
            if (room == HomeRoom.Lounge)
            {
                // Rugs every 9 from x = -2; a length of 20 gives three, at -2, 7 and 16. The inner
                // slab's top is 0.003 higher than the outer one's, so the border shows around it.
                for (var x = from + 4; x < to - 2; x += 9)
                    ground.Add(Shape.RoundedBox(new Vector3(3.2f, 0.02f, 2.4f), 0.01f, 1), new Vector3(x, 0.012f, -0.4f), Color.Hex(0x5C7FD6))
                        .Add(Shape.RoundedBox(new Vector3(2.8f, 0.022f, 2), 0.01f, 1), new Vector3(x, 0.014f, -0.4f), Color.Hex(0xF7D277));
            }
        }

        return new SceneObject("Home",
                Solid("Wall", wall.ToMesh(), Vector3.Zero, casts: false),
                Solid("On the wall", things.ToMesh(), Vector3.Zero, casts: false),
                Solid("Floor", ground.ToMesh(), Vector3.Zero, casts: false))
            .With(framing);
    }

    /// <summary>A window with a white frame, the sky and a hill beyond, and curtains either side.</summary>
    private static Mesh HomeWindow(HomeRoom room)
    {
        var curtain = room switch
        {
            HomeRoom.Kitchen => Palette.Red.Lighter(0.2f),
            HomeRoom.Study => Color.Hex(0x8C3B4C),
            _ => Color.Hex(0x5C7FD6),
        };
        // Depth falls towards the camera: sky at the back, then the flattened hill and cloud, bars
        // and frame, with the sill standing out furthest.
        var window = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(1.6f, 1.5f, 0.02f), 0.02f, 1), new Vector3(0, 0, 0.01f), Palette.Sky)
            .Add(Shape.Sphere(0.55f, 8), new Vector3(0.2f, -0.56f, 0), Palette.Grass, scale: new Vector3(1.35f, 0.35f, 0.02f))
            .Add(Shape.Sphere(0.2f, 6), new Vector3(-0.4f, 0.4f, -0.005f), Palette.Snow, scale: new Vector3(1.6f, 0.6f, 0.02f))
            .Add(Shape.RoundedBox(new Vector3(1.75f, 0.1f, 0.08f), 0.03f, 1), new Vector3(0, 0.78f, -0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(1.85f, 0.1f, 0.14f), 0.03f, 1), new Vector3(0, -0.78f, -0.05f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(0.08f, 1.5f, 0.08f), 0.03f, 1), new Vector3(-0.84f, 0, -0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(0.08f, 1.5f, 0.08f), 0.03f, 1), new Vector3(0.84f, 0, -0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(0.05f, 1.5f, 0.05f), 0.02f, 1), new Vector3(0, 0, -0.02f), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(1.6f, 0.05f, 0.05f), 0.02f, 1), new Vector3(0, 0.1f, -0.02f), Palette.Snow);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Curtains hang in front of the frame and cover x = ±0.82 to ±1.22, beside the glass,
            // so they leave the view open.
            window.Add(Shape.RoundedBox(new Vector3(0.4f, 1.9f, 0.06f), 0.03f, 1), new Vector3(side * 1.02f, -0.1f, -0.09f), curtain);
            // Three darker strips, 0.12 apart, stand in front of the cloth and read as folds.
            for (var k = -1; k <= 1; k++)
                window.Add(Shape.RoundedBox(new Vector3(0.03f, 1.85f, 0.02f), 0.01f, 1), new Vector3(side * 1.02f + k * 0.12f, -0.1f, -0.13f), curtain.Darker(0.15f));
        }

        // The capsule is upright by default, so a quarter turn about z lays it flat as the rod. At
        // 2.7 long it reaches past the curtains' outer edges.
        return window.Add(Shape.Capsule(0.025f, 2.7f, 1, 8), new Vector3(0, 0.92f, -0.12f), Palette.Bark, euler: new Vector3(0, 0, 90)).ToMesh();
    }

    /// <summary>Something to hang between the windows: a picture, a clock or a shelf of pots.</summary>
    private static Mesh HomeWallThing(HomeRoom room, int index)
    {
        var thing = new MeshMerge();
        // The kitchen ignores the index and returns early, so all its hangings are the same clock
        // above a shelf. The pots' base at -0.67 sits just above the shelf's top at -0.675.
        if (room == HomeRoom.Kitchen)
        {
            thing.Add(Shape.RoundedCylinder(0.32f, 0.06f, 0.02f, 24, 1), Vector3.Zero, Palette.Red, euler: new Vector3(90, 0, 0))
                .Add(Shape.Cylinder(0.27f, 0.02f, 24), new Vector3(0, 0, -0.035f), Palette.Snow, euler: new Vector3(90, 0, 0))
                .Add(Shape.RoundedBox(new Vector3(0.03f, 0.2f, 0.01f), 0.01f, 1), new Vector3(0, 0.08f, -0.05f), Palette.Ink)
                .Add(Shape.RoundedBox(new Vector3(0.15f, 0.03f, 0.01f), 0.01f, 1), new Vector3(0.06f, 0, -0.05f), Palette.Ink)
                .Add(Shape.RoundedBox(new Vector3(1.4f, 0.05f, 0.25f), 0.02f, 1), new Vector3(0, -0.7f, -0.12f), Palette.Wood);
            foreach (var (x, c) in (ReadOnlySpan<(float, Color)>)[(-0.45f, Palette.Orange), (0, Palette.Teal), (0.45f, Palette.Yellow)])
                thing.Add(Shape.Lathe([new(0, 0), new(0.1f, 0), new(0.12f, 0.16f), new(0, 0.16f)], 10), new Vector3(x, -0.67f, -0.12f), c);
            return thing.ToMesh();
        }

        // Home passes only odd indices, so the remainder is 1 or 3 and wide and tall pictures take
        // turns: 1 and 5 are wide, 3 is tall.
        var picture = index % 4 == 1 ? new Vector2(1.1f, 0.8f) : new Vector2(0.7f, 0.9f);
        var frame = room == HomeRoom.Study ? Palette.Yellow.Darker(0.25f) : Palette.Bark;
        thing.Add(Shape.RoundedBox(new Vector3(picture.X, picture.Y, 0.05f), 0.02f, 1), Vector3.Zero, frame)
            .Add(Shape.RoundedBox(new Vector3(picture.X - 0.12f, picture.Y - 0.12f, 0.02f), 0.01f, 1), new Vector3(0, 0, -0.025f), room == HomeRoom.Study ? Palette.Cream : Palette.Sky.Lighter(0.2f));
        if (room == HomeRoom.Study)
        {
            thing.Add(Shape.Sphere(0.2f, 6), new Vector3(-0.1f, 0.05f, -0.035f), Palette.Grass, scale: new Vector3(1.3f, 0.8f, 0.05f))
                .Add(Shape.Sphere(0.12f, 6), new Vector3(0.18f, -0.15f, -0.035f), Palette.Grass, scale: new Vector3(1, 0.7f, 0.05f));
        }
        else
        {
            // Hill and sun are placed from the picture's size so that they suit both formats: the
            // hill's width scale is 2.2 in the wide one and 1.4 in the tall one, and its centre
            // stays 0.16 above the lower edge.
            thing.Add(Shape.Sphere(0.2f, 6), new Vector3(0, -picture.Y / 2 + 0.16f, -0.035f), Palette.Grass, scale: new Vector3(picture.X * 2, 0.5f, 0.05f))
                .Add(Shape.Sphere(0.08f, 6), new Vector3(picture.X / 4, picture.Y / 5, -0.035f), Palette.Yellow, scale: new Vector3(1, 1, 0.1f));
        }

        return thing.ToMesh();
    }
}
