/*
 * Builds a toy town round an empty middle where roads can be laid. ToyTown merges the lawn and
 * pond into a ground mesh that casts no shadow, and the houses, plants and optional park into a
 * second mesh. The helpers each return a coloured mesh about their own origin, and most take a
 * variant number, worked out from a loop index or a position, that picks colours or sizes. Nothing
 * is random here, so the same call gives the same layout.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A toy town seen from above: a lawn, a row of little houses along the back, trees round the edges and
    /// a pond in one corner. Roads are laid over it about the origin, within x ±3 and z ±4; where they leave the
    /// middle free, a <paramref name="fountain"/> park can stand there.
    /// </summary>
    public static SceneObject ToyTown(bool fountain = true)
    {
        var framing = new Framing
        {
            At = new(-0.35f, 19.5f, -9.6f),
            LookAt = new(-0.35f, 0, 0.2f),
            FieldOfView = 42,
            SunDirection = Vector3.Normalize(new(0.4f, -1, 0.55f)),
            PlayMin = new(-3.1f, 0, -4.3f),
            PlayMax = new(3.1f, 0.6f, 4.3f),
            Background = Color.Hex(0x9CCF7A),
        };
        // The pond belongs to the ground, so it shares the lawn's casts: false.
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(40, 40), 20, 0.03f, seed: 5).Tinted(Palette.Grass), new(0, -0.02f, 2), Color.White)
            .Add(TownPond(), new(4.4f, 0, -4.6f), Color.White);
        var props = new MeshMerge();
        // The park covers the origin, so callers whose roads cross the middle should pass false.
        if (fountain)
            props.Add(TownPark(), Vector3.Zero, Color.White);
        for (var i = 0; i < 6; i++)
        {
            // Six houses 2.5 apart centre on x = 0, from -6.25 to 6.25. The widest roof is also
            // 2.5, but neighbours differ in width and so do not touch.
            var x = -6.25f + i * 2.5f;
            // The colour index steps by 3 and wraps, so neighbours differ unless
            // Palette.Play.Count is 1 or 3. TownHouse puts its door on the +z side; the half turn
            // makes it face the camera.
            props.Add(TownHouse(Palette.Play[(i * 3 + 1) % Palette.Play.Count], i), new(x, 0, 6.4f + (i % 2) * 0.35f), Color.White, euler: new(0, 180, 0));
        }

        // The variant comes from x, so moving a tree sideways can change its colour: 4.2 gives 12,
        // even and Palette.Leaf, while 4.5 gives 13 and Palette.GrassDark. All the centres lie
        // outside the road area.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
            [(-4.3f, 3.2f, 1), (4.2f, 2.4f, 1.1f), (-4.6f, -1.4f, 0.9f), (4.5f, -1.8f, 0.95f), (-3.9f, -5.6f, 1), (-6.2f, 1, 1.2f), (6.3f, 0.4f, 1.15f), (2.6f, -6.2f, 0.9f)])
            props.Add(TownTree(size, (int)(x * 3)), new(x, 0, z), Color.White);

        // Hedges and flower beds on the lawn between the roads, the houses and the pond.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(3.7f, 0.9f, 1), (3.9f, -0.5f, 0.8f), (0.6f, -5.5f, 0.9f), (-5.4f, 3.6f, 0.85f)])
            props.Add(TownBush(size, (int)(z * 5)), new(x, 0, z), Color.White);
        // Abs matters here: FlowerBed uses the variant in an array index, and a negative remainder
        // would throw.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.9f, -5.1f), (-5.2f, -3.4f), (5.4f, 3.2f)])
            props.Add(FlowerBed((int)MathF.Abs(x * 7)), new(x, 0, z), Color.White);

        return new SceneObject("Toy town",
                Solid("Ground", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Town", props.ToMesh(), Vector3.Zero))
            .With(framing);
    }

    /// <summary>A round hedge of a few leafy balls.</summary>
    private static Mesh TownBush(float size, int variant)
    {
        // The bit test also works for negative variants: z = -5.5 gives -27, which is odd and
        // takes the lighter green.
        var leaf = (variant & 1) == 0 ? Palette.GrassDark : Palette.GrassDark.Lighter(0.08f);
        // Each ball is flattened to 0.8 and dips slightly below y = 0, so no gap shows between
        // hedge and lawn.
        return new MeshMerge()
            .Add(Shape.Sphere(0.42f * size, 7), new(0, 0.3f * size, 0), leaf, scale: new(1, 0.8f, 1))
            .Add(Shape.Sphere(0.32f * size, 6), new(0.42f * size, 0.22f * size, 0.1f * size), leaf.Lighter(0.1f), scale: new(1, 0.8f, 1))
            .Add(Shape.Sphere(0.3f * size, 6), new(-0.38f * size, 0.2f * size, -0.12f * size), leaf.Lighter(0.05f), scale: new(1, 0.8f, 1))
            .ToMesh();
    }

    /// <summary>A round bed of soil edged with stones and dotted with flowers.</summary>
    private static Mesh FlowerBed(int variant)
    {
        Color[] petals = [Palette.Red, Palette.Yellow, Palette.Snow, Palette.Purple];
        var bed = new MeshMerge()
            .Add(Shape.Torus(0.55f, 0.07f, 20, 4), new(0, 0.05f, 0), Palette.Stone.Lighter(0.15f))
            .Add(Shape.RoundedCylinder(0.52f, 0.06f, 0.02f, 20, 1), new(0, 0.03f, 0), Palette.Bark.Darker(0.1f));
        for (var i = 0; i < 7; i++)
        {
            // The angle is in radians. Steps of 2.4 scatter the flowers unevenly, and the variant
            // turns the whole ring as well as shifting the colours.
            var angle = i * 2.4f + variant;
            // The first flower stands in the centre; the other six share a ring well inside the
            // 0.52 soil.
            var r = i == 0 ? 0 : 0.32f;
            var at = new Vector3(MathF.Cos(angle) * r, 0.12f, MathF.Sin(angle) * r);
            bed.Add(Shape.Capsule(0.02f, 0.1f, 1, 4), at - new Vector3(0, 0.04f, 0), Palette.GrassDark)
                .Add(Shape.Sphere(0.08f, 3), at + new Vector3(0, 0.04f, 0), petals[(i + variant) % petals.Length]);
        }

        return bed.ToMesh();
    }

    /// <summary>A little house facing −z: walls, a gabled roof, a door, windows and a chimney.</summary>
    private static Mesh TownHouse(Color walls, int variant)
    {
        var roof = variant % 2 == 0 ? Color.Hex(0xC4574A) : Color.Hex(0x4A6FA8);
        // Width cycles through 1.8, 2.0 and 2.2 while height alternates between 1.3 and 1.6 in
        // step with the roof colour, so variants 0 to 5 are all different.
        var (width, height) = (1.8f + (variant % 3) * 0.2f, 1.3f + (variant % 2) * 0.3f);
        // The triangle is 0.15 wider than the walls on each side, for eaves; extruding it by 1.7
        // over walls 1.5 deep leaves 0.1 at front and back.
        Vector2[] gable = [new(-width / 2 - 0.15f, 0), new(width / 2 + 0.15f, 0), new(0, 0.9f)];
        var house = new MeshMerge()
            .Add(Shape.RoundedBox(new(width, height, 1.5f), 0.08f, 2), new(0, height / 2, 0), walls.Lighter(0.35f))
            .Add(Shape.Extrude(gable, 1.7f, 0.06f, 2), new(0, height, -0.85f), roof)
            .Add(Shape.RoundedBox(new(0.18f, 0.5f, 0.18f), 0.04f, 1), new(width * 0.25f, height + 0.6f, 0.2f), Palette.Stone)
            .Add(Shape.RoundedBox(new(0.42f, 0.72f, 0.06f), 0.05f, 2), new(-width * 0.2f, 0.36f, 0.76f), walls.Darker(0.25f))
            .Add(Shape.Sphere(0.04f, 3), new(-width * 0.2f + 0.13f, 0.36f, 0.8f), Palette.Yellow)
            .Add(Shape.RoundedBox(new(0.44f, 0.4f, 0.05f), 0.05f, 2), new(width * 0.2f, height * 0.6f, 0.76f), Palette.Glass.Lighter(0.35f))
            .Add(Shape.RoundedBox(new(0.52f, 0.06f, 0.1f), 0.02f, 1), new(width * 0.2f, height * 0.6f - 0.23f, 0.78f), Palette.Snow);
        return house.ToMesh();
    }

    private static Mesh TownTree(float size, int variant)
    {
        var leaf = variant % 2 == 0 ? Palette.Leaf : Palette.GrassDark;
        // The main ball starts at 0.65 of size, below the trunk's top, so trunk and crown join at
        // any positive size.
        return new MeshMerge()
            .Add(Shape.Capsule(0.12f * size, 1.2f * size, 1, 8), new(0, 0.5f * size, 0), Palette.Bark)
            .Add(Shape.Sphere(0.7f * size, 8), new(0, 1.35f * size, 0), leaf)
            .Add(Shape.Sphere(0.45f * size, 7), new(0.4f * size, 1.1f * size, -0.2f), leaf.Lighter(0.12f))
            .Add(Shape.Sphere(0.4f * size, 7), new(-0.35f * size, 1.6f * size, 0.1f), leaf.Lighter(0.2f))
            .ToMesh();
    }

    /// <summary>The park in the middle of the roads: a paler lawn, flower dots and a fountain.</summary>
    private static Mesh TownPark()
    {
        // All parts centre on z = 0.3, so move them together. The water's top at 0.17 is just
        // above the basin's at 0.16; lower, the stone would hide it.
        var park = new MeshMerge()
            .Add(Shape.RoundedCylinder(1.2f, 0.04f, 0.02f, 28, 1), new(0, 0.02f, 0.3f), Palette.Grass.Lighter(0.12f), scale: new(1, 1, 1.4f))
            .Add(Shape.RoundedCylinder(0.5f, 0.16f, 0.05f, 20, 2), new(0, 0.08f, 0.3f), Palette.Stone.Lighter(0.2f))
            .Add(Shape.Cylinder(0.4f, 0.04f, 20), new(0, 0.15f, 0.3f), Palette.Water)
            .Add(Shape.Capsule(0.06f, 0.5f, 1, 8), new(0, 0.3f, 0.3f), Palette.Stone.Lighter(0.2f))
            .Add(Shape.Sphere(0.12f, 6), new(0, 0.56f, 0.3f), Palette.Water.Lighter(0.3f));
        Color[] petals = [Palette.Pink, Palette.Yellow, Palette.Snow, Palette.Orange];
        for (var i = 0; i < 14; i++)
        {
            // The z offset is stretched by 1.4 like the lawn, so the 14 flowers follow its oval
            // edge.
            var at = Angles.Direction(i * 360f / 14) * 0.85f;
            park.Add(Shape.Sphere(0.07f, 3), new(at.X, 0.06f, 0.3f + at.Y * 1.4f), petals[i % petals.Length]);
        }

        return park.ToMesh();
    }

    /// <summary>
    /// The water's top at 0.055 clears the sand's at 0.035, and its smaller radius leaves a sandy
    /// rim. Both need the same 1.2 stretch to keep that rim even.
    /// </summary>
    private static Mesh TownPond() => new MeshMerge()
        .Add(Shape.RoundedCylinder(1.5f, 0.05f, 0.02f, 28, 1), new(0, 0.01f, 0), Palette.Sand, scale: new(1.2f, 1, 1))
        .Add(Shape.Cylinder(1.3f, 0.03f, 28), new(0, 0.04f, 0), Palette.Water, scale: new(1.2f, 1, 1))
        .Add(Shape.Sphere(0.18f, 5), new(0.5f, 0.07f, 0.3f), Palette.Leaf, scale: new(1, 0.2f, 1))
        .Add(Shape.Sphere(0.14f, 5), new(-0.4f, 0.07f, -0.4f), Palette.Leaf, scale: new(1, 0.2f, 1))
        .ToMesh();
}
