using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>Bus Jam: drive the vehicles out of a crowded car park so that the passengers can board by colour.</summary>
public static class BusJamGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.Bus_Jam, BusJamLevels.All, BusJamTemplate.Build);
}
