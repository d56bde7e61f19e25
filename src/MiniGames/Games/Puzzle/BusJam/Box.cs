namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>A turned rectangle on the ground (x, z): a middle, half its sides, and its yaw in degrees.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Half, float Yaw)
{
    /// <summary>The ground direction of a yaw: 0 is +z, 90 is +x.</summary>
    public static Vector2 Forward(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180), MathF.Cos(yaw * MathF.PI / 180));

    private Vector2 Ahead => Forward(Yaw);

    private Vector2 Side => new(Ahead.Y, -Ahead.X);

    /// <summary>Whether every corner lies within a car park of that half width and depth.</summary>
    public bool Within(float halfWidth, float depth)
    {
        foreach (var corner in Corners())
        {
            if (MathF.Abs(corner.X) > halfWidth || corner.Y > 0 || corner.Y < -depth)
                return false;
        }

        return true;
    }

    /// <summary>Whether two boxes share any ground.</summary>
    public bool Overlaps(Box other) =>
        !Separates(Ahead, other) && !Separates(Side, other) && !Separates(other.Ahead, other) && !Separates(other.Side, other);

    /// <summary>The four corners.</summary>
    public Vector2[] Corners()
    {
        var (ahead, side) = (Ahead * Half.Y, Side * Half.X);
        return [Centre + ahead + side, Centre + ahead - side, Centre - ahead - side, Centre - ahead + side];
    }

    private bool Separates(Vector2 axis, Box other)
    {
        var (min, max) = Project(axis);
        var (otherMin, otherMax) = other.Project(axis);
        return max <= otherMin || otherMax <= min;
    }

    private (float Min, float Max) Project(Vector2 axis)
    {
        var middle = Vector2.Dot(Centre, axis);
        var reach = MathF.Abs(Vector2.Dot(Ahead * Half.Y, axis)) + MathF.Abs(Vector2.Dot(Side * Half.X, axis));
        return (middle - reach, middle + reach);
    }
}
