using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>Voice Challenge: name the shape on each wall, out loud or with the buttons, before the wall arrives.</summary>
public static class VoiceChallengeGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Voice_Challenge, VoiceLevels.All, VoiceChallengeTemplate.Build);
}
