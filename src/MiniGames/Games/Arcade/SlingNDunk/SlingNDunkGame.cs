using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>Sling n Dunk: pull a big slingshot back and let the ball fly into the hoop.</summary>
public static class SlingNDunkGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.Sling_n_Dunk, [.. SlingLevels.All.Select(level => (Func<SceneObject>)(() => SlingNDunkTemplate.Build(level)))]);
}
