using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Toy roads lying on the ground along a row of points: asphalt between pale kerbs, a dashed line down the middle.</summary>
public static class Roads
{
    /// <summary>The width of a road's asphalt.</summary>
    public const float Width = 1.15f;

    private const float Kerb = 0.14f;
    private const float Flat = 0.05f;
    private const float DashEvery = 0.7f;

    /// <summary>
    /// A road through <paramref name="points"/>, a few tenths of a unit apart; a <paramref name="loop"/> joins the
    /// last to the first. Its surface is just above y = 0.
    /// </summary>
    public static Mesh Along(ReadOnlySpan<Vector3> points, bool loop, float width = Width)
    {
        var road = new MeshMerge()
            .Add(Shape.Tube(points, width / 2 + Kerb, 10, 0.2f, loop), new(0, 0.005f, 0), Palette.Pavement, scale: new(1, Flat / (width + 2 * Kerb), 1))
            .Add(Shape.Tube(points, width / 2, 10, 0.2f, loop), new(0, 0.02f, 0), Palette.Asphalt, scale: new(1, Flat / width, 1));
        var dash = Shape.RoundedBox(new(0.07f, 0.01f, 0.3f), 0.02f, 1);
        var along = 0f;
        var next = DashEvery / 2;
        var count = loop ? points.Length : points.Length - 1;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var leg = Vector3.Distance(from, to);
            while (next < along + leg && leg > 0)
            {
                var at = Vector3.Lerp(from, to, (next - along) / leg);
                var heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180 / MathF.PI;
                road.Add(dash, at with { Y = 0.05f }, Palette.RoadLine, new(0, heading, 0));
                next += DashEvery;
            }

            along += leg;
        }

        return road.ToMesh();
    }
}
