using MiniGames.Games.Arcade.CatchOnTime;

namespace Playtest.Players;

/// <summary>Taps the falling thing a moment after it starts to fall, as a quick person would.</summary>
internal sealed class CatchOnTimePlayer : IScriptedPlayer
{
    private const float Reaction = 0.3f;

    private Rigidbody? _seen;
    private float _seenFor;

    public void Act(PlaySession session, bool toLose)
    {
        if (toLose || session.Find<StickCatcher>() is not { TargetStick: { } stick })
        {
            _seen = null;
            return;
        }

        if (stick != _seen)
            (_seen, _seenFor) = (stick, 0);
        _seenFor += session.Host.FrameTime;
        if (_seenFor >= Reaction && _seenFor - session.Host.FrameTime < Reaction)
            session.Tap(PlaySession.OnScreen(stick.Position));
    }
}
