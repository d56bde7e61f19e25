namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>
/// The control points of each loop, and of the lead-in road that joins it. Every loop starts at its leftmost point
/// heading up the screen (+z) and runs clockwise seen from above; the lead-in comes from the lower left and ends
/// on that first point, heading the same way.
/// </summary>
internal static class RoadShapes
{
    private const int Samples = 24;

    /// <summary>The loop's points, in the ground plane about the origin.</summary>
    public static Vector3[] Loop(RoadShape shape)
    {
        var points = new Vector3[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var angle = MathF.Tau * i / Samples;
            var point = shape switch
            {
                RoadShape.Circle => Round(angle, 2.6f, 2.6f),
                RoadShape.Oval => Round(angle, 2.3f, 3.6f),
                RoadShape.Square => Squircle(angle, 2.5f, 3.2f),
                RoadShape.Triangle => Round(angle, 2.9f, 3.3f) * (1 - 0.17f * MathF.Cos(3 * angle)),
                RoadShape.Bean => Round(angle, 2.6f, 3.5f) * (1 - 0.4f * MathF.Pow(MathF.Max(0, -MathF.Cos(angle)), 3)),
                _ => Eight(angle),
            };
            points[i] = new(point.X, 0, point.Y);
        }

        return points;
    }

    /// <summary>The lead-in's points, from off the screen at the lower left to the loop's first point.</summary>
    public static Vector3[] LeadIn(Vector3 join) =>
        [join + new Vector3(-3.4f, 0, -6.2f), join + new Vector3(-2.1f, 0, -3.6f), join + new Vector3(-0.75f, 0, -1.3f), join];

    // x = −a cos, so that angle 0 is the leftmost point, and z = b sin, so that it heads up from there.
    private static Vector2 Round(float angle, float a, float b) => new(-a * MathF.Cos(angle), b * MathF.Sin(angle));

    private static Vector2 Squircle(float angle, float a, float b)
    {
        var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
        return new(-a * MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.45f), b * MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.45f));
    }

    // A figure of eight standing up the screen: its upper lobe's leftmost point first, then over the top, down through
    // the crossing, round the lower lobe and back up through the crossing.
    private static Vector2 Eight(float angle)
    {
        var t = 3 * MathF.PI / 4 - angle;
        return new(2.7f * 2 * MathF.Sin(t) * MathF.Cos(t), 3.9f * MathF.Sin(t));
    }
}
