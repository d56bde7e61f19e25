using MiniGames.Games.Arcade.FlappyBall;

namespace Playtest.Players;

/// <summary>
/// Keeps the ball just above the middle of the next hoop, as a person watching it would: it sees the ball as it was a
/// reaction time ago, carries that sight forward along the fall it has come to know, and taps when the ball will have
/// sunk to the bottom of the band it wants. It never taps twice within a short beat. To lose, it lets the ball fall.
/// </summary>
internal sealed class FlappyBallPlayer : IScriptedPlayer
{
    private const float Reaction = 0.2f;
    private const float Beat = 0.3f;
    private const float Settle = 0.06f;
    private const float BandFloor = 0.12f;
    private const int Memory = 64;

    // How far past a hoop the ball must be before the next one is aimed at: clear of the pipes round it.
    private const float Clear = 1;

    private readonly (float Time, float Y, float Vy, float X)[] _seen = new (float, float, float, float)[Memory];
    private int _next;
    private float _now;
    private float _lastTap = -1;
    private float _fall = 10;
    private List<FlappyRingCollision> _hoops = [];
    private FlappyController? _hoopsOf;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<FlappyController>() is not { } flappy || flappy.IsDead)
            return;

        var frame = session.Host.FrameTime;
        _now += frame;
        var ball = flappy.Rb;
        var seen = (_now, ball.Position.Y, ball.Velocity.Y, ball.Position.X);
        Learn(seen);
        _seen[_next++ % Memory] = seen;
        if (toLose || _now - _lastTap < Beat)
            return;

        if (!flappy.IsFlying)
        {
            Tap(session);
            return;
        }

        if (Sight() is not { } sight)
            return;

        // Where the ball is now, judged from what was seen: it falls the way every flight so far has shown.
        var lag = _now - sight.Time;
        var fall = _fall;
        var y = sight.Y + sight.Vy * lag - fall * lag * lag / 2;
        var x = sight.X + flappy.MoveSpeed * lag;
        var vy = sight.Vy - fall * lag;
        if (vy < 0 && y < Floor(session, flappy, x))
            Tap(session);
    }

    // The height the ball should not sink below: a little above the middle of the next hoop it has not yet passed.
    private float Floor(PlaySession session, FlappyController flappy, float x)
    {
        // The hoops of a course are made when it starts and then only moved, so one look finds them all.
        if (_hoopsOf != flappy)
            (_hoops, _hoopsOf) = (session.Level!.Object.AllBelow<FlappyRingCollision>(), flappy);

        FlappyRingCollision? next = null;
        foreach (var ring in _hoops)
        {
            var at = ring.Transform.Position.X;
            if (at + Clear > x && (next is null || at < next.Transform.Position.X))
                next = ring;
        }

        return next is null ? 3.4f : next.Transform.Position.Y + BandFloor;
    }

    private (float Time, float Y, float Vy, float X)? Sight()
    {
        for (var back = 1; back <= Math.Min(_next, Memory); back++)
        {
            var seen = _seen[(_next - back) % Memory];
            if (_now - seen.Time >= Reaction && seen.Time > _lastTap + Settle)
                return seen;
        }

        return null;
    }

    // How fast the ball gathers speed downwards, learnt from the flight between taps.
    private void Learn((float Time, float Y, float Vy, float X) seen)
    {
        if (_next == 0)
            return;

        var before = _seen[(_next - 1) % Memory];
        var dt = seen.Time - before.Time;
        if (dt <= 0 || before.Time <= _lastTap + Settle || seen.Vy >= before.Vy)
            return;

        _fall += ((before.Vy - seen.Vy) / dt - _fall) * 0.2f;
    }

    private void Tap(PlaySession session)
    {
        _lastTap = _now;
        session.Tap(new Vector2(MiniGames.Engine.Screen.Centre.X, MiniGames.Engine.Screen.Height * 0.7f));
    }
}
