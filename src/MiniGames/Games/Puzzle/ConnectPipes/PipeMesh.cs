using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// One round pipe through cell centres lying in a plane: each corner bent on a curve that reaches half a cell from
/// it, and both ends closed with half balls, all in a single skin, so the pipe shows no join anywhere.
/// </summary>
internal static class PipeMesh
{
    private const int BendSteps = 6;
    private const int CapSteps = 4;

    /// <summary>A pipe along points of the board's plane, raised towards -z, the side the board faces.</summary>
    public static Mesh Of(ReadOnlySpan<Vector3> points, float radius, float reach, int sides = 12)
    {
        Vector3[] path = [.. points];
        return new(new Key(path, radius, reach, sides), data => Build(data, path, radius, reach, sides));
    }

    /// <summary>Equal pipes share their triangles: the same points, thickness and bends.</summary>
    private sealed record Key(Vector3[] Points, float Radius, float Reach, int Sides)
    {
        public bool Equals(Key? other) =>
            other is not null && Radius == other.Radius && Reach == other.Reach && Sides == other.Sides && Points.AsSpan().SequenceEqual(other.Points);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Radius);
            hash.Add(Reach);
            hash.Add(Sides);
            foreach (var point in Points)
                hash.Add(point);
            return hash.ToHashCode();
        }
    }

    private static void Build(MeshData data, Vector3[] path, float radius, float reach, int sides)
    {
        var points = Bent(path, reach);
        if (points.Count < 2)
            return;

        var up = -Vector3.UnitZ;
        var writer = new MeshWriter(data);
        var tangents = new Vector3[points.Count];
        for (var i = 0; i < points.Count; i++)
            tangents[i] = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized();

        // The rings: the start cap from its tip, the length of the pipe, then the end cap to its tip.
        List<(Vector3 Centre, Vector3 Tangent, float Radius, float Lean)> rings = [];
        for (var step = CapSteps; step > 0; step--)
            rings.Add(Cap(points[0], tangents[0], -1, step));
        for (var i = 0; i < points.Count; i++)
            rings.Add((points[i], tangents[i], radius, 0));
        for (var step = 1; step <= CapSteps; step++)
            rings.Add(Cap(points[^1], tangents[^1], 1, step));

        var first = writer.Count;
        writer.Vertex(points[0] - tangents[0] * radius, -tangents[0], Vector2.Zero);
        foreach (var (centre, tangent, ringRadius, lean) in rings)
        {
            var across = Vector3.Cross(tangent, up).Normalized();
            var ringUp = Vector3.Cross(across, tangent);
            for (var side = 0; side < sides; side++)
            {
                var direction = Angles.Direction(360f * side / sides);
                var outward = ringUp * direction.X + across * direction.Y;
                var normal = (outward * MathF.Cos(lean) + tangent * MathF.Sin(lean)).Normalized();
                writer.Vertex(centre + outward * ringRadius, normal, Vector2.Zero);
            }
        }

        var tip = writer.Vertex(points[^1] + tangents[^1] * radius, tangents[^1], Vector2.Zero);
        var ring0 = first + 1;
        for (var side = 0; side < sides; side++)
            writer.Triangle(first, ring0 + side, ring0 + (side + 1) % sides);
        for (var r = 0; r < rings.Count - 1; r++)
        {
            var (a, b) = (ring0 + r * sides, ring0 + (r + 1) * sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                writer.Quad(a + side, a + next, b + next, b + side);
            }
        }

        var last = ring0 + (rings.Count - 1) * sides;
        for (var side = 0; side < sides; side++)
            writer.Triangle(tip, last + side, last + (side + 1) % sides);

        // A ring of the half ball over an end, a step's share of a quarter turn out along the pipe (sign −1 before
        // the start, +1 past the end); its normals lean out as far.
        (Vector3, Vector3, float, float) Cap(Vector3 end, Vector3 tangent, int sign, int step)
        {
            var angle = MathF.PI / 2 * step / (CapSteps + 1);
            return (end + tangent * (sign * radius * MathF.Sin(angle)), tangent, radius * MathF.Cos(angle), sign * angle);
        }
    }

    /// <summary>The path with each corner replaced by a smooth curve reaching up to <paramref name="reach"/> from it.</summary>
    private static List<Vector3> Bent(Vector3[] path, float reach)
    {
        List<Vector3> points = [];
        foreach (var point in path)
        {
            if (points.Count == 0 || Vector3.DistanceSquared(points[^1], point) > 1e-10f)
                points.Add(point);
        }

        if (points.Count < 3)
            return points;

        List<Vector3> bent = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (before, corner, after) = (points[i - 1], points[i], points[i + 1]);
            var (inward, outward) = ((before - corner).Normalized(), (after - corner).Normalized());
            if (Vector3.Dot(inward, outward) < -0.999f)
            {
                bent.Add(corner);
                continue;
            }

            var near = MathF.Min(reach, 0.5f * MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(corner, after)));
            var (from, to) = (corner + inward * near, corner + outward * near);
            for (var step = 0; step <= BendSteps; step++)
            {
                var t = (float)step / BendSteps;
                bent.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * corner + t * t * to);
            }
        }

        bent.Add(points[^1]);
        return bent;
    }
}
