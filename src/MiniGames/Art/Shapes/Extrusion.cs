namespace MiniGames.Art.Shapes;

/// <summary>
/// Pushes a 2D outline, convex or not, out along z into a slab whose front and back edges are rounded by a bevel.
/// The faces lie at z = ±depth / 2; the bevel grows inward from the outline, which stays the widest part.
/// </summary>
internal static class Extrusion
{
    public static void Build(MeshData data, ReadOnlySpan<Vector2> outline, float depth, float bevel, int steps)
    {
        var points = Profile.Anticlockwise(outline, closed: true);
        var profile = Profile.Of(points, closed: true);
        var half = MathF.Abs(depth) / 2;
        bevel = Math.Clamp(bevel, 0, half);
        steps = bevel > 0 ? Math.Max(steps, 1) : 0;
        var miters = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            miters[i] = Profile.Miter(points, i);

        var writer = new MeshWriter(data);
        var first = writer.Count;
        var rows = 0;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var step = 0; step <= steps; step++)
            {
                // The back rows run from the face towards the middle, the front ones from the middle to the face.
                var k = side < 0 ? steps - step : step;
                var angle = steps == 0 ? 0 : MathF.PI / 2 * k / steps;
                var (cos, sin) = k == steps && steps > 0 ? (0, 1) : (MathF.Cos(angle), MathF.Sin(angle));
                var inset = bevel * (1 - cos);
                var z = side * (half - bevel + bevel * sin);
                foreach (var point in profile)
                {
                    var at = point.Position - miters[point.Source] * inset;
                    writer.Vertex(
                        new(at, z),
                        new Vector3(point.Normal * cos, side * sin).Normalized(),
                        new(point.Distance / profile[^1].Distance, (z + half) / (2 * half)));
                }

                rows++;
            }
        }

        writer.Grid(first, profile.Count, rows);

        var face = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            face[i] = points[i] - miters[i] * bevel;
        var uv = Profile.Fitting(face);
        Span<int> corners = stackalloc int[face.Length];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var i = 0; i < face.Length; i++)
                corners[i] = writer.Vertex(new(face[i], side * half), new(0, 0, side), uv(face[i]));
            writer.Polygon(corners, face);
        }
    }
}
