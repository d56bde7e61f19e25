namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// Where the loose pieces lie: in rows across the tray below the model, the tallest rows first, each row centred,
/// in an order shuffled by the model. Pieces that would not all fit lie a little smaller, and grow back when taken.
/// </summary>
internal static class DragLayout
{
    /// <summary>The middle of the model's outline.</summary>
    public static readonly Vector3 ModelCentre = new(0, 1.35f, 0);

    /// <summary>The tray's top edge.</summary>
    public const float TrayTop = -0.3f;

    /// <summary>The tray's bottom edge.</summary>
    public const float TrayBottom = -3.5f;

    /// <summary>Half the tray's width, which the narrowest screen still shows.</summary>
    public const float TrayHalfWidth = 1.65f;

    private const float Gap = 0.22f;

    /// <summary>The middle of each piece in the tray, for pieces of the given sizes, and the scale they lie at.</summary>
    public static (Vector2[] At, float Scale) Scatter(IReadOnlyList<Vector2> sizes, int seed)
    {
        var scale = 1f;
        for (; ; scale -= 0.05f)
        {
            var scaled = sizes.Select(size => size * scale).ToArray();
            var (at, bottom) = Pack(scaled, seed);
            if (bottom >= TrayBottom || scale <= 0.5f)
                return (at, scale);
        }
    }

    private static (Vector2[] At, float Bottom) Pack(Vector2[] sizes, int seed)
    {
        var order = new int[sizes.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        var state = (uint)(seed * 7919 + 17);
        for (var i = order.Length - 1; i > 0; i--)
        {
            state = state * 1664525 + 1013904223;
            var j = (int)(state >> 8) % (i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        // Taller pieces first, keeping the shuffle among equals.
        var sorted = order.OrderByDescending(i => sizes[i].Y).ToArray();
        var at = new Vector2[sizes.Length];
        var top = TrayTop - Gap / 2;
        var row = new List<int>();
        var width = 0f;
        foreach (var piece in sorted)
        {
            var needed = width + (row.Count > 0 ? Gap : 0) + sizes[piece].X;
            if (row.Count > 0 && needed > TrayHalfWidth * 2)
            {
                top = PlaceRow(row, width, top, sizes, at);
                (row, width) = ([], 0);
                needed = sizes[piece].X;
            }

            row.Add(piece);
            width = needed;
        }

        if (row.Count > 0)
            top = PlaceRow(row, width, top, sizes, at);
        return (at, top + Gap);
    }

    private static float PlaceRow(List<int> row, float width, float top, IReadOnlyList<Vector2> sizes, Vector2[] at)
    {
        var height = 0f;
        foreach (var piece in row)
            height = MathF.Max(height, sizes[piece].Y);

        var x = -width / 2;
        foreach (var piece in row)
        {
            at[piece] = new Vector2(x + sizes[piece].X / 2, top - height / 2);
            x += sizes[piece].X + Gap;
        }

        return top - height - Gap;
    }
}
