/*
 * Turns the touching colliders of each step into enter, stay and exit calls on behaviours. Collect
 * gathers pairs into _now from the solver's contacts, from box queries around triggers and from
 * rays along the paths of fast bodies, then sorts them and drops repeats. Raise walks that list
 * beside _was, the sorted pairs of the step before, and the difference decides which call each
 * pair gets. Raise ends by swapping the lists, so each Raise needs a Collect before it to replace
 * the stale pairs left in _now.
 */
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace MiniGames.Engine.Physics2D;

/// <summary>
/// Finds, after each step, which colliders touch, and tells their behaviours what began, went on and ended, in the
/// order in which the colliders were made. Collisions come from the solver; overlaps with triggers are found here,
/// because the solver reports none unless a dynamic body takes part.
/// </summary>
internal sealed class Contacts2D
{
    /// <summary>A body that moves further than this in a step is also checked for triggers along its way.</summary>
    private const float SweptStep = 0.1f;

    private readonly World2D _world;
    /// <summary>
    /// The solver's callbacks carry no state of ours, so _trigger and _mover tell them whose query
    /// is running; holding the delegates in fields avoids an allocation for each query.
    /// </summary>
    private readonly QueryReportFixtureDelegate _onCandidate;
    private readonly RayCastReportFixtureDelegate _onPassed;
    private readonly Comparison<ContactPair2D> _order = ContactPair2D.Compare;
    /// <summary>
    /// Refilled for each side of each collision, so its values last only until the next Set.
    /// </summary>
    private readonly Collision2D _collision = new();
    private List<ContactPair2D> _was = [];
    private List<ContactPair2D> _now = [];
    private Fixture? _trigger;
    private Rigidbody2D? _mover;

    public Contacts2D(World2D world)
    {
        _world = world;
        _onCandidate = OnCandidate;
        _onPassed = OnPassed;
    }

    private enum Moment
    {
        Enter,
        Stay,
        Exit,
    }

    public void Collect(Roster<Collider2D> colliders, Roster<Rigidbody2D> bodies)
    {
        // After the swap in Raise this list still holds the pairs of an older step.
        _now.Clear();
        CollectCollisions();
        CollectOverlaps(colliders);
        CollectPassings(bodies);
        _now.Sort(_order);
        // Only neighbours are compared, so this must follow the sort.
        RemoveRepeats(_now);
    }

    /// <summary>
    /// Merges the two sorted lists. With (1,2), (3,4) before and (1,2), (2,5) now, it raises Stay
    /// for (1,2), Enter for (2,5), then Exit for (3,4).
    /// </summary>
    public void Raise()
    {
        int was = 0, now = 0;
        while (was < _was.Count || now < _now.Count)
        {
            // A list that has run out counts as the later one, so the rest of the other is raised
            // as all Exit or all Enter. Compare also weighs IsTrigger, so a pair that turns from a
            // collision into a trigger ends as one and begins as the other.
            var order = was == _was.Count ? 1 : now == _now.Count ? -1 : ContactPair2D.Compare(_was[was], _now[now]);
            if (order < 0)
                Raise(_was[was++], Moment.Exit);
            else if (order > 0)
                Raise(_now[now++], Moment.Enter);
            else
            {
                // The new pair is raised rather than the old, as it has this step's normal and
                // points.
                Raise(_now[now++], Moment.Stay);
                was++;
            }
        }

        (_was, _now) = (_now, _was);
    }

    /// <summary>Forgets every contact without telling anyone, as the world is cleared.</summary>
    public void Clear()
    {
        _was.Clear();
        _now.Clear();
    }

    private void CollectCollisions()
    {
        var solver = _world.Solver;
        // The list is a ring whose head is only a marker: the walk starts after it and ends on
        // coming back to it.
        for (var contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            // The solver also lists pairs that are merely near each other. Sensors are left to
            // CollectOverlaps.
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                continue;

            // Both points are copied even if only one holds; PointCount says how many to read.
            contact.GetWorldManifold(out var normal, out var points);
            _now.Add(ContactPair2D.Of(
                (Collider2D)contact.FixtureA.Tag,
                (Collider2D)contact.FixtureB.Tag,
                isTrigger: false,
                normal.FromSolver(),
                points[0].FromSolver(),
                points[1].FromSolver(),
                contact.Manifold.PointCount));
        }
    }

    /// <summary>
    /// Two overlapping triggers find each other once from each side, and a collider of several
    /// fixtures may be found several times; RemoveRepeats leaves one pair.
    /// </summary>
    private void CollectOverlaps(Roster<Collider2D> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger || !collider.IsInWorld)
                continue;

