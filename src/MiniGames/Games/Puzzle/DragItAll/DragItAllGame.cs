using System.Globalization;
using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>Drag It All: put toy models back together, piece by piece.</summary>
public static class DragItAllGame
{
    /// <summary>
    /// The game: a level for each model, every one the same playroom, whose manager picks the model by the game's own
    /// saved level; and the models, which the manager loads by name.
    /// </summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = new(LevelName.Drag_It_All, [.. DragModels.All.Select(_ => (Func<SceneObject>)DragItAllTemplate.Build)])
    {
        BundleName = "Drag It All",
        Content = [.. DragModels.All.Select((model, i) => ("Levels/Game_" + (i + 1).ToString(CultureInfo.InvariantCulture), (Func<SceneObject>)(() => DragModelTemplate.Build(model, i))))],
    };
}
