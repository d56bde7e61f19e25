using MiniGames.Games.Arcade.PoseShift;

namespace Playtest.Players;

/// <summary>
/// Looks at the wall on its way and, a moment after it sets off, taps the button of the pose cut out of it, unless
/// that pose is already struck. To lose, it taps a pose that does not fit.
/// </summary>
internal sealed class PoseShiftPlayer : IScriptedPlayer
{
    private const float Reaction = 0.45f;

    private int _board = -1;
    private float _seen;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<BoardsManager>() is not { ComingPose: { } coming } boards || boards.Manager.IsFell)
            return;

        if (boards.BoardIndex != _board)
            (_board, _seen) = (boards.BoardIndex, 0);
        _seen += session.Host.FrameTime;
        if (_seen < Reaction)
            return;

        var want = toLose ? (Pose)(((int)coming + 1) % 5) : coming;
        if (boards.Manager.CurrentPose == want)
            return;

        foreach (var button in session.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>())
        {
            if (button.Object.Name == "Pose " + want)
            {
                session.Tap(PlaySession.OnScreen(button.Object));
            }
        }
    }
}
