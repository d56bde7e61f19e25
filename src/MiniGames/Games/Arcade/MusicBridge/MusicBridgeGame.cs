using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>Music Bridge: stack singing blocks into a tower and tip it over the gap.</summary>
public static class MusicBridgeGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Music_Bridge, BridgeLevels.All, MusicBridgeTemplate.Build);
}
