/*
 * Turns an outline into convex polygons, the only kind it hands to AddPolygon. Setting Points
 * drops the pieces, and Build cuts them again when it next needs them, so rebuilding with
 * unchanged points reuses the earlier cut.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>A filled outline, convex or not; a concave one is cut into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private const int MostCorners = 8;
    private const float Tolerance = 0.001f;

    private Vector2[] _points = [];
    /// <summary>
    /// Null means not cut yet; an empty list is a finished cut with nothing solid, so a failed
    /// outline is not tried or logged again until Points is set.
    /// </summary>
    private List<Vector2[]>? _pieces;

    /// <summary>The outline's corners in its object's space, in either winding; setting them copies them.</summary>
    public ReadOnlySpan<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value.ToArray();
            _pieces = null;
            Reshape();
        }
    }

    private protected override void Build()
    {
        _pieces ??= Cut(_points);
        foreach (var piece in _pieces)
            AddPolygon(piece);
    }

    private static List<Vector2[]> Cut(Vector2[] points)
    {
        if (points.Length < 3)
            return [];

        var outline = new Vertices(points.Length);
        foreach (var point in points)
            outline.Add(point.ToSolver());
        // The convexity test and the cutting expect this winding.
        outline.ForceCounterClockWise();
        // A convex outline of up to 8 corners is used as given; one of 9 is cut even though it is
        // convex.
        if (outline.Count <= MostCorners && outline.IsConvex())
            return [points];

        if (Partition(outline) is not { } pieces)
        {
            Log.Warning($"An outline of {points.Length} corners crosses itself and cannot be cut; it collides with nothing.");
            return [];
        }

        List<Vector2[]> cut = new(pieces.Count);
        foreach (var piece in pieces)
        {
            var corners = new Vector2[piece.Count];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = piece[i].FromSolver();
            cut.Add(corners);
        }

        return cut;
    }

    /// <summary>Cuts into few pieces where it can, into triangles where that fails.</summary>
    private static List<Vertices>? Partition(Vertices outline)
    {
        // The first way that does not throw wins: Bayazit with the library's sanity checks, then
        // ear clipping without them. Null tells Cut that both failed.
        foreach (var (algorithm, lenient) in Algorithms)
        {
            try
            {
                return Triangulate.ConvexPartition(outline, algorithm, discardAndFixInvalid: true, Tolerance, skipSanityChecks: lenient);
            }
            catch (Exception)
            {
                // The next way may still manage it.
            }
        }

        return null;
    }

    [Cache]
    private static readonly (TriangulationAlgorithm, bool)[] Algorithms =
        [(TriangulationAlgorithm.Bayazit, false), (TriangulationAlgorithm.Earclip, true)];
}
