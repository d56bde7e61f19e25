/*
 * Answers ray, swept-ball and overlap queries by asking the dynamic tree for shapes and mapping
 * each one to its collider through _byShape. Every query first syncs the simulation with the scene
 * and stores its layer mask in a field. The filter delegates, built by InitQueries, read that
 * field while the tree is searched. The mask, the stored ray and the scratch lists are shared, so
 * one query on a world must finish before the next one starts.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>Casts and overlaps. They see the poses of this frame, hit triggers, and pass over a collider that holds
/// their origin.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> _overlapping = [];
    private readonly List<RaycastHit> _hits = [];
    private DynamicTree.RayCastFilterPre _castable = null!;
    private DynamicTree.RayCastFilterPost _keepRay = null!;
    private DynamicTree.RayCastFilterPost _gatherRay = null!;
    private DynamicTree.SweepCastFilterPre _sweepable = null!;
    private DynamicTree.SweepCastFilterPost _keepSweep = null!;
    private LayerMask _mask;
    private Vector3 _rayOrigin;
    private Vector3 _rayDirection;

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>, if any.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null)
    {
        hit = default;
        if (!Begin(direction, layers, out var unit))
            return false;

        if (!_world.DynamicTree.RayCast(origin, unit, Reach(maxDistance), _castable, _keepRay, out var proxy, out var normal,
                out var distance))
            return false;

        // The direction has length one, so the distance found is also the factor that gives the
        // hit point. The lookup needs no check, since _castable let through only shapes found in
        // _byShape.
        hit = new RaycastHit(origin + unit * distance, normal, distance, _byShape[((Shape)proxy!).ShapeId]);
        return true;
    }

    /// <summary>Every collider along a ray within <paramref name="maxDistance"/>, nearest first, into <paramref name="hits"/>.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> hits, float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null)
    {
        hits.Clear();
        if (!Begin(direction, layers, out var unit))
            return 0;

        (_rayOrigin, _rayDirection) = (origin, unit);
        _hits.Clear();
        _world.DynamicTree.RayCast(origin, unit, Reach(maxDistance), _castable, _gatherRay, out _, out _, out _);
        // The sort is not stable, so hits at equal distances may come in either order.
        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        hits.AddRange(_hits);
        return hits.Count;
    }

    /// <summary>The first collider that a ball swept along a direction meets within <paramref name="maxDistance"/>.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        if (!Begin(direction, layers, out var unit))
            return false;

        JVector start = origin;
        JVector sweep = unit;
        if (!_world.DynamicTree.SweepCastSphere(radius, start, sweep, Reach(maxDistance), _sweepable, _keepSweep,
                out var proxy, out _, out var point, out var normal, out var distance))
            return false;

        // The normal of the sweep is reversed here, while Raycast passes its own on unchanged.
        hit = new RaycastHit(point, -(Vector3)normal, distance, _byShape[((Shape)proxy!).ShapeId]);
        return true;
    }

    /// <summary>The colliders that overlap a ball, into <paramref name="found"/>, in the order they were made.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        Sync();
        _mask = layers ?? LayerMask.All;
        // The box only narrows the candidates: for a radius of 2 its corners lie about 3.46 from
        // the centre, so each shape is then tested against the ball itself.
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        _overlapping.Clear();
        _world.DynamicTree.Query(_overlapping, box);
        var ball = new Ball(radius);
        foreach (var proxy in _overlapping)
        {
            if (proxy is not RigidBodyShape shape || !_castable(shape))
                continue;
            var body = shape.RigidBody;
            if (NarrowPhase.Overlap(ball, shape, JQuaternion.Identity, body.Orientation, center, body.Position))
                found.Add(_byShape[shape.ShapeId]);
        }

        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found.Count;
    }

    /// <summary>
    /// Infinity, the default, becomes 1e9, as does NaN; a finite distance such as 50 stays as it
    /// is.
    /// </summary>
    private static float Reach(float maxDistance) => float.IsFinite(maxDistance) ? maxDistance : 1e9f;

    private void InitQueries()
    {
        // The mask is read at call time, so one delegate serves every query.
        _castable = proxy => proxy is Shape shape && _byShape.TryGetValue(shape.ShapeId, out var collider)
            && collider.IsLive && _mask.Contains(collider.Object.Layer);
        // A hit at distance zero means the origin lies in the shape; refusing it lets the search
        // go on to what lies beyond.
        _keepRay = static result => result.Lambda > 0;
        _gatherRay = result =>
        {
            if (result.Lambda > 0)
            {
                var collider = _byShape[((Shape)result.Entity!).ShapeId];
                _hits.Add(new RaycastHit(_rayOrigin + _rayDirection * result.Lambda, result.Normal, result.Lambda, collider));
            }

            // Refusing each hit keeps the tree from settling on a nearest one and cutting the
            // search short, so the hits are gathered here as a side effect.
            return false;
        };
        _sweepable = proxy => _castable(proxy);
        _keepSweep = static result => result.Lambda > 0;
    }

    /// <summary>
    /// Returns false for a zero direction or a disposed world; otherwise (0, 0, -4) gives the unit
    /// (0, 0, -1).
    /// </summary>
    private bool Begin(Vector3 direction, LayerMask? layers, out Vector3 unit)
    {
        Sync();
        _mask = layers ?? LayerMask.All;
        var length = direction.Length();
        unit = length > 0 ? direction / length : Vector3.Zero;
        return length > 0 && !_world.IsDisposed;
    }

    /// <summary>A ball about the origin, for overlap tests.</summary>
    private readonly struct Ball(float radius) : ISupportMappable
    {
        /// <summary>
        /// Gives the ball's farthest point along a direction: (0, 3, 0) with radius 2 gives (0, 2,
        /// 0).
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) =>
            result = JVector.Normalize(direction) * radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
