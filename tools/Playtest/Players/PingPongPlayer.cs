using MiniGames.Art.Props;
using MiniGames.Core;
using MiniGames.Games.Arcade.PingPong;

namespace Playtest.Players;

/// <summary>
/// Lobs as a person would: it looks at the ball, the basket and the arc's height, reckons where to put the marker so
/// that the ball drops into the basket (after one bounce when the basket stands beyond the table, onto the
/// springboard when there is one), drags there at a finger's pace and lets go. A bat that slides across is watched
/// for its rhythm and let pass. After a miss it remembers how far off the ball came down and aims that much the other way.
/// </summary>
internal sealed class PingPongPlayer : IScriptedPlayer
{
    private const float Reaction = 0.45f;
    private const float Steady = 0.2f;
    private const float FingerSpeed = 1500;
    private const float Close = 0.008f;
    private const float Restitution = 0.8f;
    private const float Grip = 0.92f;
    private const int History = 480;

    private readonly (float Time, float X)[] _batTrack = new (float, float)[History];
    private int _batCount;
    private float _clock;
    private float _lastTurn = -1;
    private float _batPeriod;
    private float _lastBatX;
    private float _batMin = float.MaxValue;
    private float _batMax = float.MinValue;

    private Level? _level;
    private SceneObject? _basket;
    private SceneObject? _springboard;
    private SceneObject? _bat;
    private PingPongBall? _ball;
    private float _seenFor;
    private float _onTarget;
    private Vector2 _pointer;
    private Vector3 _expected;
    private Vector3 _lastMarker;
    private Vector2 _pressedAt;
    private Vector2 _bias;
    private bool _watching;
    private int _bounces;
    private float _lastY;
    private float _lastVy;
    private Vector3 _lastPosition;

    public void Act(PlaySession session, bool toLose)
    {
        var dt = session.Host.FrameTime;
        _clock += dt;
        if (session.Find<PingPongController>() is not { } game)
            return;
        Look(session.Level!);
        WatchBat();

        if (game.PingPongBall is not { } ball)
            return;
        if (ball.IsLaunched)
        {
            Observe(session, ball);
            return;
        }

        if (ball != _ball)
            (_ball, _seenFor, _onTarget) = (ball, 0, 0);
        _seenFor += dt;
        if (!game.AllowInput || _seenFor < Reaction)
            return;

        var marker = game.TargetPoint.Position;
        var goal = toLose ? Overshoot(session, ball) : Goal(session, ball, marker);
        var error = new Vector2(goal.X - marker.X, goal.Z - marker.Z);
        if (game.InputDir == InputDirection.Vertical)
            error.X = 0;
        if (game.InputDir == InputDirection.Horizontal)
            error.Y = 0;

        var perPixel = game.Speed / MiniGames.Engine.Screen.Height;
        if (!session.IsHeld)
        {
            // Start the drag where the finger has room to travel the whole way.
            var room = error / perPixel;
            _pointer = new Vector2(
                Math.Clamp(MiniGames.Engine.Screen.Width / 2f - room.X / 2, 120, MiniGames.Engine.Screen.Width - 120),
                Math.Clamp(900 - room.Y / 2, 260, 1560));
            session.Press(_pointer);
            (_pressedAt, _lastMarker) = (_pointer, marker);
            return;
        }

        var step = FingerSpeed * dt;
        var move = error / perPixel;
        if (move.Length() > step)
            move = move / move.Length() * step;
        // A marker held at the edge of its range has gone as far as it will.
        var stalled = Vector3.DistanceSquared(marker, _lastMarker) < 1e-10f && _pointer != _pressedAt;
        _lastMarker = marker;
        if (error.Length() > Close && !stalled)
        {
            _pointer += move;
            session.Move(_pointer);
            _onTarget = 0;
            return;
        }

        _onTarget += dt;
        if (_onTarget < Steady || (!toLose && !BatIsClear(session, ball, marker)))
            return;

        _expected = Landing(session, ball, marker);
        (_watching, _bounces, _lastY, _lastVy, _lastPosition) = (true, 0, ball.Transform.Position.Y, 0, ball.Transform.Position);
        session.Release(_pointer);
    }

