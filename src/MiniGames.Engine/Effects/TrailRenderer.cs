namespace MiniGames.Engine.Effects;

/// <summary>
/// A ribbon that its object leaves behind as it moves: a point each time it has gone a little way, each fading and
/// dropped once it is older than <see cref="Lifetime"/>. Width and colour change with a point's age.
/// </summary>
public sealed class TrailRenderer : WorldDrawer, IAdvancing
{
    private readonly Ribbon _ribbon = new();
    private Vector3[] _points = new Vector3[32];
    private float[] _times = new float[32];
    private int _first;
    private int _count;

    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the object must move before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>The width in world units at the object.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>The width by age, from new (0) to gone (1), as a factor of <see cref="Width"/>.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour by age, from new (0) to gone (1).</summary>
    public Gradient Colors { get; set; } = Gradient.FadeOut(Color.White);

    /// <summary>Whether it lays new points; those laid fade out either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Whether it keeps to unscaled time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The normal of the world plane it lies flat on; null to face the camera.</summary>
    public Vector3? FlatNormal { get; set; }

    /// <summary>Whether it adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How many points it holds, the object's own place not counted.</summary>
    public int PointCount => _count;

    private float Now => UnscaledTime ? Time.UnscaledNow : Time.Now;

    /// <summary>A point it holds, from the oldest.</summary>
    public Vector3 GetPoint(int index) => _points[(_first + index) % _points.Length];

    /// <summary>Drops every point, as after a jump that should leave no streak.</summary>
    public void Clear() => (_first, _count) = (0, 0);

    void IAdvancing.Advance()
    {
        var now = Now;
        while (_count > 0 && now - _times[_first] > Lifetime)
            (_first, _count) = ((_first + 1) % _points.Length, _count - 1);

        var here = Transform.Position;
        if (Emitting && (_count == 0 || Vector3.Distance(GetPoint(_count - 1), here) >= MinVertexDistance))
            Lay(here, now);
    }

    /// <inheritdoc/>
    public override void Draw(FlatList list, Camera camera)
    {
        if (_count == 0)
            return;

        var now = Now;
        _ribbon.Begin();
        for (var i = 0; i < _count; i++)
        {
            var age = Scalar.Clamp01((now - _times[(_first + i) % _points.Length]) / MathF.Max(Lifetime, 1e-4f));
            _ribbon.Add(GetPoint(i), Width * (WidthCurve?.Evaluate(age) ?? 1), Colors.Evaluate(age));
        }

        if (Emitting)
            _ribbon.Add(Transform.Position, Width * (WidthCurve?.Evaluate(0) ?? 1), Colors.Evaluate(0));

        if (_ribbon.Count > 1)
            _ribbon.Draw(list, new FlatStyle(null, Additive: Additive), camera, false, true, false, FlatNormal);
    }

    protected override void OnEnabled()
    {
        Clear();
        Run.Current.Effects.Join(this);
    }

    protected override void OnDisabled() => Run.Current.Effects.Leave(this);

    private void Lay(Vector3 point, float time)
    {
        if (_count == _points.Length)
        {
            var points = new Vector3[_count * 2];
            var times = new float[_count * 2];
            for (var i = 0; i < _count; i++)
                (points[i], times[i]) = (GetPoint(i), _times[(_first + i) % _times.Length]);
            (_points, _times, _first) = (points, times, 0);
        }

        var slot = (_first + _count) % _points.Length;
        (_points[slot], _times[slot]) = (point, time);
        _count++;
    }
}
