using MiniGames.Games.Arcade.DoReMi;

namespace Playtest.Players;

/// <summary>
/// Taps the singer up one band at a time: it keeps each press until the ball has reached the next band, lets go for
/// a moment, and presses again; once the ball is on the top note it holds the finger down until the level is won.
/// </summary>
internal sealed class DoReMiPlayer : IScriptedPlayer
{
    private const float LeastPress = 0.08f;
    private const float LeastGap = 0.12f;

    private float _since = LeastGap;
    private float _target;

    public bool CanLose => false;

    public void Act(PlaySession session, bool toLose)
    {
        if (toLose || session.Find<DorimeGoal>() is not { IsPlaying: true } || session.Find<DorimeController>() is not { } game)
            return;

        var spot = MiniGames.Engine.Screen.Centre;
        _since += session.Host.FrameTime;
        if (session.IsHeld)
        {
            var risen = game.CurrentHeight >= _target - 0.01f;
            var onTop = game.CurrentIndex == game.VocalsCount;
            if (risen && !onTop && _since >= LeastPress)
            {
                session.Release(spot);
                _since = 0;
            }

            return;
        }

        if (_since >= LeastGap)
        {
            _target = MathF.Min(game.JumpHeight, game.HeightLimit);
            session.Press(spot);
            _since = 0;
        }
    }
}
