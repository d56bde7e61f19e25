using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Vector2 = System.Numerics.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>Pulls a point of the nearest body at or above its object towards a target, like a spring on a finger.</summary>
public sealed class TargetJoint2D : Component
{
    private FixedMouseJoint? _joint;
    private Body? _body;

    /// <summary>The point of the world it pulls towards.</summary>
    public Vector2 Target { get; set { field = value; _joint?.WorldAnchorB = value.ToSolver(); } }

    /// <summary>The point of the body that is pulled, in the body's own space.</summary>
    public Vector2 Anchor { get; set { field = value; Drop(); } }

    /// <summary>The strongest pull it may make.</summary>
    public float MaxForce { get; set { field = value; _joint?.MaxForce = value; } } = 1000;

    /// <summary>How stiff the pull is, in swings a second.</summary>
    public float Frequency { get; set { field = value; _joint?.Frequency = value; } } = 5;

    /// <summary>How quickly the swing dies away; 1 stops it without overshoot.</summary>
    public float DampingRatio { get; set { field = value; _joint?.DampingRatio = value; } } = 1;

    internal void Sync(World2D world)
    {
        var body = Object.FindAbove<Rigidbody2D>() is { IsLive: true, Body: { } solverBody } ? solverBody : null;
        if (body == _body && (_joint is null || _joint.World is not null))
            return;

        Drop();
        if (body is null)
            return;

        _body = body;
        _joint = new FixedMouseJoint(body, body.GetWorldPoint(Anchor.ToSolver()))
        {
            MaxForce = MaxForce,
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };
        _joint.WorldAnchorB = Target.ToSolver();
        world.Solver.Add(_joint);
    }

    internal void Drop()
    {
        if (_joint?.World is { } solver)
            solver.Remove(_joint);
        (_joint, _body) = (null, null);
    }

    private protected override void LiveChanged()
    {
        if (IsLive)
            World2D.Current.Add(this);
        else
            World2D.Current.Remove(this);
    }
}
