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
    };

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
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Every_builder_makes_finite_corners_with_unit_normals_and_triangles_that_face_their_normals(
        string name, bool closed, bool convex)
    {
        var data = Make(name).Build();

        Assert.NotEmpty(data.Indices);
        Assert.Equal(0, data.Indices.Count % 3);
        Assert.All(data.Indices, index => Assert.InRange(index, 0, data.Vertices.Count - 1));
        Assert.All(data.Vertices, vertex =>
        {
            Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z), $"{vertex.Position}");
            Assert.InRange(vertex.Normal.Length(), 0.999f, 1.001f);
            Assert.True(float.IsFinite(vertex.UV.X + vertex.UV.Y), $"{vertex.UV}");
        });
        Assert.Equal(0, data.MisfacedTriangles());
        if (closed)
        {
            Assert.Equal(0, data.OpenEdges());
            Assert.True(data.Volume() > 0, $"{name} faces inward");
        }

        if (convex)
        {
            var (min, max) = data.Bounds();
            var centre = (min + max) / 2;
            Assert.All(data.Vertices, vertex =>
                Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - centre) >= -1e-4f, $"{name} at {vertex.Position}"));
        }
    }

    [Theory]
    [MemberData(nameof(Builders))]
    public void Equal_parameters_make_equal_keys(string name, bool closed, bool convex)
    {
        _ = (closed, convex);
        Assert.Equal(Make(name).Key, Make(name).Key);
        Assert.Equal(Make(name).Key.GetHashCode(), Make(name).Key.GetHashCode());
    }

    [Fact]
    public void Different_parameters_make_different_keys()
    {
        object[] keys =
        [
            Shape.RoundedBox(Vector3.One, 0.1f).Key, Shape.RoundedBox(Vector3.One, 0.2f).Key,
            Shape.Sphere(0.5f).Key, Shape.Sphere(0.5f, 8).Key, Shape.Cylinder(0.5f, 1).Key,
            Shape.Lathe([new(0, 0), new(1, 0), new(0, 1)]).Key, Shape.Lathe([new(0, 0), new(1, 0), new(0, 2)]).Key,
        ];

        Assert.Equal(keys.Length, keys.Distinct().Count());
    }

    [Theory]
    [InlineData("sharp box", 2)]
    [InlineData("sphere", 4 / 3f * MathF.PI * 0.343f)]
    [InlineData("cylinder", MathF.PI * 0.25f * 0.4f)]
    [InlineData("cone", MathF.PI * 0.25f * 1.2f / 3)]
    [InlineData("torus", 2 * MathF.PI * MathF.PI * 0.8f * 0.04f)]
    [InlineData("torus arc", 2 * MathF.PI * MathF.PI * 0.8f * 0.04f * 135 / 360)]
    public void Round_shapes_enclose_nearly_the_volume_of_the_solid_they_stand_for(string name, float volume) =>
        Assert.InRange(Make(name).Build().Volume(), volume * 0.93f, volume * 1.01f);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    public void A_rounded_box_fills_its_size_whatever_the_radius(float radius)
    {
        var (min, max) = Shape.RoundedBox(new(2, 1, 3), radius).Build().Bounds();

        Assert.Equal(new Vector3(-1, -0.5f, -1.5f), min, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(1, 0.5f, 1.5f), max, new Vector3Comparer(1e-4f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
