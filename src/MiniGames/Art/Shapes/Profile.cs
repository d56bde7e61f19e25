namespace MiniGames.Art.Shapes;

/// <summary>
/// The normals of a 2D outline, which faces to the right of the way it runs. A point where it turns more than the
/// crease angle is given twice, once with each side's normal, so the edge stays sharp; elsewhere it is smooth.
/// </summary>
internal static class Profile
{
    public const float Crease = 50;

    /// <summary>Twice the area the outline encloses, positive when it runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum;
    }

    /// <summary>Where a point lies within the box around the outline, from (0, 0) to (1, 1): a flat face's UV.</summary>
    public static Func<Vector2, Vector2> Fitting(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var size = Vector2.Max(max - min, new(1e-6f));
        return point => (point - min) / size;
    }

    /// <summary>The outline without repeated points, running anticlockwise.</summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> points, bool closed)
    {
        List<Vector2> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], point) > 1e-12f)
                kept.Add(point);
        }

        if (closed && kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-12f)
            kept.RemoveAt(kept.Count - 1);
        if (kept.Count < (closed ? 3 : 2))
            throw new ArgumentException("An outline needs at least three distinct points.");

        var result = kept.ToArray();
        if (SignedArea(result) < 0)
            Array.Reverse(result);
        return result;
    }

    /// <summary>The points with their normals; a closed outline ends with its first point again.</summary>
    public static List<ProfilePoint> Of(ReadOnlySpan<Vector2> points, bool closed, float crease = Crease)
    {
        var count = points.Length;
        var limit = MathF.Cos(crease * Angles.ToRadians);
        List<ProfilePoint> result = [];
        var distance = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                distance += Vector2.Distance(points[i - 1], points[i]);

            var hasIn = closed || i > 0;
            var hasOut = closed || i < count - 1;
            var normalIn = hasIn ? Outward(points[(i - 1 + count) % count], points[i]) : default;
            var normalOut = hasOut ? Outward(points[i], points[(i + 1) % count]) : default;
            if (!hasIn || !hasOut)
                result.Add(new(points[i], hasIn ? normalIn : normalOut, distance, i));
            else if (Vector2.Dot(normalIn, normalOut) < limit)
            {
                result.Add(new(points[i], normalIn, distance, i));
                result.Add(new(points[i], normalOut, distance, i));
            }
            else
                result.Add(new(points[i], (normalIn + normalOut).Normalized(), distance, i));
        }

        if (closed)
            result.Add(result[0] with { Distance = distance + Vector2.Distance(points[^1], points[0]) });
        return result;
    }

    /// <summary>
    /// How far out of each point its neighbouring edges lie, moved one unit outward: the corner of an outline grown
    /// by one unit.
    /// </summary>
    public static Vector2 Miter(ReadOnlySpan<Vector2> points, int i)
    {
        var count = points.Length;
        var a = Outward(points[(i - 1 + count) % count], points[i]);
        var b = Outward(points[i], points[(i + 1) % count]);
        return (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.1f);
    }

    private static Vector2 Outward(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized();
        return new(along.Y, -along.X);
    }
}
