using MiniGames.Art.Props;
using MiniGames.Games.Arcade.HoopDunk;

namespace Playtest.Players;

/// <summary>
/// Swipes from the ball towards the faint hoop once the ball is back in the hands, as a person who has learnt to aim
/// at the ghost would. Where a bar swings in the way it watches the bar turn, and throws only when it judges that
/// the bar will be clear of the ball's arc.
/// </summary>
internal sealed class HoopDunkPlayer : IScriptedPlayer
{
    private const float Reaction = 0.35f;
    private const float SwipeTime = 0.12f;
    private const float SwipeLength = 320;
    private const float Wobble = 3;
    private const float Clearance = 0.42f;
    private const float Dash = 2.5f;

    private Dunker? _dunker;
    private float _idleFor;
    private readonly Swipe _swipe = new(SwipeTime);
    private Transform? _bar;
    private Vector3 _lastAxis;
    private Vector3 _lastCentre;
    private Vector3 _lastAim;
    private bool _looked;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<Dunker>() is not { } dunker || session.Manager?.Result is not null)
            return;

        if (dunker != _dunker)
        {
            (_dunker, _bar, _looked, _lastAxis, _lastAim, _idleFor) = (dunker, null, false, Vector3.Zero, Vector3.Zero, 0);
            _swipe.Cancel();
        }

        var dt = session.Host.FrameTime;
        var (turn, turnAxis, drift) = WatchBar(session, dt);
        if (_swipe.IsOn)
        {
            _swipe.Step(session, dt);
            return;
        }

        if (dunker.Current != Dunker.State.Idle)
        {
            _idleFor = 0;
            return;
        }

        // A faint hoop that dashes across is no place to aim: wait for it to settle.
        var aim = dunker.AimPos.Position;
        var dashing = Vector3.Distance(aim, _lastAim) / dt > Dash;
        _lastAim = aim;
        _idleFor += dt;
        if (_idleFor < Reaction || (dashing && !toLose))
            return;

        var ball = dunker.Ball.Position;
        if (!toLose && _bar is not null && !Clear(ball, aim, dunker, turn, turnAxis, drift))
            return;

        // The hoop's direction across the court, as the shooter faces it; a bad player swipes well off to the side.
        var yaw = dunker.Character.Rotation.ToEuler().Y;
        var flat = new Vector2(aim.X - dunker.Character.Position.X, aim.Z - dunker.Character.Position.Z);
        var degrees = Angles.Of(flat) + yaw + Rng.Range(-Wobble, Wobble) + (toLose ? 70 : 0);
        var from = PlaySession.OnScreen(ball);
        _swipe.Begin(session, from, from + Angles.Direction(degrees) * SwipeLength);
        _idleFor = 0;
    }

    /// <summary>How fast the bar turns (degrees a second) and about what, and how fast its middle moves, from the last frame.</summary>
    private (float Turn, Vector3 Axis, Vector3 Drift) WatchBar(PlaySession session, float dt)
    {
        if (!_looked)
            (_bar, _looked) = (session.Level?.Object.Tree().FirstOrDefault(part => part.Name == "Blocker")?.Transform, true);
        if (_bar is null)
            return (0, Vector3.UnitY, Vector3.Zero);

        var axis = _bar.Rotation.Turn(Vector3.UnitX);
        var centre = _bar.Position;
        var cross = Vector3.Cross(_lastAxis, axis);
        var turn = _lastAxis == Vector3.Zero ? 0 : Angles.Between(_lastAxis, axis) / dt;
        var about = cross.LengthSquared() > 1e-10f ? Vector3.Normalize(cross) : Vector3.UnitY;
        var drift = _lastAxis == Vector3.Zero ? Vector3.Zero : (centre - _lastCentre) / dt;
        (_lastAxis, _lastCentre) = (axis, centre);
        return (turn, about, drift);
    }

    /// <summary>Whether the ball's arc, thrown now, stays clear of the bar where the bar will then be.</summary>
    private bool Clear(Vector3 ball, Vector3 aim, Dunker dunker, float turn, Vector3 about, Vector3 drift)
    {
        var (axis, centre) = (_bar!.Rotation.Turn(Vector3.UnitX), _bar.Position);
        for (var t = 0f; t <= 1; t += 0.04f)
        {
            var ahead = SwipeTime + t * dunker.Duration;
            var at = Vector3.Lerp(ball, aim, t) + Vector3.UnitY * (dunker.Height * 4 * t * (1 - t));
            var bar = Angles.About(about, turn * ahead).Turn(axis) * (Blocker.Length / 2);
            var middle = centre + drift * ahead;
            if (DistanceToSegment(at, middle - bar, middle + bar) < Clearance)
                return false;
        }

        return true;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(point, a + ab * t);
    }
}
