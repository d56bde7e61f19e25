namespace MiniGames.Games.Arcade.Runner;

/// <summary>The kinds of monster, from the weakest to the strongest; greater is stronger.</summary>
public enum MonsterType
{
    Mob = 0,
    Fairy = 1,
    Flyer = 2,
    Hybrid = 3,
    Hostile = 4,
    Beast = 5,
    Dangerous = 6,
    Legend = 7,
    Calamity = 8,
    Mythical = 9,
}
