using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>Nut N Bolt: spin the coloured nuts onto bolts until each bolt holds one colour.</summary>
public static class NutNBoltGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Nut_N_Bolt, NutBoltLevels.All, NutNBoltTemplate.Build);
}
