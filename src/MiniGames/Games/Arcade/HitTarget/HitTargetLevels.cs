namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>
/// The levels: one slow bag that teaches the draw and the timing, then a quicker bag, two bags out of step, a
/// far apple, a bolt that starts slow, three bags, bags that swing at an even pace, and a long gauntlet.
/// </summary>
internal static class HitTargetLevels
{
    [Cache]
    public static readonly HitTargetLevel[] All =
    [
        new("Hold to draw the bow, let go when the bag swings clear!", 12, 16, Ease.Linear, 1.6f,
            [new(6, 60, 60)]),
        new("Time your shot past the swinging bag!", 13, 16, Ease.Linear, 1.5f,
            [new(6.5f, 55, 95)]),
        new("Two bags, out of step!", 14, 16, Ease.Linear, 1.4f,
            [new(5, 55, 80), new(9, 60, 100, Delay: 0.6f)]),
        new("The apple is further away!", 18, 18, Ease.Linear, 1.4f,
            [new(8, 50, 90), new(13, 55, 70, Delay: 1.1f)]),
        new("This bolt starts slow and speeds up!", 14, 13, Ease.InQuad, 1.3f,
            [new(4.5f, 60, 85), new(10, 55, 110, Delay: 0.4f)]),
        new("Three bags in a row!", 16, 17, Ease.Linear, 1.3f,
            [new(5, 50, 80), new(9, 55, 105, Delay: 0.5f), new(13, 60, 90, Delay: 1.2f)]),
        new("These bags never slow down!", 15, 16, Ease.Linear, 1.2f,
            [new(6, 45, 70, Ease: Ease.Linear), new(11, 50, 85, Delay: 0.8f, Ease: Ease.Linear)]),
        new("A bolt that slows as it goes!", 15, 24, Ease.OutQuad, 1.2f,
            [new(5, 55, 95, Delay: 0.3f), new(11.5f, 60, 75, Delay: 1)]),
        new("The long gauntlet: four bags to pass!", 20, 18, Ease.Linear, 1.1f,
            [new(5, 50, 90), new(9, 55, 110, Delay: 0.7f), new(13, 50, 80, Delay: 0.2f, Ease: Ease.Linear), new(17, 60, 100, Delay: 1.3f)]),
    ];
}
