using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>DO RE MI: sing, or tap, a little singer up a column of notes to the star.</summary>
public static class DoReMiGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.DO_RE_MI, DorimeLevels.All, DorimeTemplate.Build);
}
