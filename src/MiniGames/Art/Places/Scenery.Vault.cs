/*
 * Builds a bank vault from helpers that each return a mesh in local coordinates, which Vault
 * shifts into place and merges into a room and a set of props. The lamps are a separate unlit
 * object, and the glass column is separate because it needs a transparent material. PedestalTop
 * ties the column and its upper gold ring to the height that other code can use for the loot.
 * Openings such as the strongroom and the vent are dark shapes laid over solid surfaces, not
 * holes.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>The height of the vault's pedestal top, on which the loot is stacked.</summary>
    public const float PedestalTop = 0.9f;

    /// <summary>
    /// A bank vault seen from its door: a chequered floor, a marble pedestal in the middle, a glass column with its top at
    /// <see cref="PedestalTop"/>, in which the loot stands, a steel wall behind with the round door of the strongroom standing open, shelves of
    /// gold and notes to the sides, velvet ropes in front, and an open air vent in the ceiling above the pedestal.
    /// </summary>
    public static SceneObject Vault()
    {
        var framing = new Framing
        {
            At = new(0, 3.1f, -7.4f),
            LookAt = new(0, 2.05f, 0),
            FieldOfView = 46,
            SunDirection = Vector3.Normalize(new(0.3f, -1, 0.55f)),
            PlayMin = new(-0.9f, 0, -0.3f),
            PlayMax = new(0.9f, 4.2f, 0.5f),
            Background = Color.Hex(0x3B3F63),
        };
        // The ceiling's shift of 0.6 in z cancels the vent's local -0.6, which puts the vent
        // directly over the pedestal at the origin. Change both together.
        var room = new MeshMerge()
            .Add(VaultFloor(), Vector3.Zero, Color.White)
            .Add(VaultWall(), new(0, 0, 2.4f), Color.White)
            .Add(VaultCeiling(), new(0, 5.0f, 0.6f), Color.White);
        // The shelves mirror each other about x = 0, with equal and opposite turns.
        var props = new MeshMerge()
            .Add(Pedestal(), Vector3.Zero, Color.White)
            .Add(VaultShelf(gold: true), new(-2.7f, 0, 1.4f), Color.White, euler: new(0, -20, 0))
            .Add(VaultShelf(gold: false), new(2.7f, 0, 1.4f), Color.White, euler: new(0, 20, 0))
            .Add(Ropes(), new(0, 0, -1.5f), Color.White);
        // Two profile points at one radius make an open tube. It starts at 0.16, sunk into the
        // foot whose top is 0.18, and ends at PedestalTop - 0.04, inside the gold ring, so both
        // edges are covered.
        return new SceneObject("Vault",
                Solid("Room", room.ToMesh(), Vector3.Zero, casts: false),
                Solid("Props", props.ToMesh(), Vector3.Zero),
                Solid("Lamps", VaultLamps(), Vector3.Zero, casts: false, unlit: true),
                new SceneObject("Glass").With(new MeshRenderer
                {
                    Mesh = Shape.Lathe([new(0.44f, 0.16f), new(0.44f, PedestalTop - 0.04f)], 28),
                    Material = new Material { Color = Color.Hex(0xBFE8FF).Faded(0.28f), Transparent = true, Gloss = 0.9f },
                    CastsShadow = false,
                }))
            .With(framing);
    }

    private static Mesh VaultFloor()
    {
        var (light, dark) = (Color.Hex(0xE9E4F2), Color.Hex(0xB9B3CF));
        var floor = new MeshMerge();
        // Tiles fill x from -8 to 8 and z from -6 to 4, with tops at y = 0, where the props stand.
        for (var x = -8; x < 8; x++)
        {
            // Half offsets centre each 0.98 tile in its unit square, leaving thin joints.
            // Comparing the remainder with 0 keeps the chequer regular across negative
            // coordinates, where an odd sum gives -1.
            for (var z = -6; z < 4; z++)
                floor.Add(Shape.RoundedBox(new(0.98f, 0.1f, 0.98f), 0.02f, 1), new(x + 0.5f, -0.05f, z + 0.5f), (x + z) % 2 == 0 ? light : dark);
        }

        return floor.ToMesh();
    }

    private static Mesh VaultWall()
    {
        var steel = Color.Hex(0x8E95B5);
        var wall = new MeshMerge().Add(Shape.RoundedBox(new(20, 7, 0.3f), 0.05f, 1), new(0, 3.5f, 0.3f), steel.Darker(0.1f));
        // Ten columns and three rows of 1.9 panels on a pitch of 2 cover the 20 wide backing,
        // which shows as darker seams between them.
        for (var x = -9; x <= 9; x += 2)
        {
            for (var y = 0; y < 3; y++)
            {
                // Smaller z is nearer the viewer. The rivets sit a further 0.06 forward, exactly
                // on the panel's front face, so half of each ball shows.
                var at = new Vector3(x, 1 + y * 2, 0.1f);
                wall.Add(Shape.RoundedBox(new(1.9f, 1.9f, 0.12f), 0.08f, 2), at, (x / 2 + y) % 2 == 0 ? steel : steel.Lighter(0.05f));
                foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.8f, -0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (0.8f, 0.8f)])
                    wall.Add(Shape.Sphere(0.05f, 3), at + new Vector3(dx, dy, -0.06f), steel.Lighter(0.2f));
            }
        }

        // The round door of the strongroom, swung open to the left, and the dark room behind it.
        var door = Color.Hex(0xC2C8DE);
        // The dark disc's front at -0.03 lies ahead of the panels' at 0.04, so it covers them and
        // reads as an opening. The surrounding ring overlaps the disc's edge, and the door is a
        // separate thick disc standing forward and turned by 58 degrees.
        wall.Add(Shape.Cylinder(1.35f, 0.1f, 40), new(0, 2.6f, 0.02f), Color.Hex(0x2A2D48), euler: new(90, 0, 0))
            .Add(Shape.Torus(1.42f, 0.12f, 40, 8), new(0, 2.6f, -0.04f), door.Darker(0.1f), euler: new(90, 0, 0))
            .Add(Shape.RoundedCylinder(1.3f, 0.32f, 0.08f, 40, 2), new(-2.1f, 2.6f, -0.9f), door, euler: new(90, 0, 58))
            .Add(Shape.Torus(0.45f, 0.06f, 24, 6), new(-1.93f, 2.6f, -1.2f), Palette.Yellow.Darker(0.1f), euler: new(90, 0, 58));
        // Gold bars stacked on the floor of the strongroom, glimpsed through the door.
        for (var i = 0; i < 5; i++)
            wall.Add(Shape.RoundedBox(new(0.5f, 0.16f, 0.25f), 0.03f, 1), new(-0.9f + i * 0.45f, 1.45f + (i % 2) * 0.16f, 0.15f), Palette.Yellow);
        return wall.ToMesh();
    }

    private static Mesh VaultCeiling()
    {
        // The slab's underside is at local y = 0, which the caller puts at 5.0; whatever should be
        // seen from below must reach under that.
        var ceiling = new MeshMerge().Add(Shape.RoundedBox(new(20, 0.3f, 8), 0.05f, 1), new(0, 0.15f, 1), Color.Hex(0x6E7396));
        // The vent the thief came through, its grille pushed aside.
        ceiling.Add(Shape.RoundedBox(new(1.2f, 0.12f, 1.2f), 0.04f, 2), new(0, -0.02f, -0.6f), Color.Hex(0x1E2036))
            .Add(Shape.RoundedBox(new(1.4f, 0.1f, 0.16f), 0.04f, 2), new(0, -0.06f, -1.25f), Palette.Metal)
            .Add(Shape.RoundedBox(new(1.4f, 0.1f, 0.16f), 0.04f, 2), new(0, -0.06f, 0.05f), Palette.Metal)
            .Add(Shape.RoundedBox(new(1.2f, 0.06f, 1.1f), 0.03f, 1), new(1.25f, -0.1f, -0.5f), Palette.Metal.Darker(0.1f), euler: new(0, 0, -12));
        for (var i = 0; i < 5; i++)
            ceiling.Add(Shape.RoundedBox(new(0.08f, 0.04f, 1f), 0.02f, 1), new(0.8f + i * 0.2f, -0.2f + i * 0.04f, -0.5f), Palette.Metal.Darker(0.3f), euler: new(0, 0, -12));
        return ceiling.ToMesh();
    }

    private static Mesh Pedestal()
    {
        var marble = Color.Hex(0xF4EEF9);
        // This outline makes only the low foot, up to 0.18. Between it and the upper ring there is
        // nothing in this mesh, since Vault supplies the glass.
        Vector2[] foot = [new(0, 0), new(0.62f, 0), new(0.62f, 0.08f), new(0.5f, 0.12f), new(0.5f, 0.18f), new(0, 0.18f)];
        // The upper ring follows PedestalTop and the lower one stays on the foot, so a change of
        // height stretches the column alone.
        return new MeshMerge()
            .Add(Shape.Lathe(foot, 28), Vector3.Zero, marble)
            .Add(Shape.Cylinder(0.43f, 0.02f, 28), new(0, 0.12f, 0), Color.Hex(0x2A2D48))
            .Add(Shape.Torus(0.47f, 0.045f, 28, 5), new(0, PedestalTop - 0.03f, 0), Palette.Yellow.Darker(0.1f))
            .Add(Shape.Torus(0.47f, 0.04f, 28, 5), new(0, 0.19f, 0), Palette.Yellow.Darker(0.1f))
            .ToMesh();
    }

    private static Mesh VaultShelf(bool gold)
    {
        var wood = Palette.Wood.Darker(0.25f);
        var shelf = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.1f, 3, 0.8f), 0.03f, 1), new(-0.8f, 1.5f, 0), wood)
            .Add(Shape.RoundedBox(new(0.1f, 3, 0.8f), 0.03f, 1), new(0.8f, 1.5f, 0), wood);
        for (var level = 0; level < 4; level++)
        {
            // Boards come at 0.3, 1.1, 1.9 and 2.7, all within the 3 tall sides; a fifth level at
            // 3.5 would float above them.
            var y = 0.3f + level * 0.8f;
            shelf.Add(Shape.RoundedBox(new(1.7f, 0.08f, 0.8f), 0.03f, 1), new(0, y, 0), wood.Lighter(0.1f));
            for (var i = 0; i < 4; i++)
            {
                // Items are 0.32 wide on a step of 0.37, which leaves 0.05 between them. The lift
                // of 0.12 clears the board's half thickness of 0.04 and the item's of 0.07.
                var at = new Vector3(-0.55f + i * 0.37f, y + 0.12f, 0);
                if (gold)
                    shelf.Add(Shape.RoundedBox(new(0.32f, 0.14f, 0.2f), 0.03f, 1), at, (i + level) % 2 == 0 ? Palette.Yellow : Palette.Yellow.Darker(0.08f));
                else
                {
                    // The paper band is 0.01 taller and deeper than the notes, so it stands out on
                    // each face instead of sharing a surface with them.
                    shelf.Add(Shape.RoundedBox(new(0.32f, 0.14f, 0.2f), 0.02f, 1), at, Color.Hex(0x7CC576))
                        .Add(Shape.RoundedBox(new(0.07f, 0.15f, 0.21f), 0.01f, 1), at, Palette.Cream);
                }
            }
        }

        return shelf.ToMesh();
    }

    private static Mesh Ropes()
    {
        var ropes = new MeshMerge();
        // The gap between -1.2 and 1.2 has no rope, which keeps the view of the pedestal open.
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, -1.2f, 1.2f, 2.6f])
        {
            ropes.Add(Shape.RoundedCylinder(0.2f, 0.06f, 0.02f, 14, 1), new(x, 0.03f, 0), Palette.Yellow.Darker(0.1f))
                .Add(Shape.Cylinder(0.04f, 0.9f, 10), new(x, 0.45f, 0), Palette.Yellow.Darker(0.1f))
                .Add(Shape.Sphere(0.07f, 5), new(x, 0.92f, 0), Palette.Yellow);
        }

        // The ends must match the post positions above. Each rope sags from 0.85 at the posts to
        // 0.6 midway, at x = -1.9 for the left pair.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-2.6f, -1.2f), (1.2f, 2.6f)])
            ropes.Add(Shape.Tube([new(from, 0.85f, 0), new((from + to) / 2, 0.6f, 0), new(to, 0.85f, 0)], 0.04f, 8, 0.6f), Vector3.Zero, Palette.Red.Darker(0.15f));
        return ropes.ToMesh();
    }

    private static Mesh VaultLamps()
    {
        var lamps = new MeshMerge();
        // Each side gets a lamp at ±3.2 and a smaller red light at 0.55 of that, ±1.76. Both are
        // flattened in z to look mounted on the wall.
        foreach (var x in (ReadOnlySpan<float>)[-3.2f, 3.2f])
        {
            lamps.Add(Shape.Sphere(0.22f, 8), new(x, 4.4f, 2.1f), Palette.Lamp, scale: new(1, 0.6f, 0.5f))
                .Add(Shape.Sphere(0.1f, 5), new(x * 0.55f, 4.6f, 2.15f), Palette.Red.Lighter(0.2f), scale: new(1, 1, 0.5f));
        }

        return lamps.ToMesh();
    }
}
