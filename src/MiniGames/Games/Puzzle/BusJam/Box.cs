using System.Runtime.CompilerServices;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// A turned rectangle on the ground (x, z): a middle, half its sides, and its yaw in degrees. Its axes are worked out
/// once, as the car park's layout tests thousands of pairs of boxes.
/// </summary>
public readonly struct Box
{
    private readonly Vector2 _ahead;
    private readonly Vector2 _side;
    private readonly Vector2 _along;
    private readonly Vector2 _across;

    public Box(Vector2 centre, Vector2 half, float yaw)
    {
        (Centre, Half, Yaw) = (centre, half, yaw);
        _ahead = Forward(yaw);
        _side = new Vector2(_ahead.Y, -_ahead.X);
        (_along, _across) = (_ahead * half.Y, _side * half.X);
    }

    /// <summary>The middle.</summary>
    public Vector2 Centre { get; }

    /// <summary>Half its width (x) and half its length (y).</summary>
    public Vector2 Half { get; }

    /// <summary>Which way it faces, in degrees: 0 is +z, 90 is +x.</summary>
    public float Yaw { get; }

    /// <summary>The ground direction of a yaw: 0 is +z, 90 is +x.</summary>
    public static Vector2 Forward(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180), MathF.Cos(yaw * MathF.PI / 180));

    /// <summary>Whether every corner lies within a car park of that half width and depth.</summary>
    public bool Within(float halfWidth, float depth) =>
        IsOnLot(Centre + _along + _across, halfWidth, depth) && IsOnLot(Centre + _along - _across, halfWidth, depth) &&
        IsOnLot(Centre - _along - _across, halfWidth, depth) && IsOnLot(Centre - _along + _across, halfWidth, depth);

    /// <summary>Whether two boxes share any ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Overlaps(Box other) =>
        !Separates(_ahead, other) && !Separates(_side, other) && !Separates(other._ahead, other) && !Separates(other._side, other);

    private static bool IsOnLot(Vector2 corner, float halfWidth, float depth) => MathF.Abs(corner.X) <= halfWidth && corner.Y <= 0 && corner.Y >= -depth;

    private bool Separates(Vector2 axis, Box other)
    {
        var (min, max) = Project(axis);
        var (otherMin, otherMax) = other.Project(axis);
        return max <= otherMin || otherMax <= min;
    }

    private (float Min, float Max) Project(Vector2 axis)
    {
        var middle = Vector2.Dot(Centre, axis);
        var reach = MathF.Abs(Vector2.Dot(_along, axis)) + MathF.Abs(Vector2.Dot(_across, axis));
        return (middle - reach, middle + reach);
    }
}
