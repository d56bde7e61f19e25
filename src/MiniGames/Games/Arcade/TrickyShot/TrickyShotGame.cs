using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>Throw the phone across the bedroom so that it lands plugged into its charger.</summary>
public static class TrickyShotGame
{
    /// <summary>The game.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.Tricky_Shot, TrickyShotLevels.All, TrickyShotTemplate.Build);
}
