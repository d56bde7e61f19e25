using MiniGames.Games.Arcade.HammerTap;

namespace Playtest.Players;

/// <summary>
/// Presses, drags the tool's dot onto the nearest nail still standing, as a steady hand would a few pixels a frame,
/// and lets go once it is over it; to lose, it strikes the bare wood between the nails.
/// </summary>
internal sealed class HammerTapPlayer : IScriptedPlayer
{
    private const float Reaction = 0.3f;
    private const float Hold = 0.15f;
    private const float StepPixels = 28;
    private const float OnTarget = 4;

    private float _idle;
    private float _held;
    private Vector2 _pointer;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<HammerController>() is not { } hammer)
            return;

        var frame = session.Host.FrameTime;
        if (!session.IsHeld)
        {
            _idle += frame;
            if (hammer.IsStriking || _idle < Reaction)
                return;

            _pointer = PlaySession.OnScreen(hammer.HammerParent.Position);
            session.Press(_pointer);
            (_held, _idle) = (0, 0);
            return;
        }

        _held += frame;
        if (Target(hammer, toLose) is not { } target)
        {
            session.Release(_pointer);
            return;
        }

        var miss = PlaySession.OnScreen(target) - PlaySession.OnScreen(hammer.HammerParent.Position);
        if (miss.Length() <= OnTarget)
        {
            if (_held >= Hold)
                session.Release(_pointer);
            return;
        }

        _pointer += miss.Length() > StepPixels ? Vector2.Normalize(miss) * StepPixels : miss;
        session.Move(_pointer);
    }

    // The nearest nail still standing, or, to lose, a spot of bare wood well clear of every nail.
    private static Vector3? Target(HammerController hammer, bool toLose)
    {
        var at = hammer.HammerParent.Position;
        List<Vector3> standing = [];
        foreach (var nail in hammer.NailsParent.Object.Children)
        {
            if (nail.Active && nail.Find<BoxCollider>() is { Enabled: true })
                standing.Add(nail.Transform.Position with { Y = at.Y });
        }

        if (!toLose)
            return standing.Count == 0 ? null : standing.MinBy(nail => Vector3.DistanceSquared(nail, at));

        var centre = hammer.NailsParent.Position with { Y = at.Y };
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.2f, 0.2f), (-0.2f, 0.6f), (0.6f, -0.2f), (-0.6f, -0.6f), (0.2f, -0.6f)])
        {
            var spot = centre + new Vector3(x, 0, z);
            if (standing.All(nail => Vector3.Distance(nail, spot) > 0.25f))
                return spot;
        }

        return centre;
    }
}
