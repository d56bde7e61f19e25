using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>Hero Vs Zombie: stop the zombie before it reaches the soldier.</summary>
public static class HeroVsZombieGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Hero_Vs_Zombie, ZombieLevels.All, HeroVsZombieTemplate.Build);
}
