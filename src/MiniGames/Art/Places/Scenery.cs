/*
 * Builds the garden setting and holds the Solid helper that the workshop setting uses too.
 * Backyard merges small parts, made by private builder methods, into three meshes grouped by
 * shadow and lighting, and Solid wraps each in an object with its own renderer and material. Most
 * builders work around a local origin that Backyard moves into place, but the patio, tufts and
 * trees are laid out directly in the garden's coordinates. Scatter and variation come from a fixed
 * seed and from loop counters, so the garden is laid out alike each time it is built.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

/// <summary>
/// Settings that fill the window at every screen shape: ground, backdrop and a few props, each on a root that notes
/// its camera in a <see cref="Framing"/>. Play happens about the origin, facing +z, inside the framing's play space.
/// </summary>
public static partial class Scenery
{
    /// <summary>
    /// A sunny back garden: a lawn with a round stone patio at the origin, a picket fence with flower beds, hedges
    /// and trees behind, a shed on the left, a basket and a bucket on the right, hills and clouds far off.
    /// </summary>
    public static SceneObject Backyard()
    {
        // The camera stands 6.2 behind the origin and looks slightly down, from height 3 to 1.3.
        // The play space starts at the lawn, y = 0, and reaches further ahead of the origin than
        // behind it, 1.6 against 0.3.
        var framing = new Framing
        {
            At = new(0, 3, -6.2f),
            LookAt = new(0, 1.3f, 1.5f),
            FieldOfView = 44,
            SunDirection = Vector3.Normalize(new(0.45f, -1, 0.6f)),
            PlayMin = new(-0.85f, 0, -0.3f),
            PlayMax = new(0.85f, 2.9f, 1.6f),
        };
        // The fixed parts draw as three: the props near play cast shadows, the ground and the backdrop behind the
        // fence take no room in the shadow map, and the clouds are unlit.
        var props = new MeshMerge()
            .Add(Shed(), new(-3.1f, 0, 4.3f), Color.White, euler: new(0, -28, 0))
            .Add(Basket(), new(2.3f, 0, 1.2f), Color.White, euler: new(0, -15, 0))
            .Add(Bucket(), new(-2.2f, 0, 0.6f), Color.White);
        // Parts are layered by z: flower bed 5.1, fence 5.6, hedge 6.7, trees from 8, hills from
        // 34. The lawn, 70 long and centred at 18, runs from -17, behind the camera, to 53, past
        // the middle of the farthest hill at 46.
        var grounds = new MeshMerge()
            .Add(Shape.Ground(new Vector2(70, 70), 24, 0.05f, seed: 3).Tinted(Palette.Grass), new(0, 0, 18), Color.White)
            .Add(Patio(), Vector3.Zero, Color.White)
            .Add(Tufts(), Vector3.Zero, Color.White)
            .Add(Fence(), new(0, 0, 5.6f), Color.White)
            .Add(Flowers(), new(0, 0, 5.1f), Color.White)
            .Add(Hedges(), new(0, 0, 6.7f), Color.White)
            .Add(Trees(), Vector3.Zero, Color.White)
            .Add(Hills(), new(0, 0, 32), Color.White);
        // The grounds and props are merged already in place, so their objects stay at zero; the
        // clouds are built around z = 0 and are carried back to 40 by their object's position.
        return new SceneObject("Backyard",
                Solid("Grounds", grounds.ToMesh(), Vector3.Zero, casts: false),
                Solid("Props", props.ToMesh(), Vector3.Zero),
                Solid("Clouds", Clouds(), new(0, 0, 40), casts: false, unlit: true))
            .With(framing);
    }

    // Beyond this far to either side of the patio, a part is out of view on every screen shape but the widest.
    private const float Flank = 5;

    /// <summary>
    /// Shared by the fence and the shed's trim, so that the two match.
    /// </summary>
    private static Color Picket => Color.Hex(0xF7F1E4);

    /// <summary>Rings for a round part at <paramref name="x"/>: as asked in view, two thirds out on the flanks.</summary>
    private static int Rings(float x, int inView) => MathF.Abs(x) > Flank ? Math.Max(3, inView * 2 / 3) : inView;

    /// <summary>
    /// One mesh gets one renderer and one new material, so parts that differ in lighting or shadows
    /// need a Solid each. Shadows are on and lighting applies unless the caller says otherwise.
    /// </summary>
    private static SceneObject Solid(string name, Mesh mesh, Vector3 at, bool casts = true, bool unlit = false) =>
        new SceneObject(name).At(at)
            .With(new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.15f, Unlit = unlit }, CastsShadow = casts });

    /// <summary>
    /// The patio's middle is at z = 0.1, not at the origin, so the base, the rings and the centre
    /// stone all add 0.1. The stones' tops reach 0.07 and the base's 0.05, which leaves the stones
    /// standing 0.02 proud.
    /// </summary>
    private static Mesh Patio()
    {
        var stone = Color.Hex(0xE8CFA4);
        var patio = new MeshMerge()
            .Add(Shape.RoundedCylinder(1.25f, 0.06f, 0.03f, 40, steps: 2), new Vector3(0, 0.02f, 0.1f), Color.Hex(0xB98F68));
        for (var ring = 0; ring < 2; ring++)
        {
            // The inner ring has 5 stones at radius 0.45, the outer 11 at 0.95. The outer stones
            // reach at most 0.95 + 0.22 = 1.17, inside the base's 1.25.
            var (radius, count) = (0.45f + ring * 0.5f, 5 + ring * 6);
            for (var i = 0; i < count; i++)
            {
                // The half step applies to the outer ring alone, turning it by 360 * 0.5 / 11,
                // about 16 degrees, so that its joints don't line up with the inner ring's. The
                // direction is flat, and its Y becomes z on the ground.
                var at = Angles.Direction(360f * (i + 0.5f * ring) / count) * radius;
                patio.Add(Shape.RoundedCylinder(0.2f, 0.05f, 0.02f, 12, steps: 1), new Vector3(at.X, 0.045f, at.Y + 0.1f), stone, scale: new Vector3(1.1f, 1, 0.9f));
            }
        }

        patio.Add(Shape.RoundedCylinder(0.24f, 0.05f, 0.02f, 14, steps: 1), new Vector3(0, 0.045f, 0.1f), stone);
        // The path leads from z 1.9 to 4.7 while x drifts from 0.5 to 0.02. Its stones stay within
        // 1 of the middle in x, the strip that Tufts leaves clear.
        for (var i = 0; i < 5; i++)
            patio.Add(Shape.RoundedCylinder(0.26f, 0.05f, 0.02f, 14, steps: 1), new Vector3(0.5f - i * 0.12f, 0.025f, 1.9f + i * 0.7f), stone, scale: new Vector3(1.2f, 1, 0.8f));
        return patio.ToMesh();
    }

    /// <summary>Tufts of longer grass and a few daisies over the lawn, kept off the patio and the path.</summary>
    private static Mesh Tufts()
    {
        var tufts = new MeshMerge();
        var blade = Shape.Cone(0.035f, 0.2f, 4);
        // The seed must not be zero: shifts and exclusive-ors of zero give zero again, and each
        // tuft would land on the same spot. Another seed gives another layout.
        var state = 7u;
        for (var i = 0; i < 90; i++)
        {
            // X is drawn before z, two numbers for each try, even for a spot that is then skipped.
            // Changing the clear area below therefore leaves the remaining tufts where they were,
            // whereas an extra draw would move the later ones.
            var at = new Vector3(Next() * 12 - 6, 0, Next() * 7.5f - 2.6f);
            // The circle has the patio's centre and 0.2 more than its radius of 1.25; the strip
            // covers the path. Skipped spots are not tried again, so 90 is an upper limit.
            if (new Vector2(at.X, at.Z - 0.1f).Length() < 1.45f || (MathF.Abs(at.X) < 1 && at.Z > 1))
                continue;
            var colour = i % 3 == 0 ? Palette.GrassDark : Palette.Grass.Darker(0.08f);
            // The three blades fan out: a lean of 18 degrees also shifts the blade 0.036 to the
            // side. Turning by i * 40 keeps neighbours in the loop from looking alike.
            foreach (var lean in (ReadOnlySpan<float>)[-18, 0, 18])
                tufts.Add(blade, at + new Vector3(lean * 0.002f, 0.09f, 0), colour, euler: new Vector3(0, i * 40, lean));
            if (i % 7 == 0)
            {
                tufts.Add(Shape.Sphere(0.05f, 4), at + new Vector3(0.08f, 0.03f, 0), Palette.Snow, scale: new Vector3(1, 0.35f, 1))
                    .Add(Shape.Sphere(0.02f, 3), at + new Vector3(0.08f, 0.05f, 0), Palette.Yellow);
            }
        }

        return tufts.ToMesh();

        // Steps a 32-bit xorshift generator and scales the result to a number above 0 and up to 1.
        // It changes the captured state, so the order of calls decides the layout.
        float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue;
        }
    }

    private static Mesh Fence()
    {
        var fence = new MeshMerge();
        var picket = Shape.Extrude([new(-0.11f, 0), new(0.11f, 0), new(0.11f, 1.05f), new(0, 1.15f), new(-0.11f, 1.05f)], 0.07f, 0.025f, 1);
        // Pickets 0.22 wide on a step of 0.34 leave gaps of 0.12. The last one stands near 8.68,
        // since the next step would pass 9.
        for (var x = -9f; x <= 9f; x += 0.34f)
            fence.Add(picket, new Vector3(x, 0, 0), Picket);

        // The rails sit at z = 0.07, on the side of the pickets away from the camera.
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.82f])
            fence.Add(Shape.RoundedBox(new Vector3(18.4f, 0.11f, 0.06f), 0.03f, 2), new Vector3(0, y, 0.07f), Picket.Darker(0.08f));
        return fence.ToMesh();
    }

    private static Mesh Flowers()
    {
        var bed = new MeshMerge().Add(Shape.RoundedBox(new Vector3(18, 0.12f, 0.7f), 0.06f, 2), new Vector3(0, 0.03f, 0), Color.Hex(0x9A6B4C));
        Color[] petals = [Color.Hex(0xFFB3CF), Color.Hex(0xFFF1A8), Palette.Snow, Color.Hex(0xC9B6FF)];
        var i = 0;
        for (var x = -8.6f; x <= 8.6f; x += 0.43f, i++)
        {
            var z = (i % 2 == 0 ? -0.12f : 0.14f);
            // A remainder stands in for chance: as i grows, i * 37 % 5 gives 0, 2, 4, 1, 3 and
            // repeats, so heights go 0.28, 0.38, 0.48, 0.33, 0.43.
            var height = 0.28f + (i * 37 % 5) * 0.05f;
            // On the flanks Rings lowers 5 to 3, and 4 to 2, which its floor then raises to 3.
            bed.Add(Shape.Sphere(0.16f, Rings(x, 5)), new Vector3(x + 0.2f, 0.12f, z), Palette.GrassDark, scale: new Vector3(1.2f, 0.8f, 1))
                .Add(Shape.Capsule(0.015f, height, 1, 4), new Vector3(x, height / 2 + 0.05f, z), Palette.GrassDark)
                .Add(Shape.Sphere(0.075f, Rings(x, 4)), new Vector3(x, height + 0.08f, z), petals[i % petals.Length], scale: new Vector3(1, 0.75f, 1))
                .Add(Shape.Sphere(0.03f, 2), new Vector3(x, height + 0.1f, z - 0.05f), Palette.Yellow);
        }

        return bed.ToMesh();
    }

    private static Mesh Hedges()
    {
        var hedge = new MeshMerge();
        var i = 0;
        for (var x = -11f; x <= 11f; x += 0.9f, i++)
        {
            // Gives 0, 4, 1, 5, 2, 6, 3 and repeats, so the hedge's top is uneven by up to 0.36.
            // Balls 1.5 wide on a step of 0.9 overlap and leave no holes.
            var lift = (i * 53 % 7) * 0.06f;
            hedge.Add(Shape.Sphere(0.75f, Rings(x, 8)), new Vector3(x, 1.05f + lift, 0), i % 2 == 0 ? Palette.GrassDark : Palette.Leaf, scale: new Vector3(1, 0.95f, 0.8f));
        }

        // The box reaches from just under the lawn to 1.15 and fills the space between and below
        // the balls, which come down only to about 0.34.
        return hedge.Add(Shape.RoundedBox(new Vector3(23, 1.2f, 1.1f), 0.4f), new Vector3(0, 0.55f, 0), Palette.GrassDark).ToMesh();
    }

    private static Mesh Trees()
    {
        var trees = new MeshMerge();
        // Each entry is x, z and size. Heights and sideways offsets scale with size, so a tree
        // keeps its shape. Rings looks at x alone: the tree at 4.4 keeps 14 rings for its crown,
        // while the one at 7.5 gets 14 * 2 / 3 = 9.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-4.6f, 8, 1.25f), (4.4f, 8.8f, 1.35f), (-1.3f, 10.5f, 1.1f), (1.9f, 12, 1.05f), (7.5f, 9, 1.2f), (-8, 10, 1.3f)])
        {
            var at = new Vector3(x, 0, z);
            trees.Add(Shape.Capsule(0.2f * size, 2.6f * size, 1, 8), at + new Vector3(0, 1.2f * size, 0), Palette.Bark)
                .Add(Shape.Sphere(1.15f * size, Rings(x, 14)), at + new Vector3(0, 3.1f * size, 0), Palette.Leaf)
                .Add(Shape.Sphere(0.8f * size, Rings(x, 10)), at + new Vector3(-0.75f * size, 2.6f * size, -0.2f), Palette.Leaf.Lighter(0.1f))
                .Add(Shape.Sphere(0.75f * size, Rings(x, 10)), at + new Vector3(0.8f * size, 2.7f * size, -0.1f), Palette.GrassDark)
                .Add(Shape.Sphere(0.6f * size, Rings(x, 8)), at + new Vector3(0.2f * size, 3.9f * size, -0.3f), Palette.Leaf.Lighter(0.18f));
        }

        return trees.ToMesh();
    }

    /// <summary>
    /// The front faces -z, towards the camera. Door and window are centred on the wall's face at
    /// -0.9, half sunk into it. The roof starts at 1.88, just below the wall's top at 1.9, so that
    /// no gap shows, and overhangs by 0.2 on either side.
    /// </summary>
    private static Mesh Shed()
    {
        var (wall, trim, roof) = (Color.Hex(0x8DB8D8), Picket, Color.Hex(0xB5584A));
        Vector2[] gable = [new(-1.3f, 0), new(1.3f, 0), new(0, 0.85f)];
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(2.2f, 1.9f, 1.8f), 0.06f, 2), new Vector3(0, 0.95f, 0), wall)
            .Add(Shape.Extrude(gable, 2.1f, 0.06f, 2), new Vector3(0, 1.88f, 0), roof)
            .Add(Shape.Extrude([new(-1.1f, 0), new(1.1f, 0), new(0, 0.72f)], 1.78f, 0.02f, 1), new Vector3(0, 1.88f, 0), wall)
            .Add(Shape.RoundedBox(new Vector3(0.75f, 1.35f, 0.08f), 0.04f, 2), new Vector3(0.45f, 0.7f, -0.9f), wall.Darker(0.2f))
            .Add(Shape.Sphere(0.045f, 4), new Vector3(0.2f, 0.72f, -0.96f), Palette.Yellow)
            .Add(Shape.RoundedBox(new Vector3(0.55f, 0.5f, 0.06f), 0.04f, 2), new Vector3(-0.5f, 1.2f, -0.9f), Palette.Glass.Lighter(0.35f))
            .Add(Shape.RoundedBox(new Vector3(0.66f, 0.07f, 0.12f), 0.03f, 2), new Vector3(-0.5f, 0.93f, -0.92f), trim)
            .Add(Shape.RoundedBox(new Vector3(2.25f, 0.1f, 1.85f), 0.04f, 2), new Vector3(0, 0.05f, 0), trim)
            .ToMesh();
    }

    private static Mesh Basket()
    {
        var wicker = Color.Hex(0xD9A866);
        // The outline goes from the axis along the bottom, up the outside, over the rim and down
        // the inside back to the axis, so the turned shell has real thickness and a floor 0.06
        // thick. Shell, rim and bands share the same stretch of 1.3 in x; change it in all of them
        // together.
        Vector2[] shell = [new(0, 0), new(0.42f, 0), new(0.5f, 0.42f), new(0.46f, 0.42f), new(0.38f, 0.06f), new(0, 0.06f)];
        var basket = new MeshMerge()
            .Add(Shape.Lathe(shell, 20), Vector3.Zero, wicker, scale: new Vector3(1.3f, 1, 1))
            .Add(Shape.Torus(0.49f, 0.04f, 20, 6), new Vector3(0, 0.42f, 0), wicker.Darker(0.15f), scale: new Vector3(1.3f, 1, 1))
            .Add(Shape.Sphere(0.36f, 7), new Vector3(0.1f, 0.38f, 0), Palette.Snow, scale: new Vector3(1.4f, 0.45f, 1))
            .Add(Shape.Sphere(0.25f, 6), new Vector3(-0.25f, 0.45f, 0.05f), Color.Hex(0xFFC1D6), scale: new Vector3(1.2f, 0.45f, 1));
        // The bands widen by 0.02 for each 0.1 of height, close to the shell's own flare of 0.08
        // over 0.42.
        for (var i = 1; i <= 3; i++)
            basket.Add(Shape.Torus(0.44f + 0.02f * i, 0.018f, 20, 4), new Vector3(0, 0.1f * i, 0), wicker.Darker(0.12f), scale: new Vector3(1.3f, 1, 1));
        return basket.ToMesh();
    }

    private static Mesh Bucket()
    {
        // Turned about the axis like the basket's shell. At the water's height of 0.34 the inside
        // is about 0.21 wide from the axis, which leaves room for the water's radius of 0.2, and
        // its top stays below the rim at 0.4.
        Vector2[] tin = [new(0, 0), new(0.19f, 0), new(0.25f, 0.4f), new(0.22f, 0.4f), new(0.17f, 0.05f), new(0, 0.05f)];
        return new MeshMerge()
            .Add(Shape.Lathe(tin, 16), Vector3.Zero, Color.Hex(0x7FC8C0))
            .Add(Shape.Torus(0.245f, 0.02f, 16, 4), new Vector3(0, 0.4f, 0), Palette.Metal)
            .Add(Shape.TorusArc(0.24f, 0.012f, 180, 16, 4), new Vector3(0, 0.4f, 0), Palette.Metal, euler: new Vector3(-90, 0, 0))
            .Add(Shape.Sphere(0.2f, 6), new Vector3(0, 0.34f, 0), Palette.Water, scale: new Vector3(1, 0.12f, 1))
            .ToMesh();
    }

    private static Mesh Hills()
    {
        var (near, far) = (Color.Hex(0x9CCF7A), Color.Hex(0xB7D9A4));
        var hills = new MeshMerge();
        // Height is a share of the radius: 14 * 0.5 makes a hill 7 tall. Only the hill at z 14
        // passes the limit of 10 and takes the paler colour, as distant land does. Half depth
        // keeps the domes shallow.
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)[(-18, 6, 14, 0.5f), (8, 8, 16, 0.42f), (24, 2, 12, 0.55f), (-2, 14, 20, 0.45f)])
            hills.Add(Dome(radius), new Vector3(x, 0, z), z > 10 ? far : near, scale: new Vector3(1, height, 0.5f));
        return hills.ToMesh();
    }

    /// <summary>The top half of a ball, for a hill whose lower half would be under the lawn.</summary>
    private static Mesh Dome(float radius) => Shape.Lathe([Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, 0, 90, 8)], 24);

    private static Mesh Clouds()
    {
        var clouds = new MeshMerge();
        // Each cloud is a middle ball with a smaller, lower one on either side. The middle reaches
        // 1.6 * 1.5 = 2.4 sideways, past the centres of the others at 1.8 and -1.9, so the three
        // join into one shape.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-9, 13), (6, 15.5f), (16, 11.5f), (-19, 10)])
        {
            var at = new Vector3(x, y, 0);
            clouds.Add(Shape.Sphere(1.6f, 7), at, Palette.Snow, scale: new Vector3(1.5f, 0.8f, 0.6f))
                .Add(Shape.Sphere(1.3f, 7), at + new Vector3(1.8f, -0.4f, 0.1f), Palette.Snow, scale: new Vector3(1.4f, 0.7f, 0.6f))
                .Add(Shape.Sphere(1.2f, 7), at + new Vector3(-1.9f, -0.5f, 0.1f), Palette.Snow, scale: new Vector3(1.4f, 0.7f, 0.6f));
        }

        return clouds.ToMesh();
    }
}
