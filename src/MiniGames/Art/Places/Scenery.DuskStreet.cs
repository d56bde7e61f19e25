/*
 * Builds the dusk street as one scene object from six merged meshes, split so that pieces with the
 * same shadow and lighting settings sit together. DuskStreet fills the ground, house and lamp
 * meshes in loops along x, takes the repeated pieces from House and StreetFence, and attaches the
 * framing last. Windows is a separate pass because the panes are unlit while the walls are lit; it
 * repeats the start, step, end and offsets of the house loop, so the two loops must change
 * together. Colours follow loop counters and the stars a fixed seed, so the street comes out the
 * same on each call.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A quiet street at dusk, seen along +x from behind the origin: a road that runs away from the camera between
    /// pavements, houses with lit windows and picket fences on both sides, street lamps aglow, and a sunset with the
    /// moon at the far end. Its solid ground is at y = 0; the caller adds the collider.
    /// </summary>
    public static SceneObject DuskStreet()
    {
        // The background is the same colour as the top band in Sunset, so the sky carries on above
        // the bands without an edge; change both together.
        var framing = new Framing
        {
            At = new(-4.4f, 2.5f, -2.5f),
            LookAt = new(6, 0.9f, 0.3f),
            FieldOfView = 40,
            SunDirection = Vector3.Normalize(new(-0.6f, -0.7f, 0.4f)),
            PlayMin = new(-0.6f, 0, -1),
            PlayMax = new(12, 2.2f, 1),
            Background = Color.Hex(0x5B4A8C),
        };
        // The strips meet edge to edge: road out to z = ±2.2 with its top at y = 0, pavement to
        // ±3.8 with its top at 0.08, then grass to ±11.8.
        var ground = new MeshMerge()
            .Add(Shape.RoundedBox(new(60, 0.1f, 4.4f), 0.02f, 1), new(18, -0.05f, 0), Palette.Asphalt)
            .Add(Shape.RoundedBox(new(60, 0.16f, 1.6f), 0.04f, 1), new(18, 0, -3), Palette.Pavement.Darker(0.15f))
            .Add(Shape.RoundedBox(new(60, 0.16f, 1.6f), 0.04f, 1), new(18, 0, 3), Palette.Pavement.Darker(0.15f))
            .Add(Shape.Ground(new Vector2(60, 8), 8, 0.04f, seed: 5).Tinted(Palette.GrassDark.Darker(0.2f)), new(18, -0.02f, -7.8f), Color.White)
            .Add(Shape.Ground(new Vector2(60, 8), 8, 0.04f, seed: 6).Tinted(Palette.GrassDark.Darker(0.2f)), new(18, -0.02f, 7.8f), Color.White);
        for (var x = -4f; x < 46; x += 2.4f)
            ground.Add(Shape.RoundedBox(new(1.2f, 0.02f, 0.14f), 0.01f, 1), new(x, 0.005f, 0), Palette.RoadLine.Darker(0.1f));

        var houses = new MeshMerge();
        Color[] walls = [Color.Hex(0xE8B4A0), Color.Hex(0xA8C4E0), Color.Hex(0xE8D9A0), Color.Hex(0xB9D8B0), Color.Hex(0xD4B8E0)];
        var i = 0;
        // Eight steps, x = -2 to 43.5. The row at positive z is shifted by 3.2 and takes the
        // colour two places on, so with five colours a facing pair never matches: step 4 uses
        // walls 4 and 1.
        for (var x = -2f; x < 44; x += 6.5f, i++)
        {
            // House puts its door on its local -z side, so the row at negative z is turned half
            // round to face the road.
            houses.Add(House(walls[i % walls.Length]), new(x, 0, -6.2f), Color.White, euler: new(0, 180, 0))
                .Add(House(walls[(i + 2) % walls.Length]), new(x + 3.2f, 0, 6.2f), Color.White);
            houses.Add(StreetFence(), new(x, 0, -4), Color.White).Add(StreetFence(), new(x + 3.2f, 0, 4), Color.White);
        }

        var lamps = new MeshMerge();
        var glow = new MeshMerge();
        for (var x = 3f; x < 40; x += 8)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Lamps at positive z stand 4 further on, half the step of 8, so the two rows
                // alternate: 3, 7, 11, 15. Arms and bulbs are offset by -side to hang towards the
                // road.
                var at = new Vector3(x + (side > 0 ? 4 : 0), 0, side * 2.6f);
                lamps.Add(Shape.Cylinder(0.06f, 3.2f, 8), at + new Vector3(0, 1.6f, 0), Palette.Rubber)
                    .Add(Shape.RoundedBox(new(0.5f, 0.08f, 0.16f), 0.03f, 1), at + new Vector3(0, 3.2f, -side * 0.2f), Palette.Rubber);
                glow.Add(Shape.Sphere(0.16f, 6), at + new Vector3(0, 3.08f, -side * 0.35f), Palette.Lamp)
                    .Add(Shape.Sphere(0.5f, 6), at + new Vector3(0, 3.05f, -side * 0.35f), Palette.Lamp.Lighter(0.1f), scale: new(1, 0.2f, 1));
            }
        }

        return new SceneObject("Dusk street",
                Solid("Ground", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Houses", houses.ToMesh(), Vector3.Zero, casts: false),
                Solid("Lamps", lamps.ToMesh(), Vector3.Zero),
                Solid("Lights", glow.ToMesh(), Vector3.Zero, casts: false, unlit: true),
                Solid("Windows", Windows(), Vector3.Zero, casts: false, unlit: true),
                Solid("Sunset", Sunset(), new(52, 0, 0), casts: false, unlit: true))
            .With(framing);
    }

    private static Mesh House(Color wall)
    {
        // The roof starts at 2.95, just inside the walls' top at 3, so no gap shows. The roof is
        // about 3.55 high at x = 1.5, and the chimney starts at 3.1, which buries its foot.
        Vector2[] gable = [new(-2.4f, 0), new(2.4f, 0), new(0, 1.6f)];
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(4.2f, 3, 3.2f), 0.06f, 1), new(0, 1.5f, 0), wall)
            .Add(Shape.Extrude(gable, 3.6f, 0.05f, 1), new(0, 2.95f, 0), Color.Hex(0x6A4B6E), euler: new(0, 0, 0))
            .Add(Shape.RoundedBox(new(0.9f, 1.6f, 0.1f), 0.04f, 1), new(-1.2f, 0.8f, -1.62f), wall.Darker(0.35f))
            .Add(Shape.RoundedBox(new(0.4f, 1.4f, 0.4f), 0.04f, 1), new(1.5f, 3.8f, 0.6f), Color.Hex(0x8E5B4A))
            .ToMesh();
    }

    private static Mesh StreetFence()
    {
        var fence = new MeshMerge();
        var picket = Shape.Extrude([new(-0.08f, 0), new(0.08f, 0), new(0.08f, 0.8f), new(0, 0.88f), new(-0.08f, 0.8f)], 0.05f, 0.02f, 1);
        for (var x = -2.2f; x <= 2.2f; x += 0.3f)
            fence.Add(picket, new(x, 0, 0), Picket.Darker(0.2f));
        return fence.Add(Shape.RoundedBox(new(4.6f, 0.08f, 0.05f), 0.02f, 1), new(0, 0.55f, 0.04f), Picket.Darker(0.3f)).ToMesh();
    }

    // The warm lit windows of every house, drawn unlit so that they glow in the dusk.
    private static Mesh Windows()
    {
        var windows = new MeshMerge();
        var lit = Color.Hex(0xFFD98A);
        var i = 0;
        for (var x = -2f; x < 44; x += 6.5f, i++)
        {
            // Each entry holds a house's x and z and the offset of its front wall. A positive
            // offset marks a house that was turned half round, so its window x is negated below to
            // match.
            foreach (var (hx, z, face) in (ReadOnlySpan<(float, float, float)>)[(x, -6.2f, 1.62f), (x + 3.2f, 6.2f, -1.62f)])
            {
                foreach (var (wx, wy) in (ReadOnlySpan<(float, float)>)[(0.6f, 1.1f), (1.4f, 1.1f), (-0.6f, 2.3f), (0.9f, 2.3f)])
                {
                    // The casts drop fractions, so the four windows add 2, 5, 1 and 4 to i. House
                    // 0 has one dark window, house 1 none, house 2 one and house 3 two, and then
                    // the pattern repeats.
                    var dark = (i + (int)(wx * 3) + (int)wy) % 4 == 0;
                    windows.Add(Shape.RoundedBox(new(0.6f, 0.6f, 0.04f), 0.03f, 1), new(hx + (face > 0 ? -wx : wx), wy, z + face), dark ? Color.Hex(0x3A3660) : lit);
                }
            }
        }

        return windows.ToMesh();
    }

    // Bands of an evening sky from orange at the horizon to violet, a low sun, the moon and a few stars.
    private static Mesh Sunset()
    {
        var sky = new MeshMerge();
        Color[] bands = [Color.Hex(0xFFB36B), Color.Hex(0xF58A7A), Color.Hex(0xC7709A), Color.Hex(0x8E64A8), Color.Hex(0x5B4A8C)];
        // Bands are 3.2 tall but only 3 apart, so neighbours overlap by 0.2 and leave no gap.
        for (var b = 0; b < bands.Length; b++)
            sky.Add(Shape.RoundedBox(new(0.2f, 3.2f, 80), 0.05f, 1), new(0, 1.4f + b * 3, 0), bands[b]);
        // The last sphere reaches slightly nearer the camera than the moon and covers part of it,
        // leaving a crescent.
        sky.Add(Shape.Sphere(2.4f, 12), new(-0.5f, 1.6f, 3), Color.Hex(0xFFE08A), scale: new(0.2f, 1, 1))
            .Add(Shape.Sphere(1.1f, 10), new(-0.5f, 12, -9), Palette.Snow, scale: new(0.2f, 1, 1))
            .Add(Shape.Sphere(0.9f, 10), new(-0.6f, 12.3f, -8.5f), Color.Hex(0x8E64A8), scale: new(0.2f, 1, 1));
        var seed = 11u;
        for (var s = 0; s < 24; s++)
        {
            seed = seed * 1103515245 + 12345;
            // Gives y from 8 to 15.99 and z from -20 to 19.99. The first star lands at y = 14.48,
            // z = -4.29.
            var (y, z) = (8 + seed % 800 / 100f, (seed >> 10) % 4000 / 100f - 20);
            sky.Add(Shape.Sphere(0.12f, 3), new(-0.4f, y, z), Palette.Snow);
        }

        return sky.ToMesh();
    }
}
