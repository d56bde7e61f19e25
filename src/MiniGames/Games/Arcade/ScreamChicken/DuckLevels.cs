namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>
/// The levels: the gaps widen, the docks climb and shrink, and from the fourth on some are red and sink a moment
/// after the duck lands, so it must hop straight on.
/// </summary>
public static class DuckLevels
{
    /// <summary>Every level in order.</summary>
    [field: Cache]
    public static DuckLevel[] All { get; } =
    [
        new("Hold to walk, press again to jump the water", 5, [new(0.8f, 5), new(0.8f, 5)]),
        new("Three gaps to the nest", 4.5f, [new(1, 3.5f), new(1.1f, 3.5f), new(1.1f, 4.5f)], Look: 1),
        new("Jump up the steps", 4, [new(0.8f, 3.5f, 1.4f), new(0.8f, 3.5f, 1.8f), new(1, 4, 1.2f)], Look: 2),
        new("Red docks sink: hop straight on!", 4, [new(1, 3.5f), new(0.9f, 1.3f, 1, true), new(0.8f, 4.5f)]),
        new("Narrow docks, one after another", 3.5f, [new(1.1f, 2.4f), new(1.1f, 2.2f), new(1.2f, 2.2f), new(1.2f, 4)], Look: 1),
        new("Up, down and over a sinking dock", 4, [new(0.9f, 3, 1.4f), new(1, 1.3f, 1, true), new(0.8f, 3, 1.4f), new(1.1f, 4, 1.1f)], Look: 2),
        new("A long way across the pond", 4, [new(1.1f, 3), new(0.9f, 2.6f, 1.4f), new(1, 1.3f, 1, true), new(0.8f, 2.6f, 1.3f), new(1, 1.3f, 1, true), new(0.8f, 4.5f)]),
        new("Wide gaps and sinking docks all the way", 3.5f, [new(1.2f, 1.3f, 1, true), new(0.9f, 2.6f, 1.3f), new(1.1f, 1.3f, 1, true), new(0.9f, 2.4f, 1.2f), new(1.3f, 1.3f, 1, true), new(0.9f, 4.5f)]),
    ];
}
