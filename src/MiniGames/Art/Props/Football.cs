/*
 * Merges simple solids into one mesh for the ball and one for the goal. Ball sets its patches on a
 * sphere in the directions of an icosahedron's corners. Goal has its mouth in the plane x = 0, and
 * its net slopes from the crossbar down to the ground at x = depth.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A football and its goal.</summary>
public static class Football
{
    /// <summary>A white ball of <paramref name="radius"/> with twelve dark patches, centred on its origin.</summary>
    public static Mesh Ball(float radius)
    {
        var parts = new MeshMerge().Add(Shape.Sphere(radius, 12), Vector3.Zero, Palette.Snow);
        // With the golden ratio the points below are the twelve corners of a regular icosahedron,
        // so the patches are evenly spread.
        var golden = (1 + MathF.Sqrt(5)) / 2;
        Span<Vector3> corners =
        [
            new(-1, golden, 0), new(1, golden, 0), new(-1, -golden, 0), new(1, -golden, 0),
            new(0, -1, golden), new(0, 1, golden), new(0, -1, -golden), new(0, 1, -golden),
            new(golden, 0, -1), new(golden, 0, 1), new(-golden, 0, -1), new(-golden, 0, 1),
        ];
        foreach (var corner in corners)
        {
            // A centre at 0.93 of the radius plus half the patch's 0.16 thickness puts its outer
            // face at 1.01, just clear of the sphere.
            var at = Vector3.Normalize(corner) * radius * 0.93f;
            var turn = Angles.FromTo(Vector3.UnitY, Vector3.Normalize(corner));
            // The turn comes before the move; the other way round, the turn would swing the
            // patch's offset too.
            parts.AddTransformed(Shape.Cylinder(radius * 0.32f, radius * 0.16f, 5), Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at), Palette.Ink.Lighter(0.1f));
        }

        return parts.ToMesh();
    }

    /// <summary>A goal facing -x: white posts and a crossbar <paramref name="height"/> up, and a net behind them.</summary>
    public static Mesh Goal(float width, float height, float depth)
    {
        var (post, net) = (Palette.Snow, Palette.Snow.Darker(0.12f));
        var parts = new MeshMerge();
        foreach (var z in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            // The last capsule is the hypotenuse of depth and height: for depth 1.5 and height 2
            // it is 2.5 long and tilted about 36.9 degrees.
            parts.Add(Shape.Capsule(0.06f, height, 2, 10), new Vector3(0, height / 2, z), post)
                .Add(Shape.Capsule(0.03f, depth, 1, 6), new Vector3(depth / 2, 0.03f, z), net, euler: new Vector3(0, 0, 90))
                .Add(Shape.Capsule(0.03f, MathF.Sqrt(depth * depth + height * height), 1, 6), new Vector3(depth / 2, height / 2, z), net, euler: new Vector3(0, 0, MathF.Atan2(depth, height) * 180 / MathF.PI));
        }

        parts.Add(Shape.Capsule(0.06f, width + 0.12f, 2, 10), new Vector3(0, height, 0), post, euler: new Vector3(90, 0, 0));
        for (var i = 0; i <= 8; i++)
        {
            var z = -width / 2 + width * i / 8;
            parts.Add(Shape.Capsule(0.012f, MathF.Sqrt(depth * depth + height * height), 1, 4), new Vector3(depth / 2, height / 2, z), net, euler: new Vector3(0, 0, MathF.Atan2(depth, height) * 180 / MathF.PI));
        }

        // Only the strands between the ends are made, so f runs from 1/7 to 6/7; x shrinks as y
        // grows, which keeps them on the slope.
        for (var i = 1; i <= 6; i++)
        {
            var f = i / 7f;
            parts.Add(Shape.Capsule(0.012f, width, 1, 4), new Vector3(depth * (1 - f), height * f, 0), net, euler: new Vector3(90, 0, 0));
        }

        return parts.ToMesh();
    }
}
