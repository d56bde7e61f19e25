/*
 * Draws line and trail renderers through a headless host and checks the geometry that comes out.
 * The constructor puts an orthographic camera at z -10, the line tests build their renderer with
 * the Line helper and set its options before drawing, and the triangles are then read from the
 * first view of the shared draw list. The trail test needs no drawing: it steps frames and asks
 * the renderer for its points.
 */
namespace MiniGames.Tests.Effects;

public sealed class RibbonTests : IDisposable
{
    private const float Width = 0.5f;

    private readonly HeadlessHost _host = new();
    private readonly DrawList _drawn = new();

    public RibbonTests() =>
        Scene.Add(new SceneObject("Camera").At(0, 0, -10).With(new Camera { Orthographic = true }));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Columns are points, round joins, round caps and expected area. A sharp corner leaves length
    /// times width unchanged, because the square it adds outside equals the overlap inside.
    /// Rounding swaps that outer square, Width² / 4, for a quarter disc, π Width² / 16, and two
    /// round caps add one whole disc, π Width² / 4. The last row has two such corners and both
    /// caps, hence 3/8 of π Width².
    /// </summary>
    public static TheoryData<Vector3[], bool, bool, float> Strokes => new()
    {
        // A stroke's area: its length by its width, plus what its round caps and the outside of its corner add.
        { [new(0, 0, 0), new(4, 0, 0)], false, false, 4 * Width },
        { [new(0, 0, 0), new(4, 0, 0)], false, true, 4 * Width + MathF.PI * Width * Width / 4 },
        { [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)], false, false, 4 * Width },
        { [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)], true, false, 4 * Width - Width * Width / 4 + MathF.PI * Width * Width / 16 },
        { [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)], true, true, 6 * Width - Width * Width / 2 + MathF.PI * Width * Width * 3 / 8 },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_line_covers_its_stroke_once_without_gaps_or_overlaps(Vector3[] points, bool round, bool caps, float area)
    {
        var line = Line(points);
        (line.RoundJoins, line.RoundCaps, line.FlatNormal) = (round, caps, -Vector3.UnitZ);
        _host.Run.Draw(_drawn);

        var vertices = _drawn.Views[0].World.Vertices;
        // The tip of a sharp right-angled corner lies half a width out along both legs, 0.25 × √2
        // ≈ 0.354 from the centre line; with round joins nothing may pass 0.25. The last term
        // absorbs float error.
        var reach = Width / 2 * (round ? 1 : MathF.Sqrt(2)) + 1e-4f;
        var covered = 0f;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            // Triangle areas are summed without sign, so an overlap raises the total and a gap
            // lowers it.
            covered += Vector3.Cross(b - a, c - a).Length() / 2;
            Assert.All([a, b, c], corner => Assert.InRange(Distance(corner, points), 0, reach));
        }

        Assert.Equal(area, covered, 0.02f * area);
    }

    [Fact]
    public void A_loop_closes_and_a_moved_point_takes_the_strip_with_it()
    {
        var line = Line([new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)]);
        (line.RoundCaps, line.RoundJoins, line.Loop) = (false, false, true);
        _host.Run.Draw(_drawn);
        // Three segments of two triangles make 18 vertices; without the closing segment there
        // would be 12.
        Assert.Equal(3 * 6, _drawn.Views[0].World.Vertices.Length);

        line.Loop = false;
        // The last segment now runs straight down from (2, 0) to (2, -3). With no loop and no cap
        // the strip ends flush there, so its lowest vertex is at -3; a round cap would reach
        // -3.25.
        line.SetPoint(2, new(2, -3, 0));
        _host.Run.Draw(_drawn);
        var lowest = float.MaxValue;
        foreach (var vertex in _drawn.Views[0].World.Vertices)
            lowest = MathF.Min(lowest, vertex.Position.Y);
        Assert.Equal(-3, lowest, 3);
    }

    [Fact]
    public void A_line_faces_the_camera_and_takes_its_colours_and_widths_along_its_length()
    {
        var line = Line([new(0, 0, 0), new(0, 0, 4)]);
        (line.RoundCaps, line.WidthCurve) = (false, new((0, 1), (1, 0.5f)));
        line.Colors = new Gradient((0, Color.White), (1, Color.Black));
        _host.Run.Draw(_drawn);

        // Seen along z, a line along z would be edge-on; lying across the view it shows its full width.
        foreach (var vertex in _drawn.Views[0].World.Vertices)
        {
            var far = vertex.Position.Z > 2;
            Assert.Equal(far ? Width / 4 : Width / 2, MathF.Abs(vertex.Position.X) + MathF.Abs(vertex.Position.Y), 4);
            Assert.Equal(far ? Color.Black.Pack() : Color.White.Pack(), vertex.Color);
        }
    }

    [Fact]
    public void A_trail_keeps_only_points_younger_than_its_lifetime()
    {
        var mover = Scene.Add(new SceneObject("Mover").With(new TrailRenderer { Lifetime = 0.5f, MinVertexDistance = 0.05f }));
        var trail = mover.Get<TrailRenderer>();

        // The mover advances 0.1 a frame, more than MinVertexDistance, so each frame can lay a
        // point. A lifetime of 0.5 s spans about 30 frames, which leaves points from x ≈ 3 to x =
        // 6, oldest first.
        for (var frame = 1; frame <= 60; frame++)
        {
            mover.Transform.Position = new(frame * 0.1f, 0, 0);
            _host.Step();
        }

        Assert.InRange(trail.PointCount, 29, 31);
        Assert.InRange(trail.GetPoint(0).X, 2.9f, 3.2f);
        Assert.Equal(6, trail.GetPoint(trail.PointCount - 1).X, 4);

        // With no new points the trail only ages: after 0.3 s the oldest is near x 4.8, and after
        // 0.6 s in all even the newest has outlived 0.5 s.
        trail.Emitting = false;
        _host.RunFor(0.3f);
        Assert.InRange(trail.GetPoint(0).X, 4.7f, 5.1f);
        _host.RunFor(0.3f);
        Assert.Equal(0, trail.PointCount);
    }

    private static LineRenderer Line(Vector3[] points)
    {
        var line = new LineRenderer { Width = Width };
        line.SetPoints(points);
        Scene.Add(new SceneObject("Line").With(line));
        return line;
    }

    /// <summary>
    /// Projects the point onto each segment, clamped to its ends, and keeps the smallest distance.
    /// Neighbouring points must differ, since a segment of zero length divides by zero, and a
    /// loop's closing edge is not measured.
    /// </summary>
    private static float Distance(Vector3 point, Vector3[] polyline)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < polyline.Length; i++)
        {
            var (a, b) = (polyline[i - 1], polyline[i]);
            var t = Math.Clamp(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector3.Distance(point, a + (b - a) * t));
        }

        return nearest;
    }
}
