using static MiniGames.Games.Arcade.StealMoney.MovingBlade;
using static MiniGames.Games.Arcade.StealMoney.SteallingManager;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>
/// One level: the loot and how much of it, the trap and its pace, the spare hands, the countdown (0 for none) and the
/// objective line. A drop's speed is in units a second, a swing's in degrees a second, a laser's in units a second.
/// </summary>
internal sealed record StealLevel(
    StealingLevelType Loot,
    int Items,
    StealTrap Trap,
    float Speed,
    string Objective,
    BladeMovement Movement = BladeMovement.Variation_1,
    bool Reverse = false,
    float LaserDelay = 1.5f,
    int Tries = 1,
    float Seconds = 0,
    float GrabSpeed = 7);
