namespace MiniGames.Engine.Effects;

/// <summary>
/// A ribbon through a row of points: a swipe, a drawn stroke, an aiming line. It faces the camera unless it lies flat
/// on a plane, as strokes of a flat drawing game do. Width and colour may change along its length.
/// </summary>
public sealed class LineRenderer : WorldDrawer
{
    private readonly List<Vector3> _points = [];
    private readonly Ribbon _ribbon = new();

    /// <summary>Whether the points are in the world, not in the object's own space.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The width along the line, from its start (0) to its end (1), as a factor of <see cref="Width"/>.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour along the line, from its start (0) to its end (1).</summary>
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>Whether corners are rounded instead of mitred.</summary>
    public bool RoundJoins { get; set; } = true;

    /// <summary>Whether the ends are rounded instead of cut square.</summary>
    public bool RoundCaps { get; set; } = true;

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loop { get; set; }

    /// <summary>The normal of the plane it lies flat on, in the points' space; null to face the camera.</summary>
    public Vector3? FlatNormal { get; set; }

    /// <summary>Whether it adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How many points it has.</summary>
    public int PointCount => _points.Count;

    /// <summary>The points, in order.</summary>
    public ReadOnlySpan<Vector3> Points => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);

    /// <summary>Appends a point.</summary>
    public void AddPoint(Vector3 point) => _points.Add(point);

    /// <summary>Moves one point.</summary>
    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    /// <summary>Replaces all points.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    /// <summary>Removes every point.</summary>
    public void ClearPoints() => _points.Clear();

    /// <inheritdoc/>
    public override void Draw(FlatList list, Camera camera)
    {
        if (_points.Count == 0)
            return;

        var matrix = Transform.Matrix;
        var length = 0f;
        for (var i = 1; i < _points.Count; i++)
            length += Vector3.Distance(_points[i - 1], _points[i]);

        _ribbon.Begin();
        var along = 0f;
        for (var i = 0; i < _points.Count; i++)
        {
            if (i > 0)
                along += Vector3.Distance(_points[i - 1], _points[i]);
            var t = length > 0 ? along / length : 0;
            var point = WorldSpace ? _points[i] : Vector3.Transform(_points[i], matrix);
            _ribbon.Add(point, Width * (WidthCurve?.Evaluate(t) ?? 1), Colors.Evaluate(t));
        }

        var plane = FlatNormal is { } normal && !WorldSpace ? Transform.Rotation.Turn(normal) : FlatNormal;
        _ribbon.Draw(list, new FlatStyle(null, Additive: Additive), camera, Loop, RoundJoins, RoundCaps, plane);
    }
}