            foreach (var fixture in collider.Fixtures)
            {
                _trigger = fixture;
                fixture.GetAABB(out var bounds, 0);
                // Boxes only narrow the choice; OnCandidate tests the shapes themselves.
                _world.Solver.QueryAABB(_onCandidate, ref bounds);
            }
        }

        _trigger = null;
    }

    /// <summary>
    /// Casts a ray along the path of the body's origin. A jump sets both of the body's poses to its
    /// target, so the distance jumped does not count as a path.
    /// </summary>
    private void CollectPassings(Roster<Rigidbody2D> bodies)
    {
        foreach (var body in bodies)
        {
            if (!body.Swept(SweptStep, out var from, out var to))
                continue;

            _mover = body;
            _world.Solver.RayCast(_onPassed, from.ToSolver(), to.ToSolver());
        }

        _mover = null;
    }

    /// <summary>
    /// Packs the kept pairs to the front, then cuts the tail: p, p, q becomes p, q. The sort is not
    /// stable, so which of several equal pairs gives its normal and points is not fixed.
    /// </summary>
    private static void RemoveRepeats(List<ContactPair2D> pairs)
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (kept == 0 || ContactPair2D.Compare(pairs[kept - 1], pairs[i]) != 0)
                pairs[kept++] = pairs[i];
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>
    /// Two still colliders are never reported as overlapping; a kinematic body counts as moving.
    /// </summary>
    private static bool IsStill(Rigidbody2D? body) => body is null || body.Type == RigidbodyType2D.Static;

    private bool OnCandidate(Fixture candidate)
    {
        var trigger = _trigger!;
        var (own, other) = ((Collider2D)trigger.Tag, (Collider2D)candidate.Tag);
        if (own == other
            || (own.AttachedRigidbody is { } body && body == other.AttachedRigidbody)
            || (IsStill(own.AttachedRigidbody) && IsStill(other.AttachedRigidbody))
            || Physics2D.Ignores(own.Object.Layer, other.Object.Layer))
            return true;

        trigger.Body.GetTransform(out SolverTransform ownPose);
        candidate.Body.GetTransform(out SolverTransform otherPose);
        if (Overlap2D.Touch(trigger.Shape, ref ownPose, candidate.Shape, ref otherPose))
            _now.Add(ContactPair2D.Of(own, other, isTrigger: true, default, default, default, 0));
        // True keeps the query going to the next candidate.
        return true;
    }

    /// <summary>Counts a trigger that a fast body passed between two steps as touched in this one.</summary>
    private float OnPassed(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        var mover = _mover!;
        // The collider of the first fixture stands for the whole body; Swept has checked that
        // there is one.
        var (own, other) = ((Collider2D)mover.Body!.FixtureList[0].Tag, (Collider2D)fixture.Tag);
        if ((own.IsTrigger || other.IsTrigger)
            && other.AttachedRigidbody != mover
            && !Physics2D.Ignores(own.Object.Layer, other.Object.Layer))
            _now.Add(ContactPair2D.Of(own, other, isTrigger: true, default, default, default, 0));
        // Returning 1 leaves the ray at full length, so triggers further along are reported too.
        return 1;
    }

    private void Raise(in ContactPair2D pair, Moment moment)
    {
        // An earlier listener may have taken a collider out of play during this same walk. Exit
        // still goes out, using the bodies kept in the pair.
        if (moment != Moment.Exit && !(pair.A.IsLive && pair.B.IsLive))
            return;

        if (pair.IsTrigger)
        {
            Tell(pair.A.Object, pair.BodyA, moment, pair.B, null);
            Tell(pair.B.Object, pair.BodyB, moment, pair.A, null);
            return;
        }

        // With a point count of 0, Points is empty for a contact that ended.
        var parted = moment == Moment.Exit ? pair with { Normal = default, PointCount = 0 } : pair;
        _collision.Set(parted, asFirst: true);
        Tell(pair.A.Object, pair.BodyA, moment, pair.B, _collision);
        // The one instance is turned round for the second side: a pair normal of (1, 0) is (-1, 0)
        // for A and (1, 0) for B.
        _collision.Set(parted, asFirst: false);
        Tell(pair.B.Object, pair.BodyB, moment, pair.A, _collision);
    }

    /// <summary>
    /// The body's object hears too when the collider sits on another object, but is not told twice
    /// when they are the same.
    /// </summary>
    private static void Tell(SceneObject owner, Rigidbody2D? body, Moment moment, Collider2D other, Collision2D? collision)
    {
        Tell(owner, moment, other, collision);
        if (body is not null && body.Object != owner)
            Tell(body.Object, moment, other, collision);
    }

    private static void Tell(SceneObject listener, Moment moment, Collider2D other, Collision2D? collision)
    {
        var components = listener.Components;
        // Goes by index and rereads the count, since a listener may change the components during
        // the walk.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsLive: true } behaviour)
                Tell(behaviour, moment, other, collision);
        }
    }

    /// <summary>
    /// A null collision marks a trigger. A behaviour without the matching interface falls through
    /// unheard. The lambdas are static and take their values as a tuple, so no call allocates a
    /// closure.
    /// </summary>
    private static void Tell(Behaviour behaviour, Moment moment, Collider2D other, Collision2D? collision)
    {
        switch (moment)
        {
            case Moment.Enter when collision is not null && behaviour is ICollisionEnter2D hears:
                Guard.Call(static call => call.hears.OnCollisionEnter2D(call.collision), (hears, collision));
                break;
            case Moment.Stay when collision is not null && behaviour is ICollisionStay2D hears:
                Guard.Call(static call => call.hears.OnCollisionStay2D(call.collision), (hears, collision));
                break;
            case Moment.Exit when collision is not null && behaviour is ICollisionExit2D hears:
                Guard.Call(static call => call.hears.OnCollisionExit2D(call.collision), (hears, collision));
                break;
            case Moment.Enter when collision is null && behaviour is ITriggerEnter2D hears:
                Guard.Call(static call => call.hears.OnTriggerEnter2D(call.other), (hears, other));
                break;
            case Moment.Stay when collision is null && behaviour is ITriggerStay2D hears:
                Guard.Call(static call => call.hears.OnTriggerStay2D(call.other), (hears, other));
                break;
            case Moment.Exit when collision is null && behaviour is ITriggerExit2D hears:
                Guard.Call(static call => call.hears.OnTriggerExit2D(call.other), (hears, other));
                break;
        }
    }
}
