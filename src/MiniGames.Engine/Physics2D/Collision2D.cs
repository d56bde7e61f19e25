namespace MiniGames.Engine.Physics2D;

/// <summary>A contact between two 2D colliders, as one of them sees it. One instance is reused from call to call.</summary>
public sealed class Collision2D
{
    private readonly Vector2[] _points = new Vector2[2];
    private int _pointCount;

    internal Collision2D()
    {
    }

    /// <summary>The collider that hears it.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>The collider it touches.</summary>
    public Collider2D Other { get; private set; } = null!;

    /// <summary>The body of the collider it touches, if it has one.</summary>
    public Rigidbody2D? OtherBody { get; private set; }

    /// <summary>The object of the collider it touches.</summary>
    public SceneObject OtherObject => Other.Object;

    /// <summary>The direction in which the other pushes this one; zero when they parted.</summary>
    public Vector2 Normal { get; private set; }

    /// <summary>The points of contact in the world; none when they parted.</summary>
    public ReadOnlySpan<Vector2> Points => _points.AsSpan(0, _pointCount);

    /// <summary>This side's velocity less the other's, as they were before the step.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    internal void Set(in ContactPair2D pair, bool asFirst)
    {
        (Collider, Other) = asFirst ? (pair.A, pair.B) : (pair.B, pair.A);
        var (own, other) = asFirst ? (pair.BodyA, pair.BodyB) : (pair.BodyB, pair.BodyA);
        OtherBody = other;
        Normal = asFirst ? -pair.Normal : pair.Normal;
        (_points[0], _points[1], _pointCount) = (pair.First, pair.Second, pair.PointCount);
        RelativeVelocity = (own?.VelocityBeforeStep ?? Vector2.Zero) - (other?.VelocityBeforeStep ?? Vector2.Zero);
    }
}
