/*
 * Samples a hole test on a grid and builds boxes from whatever is left solid. Build walks up the
 * board row by row, Spans finds the solid stretches of a row, Same tells whether they match the
 * row below, and Emit adds one box per stretch for a whole run of matching rows, which keeps the
 * box count down.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A flat board standing on its bottom edge at the origin, with a shape cut clean through it.</summary>
public static class CutoutBoard
{
    private const float Row = 0.03f;
    private const float Column = 0.015f;

    /// <summary>
    /// A board of <paramref name="size"/> and <paramref name="depth"/>, facing -z, with the points of its plane where
    /// <paramref name="hole"/> holds cut away, and a rim of <paramref name="rim"/> round its edge.
    /// </summary>
    public static Mesh Build(Vector2 size, float depth, Func<Vector2, bool> hole, Color face, Color rim)
    {
        var board = new MeshMerge();
        var (left, right) = (-size.X / 2, size.X / 2);
        List<(float From, float To)> spans = [], previous = [];
        var runStart = 0f;
        for (var y = 0f; y < size.Y + Row / 2; y += Row)
        {
            // The row is sampled at its middle. A row that starts at or past size.Y gets no spans,
            // which differs from a solid row below and so flushes the last run.
            spans = y < size.Y ? Spans(y + Row / 2, left, right, hole) : [];
            if (y > 0 && !Same(spans, previous))
            {
                // The old spans hold from runStart up to y, so they must go out before runStart
                // moves.
                Emit(board, previous, runStart, y, depth, face);
                runStart = y;
            }

            previous = spans;
        }

        const float edge = 0.09f;
        // The rim lies outside size, along the top and both sides but not the bottom, and stands
        // 0.02 proud of each face.
        board.Add(Shape.RoundedBox(new Vector3(size.X + edge * 2, edge, depth + 0.04f), 0.035f, 2), new Vector3(0, size.Y + edge / 2, 0), rim)
            .Add(Shape.RoundedBox(new Vector3(edge, size.Y + edge, depth + 0.04f), 0.035f, 2), new Vector3(left - edge / 2, size.Y / 2 + edge / 2, 0), rim)
            .Add(Shape.RoundedBox(new Vector3(edge, size.Y + edge, depth + 0.04f), 0.035f, 2), new Vector3(right + edge / 2, size.Y / 2 + edge / 2, 0), rim);
        return board.ToMesh();
    }

    /// <summary>
    /// The hole test gets x measured from the board's middle and y from its bottom edge.
    /// </summary>
    private static List<(float From, float To)> Spans(float y, float left, float right, Func<Vector2, bool> hole)
    {
        List<(float, float)> spans = [];
        float? from = null;
        for (var x = left; x <= right + Column / 2; x += Column)
        {
            var solid = x <= right && !hole(new Vector2(x, y));
            if (solid && from is null)
                from = x;
            else if (!solid && from is { } start)
            {
                spans.Add((start, x));
                from = null;
            }
        }

        // A stretch still open after the last sample ends at the right edge itself.
        if (from is { } last)
            spans.Add((last, right));
        return spans;
    }

    private static bool Same(List<(float From, float To)> a, List<(float From, float To)> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (MathF.Abs(a[i].From - b[i].From) > 0.001f || MathF.Abs(a[i].To - b[i].To) > 0.001f)
                return false;
        }

        return true;
    }

    private static void Emit(MeshMerge board, List<(float From, float To)> spans, float bottom, float top, float depth, Color face)
    {
        foreach (var (from, to) in spans)
        {
            var width = to - from;
            // Drops slivers, such as a stretch that opens on a last sample lying at the right
            // edge.
            if (width < 0.005f)
                continue;
            board.Add(Shape.RoundedBox(new Vector3(width, top - bottom, depth), 0, 1), new Vector3((from + to) / 2, (bottom + top) / 2, 0), face);
        }
    }
}
