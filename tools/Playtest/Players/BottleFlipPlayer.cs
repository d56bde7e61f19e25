using MiniGames.Games.Arcade.BottleFlip;

namespace Playtest.Players;

/// <summary>
/// Waits for the bottle to stand still, then works out, from the jump it has seen the bottle make, whether one hop
/// reaches the middle of the next piece of furniture or when in the air a second tap should come, and taps so. It
/// keeps each flip whole before the landing. To lose, it picks the hop that ends on the floor.
/// </summary>
internal sealed class BottleFlipPlayer : IScriptedPlayer
{
    private const float Reaction = 0.35f;
    private const float Step = 0.02f;
    private const float Gravity = 9.81f;
    private const float HalfWidth = 0.085f;
    private const float Margin = 0.1f;
    private const float FlipSpare = 0.05f;
    private const float MinSecondTap = 0.1f;
    private const float MaxSecondTap = 0.75f;

    private float _still;
    private float _sinceJump = -1;
    private float? _secondTap;
    private List<(float Left, float Right, float Top)> _perches = [];
    private List<(float From, float To)> _winds = [];
    private Bottle? _seen;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<Bottle>() is not { } bottle || bottle.ReachedEnd)
            return;

        if (_seen != bottle)
            Learn(session, bottle);

        var frame = session.Host.FrameTime;
        if (_sinceJump >= 0)
        {
            _sinceJump += frame;
            if (_secondTap is { } at && _sinceJump >= at)
            {
                _secondTap = null;
                Tap(session);
            }

            if (_sinceJump < 0.3f || !bottle.IsGrounded || bottle.HasFallen)
                return;
            _sinceJump = -1;
            _secondTap = null;
        }

        var body = bottle.Body;
        var moving = body.Velocity.Length() > 0.05f || MathF.Abs(body.AngularVelocity.Z) > 0.1f;
        _still = bottle.HasFallen || moving || !bottle.IsGrounded ? 0 : _still + frame;
        if (_still < Reaction)
            return;

        _secondTap = Plan(bottle, toLose);
        _sinceJump = 0;
        _still = 0;
        Tap(session);
    }

    private void Learn(PlaySession session, Bottle bottle)
    {
        _seen = bottle;
        (_perches, _winds) = ([], []);
        foreach (var box in session.Level!.Object.AllBelow<BoxCollider>())
        {
            var tag = box.Object.Tag;
            var at = box.Transform.Position;
            if (tag == BottleFlipTemplate.WindTag)
                _winds.Add((at.X - box.Size.X / 2, at.X + box.Size.X / 2));
            else if (!box.IsTrigger && (Array.IndexOf(BottleFlipTemplate.SurfaceTags, tag) >= 0 || tag == BottleFlipTemplate.ChairTag))
                _perches.Add((at.X - box.Size.X / 2, at.X + box.Size.X / 2, at.Y + box.Size.Y / 2));
        }
    }

    // The second tap's time after the first, or null for a single hop.
    private float? Plan(Bottle bottle, bool toLose)
    {
        var from = bottle.Body.Position;
        var target = Next(from.X);
        (float? At, float Miss) best = (null, float.MaxValue);
        var found = false;
        List<float?> drops = [];
        for (var second = MinSecondTap - Step; second <= MaxSecondTap; second += Step)
        {
            float? tap = second < MinSecondTap ? null : second;
            var (x, perch, airAfterTap) = Fly(bottle, from, tap);
            if (toLose)
            {
                if (perch is null && _perches.All(piece => x < piece.Left - HalfWidth - 0.05f || x > piece.Right + HalfWidth + 0.05f))
                    drops.Add(tap);
                continue;
            }

            if (target is not { } goal || perch is not { } landed || landed != goal)
                continue;
            var middle = (goal.Left + goal.Right) / 2;
            var miss = MathF.Abs(x - middle);
            var whole = airAfterTap >= bottle.FlipDuration + FlipSpare;
            if (miss > (goal.Right - goal.Left) / 2 - Margin || !whole)
                continue;
            if (miss < best.Miss)
                (best, found) = ((tap, miss), true);
        }

        // Of the hops that end on the floor, the one in the middle of them is the surest.
        if (toLose && drops.Count > 0)
            return drops[drops.Count / 2];
        return found ? best.At : null;
    }

    // The furniture after the one the bottle stands on: the nearest whose middle lies ahead of where it is.
    private (float Left, float Right, float Top)? Next(float x)
    {
        (float Left, float Right, float Top)? next = null;
        var standing = _perches.Where(perch => perch.Left <= x && x <= perch.Right).Select(perch => perch.Right).DefaultIfEmpty(x).Max();
        foreach (var perch in _perches)
        {
            if (perch.Left >= standing - 0.01f && perch.Right - perch.Left > 0.3f && (next is null || perch.Left < next.Value.Left))
                next = perch;
        }

        // A counter and the microwave on it are one piece of furniture: aim at the higher.
        if (next is { } found)
        {
            foreach (var perch in _perches)
            {
                if (perch.Left < found.Right && perch.Right > found.Left && perch.Top > found.Top)
                    next = perch;
            }
        }

        return next;
    }

    // Where a hop ends: the x and the furniture it lands on (null for the floor), and the air time after the last tap.
    private (float X, (float Left, float Right, float Top)? Perch, float AirAfterTap) Fly(Bottle bottle, Vector3 from, float? second)
    {
        var (p, v) = (from, new Vector2(bottle.JumpForce.X, bottle.JumpForce.Y));
        var lastTap = 0f;
        for (var t = 0f; t < 3; t += Step)
        {
            if (second is { } at && MathF.Abs(t - at) < Step / 2)
                (v, lastTap) = (new Vector2(bottle.JumpForce.X, bottle.JumpForce.Y), t);
            var wind = _winds.Any(zone => zone.From <= p.X && p.X <= zone.To) ? bottle.WindForce : 0;
            v += new Vector2(wind, -(Gravity + bottle.ArtificialGravity)) * Step;
            var before = p.Y - BottleFlipTemplate.StandHeight;
            p += new Vector3(v * Step, 0);
            var bottom = p.Y - BottleFlipTemplate.StandHeight;
            foreach (var perch in _perches)
            {
                var over = p.X + HalfWidth > perch.Left && p.X - HalfWidth < perch.Right;
                if (!over)
                    continue;
                if (v.Y < 0 && before >= perch.Top - 0.02f && bottom < perch.Top)
                    return (p.X, perch, t - lastTap);
                if (bottom < perch.Top - 0.05f)
                    return (p.X, null, t - lastTap);
            }

            if (bottom < 0)
                return (p.X, null, t - lastTap);
        }

        return (p.X, null, 3);
    }

    private static void Tap(PlaySession session) =>
        session.Tap(new Vector2(MiniGames.Engine.Screen.Centre.X, MiniGames.Engine.Screen.Height * 0.6f));
}
