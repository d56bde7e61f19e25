using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.VoiceChallenge;

namespace Playtest.Players;

/// <summary>
/// Plays by touch: looks at the wall on its way and, a moment after it sets off, taps the option button of the shape
/// on it, unless that shape is already shown. To lose, it taps another shape on offer.
/// </summary>
internal sealed class VoiceChallengePlayer : IScriptedPlayer
{
    private const float Reaction = 0.5f;

    private Hurdle? _wall;
    private float _seen;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<ChallengeTrack>() is not { ComingWall: { } wall } || session.Find<VoiceChallenge>() is not { } challenge)
            return;

        if (wall != _wall)
            (_wall, _seen) = (wall, 0);
        _seen += session.Host.FrameTime;
        if (_seen < Reaction || !challenge.isReadyForNext)
            return;

        var want = wall.HurdleCode;
        foreach (var button in session.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>())
        {
            if (!button.Object.IsActiveInScene || !button.Object.Name.StartsWith("Shape ", StringComparison.Ordinal))
                continue;

            var name = button.Object.Name["Shape ".Length..];
            var fits = string.Equals(name, want, StringComparison.OrdinalIgnoreCase);
            if (fits == toLose || string.Equals(challenge.itemManager.ActiveObjName, name, StringComparison.OrdinalIgnoreCase))
                continue;

            session.Tap(PlaySession.OnScreen(button.Object));
            return;
        }
    }
}
