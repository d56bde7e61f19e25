namespace MiniGames.Engine.Physics2D;

/// <summary>
/// A line through points, with a thickness: a drawn stroke, a slope, a floor. Each segment is one solid quad, so a
/// stroke holds its shape however it bends; segments of no length are left out.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private const float ThinnestHalf = 0.01f;

    private Vector2[] _points = [];

    /// <summary>The line's points in its object's space; setting them copies them.</summary>
    public ReadOnlySpan<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value.ToArray();
            Reshape();
        }
    }

    /// <summary>Half the line's thickness before scaling.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = ThinnestHalf;

    private protected override void Build()
    {
        var half = MathF.Max(Radius, ThinnestHalf);
        for (var i = 1; i < _points.Length; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            var along = to - from;
            if (!(along.LengthSquared() > 1e-12f))
                continue;

            var side = new Vector2(-along.Y, along.X) * (half / along.Length());
            AddPolygon([from - side, to - side, to + side, from + side]);
        }
    }
}
