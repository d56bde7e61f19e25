namespace MiniGames.Art.Shapes;

/// <summary>Cuts a simple polygon, convex or not, into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>Three places in <paramref name="polygon"/> for each triangle, wound as the polygon runs.</summary>
    public static List<int> Of(ReadOnlySpan<Vector2> polygon)
    {
        List<int> triangles = [];
        List<int> left = [];
        for (var i = 0; i < polygon.Length; i++)
            left.Add(i);
        var turn = Profile.SignedArea(polygon) >= 0 ? 1 : -1;

        while (left.Count > 3)
        {
            var ear = FindEar(polygon, left, turn);
            var n = left.Count;
            triangles.Add(left[(ear - 1 + n) % n]);
            triangles.Add(left[ear]);
            triangles.Add(left[(ear + 1) % n]);
            left.RemoveAt(ear);
        }

        if (left.Count == 3)
            triangles.AddRange(left);
        return triangles;
    }

    private static int FindEar(ReadOnlySpan<Vector2> polygon, List<int> left, int turn)
    {
        var n = left.Count;
        var fallback = -1;
        for (var i = 0; i < n; i++)
        {
            var (a, b, c) = (polygon[left[(i - 1 + n) % n]], polygon[left[i]], polygon[left[(i + 1) % n]]);
            var cross = Cross(b - a, c - b) * turn;
            if (cross <= 0)
                continue;

            fallback = fallback < 0 ? i : fallback;
            var empty = true;
            for (var j = 0; j < n && empty; j++)
            {
                var p = polygon[left[j]];
                if (j != i && j != (i - 1 + n) % n && j != (i + 1) % n && p != a && p != b && p != c)
                    empty = !Inside(p, a, b, c, turn);
            }

            if (empty)
                return i;
        }

        // Only a polygon that crosses itself has no ear; cutting a convex corner still covers it.
        return Math.Max(fallback, 0);
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, int turn) =>
        Cross(b - a, p - a) * turn >= 0 && Cross(c - b, p - b) * turn >= 0 && Cross(a - c, p - c) * turn >= 0;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
