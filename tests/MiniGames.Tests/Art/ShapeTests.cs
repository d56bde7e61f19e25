/*
 * Tests the mesh builders by the geometry they give out rather than by stored results. Builders
 * and Make form a shared table: one names each sample shape and says whether it is closed and
 * convex, the other builds it, and several tests go through them by name. Other tests compare
 * normals, volumes, areas and bounds with values worked out from the ideal solid. Perimeter and
 * ShoelaceArea measure an outline independently of the code that triangulates it.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Tests.Art;

public sealed class ShapeTests
{
    /// <summary>Every builder with a few telling parameters: whether it is closed, and whether it is convex.</summary>
    public static TheoryData<string, bool, bool> Builders() => new()
    {
        { "rounded box", true, true },
        { "sharp box", true, true },
        { "flat rounded box", true, true },
        { "sphere", true, true },
        { "capsule", true, true },
        { "cylinder", true, true },
        { "rounded cylinder", true, true },
        { "cone", true, true },
        { "torus", true, false },
        { "torus arc", true, false },
        { "vase", true, false },
        { "nut", true, false },
        { "star", true, false },
        { "heart", true, false },
        { "sharp sign", true, true },
        { "pipe", true, false },
        { "pipe loop", true, false },
        { "ground", false, false },
    };

    /// <summary>
    /// The names must match those in Builders, and one that is missing here throws, so a row
    /// without a shape fails instead of being skipped. Each call makes a new mesh, which the key
    /// tests rely on.
    /// </summary>
    internal static Mesh Make(string name) => name switch
    {
        "rounded box" => Shape.RoundedBox(new(2, 1, 3), 0.3f),
        "sharp box" => Shape.RoundedBox(new(1, 2, 1), 0),
        "flat rounded box" => Shape.RoundedBox(new(2, 0.2f, 1), 0.1f, 4),
        "sphere" => Shape.Sphere(0.7f),
        "capsule" => Shape.Capsule(0.3f, 1.5f),
        "cylinder" => Shape.Cylinder(0.5f, 0.4f),
        "rounded cylinder" => Shape.RoundedCylinder(0.6f, 0.5f, 0.15f),
        "cone" => Shape.Cone(0.5f, 1.2f),
        "torus" => Shape.Torus(0.8f, 0.2f),
        "torus arc" => Shape.TorusArc(0.8f, 0.2f, 135),
        "vase" => Shape.Lathe([new(0, 0), new(0.4f, 0.1f), new(0.5f, 0.5f), new(0.2f, 0.9f), new(0.25f, 1.2f), new(0, 1.2f)]),
        "nut" => Shape.Nut(),
        "star" => Shape.Extrude(Outlines.Star(), 0.3f, 0.08f),
        "heart" => Shape.Extrude(Outlines.Heart(), 0.4f, 0.1f, 4),
        "sharp sign" => Shape.Extrude(Outlines.RoundedRectangle(new(2, 1), 0), 0.2f, 0),
        "pipe" => Shape.Tube([new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(1, 1, 1), new(0, 1.5f, 2)], 0.15f),
        "pipe loop" => Shape.Tube([new(0, 0, 0), new(2, 0, 0), new(2, 1, 1), new(0, 1, 0)], 0.1f, bend: 0.4f, loop: true),
        "ground" => Shape.Ground(new(10, 6), 12, 0.4f, 3),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Every_builder_makes_a_clean_surface_whose_triangles_and_normals_face_outward(
        string name, bool closed, bool convex)
    {
        var data = Make(name).Build();

        Assert.NotEmpty(data.Indices);
        Assert.Equal(0, data.Indices.Count % 3);
        // An index outside the vertex list would point a triangle at nothing, so the range is
        // checked before the measurements below use the indices.
        Assert.All(data.Indices, index => Assert.InRange(index, 0, data.Vertices.Count - 1));
        Assert.All(data.Vertices, vertex =>
        {
            // One sum covers all three coordinates, since a NaN or an infinity in any of them
            // makes the sum non-finite too.
            Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z), $"{vertex.Position}");
            Assert.InRange(vertex.Normal.Length(), 0.999f, 1.001f);
            Assert.True(vertex.UV.X is >= 0 and <= 1 && vertex.UV.Y is >= 0 and <= 1, $"{name} has UV {vertex.UV}");
        });
        Assert.Equal(0, data.MisfacedTriangles());
        if (closed)
        {
            // A closed surface has no edge that belongs to one triangle alone. The volume is
            // signed, so a surface that is whole but turned inside out would come out negative.
            Assert.Equal(0, data.OpenEdges());
            Assert.True(data.Volume() > 0, $"{name} faces inward");
        }

        if (convex)
        {
            // On a convex solid no normal points back towards the middle. A torus breaks this
            // along its inner side, which is why such shapes are marked as not convex. The small
            // negative bound leaves room for rounding.
            var (min, max) = data.Bounds();
            var centre = (min + max) / 2;
            Assert.All(data.Vertices, vertex =>
                Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - centre) >= -1e-4f, $"{name} at {vertex.Position}"));
        }
    }

    [Fact]
    public void Equal_parameters_make_equal_keys()
    {
        foreach (var row in Builders())
        {
            var name = (string)row[0];
            // The two meshes are built separately, so their keys must be equal by value. The
            // hashes must agree as well, or a lookup by key would miss an equal entry.
            Assert.Equal(Make(name).Key, Make(name).Key);
            Assert.Equal(Make(name).Key.GetHashCode(), Make(name).Key.GetHashCode());
        }
    }

    [Fact]
    public void Smooth_surfaces_carry_the_normals_of_the_solids_they_stand_for()
    {
        var sphere = Shape.Sphere(0.7f).Build();
        var torus = Shape.Torus(0.8f, 0.2f).Build();
        var box = Shape.RoundedBox(new(2, 1, 3), 0.3f).Build();
        // The box is a smaller core with a layer of 0.3 around it: half the size (1, 0.5, 1.5)
        // less the radius gives (0.7, 0.2, 1.2).
        var core = new Vector3(0.7f, 0.2f, 1.2f);

        // Dividing by the radius makes the position a unit vector if the vertex lies on the
        // sphere, so the product checks the direction and also that the vertex isn't too far in.
        Assert.All(sphere.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position / 0.7f) > 0.9999f));
        Assert.All(torus.Vertices, vertex =>
        {
            // The nearest point on the circle that runs through the middle of the tube. The torus
            // lies flat, so Y is dropped before scaling to 0.8, and the normal must point from
            // there to the vertex.
            var ring = new Vector3(vertex.Position.X, 0, vertex.Position.Z).Normalized() * 0.8f;
            Assert.True(Vector3.Dot(vertex.Normal, (vertex.Position - ring) / 0.2f) > 0.9999f);
        });
        Assert.All(box.Vertices, vertex =>
        {
            // Clamping gives the nearest point of the core. The way from it to the vertex is 0.3
            // long and runs along the normal, on faces, edges and corners alike.
            var offset = vertex.Position - Vector3.Clamp(vertex.Position, -core, core);
            Assert.True(Vector3.Dot(vertex.Normal, offset / 0.3f) > 0.9999f, $"{vertex.Position}");
        });
    }

    [Fact]
    public void Different_parameters_make_different_keys()
    {
        // Each group differs in one parameter: the radius of the box, the second argument of the
        // sphere, one coordinate of a lathe point. A key that left any of these out would let two
        // different meshes pass for one.
        object[] keys =
        [
            Shape.RoundedBox(Vector3.One, 0.1f).Key, Shape.RoundedBox(Vector3.One, 0.2f).Key,
            Shape.Sphere(0.5f).Key, Shape.Sphere(0.5f, 8).Key, Shape.Cylinder(0.5f, 1).Key,
            Shape.Lathe([new(0, 0), new(1, 0), new(0, 1)]).Key, Shape.Lathe([new(0, 0), new(1, 0), new(0, 2)]).Key,
        ];

        Assert.Equal(keys.Length, keys.Distinct().Count());
    }

    /// <summary>
    /// The volumes follow from the parameters in Make. For the sphere 0.343 is 0.7 cubed, which
    /// gives about 1.437; for the torus 0.04 is the tube radius 0.2 squared, which gives about
    /// 0.632, and the arc has 135/360 of that. Flat facets cut inside a round surface, so the range
    /// reaches 10% down but just 1% up.
    /// </summary>
    [Theory]
    [InlineData("sharp box", 2)]
    [InlineData("sphere", 4 / 3f * MathF.PI * 0.343f)]
    [InlineData("cylinder", MathF.PI * 0.25f * 0.4f)]
    [InlineData("cone", MathF.PI * 0.25f * 1.2f / 3)]
    [InlineData("torus", 2 * MathF.PI * MathF.PI * 0.8f * 0.04f)]
    [InlineData("torus arc", 2 * MathF.PI * MathF.PI * 0.8f * 0.04f * 135 / 360)]
    public void Round_shapes_enclose_nearly_the_volume_of_the_solid_they_stand_for(string name, float volume) =>
        Assert.InRange(Make(name).Build().Volume(), volume * 0.9f, volume * 1.01f);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    public void A_concave_outline_is_covered_once_by_each_face(float bevel)
    {
        var outline = Outlines.Star(5, 1, 0.4f);
        // The sign of the area depends on which way the outline runs, so it is dropped before
        // comparing.
        var (area, perimeter) = (MathF.Abs(ShoelaceArea(outline)), Perimeter(outline));
        var data = Shape.Extrude(outline, 0.5f, bevel).Build();

        // Picks the flat faces alone: the normals of the sides and the bevel lean away from Z.
        // With a bevel of 0 the bounds below close in on the outline's own area.
        var front = data.AreaAlongZ(vertex => vertex.Normal.Z > 0.999f);
        var back = data.AreaAlongZ(vertex => vertex.Normal.Z < -0.999f);

        // The bevel takes a strip about its own width from along the outline; overlaps would add area instead.
        Assert.InRange(front, area - 1.5f * perimeter * bevel - 1e-4f, area - 0.9f * perimeter * bevel + 1e-4f);
        Assert.Equal(front, back, 1e-4f);
        Assert.Equal(0, data.OpenEdges());
    }

    [Fact]
    public void A_puzzle_piece_outline_with_inlets_is_triangulated_without_overlap()
    {
        // A square with a round knob out of its right side and a round inlet into its top.
        Vector2[] outline =
        [
            new(-1, -1), new(1, -1),
            .. Outlines.Arc(new(1.3f, 0), 0.42f, 225, 495, 16),
            new(1, 1),
            .. Outlines.Arc(new(0, 0.7f), 0.42f, 45, -225, 16),
            new(-1, 1),
        ];
        // The knob runs counter-clockwise from 225 to 495 degrees and so adds area beyond the
        // right side; the inlet runs clockwise from 45 to -225 and takes area away. Both arcs
        // begin and end almost on the side they break, at about 0.3 from its middle, which leaves
        // a narrow neck.
        var area = MathF.Abs(ShoelaceArea(outline));

        var data = Shape.Extrude(outline, 0.3f, 0).Build();

        // Overlapping triangles would make the sum too large and a gap would make it too small, so
        // equal areas mean that the face is covered once.
        Assert.Equal(area, data.AreaAlongZ(vertex => vertex.Normal.Z > 0.999f), 1e-3f);
        Assert.Equal(0, data.OpenEdges());
    }

    [Fact]
    public void Outlines_and_paths_too_short_to_make_a_surface_are_refused_where_they_are_given()
    {
        // The repeated point doesn't count, which leaves two where a face needs three. Build isn't
        // called in any of these cases, so the error has to come from the call that is given the
        // points.
        Assert.Throws<ArgumentException>(() => Shape.Extrude([new(0, 0), new(1, 0), new(1, 0)]));
        Assert.Throws<ArgumentException>(() => Shape.Lathe([new(0, 0), new(0, 0)]));
        Assert.Throws<ArgumentException>(() => Shape.Tube([Vector3.One, Vector3.One]));
        // Two points make a path but can't make a loop, so the same kind of input is refused just
        // because of the flag.
        Assert.Throws<ArgumentException>(() => Shape.Tube([Vector3.Zero, Vector3.One], loop: true));
    }

    [Fact]
    public void Ground_faces_up_and_stays_within_its_bumps()
    {
        var data = Shape.Ground(new(8, 8), 16, 0.3f, 7).Build();
        var (min, max) = data.Bounds();

        // A Y above 0.5 keeps the slope under 60 degrees.
        Assert.All(data.Vertices, vertex => Assert.True(vertex.Normal.Y > 0.5f));
        // Both ranges stop short of 0, so a ground that came out flat would fail as well as one
        // with bumps that are too high.
        Assert.InRange(min.Y, -0.3f, -0.01f);
        Assert.InRange(max.Y, 0.01f, 0.3f);
        // The bumps move vertices up and down but not sideways, so the edge stays at exactly half
        // the size.
        Assert.Equal(new Vector2(-4, -4), new Vector2(min.X, min.Z));
        // Without a bump height the ground is level at 0.
        Assert.Equal(0, Shape.Ground(new(8, 8), 16).Build().Bounds().Max.Y);
    }

    private static float Perimeter(Vector2[] points)
    {
        var sum = 0f;
        // The remainder brings the last point back to the first, so the closing side is counted
        // too.
        for (var i = 0; i < points.Length; i++)
            sum += Vector2.Distance(points[i], points[(i + 1) % points.Length]);
        return sum;
    }

    /// <summary>
    /// Sums the cross products of neighbouring points and halves the result, which holds for
    /// concave outlines too. It is positive for a counter-clockwise outline and negative for a
    /// clockwise one: the unit square from (0, 0) by way of (1, 0) gives (0 + 1 + 1 + 0) / 2 = 1.
    /// </summary>
    private static float ShoelaceArea(Vector2[] points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
            sum += points[i].X * points[(i + 1) % points.Length].Y - points[(i + 1) % points.Length].X * points[i].Y;
        return sum / 2;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    public void A_rounded_box_fills_its_size_whatever_the_radius(float radius)
    {
        // Rounding must cut into the box and not add to it. The radii go from sharp edges up to
        // 0.5, half of the shortest side, where no flat part is left along Y.
        var (min, max) = Shape.RoundedBox(new(2, 1, 3), radius).Build().Bounds();

        Assert.Equal(new Vector3(-1, -0.5f, -1.5f), min, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(1, 0.5f, 1.5f), max, new Vector3Comparer(1e-4f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two vectors within the tolerance count as equal, so they must share a hash, and no hash
        /// of the coordinates could promise that. One constant for all of them does.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
