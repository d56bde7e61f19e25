using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// Save My Pet: draw one line to shield the pups from the bees until the clock runs out. Every template is the same
/// garden; which pet level it holds follows the game's own saved level number.
/// </summary>
public static class SaveMyPetGame
{
    /// <summary>The game, its levels and the pet levels they load.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = new(LevelName.Save_My_Pet, Templates())
    {
        Content = [.. PetLevels.All.Select((level, i) => ("Levels/Level" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), (Func<SceneObject>)(() => PetLevelBuilder.Build(level, i))))],
    };

    private static Func<SceneObject>[] Templates()
    {
        var templates = new Func<SceneObject>[PetLevels.All.Length];
        Array.Fill(templates, SaveMyPetTemplate.Build);
        return templates;
    }
}