    /// <summary>Finds the basket, the springboard and the sliding bat of a level that has just come up.</summary>
    private void Look(Level level)
    {
        if (level == _level)
            return;
        _level = level;
        (_basket, _springboard, _bat, _ball, _bias, _watching) = (null, null, null, null, Vector2.Zero, false);
        (_batCount, _lastTurn, _batPeriod, _batMin, _batMax) = (0, -1, 0, float.MaxValue, float.MinValue);
        foreach (var thing in level.Object.Tree())
        {
            switch (thing.Name)
            {
                case "Basket":
                    _basket ??= thing;
                    break;
                case "Springboard":
                    _springboard = thing;
                    break;
                case "Sliding bat":
                    _bat = thing;
                    break;
            }
        }
    }

    /// <summary>Where the marker should go: the springboard if there is one, else where the reckoned fall meets the basket.</summary>
    private Vector3 Goal(PlaySession session, PingPongBall ball, Vector3 marker)
    {
        if (_springboard is { } board)
            return board.Transform.Position;

        var (mouth, _) = Basket(session);
        var start = ball.Position;
        var ratio = Ratio(session, ball, marker);
        var aim = new Vector3(mouth.X - _bias.X, 0, mouth.Z - _bias.Y);
        var across = new Vector3(aim.X - start.X, 0, aim.Z - start.Z) / ratio;
        return new Vector3(start.X + across.X, marker.Y, start.Z + across.Z);
    }

    /// <summary>A throw far past the basket and off to the side: how a careless person loses.</summary>
    private Vector3 Overshoot(PlaySession session, PingPongBall ball)
    {
        var (mouth, _) = Basket(session);
        var side = ball.Position.X > mouth.X ? 1 : -1;
        return mouth + new Vector3(side * 3, 0, 3);
    }

    /// <summary>How much farther from the hand than the marker the ball comes down through the basket's rim.</summary>
    private float Ratio(PlaySession session, PingPongBall ball, Vector3 marker)
    {
        var landing = Landing(session, ball, marker);
        var start = ball.Position;
        var reach = new Vector2(marker.X - start.X, marker.Z - start.Z).Length();
        return reach < 1e-3f ? 1 : new Vector2(landing.X - start.X, landing.Z - start.Z).Length() / reach;
    }

    /// <summary>Where the ball is reckoned to come down through the rim's height, for the marker where it is.</summary>
    private Vector3 Landing(PlaySession session, PingPongBall ball, Vector3 marker)
    {
        var (_, rim) = Basket(session);
        var start = ball.Position;
        var g = ball.Gravity;
        var h = MathF.Max(ball.H, marker.Y - start.Y + 0.05f);
        var rise = MathF.Sqrt(-2 * g * h);
        var time = MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (marker.Y - start.Y - h) / g);
        var across = new Vector3(marker.X - start.X, 0, marker.Z - start.Z) / time;
        if (!BeyondTable(session))
        {
            var down = Fall(start.Y, rise, g, rim);
            return (start + across * down) with { Y = rim };
        }

