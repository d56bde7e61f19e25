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
}
