/*
 * Checks that merging and tinting meshes keeps their geometry, colours and cache identity right.
 * Parts go through `MeshMerge` and the built result is measured with the `MeshChecks` extensions
 * for open edges, misfaced triangles and volume. The two source shapes are shared by the tests and
 * only read.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Tests.Art;

public sealed class MeshMergeTests
{
    private static readonly Mesh Box = Shape.RoundedBox(new(1, 2, 1), 0.2f, 4);
    private static readonly Mesh Ball = Shape.Sphere(0.5f, 8);

    [Fact]
    public void A_merge_keeps_every_part_with_its_colour_in_its_place()
    {
        var (box, ball) = (Box.Build(), Ball.Build());

        var merged = new MeshMerge()
            .Add(Box, new(3, 0, 0), Palette.Red, new(0, 45, 0))
            .Add(Ball, new(0, 1, 0), Palette.Blue, scale: new(2, 1, 1))
            .ToMesh().Build();

        Assert.Equal(box.Vertices.Count + ball.Vertices.Count, merged.Vertices.Count);
        Assert.Equal(box.Indices.Count + ball.Indices.Count, merged.Indices.Count);
        // Relies on parts being laid out in the order they were added, the box first.
        var (boxPart, ballPart) = (merged.Vertices.Take(box.Vertices.Count), merged.Vertices.Skip(box.Vertices.Count));
        Assert.All(boxPart, vertex => Assert.Equal(Palette.Red.Pack(), vertex.Color));
        Assert.All(ballPart, vertex => Assert.Equal(Palette.Blue.Pack(), vertex.Color));
        // Turned by 45 degrees or not, a 1 by 1 footprint reaches at most half its diagonal, about
        // 0.707, from its centre.
        Assert.All(boxPart, vertex => Assert.InRange(Vector2.Distance(vertex.Position.XZ(), new(3, 0)), 0, 0.71f));
        // A radius of 0.5 stretched by 2 ends at X = 1, and doubled that gives 2.
        Assert.Equal(2, ballPart.Max(vertex => vertex.Position.X) * 2, 1e-3f);
        // Counts alone wouldn't show ball triangles pointing at box vertices; the seams do.
        Assert.Equal(0, merged.OpenEdges());
        Assert.Equal(0, merged.MisfacedTriangles());
    }

    [Fact]
    public void Squashed_and_mirrored_parts_keep_outward_normals_and_faces()
    {
        var squashed = new MeshMerge().Add(Ball, Vector3.Zero, Color.White, new(30, 0, 10), new(3, 0.5f, 1)).ToMesh().Build();
        // A negative scale reverses the winding, so the merge must turn the triangles back or the
        // volume comes out negative.
        var mirrored = new MeshMerge().Add(Box, Vector3.Zero, Color.White, scale: new(-1, 1, 1)).ToMesh().Build();

        foreach (var data in (MeshData[])[squashed, mirrored])
        {
            Assert.Equal(0, data.MisfacedTriangles());
            Assert.True(data.Volume() > 0);
            // Valid because both shapes are convex and centred on the origin, where outward means
            // away from zero.
            Assert.All(data.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        }
    }

    [Fact]
    public void Tints_multiply_and_equal_merges_share_a_key()
    {
        // Tints multiply by channel: (1 * 0.5, 0.5 * 1, 1 * 1).
        var twice = Ball.Tinted(new(1, 0.5f, 1)).Tinted(new(0.5f, 1, 1)).Build();

        Assert.All(twice.Vertices, vertex => Assert.Equal(new Color(0.5f, 0.5f, 1).Pack(), vertex.Color));
        Assert.Equal(Ball.Tinted(Palette.Red).Key, Ball.Tinted(Palette.Red).Key);
        Assert.NotEqual(Ball.Tinted(Palette.Red).Key, Ball.Tinted(Palette.Blue).Key);
        Assert.NotEqual(
            new MeshMerge().Add(Ball, Vector3.Zero, Palette.Red).ToMesh().Key,
            new MeshMerge().Add(Ball, Vector3.UnitX, Palette.Red).ToMesh().Key);
    }
}
