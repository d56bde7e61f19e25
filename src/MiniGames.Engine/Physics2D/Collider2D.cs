using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>
/// A shape in the x/y plane that touches other shapes. It belongs to the nearest <see cref="Rigidbody2D"/> on its
/// object or above it; without one it stands still where its transform puts it, and follows that transform.
/// </summary>
public abstract class Collider2D : Component
{
    private const float SmallestArea = 1e-6f;
    private const float SmallestRadius = 1e-4f;

    private readonly List<Fixture> _fixtures = [];
    private Matrix3x2 _frame;
    private Body? _host;
    private Body? _ownBody;
    private bool _stale = true;
    private int _poseVersion = -1;
    private PhysicsMaterial2D? _material;
    private int _materialVersion;

    private protected Collider2D() => Id = World2D.NextId();

    /// <summary>Whether it only reports overlaps and lets everything through.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Where its shape sits in its object's space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Its friction and bounciness; the defaults when null.</summary>
    public PhysicsMaterial2D? Material { get; set; }

    /// <summary>Mass per unit of area, for a body that takes its mass from its shapes.</summary>
    public float Density { get; set => Change(ref field, value); } = 1;

    /// <summary>The body it belongs to, or null while it stands still on its own.</summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    internal int Id { get; }

    internal List<Fixture> Fixtures => _fixtures;

    /// <summary>Whether the solver holds it now.</summary>
    internal bool IsInWorld => _host is { Enabled: true, World: not null } && _fixtures.Count > 0;

    /// <summary>Whether <paramref name="point"/> of the world lies inside it.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World2D.Current.SyncColliders();
        if (!IsInWorld)
            return false;

        var solverPoint = point.ToSolver();
        foreach (var fixture in _fixtures)
        {
            if (fixture.TestPoint(ref solverPoint))
                return true;
        }

        return false;
    }

    internal void Sync(World2D world)
    {
        var owner = Object.FindAbove<Rigidbody2D>() is { IsLive: true, Body: not null } body ? body : null;
        Body host;
        Matrix3x2 frame;
        if (owner is not null)
        {
            DropOwnBody();
            host = owner.Body!;
            frame = FrameWithin(owner);
        }
        else
        {
            host = _ownBody ??= world.CreateStandingBody();
            if (_poseVersion != Transform.Version)
            {
                host.SetTransform(Transform.Position.XY().ToSolver(), Plane2D.AngleOf(Transform.Rotation));
                _poseVersion = Transform.Version;
            }

            frame = Matrix3x2.CreateScale(Transform.Scale.XY());
        }

        if (_stale || host != _host || frame != _frame)
            Rebuild(host, frame, owner);
        else if (_material != Material || (Material is not null && _materialVersion != Material.Version))
            ApplyMaterial();
    }

    internal void Leave()
    {
        var owner = AttachedRigidbody;
        Detach();
        DropOwnBody();
        (_host, AttachedRigidbody, _stale) = (null, null, true);
        owner?.ShapesChanged();
    }

    /// <summary>Marks the shape for a rebuild before the next step or query.</summary>
    private protected void Reshape() => _stale = true;

    /// <summary>Stores a new measure of the shape, and marks it for a rebuild if it differs.</summary>
    private protected void Reshape<T>(ref T stored, T value) => Change(ref stored, value);

    /// <summary>Lays out its shapes in its object's space with <see cref="AddCircle"/> and <see cref="AddPolygon"/>.</summary>
    private protected abstract void Build();

    private protected void AddCircle(Vector2 center, float radius)
    {
        radius *= Plane2D.Stretch(_frame);
        if (!(radius > SmallestRadius))
            return;

        Add(new CircleShape(radius, Density) { Position = Vector2.Transform(center + Offset, _frame).ToSolver() });
    }

    /// <summary>Adds a convex outline of at most eight corners.</summary>
    private protected void AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(Vector2.Transform(corner + Offset, _frame).ToSolver());
        if (!(vertices.GetArea() > SmallestArea))
            return;

        vertices.ForceCounterClockWise();
        Add(new PolygonShape(vertices, Density));
    }

    private protected override void LiveChanged()
    {
        if (IsLive)
            World2D.Current.Add(this);
        else
            World2D.Current.Remove(this);
    }

    private void Add(Shape shape)
    {
        var fixture = _host!.CreateFixture(shape);
        fixture.Tag = this;
        _fixtures.Add(fixture);
    }

    private void Rebuild(Body host, Matrix3x2 frame, Rigidbody2D? owner)
    {
        var formerOwner = AttachedRigidbody;
        Detach();
        (_host, _frame, AttachedRigidbody, _stale) = (host, frame, owner, false);
        Build();
        foreach (var fixture in _fixtures)
            fixture.IsSensor = IsTrigger;
        ApplyMaterial();

        if (formerOwner != owner)
            formerOwner?.ShapesChanged();
        owner?.ShapesChanged();
    }

    private void ApplyMaterial()
    {
        (_material, _materialVersion) = (Material, Material?.Version ?? 0);
        var friction = Material?.Friction ?? World2D.DefaultFriction;
        var bounciness = Material?.Bounciness ?? 0;
        foreach (var fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (friction, bounciness);
    }

    private Matrix3x2 FrameWithin(Rigidbody2D owner)
    {
        var frame = Matrix3x2.Identity;
        for (var transform = Transform; transform.Object != owner.Object; transform = transform.Parent!)
            frame *= Plane2D.Local(transform);
        return frame * Matrix3x2.CreateScale(owner.Transform.Scale.XY());
    }

    private void Detach()
    {
        if (_host is { World: not null } host)
        {
            foreach (var fixture in _fixtures)
                host.Remove(fixture);
        }

        _fixtures.Clear();
    }

    private void DropOwnBody()
    {
        if (_ownBody is null)
            return;

        if (_host == _ownBody)
        {
            _fixtures.Clear();
            _host = null;
        }

        _ownBody.World?.Remove(_ownBody);
        (_ownBody, _poseVersion) = (null, -1);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        _stale = true;
    }
}
