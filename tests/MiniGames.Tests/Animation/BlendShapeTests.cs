/*
 * Checks that weighted shapes move a mesh's vertices, first by setting weights directly and then
 * through an animator on a headless host. Both tests use the triangle from Bow, whose third vertex
 * is the only one the shapes move. The mesh's version number stands for a request to build it
 * again, so it must hold still once the weights do.
 */
namespace MiniGames.Tests.Animation;

public sealed class BlendShapeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Weights are percentages of a shape's offset: Draw adds 0.5 to the tip's height of 1, so 50
    /// gives 1.25 and 100 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(100, 0, 1.5f)]
    [InlineData(50, 0, 1.25f)]
    [InlineData(100, 100, 1.5f)]
    public void Weights_blend_each_shape_onto_the_base(float drawn, float flattened, float tipY)
    {
        var shapes = new BlendShapes { Shapes = Bow() };
        shapes["Draw"] = drawn;
        shapes["Flat"] = flattened;

        var mesh = shapes.Mesh.Build();

        // The expected Z covers only Flat weights of 0 and 100; a case in between needs its own
        // value.
        Assert.Equal(new Vector3(0, tipY, flattened == 100 ? 0 : 1), mesh.Vertices[2].Position);
        Assert.Equal(Vector3.Zero, mesh.Vertices[0].Position);
        Assert.Equal([0, 1, 2], mesh.Indices);
    }

    [Fact]
    public void An_animator_drives_a_weight_and_the_mesh_asks_to_be_built_again_only_when_it_changes()
    {
        var shapes = new BlendShapes { Shapes = Bow() };
        var bow = new SceneObject("Bow").With(shapes, new MeshRenderer { Mesh = shapes.Mesh });
        var clip = new AnimationClip("Pull", 1).Linear().BlendShape("Bow", "Draw", (0, 0), (1, 100));
        Scene.Add(new SceneObject("Crossbow", bow)).Add(new Animator().State("Pull", clip));
        _host.FrameTime = 0.25f;

        _host.Step(2);
        Assert.Equal(50, shapes["Draw"], 3);

        // Four frames of 0.25 reach the clip's end at weight 100; the three after it only hold
        // that weight.
        _host.Step(2);
        var version = shapes.Mesh.Version;
        _host.Step(3);

        Assert.Equal(100, shapes["Draw"]);
        Assert.Equal(version, shapes.Mesh.Version);
        // A shape needs one offset per vertex; here there is one for a mesh with none.
        Assert.Throws<ArgumentException>(() => new BlendShapeMesh(new MeshData()).Add(new BlendShape("Odd", [Vector3.One])));
    }

    private static BlendShapeMesh Bow()
    {
        var data = new MeshData();
        data.Vertices.AddRange([
            new Vertex(Vector3.Zero, Vector3.UnitZ, default, 0),
            new Vertex(Vector3.UnitX, Vector3.UnitZ, default, 0),
            new Vertex(new Vector3(0, 1, 1), Vector3.UnitZ, default, 0),
        ]);
        data.Indices.AddRange([0, 1, 2]);
        return new BlendShapeMesh(data)
            .Add(new BlendShape("Draw", [Vector3.Zero, Vector3.Zero, new Vector3(0, 0.5f, 0)]))
            .Add(new BlendShape("Flat", [Vector3.Zero, Vector3.Zero, new Vector3(0, 0, -1)]));
    }
}
