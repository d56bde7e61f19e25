using MiniGames.Games.Arcade.PerfectGoal;

namespace Playtest.Players;

/// <summary>
/// Watches the sliding platform and taps as it comes level with the path, as a person would who has seen it pass a
/// few times; then it watches the ball roll. To lose, it stops each platform at the top of its slide.
/// </summary>
internal sealed class PerfectGoalPlayer : IScriptedPlayer
{
    private const float Reaction = 0.4f;

    private float _waited;
    private int _platform = -1;
    private float _lastY;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<BallGameManager>() is not { } game || game.CurrentPlatform >= game.Platforms.Length)
            return;

        if (game.CurrentPlatform != _platform)
            (_platform, _waited, _lastY) = (game.CurrentPlatform, 0, game.Platforms[game.CurrentPlatform].LocalPosition.Y);

        var frame = session.Host.FrameTime;
        _waited += frame;
        var y = game.Platforms[_platform].LocalPosition.Y;
        var rising = y > _lastY;
        _lastY = y;
        if (_waited < Reaction)
            return;

        // Level is where the path runs on; the tap lands within half a frame's slide of it.
        var slide = game.PlatformSpeed * MiniGames.Engine.Timing.Time.Delta;
        var tap = toLose ? y > game.PlatformReach - slide : MathF.Abs(y) <= slide * 0.5f + 0.005f && rising;
        if (tap)
            session.Tap(new Vector2(MiniGames.Engine.Screen.Centre.X, MiniGames.Engine.Screen.Height * 0.55f));
    }
}
