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
        outline.ForceCounterClockWise();
        if (outline.Count <= MostCorners && outline.IsConvex())
            return [points];

        List<Vertices> pieces;
        try
        {
            pieces = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, Tolerance, false);
        }
        catch (Exception)
        {
            pieces = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, Tolerance, true);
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
}
