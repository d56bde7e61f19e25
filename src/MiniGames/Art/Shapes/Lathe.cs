/*
 * Sweeps a 2D outline around the y axis into a surface, either smooth or in flat facets. Build
 * first orients the outline and turns it into profile points with normals and distances. The
 * smooth path writes one row of corners per profile point and joins them as a grid, while Facets
 * gives each quad corners of its own. A sweep short of 360 degrees leaves two open ends, which Cap
 * fills with the outline itself.
 */
namespace MiniGames.Art.Shapes;

/// <summary>Turns an outline of (radius, height) points about the y axis.</summary>
internal static class Lathe
{
    /// <summary>How near upright the end of an outline on the axis must face to round off as a pole, not a tip.</summary>
    private const float PoleSlope = 0.85f;

    public static void Build(
        MeshData data, ReadOnlySpan<Vector2> outline, bool closed, int sides, float sweep = 360, bool faceted = false)
    {
        var points = Profile.Anticlockwise(outline, closed);
        var profile = Profile.Of(points, closed);
        var length = profile[^1].Distance;
        var writer = new MeshWriter(data);
        sides = Math.Max(sides, 3);
        sweep = Math.Clamp(sweep, 1, 360);

        // Only an open outline has ends that can meet the axis as poles.
        if (!closed)
        {
            profile[0] = Pole(profile[0]);
            profile[^1] = Pole(profile[^1]);
        }

        if (faceted)
            Facets(writer, profile, sides, sweep, length);
        else
        {
            var first = writer.Count;
            foreach (var point in profile)
            {
                // One corner more than there are sides: in a full turn the last repeats the first
                // one's position but has u = 1 instead of 0, so the texture doesn't run backwards
                // across the final side.
                for (var side = 0; side <= sides; side++)
                {
                    // A full turn ends on exactly the corners it began with, so the seam is closed.
                    var turn = Around(sweep * (sweep < 360 ? side : side % sides) / sides);
                    writer.Vertex(
                        Place(point.Position, turn),
                        Place(point.Normal, turn),
                        new((float)side / sides, length > 0 ? point.Distance / length : 0));
                }
            }

            writer.Grid(first, sides + 1, profile.Count);
        }

        if (sweep < 360)
        {
            // The sweep runs towards rising angles, so the starting cap faces back against it and
            // the other faces onward.
            Cap(writer, points, 0, -1);
            Cap(writer, points, sweep, 1);
        }
    }

    /// <summary>
    /// Snapping a nearly vertical normal to exactly vertical gives all corners around the pole the
    /// same normal. A steeper end, such as a cone's tip, keeps its slanted one.
    /// </summary>
    private static ProfilePoint Pole(ProfilePoint end) =>
        MathF.Abs(end.Position.X) < 1e-6f && MathF.Abs(end.Normal.Y) > PoleSlope
            ? end with { Position = end.Position with { X = 0 }, Normal = new(0, MathF.Sign(end.Normal.Y)) }
            : end;

    private static void Facets(MeshWriter writer, List<ProfilePoint> profile, int sides, float sweep, float length)
    {
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Around(sweep * side / sides), Around(sweep * (side + 1) / sides));
            var middle = Around(sweep * (side + 0.5f) / sides);
            for (var i = 0; i < profile.Count - 1; i++)
            {
                var (a, b) = (profile[i], profile[i + 1]);
                var corners = (Place(a.Position, from), Place(a.Position, to), Place(b.Position, to), Place(b.Position, from));
                // Summing the cross products at two opposite corners still gives a normal when one
                // edge shrinks to a point on the axis, where one of the products is zero.
                var face = Vector3.Cross(corners.Item2 - corners.Item1, corners.Item4 - corners.Item1)
                    + Vector3.Cross(corners.Item4 - corners.Item3, corners.Item2 - corners.Item3);
                var outward = Place(a.Normal + b.Normal, middle);
                var normal = (Vector3.Dot(face, outward) < 0 ? -face : face).Normalized();
                // Quads without area, as between two profile points at the same position, have no
                // direction to face.
                if (normal == Vector3.Zero)
                    continue;

                var (u0, u1) = ((float)side / sides, (float)(side + 1) / sides);
                var (v0, v1) = (a.Distance / length, b.Distance / length);
                // Corners are not shared between quads, so each keeps its own flat normal.
                writer.Quad(
                    writer.Vertex(corners.Item1, normal, new(u0, v0)),
                    writer.Vertex(corners.Item2, normal, new(u1, v0)),
                    writer.Vertex(corners.Item3, normal, new(u1, v1)),
                    writer.Vertex(corners.Item4, normal, new(u0, v1)));
            }
        }
    }

    /// <summary>Closes an arc that stops short of a full turn with the flat outline at one end.</summary>
    private static void Cap(MeshWriter writer, Vector2[] points, float degrees, int side)
    {
        var turn = Around(degrees);
        // This is the direction of rising angle, at right angles to the outline's plane: at 0
        // degrees it is +z, times side.
        var normal = side * new Vector3(-turn.Y, 0, turn.X);
        var uv = Profile.Fitting(points);
        Span<int> corners = stackalloc int[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = writer.Vertex(Place(points[i], turn), normal, uv(points[i]));
        writer.Polygon(corners, points);
    }

    private static Vector2 Around(float degrees) => Angles.Direction(degrees);

    /// <summary>
    /// This is a pure turn about y without any shift, so it serves normals as well as positions:
    /// (2, 5) at 90 degrees lands at (0, 5, 2).
    /// </summary>
    private static Vector3 Place(Vector2 point, Vector2 turn) => new(point.X * turn.X, point.Y, point.X * turn.Y);
}
