/*
 * Holds the tuning table that HeroVsZombieGame passes on, one row a level, which
 * HeroVsZombieTemplate.Build turns into a scene.
 */
using MiniGames.Art;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>The levels: a slow zombie that every shot hurts first, then tougher, faster and closer ones.</summary>
internal static class ZombieLevels
{
    /// <summary>
    /// Bullets to win are BulletsToHit times the steps that empty 100 health. In the third row 15 a
    /// step takes 7 steps, so 21 bullets. Damage also decides which limbs come off, since
    /// ZombieManager sheds them by health band.
    /// </summary>
    [Cache]
    public static readonly ZombieLevel[] All =
    [
        new(BulletsToHit: 1, Damage: 20, Speed: 0.5f, Distance: 11, Palette.Purple, "Tap to shoot the zombie!"),
        new(BulletsToHit: 2, Damage: 20, Speed: 0.6f, Distance: 11, Palette.Teal, "Two shots for every wound!"),
        new(BulletsToHit: 3, Damage: 15, Speed: 0.6f, Distance: 11, Palette.Orange, "Tap faster!"),
        new(BulletsToHit: 2, Damage: 10, Speed: 0.9f, Distance: 12, Palette.Red, "A quicker one!"),
        new(BulletsToHit: 3, Damage: 10, Speed: 0.8f, Distance: 10, Palette.Blue, "It is already close!"),
        new(BulletsToHit: 4, Damage: 10, Speed: 0.8f, Distance: 12, Palette.Pink, "A tough one!"),
        new(BulletsToHit: 3, Damage: 8, Speed: 0.75f, Distance: 12, Palette.Green, "Keep shooting!", BulletSpeed: 16),
        new(BulletsToHit: 5, Damage: 10, Speed: 1.0f, Distance: 12, Palette.Yellow, "The last stand!"),
    ];
}
