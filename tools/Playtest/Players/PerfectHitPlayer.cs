using MiniGames.Games.Arcade.PerfectHit;

namespace Playtest.Players;

/// <summary>
/// Fires the arrows as a person who watches the balls: after each arrow it learns every ball's bounce again, and
/// taps when no ball will be low on the stack while the new arrow crosses under it. To lose, it taps so that the
/// arrow meets a ball.
/// </summary>
internal sealed class PerfectHitPlayer : IScriptedPlayer
{
    private const float Reaction = 0.3f;
    private const float Margin = 0.05f;
    private const float Early = 0.04f;
    private const float Patience = 12;

    private readonly List<Rhythm> _balls = [];
    private ArrowsManager? _launcher;
    private Transform? _arrow;
    private float _time;
    private float _waited;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<ArrowsManager>() is not { } launcher)
            return;

        // While the fail panel is up the balls stop; after a revive their bounce is learned afresh.
        if (session.Manager?.Result is not null)
        {
            _balls.Clear();
            return;
        }

        var frame = session.Host.FrameTime;
        _time += frame;
        if (launcher != _launcher || launcher.ActiveArrow != _arrow)
        {
            (_launcher, _arrow, _waited) = (launcher, launcher.ActiveArrow, 0);
            _balls.Clear();
        }

        if (_arrow is not { } arrow || !launcher.IsThrow)
            return;

        var stackTop = arrow.Position.Y - launcher.GapBtwnArrows;
        while (_balls.Count < launcher.Balls.Count)
            _balls.Add(new Rhythm());
        for (var i = 0; i < launcher.Balls.Count; i++)
            _balls[i].See(_time, launcher.Balls[i].Transform.Position.Y - stackTop);

        _waited += frame;
        if (_waited < Reaction)
            return;

        var clear = Clear(launcher, toLose, frame);
        if (clear || _waited > Patience)
            session.Tap(MiniGames.Engine.Screen.Centre);
    }

    // Whether every ball stays above the new arrow's row while the arrow is under it; to lose, whether one will not.
    private bool Clear(ArrowsManager launcher, bool toLose, float frame)
    {
        if (launcher.ActiveArrow?.Object.Find<BoxCollider>() is not { } shaft || launcher.Balls.Count == 0)
            return false;

        var (ahead, behind) = (shaft.Center.Z + shaft.Size.Z / 2, shaft.Size.Z / 2 - shaft.Center.Z);
        var flight = (ArrowsManager.LaunchX - ArrowsManager.LandX) / launcher.ThrowSpeed;
        var hit = false;
        for (var i = 0; i < launcher.Balls.Count; i++)
        {
            var ball = launcher.Balls[i];
            var radius = ball.Object.Find<SphereCollider>()?.Radius ?? 0.3f;
            var x = ball.Transform.LocalPosition.X;
            var enter = MathF.Max(0, (ArrowsManager.LaunchX - (x + radius + ahead)) / launcher.ThrowSpeed);
            var leave = MathF.Min(flight, (ArrowsManager.LaunchX - (x - radius - behind)) / launcher.ThrowSpeed);
            // The ball's bottom must stay over the top of the new arrow's shaft.
            var above = launcher.GapBtwnArrows + radius + shaft.Size.Y / 2 + Margin;
            if (toLose)
            {
                // Right in the way halfway through the crossing.
                var middle = _balls[i].Ahead((enter + leave) / 2 + frame);
                hit |= !float.IsNaN(middle) && middle < above - 0.1f;
                continue;
            }

            for (var t = enter - Early; t <= leave + Early; t += 0.01f)
            {
                var height = _balls[i].Ahead(t + frame);
                if (float.IsNaN(height) || height < above)
                    return false;
            }
        }

        return !toLose || hit;
    }
}
