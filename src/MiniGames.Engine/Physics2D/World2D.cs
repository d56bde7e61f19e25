/*
 * Steps the run's 2D physics and answers point, circle and ray queries against it. Components add
 * and remove themselves through rosters, and SyncColliders brings colliders and joints in line
 * before a step or a query reads the solver. The frame loop calls Simulate for each physics step,
 * then Interpolate once. Queries pass their inputs to solver callbacks through fields and gather
 * into shared lists, so one query must finish before the next begins.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>The 2D world of a run: its bodies, colliders and joints, the solver behind them, and its queries.</summary>
internal sealed class World2D : IDisposable
{
    public const float DefaultFriction = 0.4f;

    /// <summary>
    /// Caps the ray so that its end stays finite: an infinite distance times a zero direction
    /// component would give NaN.
    /// </summary>
    private const float LongestRay = 10_000;
    /// <summary>
    /// Half the side of the box that a point query searches, and the smallest radius that a circle
    /// query uses.
    /// </summary>
    private const float ProbeSize = 1e-3f;

    private static World2D? _current;
    private static int _lastId;

    private readonly Run _run;
    private readonly Roster<Rigidbody2D> _bodies = new();
    private readonly Roster<Collider2D> _colliders = new();
    private readonly Roster<TargetJoint2D> _joints = new();
    private readonly Contacts2D _contacts;
    /// <summary>
    /// Reused by each circle query, which overwrites the radius given here.
    /// </summary>
    private readonly CircleShape _probe = new(1, 1);
    /// <summary>
    /// Held in fields so that a query does not allocate a new delegate on each call.
    /// </summary>
    private readonly QueryReportFixtureDelegate _onPointCandidate;
    private readonly QueryReportFixtureDelegate _onCircleCandidate;
    private readonly RayCastReportFixtureDelegate _onRayHit;
    /// <summary>
    /// Holds the last overlap query's result only until the next one clears it, so callers copy out
    /// what they need.
    /// </summary>
    private readonly List<Collider2D> _found = [];
    private readonly List<RaycastHit2D> _hits = [];
    private readonly Comparison<Collider2D> _byAge = static (x, y) => x.Id.CompareTo(y.Id);
    /// <summary>
    /// Ties go to the lower id because List.Sort is not stable; two colliders that both contain the
    /// origin tie at distance 0.
    /// </summary>
    private readonly Comparison<RaycastHit2D> _byDistance = static (x, y) =>
        x.Distance != y.Distance ? x.Distance.CompareTo(y.Distance) : x.Collider.Id.CompareTo(y.Collider.Id);

    /// <summary>
    /// Inputs for the callbacks, whose signatures leave no room for them; set before the solver is
    /// called.
    /// </summary>
    private AVector2 _queryPoint;
    private SolverTransform _probePose;
    private LayerMask _queryMask;
    private float _rayLength;

    private World2D(Run run)
    {
        _run = run;
        // Solver gravity stays zero because Step hands gravity to each body through BeforeStep.
        Solver = new World(AVector2.Zero);
        // Returning true lets a pair collide. The casts need every fixture's Tag to hold its
        // Collider2D, and the queries rely on that too.
        Solver.ContactManager.ContactFilter = static (a, b) =>
            !Physics2D.Ignores(((Collider2D)a.Tag).Object.Layer, ((Collider2D)b.Tag).Object.Layer);
        // Thresholds this high keep the solver's work on the calling thread.
        Solver.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        Solver.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        Solver.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        _contacts = new Contacts2D(this);
        _onPointCandidate = OnPointCandidate;
        _onCircleCandidate = OnCircleCandidate;
        _onRayHit = OnRayHit;
    }

    /// <summary>The world of the run in progress, made on first use.</summary>
    public static World2D Current =>
        _current is { } world && world._run == Run.Current ? world : _current = Run.Current.Own(new World2D(Run.Current));

    public World Solver { get; }

    /// <summary>A number for a new collider; contacts are told in the order of these.</summary>
    public static int NextId() => ++_lastId;

    /// <summary>One step of the run's world, if it has one: the simulation, then its contacts.</summary>
    public static void Simulate()
    {
        if (_current is { } world && world._run == Run.Current)
            world.Step(Time.Delta);
    }

    /// <summary>Shows each moving body between its last two steps.</summary>
    public static void Interpolate()
    {
        if (_current is not { } world || world._run != Run.Current)
            return;

        var fraction = Time.StepFraction;
        foreach (var body in world._bodies)
            body.Interpolate(fraction);
    }

    public void Add(Rigidbody2D body)
    {
        body.Enter(this);
        _bodies.Add(body);
        // A joint pulls the nearest live body at or above its object, so a new body can change
        // which one that is.
        SyncColliders();
    }

    public void Remove(Rigidbody2D body)
    {
        _bodies.Remove(body);
        // Attached colliders leave before their body does but stay in the roster, so the closing
        // sync visits them again.
        foreach (var collider in _colliders)
        {
            if (collider.AttachedRigidbody == body)
                collider.Leave();
        }

        body.Leave(this);
        SyncColliders();
    }

    public void Add(Collider2D collider)
    {
        _colliders.Add(collider);
        collider.Sync(this);
    }

    public void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        collider.Leave();
    }

    public void Add(TargetJoint2D joint)
    {
        _joints.Add(joint);
        joint.Sync(this);
    }

    public void Remove(TargetJoint2D joint)
    {
        _joints.Remove(joint);
        joint.Drop();
    }

    public Body CreateStandingBody() => Solver.CreateBody(AVector2.Zero, 0, BodyType.Static);

    /// <summary>Brings colliders and joints in line with their transforms, owners and settings.</summary>
    public void SyncColliders()
    {
        foreach (var collider in _colliders)
            collider.Sync(this);
        foreach (var joint in _joints)
            joint.Sync(this);
    }

    /// <summary>
    /// Where several colliders overlap, the one with the lowest id wins; null means none.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, LayerMask mask)
    {
        FindAt(point, mask);
        return _found.Count > 0 ? _found[0] : null;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        FindWithin(center, radius, mask);
        return _found.Count > 0 ? _found[0] : null;
    }

    /// <summary>
    /// Appends in id order and leaves what results already holds.
    /// </summary>
    public void OverlapCircleAll(Vector2 center, float radius, LayerMask mask, List<Collider2D> results)
    {
        FindWithin(center, radius, mask);
        results.AddRange(_found);
    }

    /// <summary>
    /// Adds one hit per collider, nearest first. Colliders around the origin come from FindAt, with
    /// distance 0 and a zero normal, since the solver's ray does not report shapes it starts
    /// inside.
    /// </summary>
    public void RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask, List<RaycastHit2D> results)
    {
        _hits.Clear();
        FindAt(origin, mask);
        foreach (var inside in _found)
            _hits.Add(new RaycastHit2D(inside, origin, Vector2.Zero, 0));

        var along = direction.Normalized();
        _rayLength = MathF.Min(distance, LongestRay);
        // A zero direction or a distance of zero or less leaves only the hits at the origin.
        if (along != Vector2.Zero && _rayLength > 0)
        {
            _queryMask = mask;
            Solver.RayCast(_onRayHit, origin.ToSolver(), (origin + along * _rayLength).ToSolver());
        }

        // Sorting must come before the duplicate check, which keeps the first hit: a collider
        // struck at 2 and 5 is reported at 2. A collider already in the caller's list is skipped
        // too.
        _hits.Sort(_byDistance);
        foreach (var hit in _hits)
        {
            if (!Holds(results, hit.Collider))
                results.Add(hit);
        }
    }

    public void Dispose()
    {
        _contacts.Clear();
        Solver.Clear();
        // The check keeps a late disposal from dropping a newer world.
        if (_current == this)
            _current = null;
    }

    private static bool Holds(List<RaycastHit2D> hits, Collider2D collider)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider == collider)
                return true;
        }

        return false;
    }

    private void Step(float seconds)
    {
        // Transforms and settings changed since the last step must reach the solver before it
        // moves anything. Contacts are collected after AfterStep has run on each body, and raised
        // last.
        SyncColliders();
        var gravity = Physics2D.Gravity;
        foreach (var body in _bodies)
            body.BeforeStep(seconds, gravity);

        // This setting is static, shared by every solver world in the process, so it is set afresh
        // before each step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = AnyMayPassThrough(seconds);
        Solver.Step(seconds);

        foreach (var body in _bodies)
            body.AfterStep();

        _contacts.Collect(_colliders, _bodies);
        _contacts.Raise();
    }

    /// <summary>
    /// Whether this step needs the solver's sweep against passing through: it searches the time of impact of every
    /// touching pair with a still or kinematic body, which is most of the step's cost in a settled pile, and is needed
    /// only while something moves fast for its size.
    /// </summary>
    private bool AnyMayPassThrough(float seconds)
    {
        foreach (var body in _bodies)
        {
            if (body.MayPassThrough(seconds))
                return true;
        }

        return false;
    }

    private void FindAt(Vector2 point, LayerMask mask)
    {
        SyncColliders();
        (_queryPoint, _queryMask) = (point.ToSolver(), mask);
        _found.Clear();
        // The box only narrows the candidates; TestPoint decides. For the point (2, 3) it spans
        // 1.999 to 2.001 by 2.999 to 3.001.
        var bounds = new AABB(point.ToSolver() - new AVector2(ProbeSize), point.ToSolver() + new AVector2(ProbeSize));
        Solver.QueryAABB(_onPointCandidate, ref bounds);
        _found.Sort(_byAge);
    }

    private void FindWithin(Vector2 center, float radius, LayerMask mask)
    {
        SyncColliders();
        _found.Clear();
        (_probe.Radius, _probePose, _queryMask) = (MathF.Max(radius, ProbeSize), new SolverTransform(center.ToSolver(), 0), mask);
        // Reads the radius after it was raised to the minimum, so a radius of 0 still searches
        // 0.001 each way.
        var reach = new AVector2(_probe.Radius);
        var bounds = new AABB(center.ToSolver() - reach, center.ToSolver() + reach);
        Solver.QueryAABB(_onCircleCandidate, ref bounds);
        _found.Sort(_byAge);
    }

    /// <summary>
    /// A collider with several fixtures is offered once for each. One already found is refused, but
    /// one whose first fixture missed still gets its others tested.
    /// </summary>
    private bool Admits(Fixture fixture, out Collider2D collider)
    {
        collider = (Collider2D)fixture.Tag;
        return _queryMask.Contains(collider.Object.Layer) && !_found.Contains(collider);
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (Admits(fixture, out var collider) && fixture.TestPoint(ref _queryPoint))
            _found.Add(collider);
        // True continues the search; false would end it at this candidate.
        return true;
    }

    private bool OnCircleCandidate(Fixture fixture)
    {
        if (!Admits(fixture, out var collider))
            return true;

        fixture.Body.GetTransform(out SolverTransform pose);
        // The box's corners lie outside the circle, so the shapes themselves are tested.
        if (Overlap2D.Touch(_probe, ref _probePose, fixture.Shape, ref pose))
            _found.Add(collider);
        return true;
    }

    /// <summary>
    /// The fraction is of the capped ray: 0.25 of a ray of length 8 gives a distance of 2.
    /// </summary>
    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        var collider = (Collider2D)fixture.Tag;
        if (_queryMask.Contains(collider.Object.Layer))
            _hits.Add(new RaycastHit2D(collider, point.FromSolver(), normal.FromSolver(), fraction * _rayLength));
        // Returning 1 keeps the ray at full length, so farther colliders are reported too;
        // returning the fraction would clip it here.
        return 1;
    }
}
