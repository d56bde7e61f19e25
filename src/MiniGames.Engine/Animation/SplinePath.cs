namespace MiniGames.Engine.Animation;

/// <summary>
/// A smooth path through control points in its object's space, open or closed, measured by length: a point at a
/// distance moves at an even pace along it. Distances are in the path's own units, the world's while it is unscaled;
/// on a closed path they wrap, on an open one they stop at the ends.
/// </summary>
public sealed class SplinePath : Component
{
    private const int SamplesPerSpan = 24;

    private float[] _distances = [];
    private float[] _params = [];
    private bool _isMeasured;

    /// <summary>The control points, in its object's space; the path passes through each.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value.Count >= 2 ? [.. value] : throw new ArgumentException("A path needs at least two points.");
            _isMeasured = false;
        }
    } = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Whether it runs from its last point back to its first.</summary>
    public bool Closed
    {
        get;
        set
        {
            field = value;
            _isMeasured = false;
        }
    }

    /// <summary>Its length.</summary>
    public float Length => Measured()._distances[^1];

    private int Spans => Closed ? Points.Count : Points.Count - 1;

    /// <summary>The point of the world at a distance along it.</summary>
    public Vector3 PointAt(float distance) => Transform.ToWorld(LocalPointAt(distance));

    /// <summary>The point at a distance along it, in its object's space.</summary>
    public Vector3 LocalPointAt(float distance)
    {
        var (span, t) = Locate(ParamAt(distance));
        var (a, b, c, d) = Around(span);
        return Vectors.CatmullRom(a, b, c, d, t);
    }

    /// <summary>The way it heads in the world at a distance along it.</summary>
    public Vector3 DirectionAt(float distance)
    {
        var (span, t) = Locate(ParamAt(distance));
        return Vector3.TransformNormal(LocalSlope(span, t), Transform.Matrix).Normalized();
    }

    /// <summary>The rotation whose forward heads along it at a distance, with its top towards <paramref name="up"/>.</summary>
    public Quaternion RotationAt(float distance, Vector3? up = null) => Angles.Look(DirectionAt(distance), up ?? Transform.Up);

    /// <summary>The distance along it of its point nearest to a point of the world.</summary>
    public float NearestDistance(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        Measured();
        var (best, bestDistance) = (float.MaxValue, 0f);
        var from = LocalAtParam(_params[0]);
        for (var i = 1; i < _params.Length; i++)
        {
            var to = LocalAtParam(_params[i]);
            var leg = to - from;
            var share = leg.LengthSquared() > 0 ? Scalar.Clamp01(Vector3.Dot(local - from, leg) / leg.LengthSquared()) : 0;
            var gap = Vector3.DistanceSquared(local, from + leg * share);
            if (gap < best)
                (best, bestDistance) = (gap, Scalar.Lerp(_distances[i - 1], _distances[i], share));
            from = to;
        }

        return bestDistance;
    }

    private SplinePath Measured()
    {
        if (_isMeasured)
            return this;

        var count = Spans * SamplesPerSpan + 1;
        (_distances, _params) = (new float[count], new float[count]);
        for (var i = 1; i < count; i++)
        {
            _params[i] = (float)i / SamplesPerSpan;
            _distances[i] = _distances[i - 1] + ArcLength(_params[i - 1], _params[i]);
        }

        _isMeasured = true;
        return this;
    }

    /// <summary>The length between two parameters within one span, by three-point Gauss-Legendre quadrature.</summary>
    private float ArcLength(float from, float to)
    {
        const float Offset = 0.7745967f;
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        var span = Locate(middle).Span;
        return half * (5 * Speed(span, middle - half * Offset) + 8 * Speed(span, middle) + 5 * Speed(span, middle + half * Offset)) / 9;
    }

    private float Speed(int span, float param) => LocalSlope(span, param - span).Length();

    private Vector3 LocalSlope(int span, float t)
    {
        var (a, b, c, d) = Around(span);
        return 0.5f * (c - a + t * (2 * (2 * a - 5 * b + 4 * c - d) + 3 * t * (3 * (b - c) + d - a)));
    }

    /// <summary>The curve's parameter, spans counted whole, at a distance along it.</summary>
    private float ParamAt(float distance)
    {
        var length = Length;
        distance = Closed ? Scalar.Repeat(distance, length) : Math.Clamp(distance, 0, length);
        var i = Array.BinarySearch(_distances, distance);
        if (i >= 0)
            return _params[i];

        var next = Math.Min(~i, _distances.Length - 1);
        var (from, to) = (_params[next - 1], _params[next]);
        var param = Scalar.Lerp(from, to, Scalar.InverseLerp(_distances[next - 1], _distances[next], distance));

        // Two Newton steps take out the unevenness of the curve's pace within the table's interval.
        var span = Locate((from + to) / 2).Span;
        for (var step = 0; step < 2; step++)
        {
            var speed = Speed(span, param);
            if (speed > 1e-6f)
                param = Math.Clamp(param - (ArcLength(from, param) - (distance - _distances[next - 1])) / speed, from, to);
        }

        return param;
    }

    private Vector3 LocalAtParam(float param)
    {
        var (span, t) = Locate(param);
        var (a, b, c, d) = Around(span);
        return Vectors.CatmullRom(a, b, c, d, t);
    }

    private (int Span, float T) Locate(float param)
    {
        var span = Math.Clamp((int)MathF.Floor(param), 0, Spans - 1);
        return (span, param - span);
    }

    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D) Around(int span)
    {
        var (b, c) = (Point(span), Point(span + 1));
        var a = Closed || span > 0 ? Point(span - 1) : 2 * b - c;
        var d = Closed || span + 2 < Points.Count ? Point(span + 2) : 2 * c - b;
        return (a, b, c, d);
    }

    private Vector3 Point(int index) => Points[(index % Points.Count + Points.Count) % Points.Count];
}