        var bounce = -Restitution * (rise + g * time);
        var hop = Fall(marker.Y + TableTennis.BallRadius, bounce, g, rim);
        return new Vector3(marker.X, rim, marker.Z) + across * Grip * hop;
    }

    /// <summary>When a thing thrown up from a height at a speed comes down through another height.</summary>
    private static float Fall(float from, float up, float g, float to)
    {
        var reach = up * up + 2 * g * (to - from);
        return reach < 0 ? -up / g : (-up - MathF.Sqrt(reach)) / g;
    }

    private bool BeyondTable(PlaySession session)
    {
        var (mouth, _) = Basket(session);
        return MathF.Abs(mouth.Z) > TableTennis.Length / 2;
    }

    /// <summary>The middle of the basket's mouth and the height of its rim.</summary>
    private (Vector3 Mouth, float Rim) Basket(PlaySession session)
    {
        var basket = _basket!;
        var rim = float.MinValue;
        foreach (var child in basket.Children)
        {
            if (child.Name == "Wall" && child.Find<BoxCollider>() is { } wall)
                rim = MathF.Max(rim, child.Transform.Position.Y + wall.Size.Y / 2);
        }

        var at = basket.Transform.Position;
        return (new Vector3(at.X, rim, at.Z), rim);
    }

    /// <summary>Follows a thrown ball; where it comes down through the rim's height shows how far off the aim was.</summary>
    private void Observe(PlaySession session, PingPongBall ball)
    {
        if (!_watching)
            return;

        var at = ball.Transform.Position;
        var vy = at.Y - _lastY;
        if (_lastVy < 0 && vy > 0)
            _bounces++;
        var (_, rim) = Basket(session);
        var needed = BeyondTable(session) ? 1 : 0;
        if (_bounces == needed && vy < 0 && _lastY >= rim && at.Y < rim)
        {
            var t = (_lastY - rim) / (_lastY - at.Y);
            var seen = Vector3.Lerp(_lastPosition, at, t);
            _bias += new Vector2(seen.X - _expected.X, seen.Z - _expected.Z);
            _watching = false;
        }

        if (_bounces > needed + 1)
            _watching = false;
        (_lastY, _lastVy, _lastPosition) = (at.Y, vy, at);
    }

    /// <summary>Keeps the sliding bat's recent places, and times its rounds by when it passes its middle going right.</summary>
    private void WatchBat()
    {
        if (_bat is not { } bat)
            return;
        var x = bat.Transform.Position.X;
        _batTrack[_batCount++ % History] = (_clock, x);
        (_batMin, _batMax) = (MathF.Min(_batMin, x), MathF.Max(_batMax, x));
        var middle = (_batMin + _batMax) / 2;
        if (_batMax - _batMin > 0.1f && _lastBatX < middle && x >= middle)
        {
            if (_lastTurn >= 0)
                _batPeriod = _clock - _lastTurn;
            _lastTurn = _clock;
        }

        _lastBatX = x;
    }

    /// <summary>Whether the bat, by its rhythm, will be out of the ball's way when the ball passes it.</summary>
    private bool BatIsClear(PlaySession session, PingPongBall ball, Vector3 marker)
    {
        if (_bat is not { } bat)
            return true;
        if (_batPeriod <= 0 || _batCount < History / 4)
            return false;

        var start = ball.Position;
        var batZ = bat.Transform.Position.Z;
        var share = (batZ - start.Z) / (marker.Z - start.Z);
        if (share is <= 0 or >= 1)
            return true;

        var g = ball.Gravity;
        var h = MathF.Max(ball.H, marker.Y - start.Y + 0.05f);
        var time = MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (marker.Y - start.Y - h) / g);
        var pathX = start.X + (marker.X - start.X) * share;
        var reach = bat.Find<BoxCollider>()!.Size.X / 2 + TableTennis.BallRadius + 0.12f;
        foreach (var lead in (ReadOnlySpan<float>)[-0.1f, 0, 0.1f])
        {
            if (MathF.Abs(BatAt(share * time + lead + session.Host.FrameTime) - pathX) < reach)
                return false;
        }

        return true;
    }

    /// <summary>Where the bat will be after some seconds, read off its last round.</summary>
    private float BatAt(float ahead)
    {
        var back = _clock + ahead % _batPeriod - _batPeriod;
        var newest = _batCount - 1;
        for (var i = 0; i < Math.Min(_batCount, History) - 1; i++)
        {
            var (time, x) = _batTrack[(newest - i) % History];
            if (time <= back)
                return x;
        }

        return _batTrack[newest % History].X;
    }
}
