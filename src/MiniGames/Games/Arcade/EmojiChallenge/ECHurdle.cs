using MiniGames.Games.Arcade.Challenge;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>A wall of the emoji challenge: its first code is lower-cased when it starts, its second kept as written.</summary>
public sealed class ECHurdle : Hurdle
{
    /// <inheritdoc/>
    protected override void OnStart() => HurdleCode = HurdleCode.ToLowerInvariant();
}
