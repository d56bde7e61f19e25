using static MiniGames.Games.Arcade.StealMoney.MovingBlade.BladeMovement;
using static MiniGames.Games.Arcade.StealMoney.SteallingManager.StealingLevelType;
using static MiniGames.Games.Arcade.StealMoney.StealTrap;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>
/// The levels: a slow blade over a little cash first, then a blade that keeps no rhythm, the swinging axe over phones,
/// the laser over gold, and faster, longer, timed piles of all three.
/// </summary>
internal static class StealLevels
{
    [Cache]
    public static readonly StealLevel[] All =
    [
        new(Cash, 3, Drop, Speed: 5, "Tap when the blade is up to grab the cash!", Variation_1, Tries: 2, GrabSpeed: 7.5f),
        new(Cash, 5, Drop, Speed: 7, "This blade keeps no rhythm!", Variation_2),
        new(Iphone, 4, Swing, Speed: 80, "Slip past the swinging axe!"),
        new(Gold, 4, Laser, Speed: 3, "Wait for the laser to pass!", LaserDelay: 1.7f),
        new(Cash, 6, Drop, Speed: 8, "Beat the clock!", Variation_3, Seconds: 30),
        new(Iphone, 6, Swing, Speed: 110, "It swings the other way now!", Reverse: true, Seconds: 35),
        new(Gold, 6, Laser, Speed: 4, "A quicker laser, and the clock!", LaserDelay: 1.3f, Tries: 0, Seconds: 35),
        new(Iphone, 7, Drop, Speed: 9, "A fast blade over the phones!", Variation_2, Seconds: 40),
        new(Gold, 8, Swing, Speed: 115, "Empty the vault!", Reverse: true, Tries: 0),
    ];
}
