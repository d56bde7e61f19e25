/*
 * Turns the simulation's raw contacts and trigger overlaps into enter, stay and exit calls on
 * behaviours. Collect runs after each sub-step and adds pairs of colliders to the current set;
 * Raise then compares that set with the previous one, tells the listeners and swaps the two. A
 * pair has one key whichever side finds it, so it is stored once a step however often it is met.
 * Forget ends the contacts of a leaving collider early, but waits while Raise is busy, because
 * both work through the same list of keys.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace MiniGames.Engine.Physics;

/// <summary>
/// Finds which colliders touch after each step, compares with the step before and tells both sides, in the order
/// the colliders were made. Triggers are found by overlap tests of their own, so that they meet bodies of any kind.
/// </summary>
internal sealed class ContactBook(PhysicsWorld world)
{
    // A ball in a heap touches about six others, each contact shared by two, and counts twice: body and collider.
    private const int ContactsPerMember = 2;

    private readonly List<IDynamicTreeProxy> _found = [];
    /// <summary>
    /// Scratch list of keys shared by Raise and Forget; clearing it while one of them walks it
    /// would break that walk.
    /// </summary>
    private readonly List<long> _order = [];
    private readonly List<Collider> _departed = [];
    private Dictionary<long, Touch> _now = [];
    private Dictionary<long, Touch> _before = [];
    private bool _raising;
    private int _reserved;

    private enum Moment
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Makes room for the contacts of a world of this many bodies and colliders, so that a pile that grows denser
    /// later does not make the book grow in the middle of a step.
    /// </summary>
    public void Reserve(int members)
    {
        var wanted = members * ContactsPerMember;
        if (wanted <= _reserved)
            return;

        // At least doubles, so that adding members one by one rarely allocates: with 200 reserved,
        // 101 members want 202 and get 400.
        _reserved = Math.Max(wanted, _reserved * 2);
        _now.EnsureCapacity(_reserved);
        _before.EnsureCapacity(_reserved);
        _order.EnsureCapacity(_reserved);
    }

    /// <summary>Adds what touches after a (sub-)step to this step's contacts.</summary>
    public void Collect()
    {
        foreach (var body in world.Bodies)
        {
            // A touch between a dynamic body and a static or kinematic one is found from the
            // dynamic side.
            if (body.Body is { MotionType: MotionType.Dynamic } simulated)
                CollectCollisions(simulated);
        }

        foreach (var collider in world.Colliders)
        {
            if (collider.IsTrigger && collider.Shape is { } shape)
                CollectOverlaps(collider, shape);
        }
    }

    /// <summary>Raises enter and stay for this step's contacts and exit for those gone, then starts a new step.</summary>
    public void Raise()
    {
        // Handlers may remove colliders from the world; until this is cleared, Forget only queues
        // them, so the sets and the key list stay unchanged during the walks.
        _raising = true;
        _order.Clear();
        foreach (var key in _now.Keys)
            _order.Add(key);
        // A dictionary promises no order, so the keys are sorted to make the calls come in a
        // repeatable one.
        _order.Sort();
        foreach (var key in _order)
            Tell(_now[key], _before.ContainsKey(key) ? Moment.Stay : Moment.Enter);

        _order.Clear();
        foreach (var key in _before.Keys)
        {
            if (!_now.ContainsKey(key))
                _order.Add(key);
        }

        _order.Sort();
        foreach (var key in _order)
            Tell(_before[key], Moment.Exit);

        (_before, _now) = (_now, _before);
        // After the swap this is the older set, whose exits have just been told; clearing it keeps
        // its capacity for the next step.
        _now.Clear();
        _raising = false;

        // Comes after the swap, so a collider that left during the calls is looked up among this
        // step's contacts. Pairs that already had their exit above are no longer there and get no
        // second one.
        for (var i = 0; i < _departed.Count; i++)
            Forget(_departed[i]);
        _departed.Clear();
    }

    /// <summary>Ends every contact of a collider that leaves the world, telling the other sides.</summary>
    public void Forget(Collider collider)
    {
        if (_raising)
        {
            _departed.Add(collider);
            return;
        }

        _order.Clear();
        foreach (var (key, touch) in _before)
        {
            if (touch.A == collider || touch.B == collider)
                _order.Add(key);
        }

        _order.Sort();
        foreach (var key in _order)
        {
            // Removed from both sets before telling; left in the older set, the pair would get
            // another exit at the next Raise.
            _before.Remove(key, out var touch);
            _now.Remove(key);
            Tell(touch, Moment.Exit);
        }
    }

    /// <summary>
    /// The smaller id fills the high half and the larger the low half, so ids 3 and 7 give 3 * 2^32
    /// + 7 in either order. Sorting keys thus sorts by the earlier-made collider, then by the
    /// later.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private static void Tell(in Touch touch, Moment moment)
    {
        if (touch.IsTrigger)
        {
            TellTrigger(touch.A, touch.B, moment);
            TellTrigger(touch.B, touch.A, moment);
            return;
        }

        // Each side gets the view from itself, so signs flip: if A falls at (0, -3, 0) onto a
        // resting B, A hears (0, -3, 0) and B hears (0, 3, 0).
        var relative = touch.VelocityA - touch.VelocityB;
        TellCollision(touch.A, new Collision(touch.B, touch.Point, -touch.Normal, relative), moment);
        TellCollision(touch.B, new Collision(touch.A, touch.Point, touch.Normal, -relative), moment);
    }

    private static void TellTrigger(Collider self, Collider other, Moment moment)
    {
        TellTrigger(self.Object, other, moment);
        // The body's object hears it too, unless it is the collider's own object, which would then
        // be told twice.
        if (self.AttachedRigidbody is { } body && body.Object != self.Object)
            TellTrigger(body.Object, other, moment);
    }

    private static void TellTrigger(SceneObject listener, Collider other, Moment moment)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked right before each call, so a behaviour that an earlier handler switched off
            // is skipped.
            if (components[i] is not Behaviour { IsLive: true } behaviour)
                continue;
            // The lambda is static and gets its data as an argument, so no closure is allocated
            // per call.
            if (moment == Moment.Enter && behaviour is ITriggerEnter enter)
                Guard.Call(static call => call.Enter.OnTriggerEnter(call.Other), (Enter: enter, Other: other));
            else if (moment == Moment.Stay && behaviour is ITriggerStay stay)
                Guard.Call(static call => call.Stay.OnTriggerStay(call.Other), (Stay: stay, Other: other));
            else if (moment == Moment.Exit && behaviour is ITriggerExit exit)
                Guard.Call(static call => call.Exit.OnTriggerExit(call.Other), (Exit: exit, Other: other));
        }
    }

    private static void TellCollision(Collider self, Collision collision, Moment moment)
    {
        TellCollision(self.Object, collision, moment);
        if (self.AttachedRigidbody is { } body && body.Object != self.Object)
            TellCollision(body.Object, collision, moment);
    }

    private static void TellCollision(SceneObject listener, Collision collision, Moment moment)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsLive: true } behaviour)
                continue;
            if (moment == Moment.Enter && behaviour is ICollisionEnter enter)
                Guard.Call(static call => call.Enter.OnCollisionEnter(call.Collision), (Enter: enter, Collision: collision));
            else if (moment == Moment.Stay && behaviour is ICollisionStay stay)
                Guard.Call(static call => call.Stay.OnCollisionStay(call.Collision), (Stay: stay, Collision: collision));
            else if (moment == Moment.Exit && behaviour is ICollisionExit exit)
                Guard.Call(static call => call.Exit.OnCollisionExit(call.Collision), (Exit: exit, Collision: collision));
        }
    }

    private void CollectCollisions(Jitter2.Dynamics.RigidBody body)
    {
        foreach (var arbiter in body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            // An arbiter can exist with no contact point in use; that is not a touch.
            if (data.UsageMask == 0)
                continue;
            if (world.ColliderOf(data.Key.Key1) is not { } a || world.ColliderOf(data.Key.Key2) is not { } b)
                continue;
            var key = KeyOf(a, b);
            // Two dynamic bodies both list their shared arbiter. The first find wins, so a later
            // sub-step does not replace the point and velocities either.
            if (_now.ContainsKey(key))
                continue;

            // Picks the lowest slot in use: with only slots 2 and 3 set, slot 2. The "= ref"
            // redirects the reference; a plain assignment would overwrite the simulation's own
            // contact data.
            ref var contact = ref data.Contact0;
            if ((data.UsageMask & ContactData.MaskContact1) != 0 && (data.UsageMask & ContactData.MaskContact0) == 0)
                contact = ref data.Contact1;
            else if ((data.UsageMask & ContactData.MaskContact2) != 0 && (data.UsageMask & ContactData.MaskContact0) == 0)
                contact = ref data.Contact2;
            else if ((data.UsageMask & ContactData.MaskContact3) != 0 && (data.UsageMask & ContactData.MaskContact0) == 0)
                contact = ref data.Contact3;

            var point = (Vector3)arbiter.Body1.Position + contact.RelativePosition1;
            // A and B keep the arbiter's order rather than that of their ids, because the normal's
            // direction depends on it.
            _now[key] = new Touch(a, b, false, point, contact.Normal, VelocityOf(a), VelocityOf(b));
        }
    }

    private void CollectOverlaps(Collider trigger, RigidBodyShape shape)
    {
        _found.Clear();
        // The tree only compares bounding boxes, so its finds are candidates until the exact
        // overlap test below.
        var box = shape.WorldBoundingBox;
        world.Simulation.DynamicTree.Query(_found, box);
        foreach (var proxy in _found)
        {
            if (proxy is not RigidBodyShape other || other == shape || world.ColliderOf(other.ShapeId) is not { } collider)
                continue;
            if (trigger.AttachedRigidbody is null && collider.AttachedRigidbody is null)
                continue;
            // Colliders of one body do not trigger each other, and neither do layers set to ignore
            // each other.
            if (trigger.AttachedRigidbody == collider.AttachedRigidbody || Physics.Ignores(trigger.Object.Layer, collider.Object.Layer))
                continue;
            var key = KeyOf(trigger, collider);
            // Two overlapping triggers find each other in turn; the second find stops here, before
            // the costly test.
            if (_now.ContainsKey(key))
                continue;

            var mine = shape.RigidBody;
            var theirs = other.RigidBody;
            if (!NarrowPhase.Overlap(shape, other, mine.Orientation, theirs.Orientation, mine.Position, theirs.Position))
                continue;
            // The earlier-made collider becomes A and is told first. Point, normal and velocities
            // stay zero, since trigger calls pass on only the other collider.
            _now[key] = trigger.Id < collider.Id
                ? new Touch(trigger, collider, true, default, default, default, default)
                : new Touch(collider, trigger, true, default, default, default, default);
        }
    }

    /// <summary>
    /// Reads the velocity stored on the body, not the current one, which the contact may already
    /// have changed; a static collider counts as at rest.
    /// </summary>
    private static Vector3 VelocityOf(Collider collider) => collider.AttachedRigidbody?.VelocityBefore ?? Vector3.Zero;

    /// <summary>Two colliders touching: <see cref="Normal"/> is the way A pushes B.</summary>
    private readonly record struct Touch(
        Collider A, Collider B, bool IsTrigger, Vector3 Point, Vector3 Normal, Vector3 VelocityA, Vector3 VelocityB);
}
