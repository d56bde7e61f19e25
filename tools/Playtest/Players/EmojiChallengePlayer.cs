using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.EmojiChallenge;

namespace Playtest.Players;

/// <summary>
/// Plays by touch: looks at the wall on its way and, a moment after it sets off, taps the button of the face on it,
/// unless that face is already made. To lose, it taps a face that does not fit.
/// </summary>
internal sealed class EmojiChallengePlayer : IScriptedPlayer
{
    private const float Reaction = 0.5f;

    private Hurdle? _wall;
    private float _seen;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<ChallengeTrack>() is not { ComingWall: { } wall } || session.Find<EmojiChallenge>() is not { } challenge)
            return;

        if (wall != _wall)
            (_wall, _seen) = (wall, 0);
        _seen += session.Host.FrameTime;
        if (_seen < Reaction || !challenge.isReadyForNext)
            return;

        var faces = challenge.LevelData;
        var want = wall.HurdleCode;
        if (toLose)
        {
            for (var i = 0; i < faces.Length; i++)
            {
                if (string.Equals(faces[i].Name, want, StringComparison.OrdinalIgnoreCase))
                {
                    want = faces[(i + 1) % faces.Length].Name.ToLowerInvariant();
                    break;
                }
            }
        }

        if (string.Equals(challenge.itemManager.ActiveObjName, want, StringComparison.OrdinalIgnoreCase))
            return;

        foreach (var button in session.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>())
        {
            if (button.Object.IsActiveInScene && string.Equals(button.Object.Name, "Face " + want, StringComparison.OrdinalIgnoreCase))
            {
                session.Tap(PlaySession.OnScreen(button.Object));
                return;
            }
        }
    }
}
