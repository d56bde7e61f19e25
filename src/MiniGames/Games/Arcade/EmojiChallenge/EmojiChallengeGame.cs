using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>Emoji Challenge: make the face on each wall, with your own face or the buttons, before the wall arrives.</summary>
public static class EmojiChallengeGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Emoji_Challenge, EmojiLevels.All, EmojiChallengeTemplate.Build);
}
