namespace MiniGames.Art.Shapes;

/// <summary>
/// A round tube swept along a path of points. Corners are bent round, the rings are carried along the path without
/// twisting, and an open tube is closed with flat ends.
/// </summary>
internal static class Tube
{
    private const int BendSteps = 8;

    public static void Build(MeshData data, ReadOnlySpan<Vector3> path, float radius, int sides, float bend, bool loop)
    {
        var points = Bent(path, bend, loop);
        if (loop)
            points.Add(points[0]);

        var count = points.Count;
        var tangents = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var before = i > 0 ? points[i - 1] : loop ? points[^2] : points[i];
            var after = i < count - 1 ? points[i + 1] : loop ? points[1] : points[i];
            tangents[i] = (after - before).Normalized();
        }

        // Each ring's up is the last one's, turned as little as the path turns.
        var ups = new Vector3[count];
        ups[0] = Perpendicular(tangents[0]);
        var lengths = new float[count];
        for (var i = 1; i < count; i++)
        {
            var up = Angles.FromTo(tangents[i - 1], tangents[i]).Turn(ups[i - 1]);
            ups[i] = (up - tangents[i] * Vector3.Dot(up, tangents[i])).Normalized();
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        // Around a loop the carried up comes back turned; spread the difference so the ends meet.
        var twist = loop ? Angles.Signed(ups[^1], ups[0], tangents[0]) : 0;
        var writer = new MeshWriter(data);
        var first = writer.Count;
        for (var i = 0; i < count; i++)
        {
            var up = i == count - 1 && loop ? ups[0] : Angles.About(tangents[i], twist * lengths[i] / lengths[^1]).Turn(ups[i]);
            var across = Vector3.Cross(tangents[i], up);
            for (var side = 0; side <= sides; side++)
            {
                var direction = Angles.Direction(360f * (side % sides) / sides);
                var normal = up * direction.X + across * direction.Y;
                writer.Vertex(points[i] + normal * radius, normal, new((float)side / sides, lengths[i] / lengths[^1]));
            }
        }

        writer.Grid(first, sides + 1, count);
        if (!loop)
        {
            End(writer, first, points[0], -tangents[0], sides);
            End(writer, first + (count - 1) * (sides + 1), points[^1], tangents[^1], sides);
        }
    }

    /// <summary>Throws unless the path has the points to make a tube.</summary>
    public static void Check(ReadOnlySpan<Vector3> path, bool loop)
    {
        if (Bent(path, 0, loop).Count < (loop ? 3 : 2))
            throw new ArgumentException(loop ? "A looped tube needs at least three distinct points." : "A tube needs at least two distinct points.");
    }

    /// <summary>The path with repeated points dropped and each corner replaced by a smooth bend.</summary>
    private static List<Vector3> Bent(ReadOnlySpan<Vector3> path, float bend, bool loop)
    {
        List<Vector3> points = [];
        foreach (var point in path)
        {
            if (points.Count == 0 || Vector3.DistanceSquared(points[^1], point) > 1e-10f)
                points.Add(point);
        }

        if (loop && points.Count > 2 && Vector3.DistanceSquared(points[0], points[^1]) <= 1e-10f)
            points.RemoveAt(points.Count - 1);
        if (points.Count < 3 || bend <= 0)
            return points;

        List<Vector3> bent = [];
        var n = points.Count;
        for (var i = 0; i < n; i++)
        {
            if (!loop && (i == 0 || i == n - 1))
            {
                bent.Add(points[i]);
                continue;
            }

            var (before, corner, after) = (points[(i - 1 + n) % n], points[i], points[(i + 1) % n]);
            var (inward, outward) = ((before - corner).Normalized(), (after - corner).Normalized());
            if (Vector3.Dot(inward, outward) < -0.999f)
            {
                bent.Add(corner);
                continue;
            }

            // A curve from a point on the way in to one on the way out, pulled towards the corner.
            var reach = MathF.Min(bend, 0.45f * MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(corner, after)));
            var (from, to) = (corner + inward * reach, corner + outward * reach);
            for (var step = 0; step <= BendSteps; step++)
            {
                var t = (float)step / BendSteps;
                bent.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * corner + t * t * to);
            }
        }

        return bent;
    }

    private static void End(MeshWriter writer, int ring, Vector3 centre, Vector3 normal, int sides)
    {
        var middle = writer.Vertex(centre, normal, new(0.5f, 0.5f));
        var rim = writer.Count;
        for (var side = 0; side < sides; side++)
            writer.Vertex(writer.Position(ring + side), normal, new Vector2(0.5f) + Angles.Direction(360f * side / sides) / 2);
        for (var side = 0; side < sides; side++)
            writer.Triangle(middle, rim + side, rim + (side + 1) % sides);
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
}
