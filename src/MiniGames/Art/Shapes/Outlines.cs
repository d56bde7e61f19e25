namespace MiniGames.Art.Shapes;

/// <summary>Pieces of 2D outlines: arcs, circles and the profiles that the round shapes are turned from.</summary>
public static class Outlines
{
    /// <summary>Points on a circular arc from one angle to another, anticlockwise from right, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        steps = Math.Max(steps, 1);
        for (var i = 0; i <= steps; i++)
            yield return centre + Angles.Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius;
    }

    /// <summary>A closed circle of <paramref name="steps"/> points.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int steps) =>
        [.. Arc(centre, radius, 0, 360, steps).Take(Math.Max(steps, 3))];

    /// <summary>
    /// The profile of a post: from the axis at the bottom, out and up the side with rims rounded by
    /// <paramref name="bevel"/>, back to the axis at the top. A zero bevel leaves sharp rims.
    /// </summary>
    public static Vector2[] RoundedPost(float radius, float height, float bevel, int steps)
    {
        var (half, round) = (height / 2, Math.Clamp(bevel, 0, MathF.Min(radius, height / 2)));
        List<Vector2> points = [new(0, -half)];
        if (round <= 0)
            points.AddRange([new(radius, -half), new(radius, half)]);
        else
        {
            points.AddRange(Arc(new(radius - round, -half + round), round, 270, 360, steps));
            points.AddRange(Arc(new(radius - round, half - round), round, 0, 90, steps));
        }

        points.Add(new(0, half));
        return [.. points];
    }

    /// <summary>A star of <paramref name="tips"/> points, the first one straight up.</summary>
    public static Vector2[] Star(int tips = 5, float outer = 0.5f, float inner = 0.25f)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = Angles.Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outer : inner);
        return points;
    }

    /// <summary>A heart <paramref name="size"/> tall: two round lobes and straight sides down to its tip.</summary>
    public static Vector2[] Heart(float size = 1, int steps = 16)
    {
        var (lobe, radius, tip) = (new Vector2(0.25f, 0.2f) * size, 0.27f * size, new Vector2(0, -0.5f * size));
        var toTip = tip - lobe;
        var side = Angles.Of(toTip) + MathF.Acos(radius / toTip.Length()) * Angles.ToDegrees;
        var dent = Angles.Of(new Vector2(-lobe.X, MathF.Sqrt(radius * radius - lobe.X * lobe.X)));
        return
        [
            tip,
            .. Arc(lobe, radius, side, dent, steps),
            .. Arc(lobe with { X = -lobe.X }, radius, 180 - dent, 180 - side, steps).Skip(1),
        ];
    }

    /// <summary>A rectangle centred on the origin whose corners are rounded by <paramref name="radius"/>.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 4)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        var inner = half - new Vector2(radius);
        return
        [
            .. Arc(new(inner.X, -inner.Y), radius, 270, 360, steps),
            .. Arc(inner, radius, 0, 90, steps),
            .. Arc(new(-inner.X, inner.Y), radius, 90, 180, steps),
            .. Arc(-inner, radius, 180, 270, steps),
        ];
    }
}
