using System.Globalization;
using MiniGames.Art.Props;
using MiniGames.Games.Arcade.SlingNDunk;

namespace Playtest.Players;

/// <summary>
/// Pulls the sling as a person who has played a few shots would: presses, then moves the finger a little each frame
/// while reading the power and angle on the dial, until the power reads about two thirds and the angle points at the
/// hoop, and lets go. Where a bar swings
/// across the flight it holds the pull until it judges that the bar will be out of the way.
/// </summary>
internal sealed class SlingNDunkPlayer : IScriptedPlayer
{
    // Long enough for the view to come back from following the last ball.
    private const float Reaction = 1;
    private const float ForceGain = 900;
    private const float AngleGain = 9;
    private const float MaxStep = 14;
    private const float GiveUp = 4;
    private const float Clearance = 0.45f;

    // What a few shots teach: about two thirds of the power drops the ball in.
    private const float Power = 0.65f;

    private SlingshotDunker? _dunker;
    private float _waited;
    private float _held = -1;
    private Vector2 _finger;
    private Transform? _bar;
    private Vector3 _lastAxis;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<SlingshotDunker>() is not { } dunker || session.Manager?.Result is not null)
            return;

        if (dunker != _dunker)
            (_dunker, _bar, _lastAxis, _held, _waited) = (dunker, session.Level?.Object.Tree().FirstOrDefault(part => part.Name == "Blocker")?.Transform, Vector3.Zero, -1, 0);

        var dt = session.Host.FrameTime;
        var turn = WatchBar(dt);
        if (_held < 0)
        {
            _waited = dunker.IsReady ? _waited + dt : 0;
            if (_waited < Reaction)
                return;

            var ball = dunker.PlayableBall?.Position ?? SlingNDunkTemplate.CradleAt;
            _finger = dunker.Precise ? PlaySession.OnScreen(ball) : new Vector2(MiniGames.Engine.Screen.Width / 2f, 900);
            session.Press(_finger);
            (_held, _waited) = (0, 0);
            return;
        }

        _held += dt;
        var (force, angle) = (Read(dunker.Hud.Force) / 100, Read(dunker.Hud.Angle));
        var wantForce = toLose ? 0.25f : Power;
        var wantAngle = HoopAngle(dunker) + (toLose ? 35 : 0);
        var (forceOff, angleOff) = (wantForce - force, wantAngle - angle);
        var settled = MathF.Abs(forceOff) < 0.03f && MathF.Abs(angleOff) < 1.5f && _held > dunker.TouchDuration;
        if (settled && (_bar is null || toLose || Clear(dunker, turn)) || _held > GiveUp)
        {
            session.Release(_finger);
            _held = -1;
            return;
        }

        // Down pulls harder; left aims further right.
        var scale = dt * 60;
        var step = new Vector2(Math.Clamp(-angleOff * AngleGain, -MaxStep, MaxStep), Math.Clamp(-forceOff * ForceGain, -MaxStep, MaxStep)) * scale;
        _finger += step * 0.25f;
        session.Move(_finger);
    }

    /// <summary>
    /// The angle to the hoop as the player sees it from the sling: to the hoop itself if it keeps still, to the
    /// middle of its swing if it moves.
    /// </summary>
    private static float HoopAngle(SlingshotDunker dunker)
    {
        var hoop = dunker.MainAnim.Transform;
        var at = dunker.DynamicEnemy && hoop.Parent is { } middle ? middle.Position : hoop.Position;
        var from = SlingNDunkTemplate.CradleAt;
        return MathF.Atan2(at.X - from.X, at.Z - from.Z) * Angles.ToDegrees;
    }

    private static float Read(string shown) => float.TryParse(shown, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The bar's turn in degrees a second about its axis, from the last frame.</summary>
    private (float Speed, Vector3 About) WatchBar(float dt)
    {
        if (_bar is null)
            return (0, Vector3.UnitY);

        var axis = _bar.Rotation.Turn(Vector3.UnitX);
        var cross = Vector3.Cross(_lastAxis, axis);
        var speed = _lastAxis == Vector3.Zero ? 0 : Angles.Between(_lastAxis, axis) / dt;
        var about = cross.LengthSquared() > 1e-10f ? Vector3.Normalize(cross) : Vector3.UnitY;
        _lastAxis = axis;
        return (speed, about);
    }

    /// <summary>Whether the ball, let go now, will pass where the bar is then: along its flight, then up to the hoop.</summary>
    private bool Clear(SlingshotDunker dunker, (float Speed, Vector3 About) turn)
    {
        if (dunker.Paths.Count == 0)
            return true;

        var path = dunker.Paths[0];
        Vector3[] points = [SlingNDunkTemplate.CradleAt, .. path.Waypoints];
        var aim = dunker.AimPos.Position;
        var (axis, centre) = (_bar!.Rotation.Turn(Vector3.UnitX), _bar.Position);
        var total = path.Duration + dunker.JumpDuration;
        for (var t = 0f; t <= total; t += 0.03f)
        {
            Vector3 at;
            if (t < path.Duration)
            {
                var along = t / path.Duration * (points.Length - 1);
                var leg = Math.Min((int)along, points.Length - 2);
                at = Vector3.Lerp(points[leg], points[leg + 1], along - leg);
            }
            else
            {
                var u = (t - path.Duration) / dunker.JumpDuration;
                at = Vector3.Lerp(points[^1], aim, u) + Vector3.UnitY * (dunker.JumpHeight * 4 * u * (1 - u));
            }

            var bar = Angles.About(turn.About, turn.Speed * (t + 0.05f)).Turn(axis) * (Blocker.Length / 2);
            if (Distance(at, centre - bar, centre + bar) < Clearance)
                return false;
        }

        return true;
    }

    private static float Distance(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(point, a + ab * t);
    }
}
