/*
 * Holds the twenty levels of Bus Jam as plain data, which BusJamGame hands to the game definition
 * together with the builder. Array order is play order. Garaged vehicles are counted within the
 * cars, vans and buses: the last level has 16 + 9 + 5 = 30, of which 2 × 3 = 6 start in garages.
 * The seed travels with its entry, so moving a level keeps its layout number.
 */
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// The car parks, from a guided first one of three vehicles to about thirty: vans and buses come in, then slanted
/// vehicles, locked slots and garages, each on its own before they mix.
/// </summary>
public static class BusJamLevels
{
    /// <summary>
    /// The objective is passed by position after named arguments, which compiles only while those
    /// named ones keep the record's own order.
    /// </summary>
    private const string Tap = "Tap a vehicle with a clear way to drive it out";
    /// <summary>
    /// Nothing ties a hint to the numbers beside it, so pair this one by hand with a Slant above 0.
    /// </summary>
    private const string Slanted = "Slanted vehicles drive out the way they point";
    /// <summary>
    /// Goes with the first level that has a locked slot.
    /// </summary>
    private const string Locked = "Short of room? Tap a locked slot to open it";
    /// <summary>
    /// Shares its name with a record parameter: in "Garages, Garages: 1" the first is this text and
    /// the second the count.
    /// </summary>
    private const string Garages = "Garages let their vehicles out one at a time";
    /// <summary>
    /// The general goal, for levels that bring in nothing new.
    /// </summary>
    private const string Fill = "Fill every vehicle with its own colour";

    /// <summary>Every level, the first first.</summary>
    [Cache]
    public static readonly BusJamLevel[] All =
    [
        new(Cars: 2, Vans: 1, Buses: 1, OpenSlots: 3, LockedSlots: 0, Slant: 0, Seed: 1, "Tap the car to drive it out", Tutorial: true),
        new(Cars: 5, Vans: 0, Buses: 0, OpenSlots: 5, LockedSlots: 0, Slant: 0, Seed: 2, Tap),
        new(Cars: 5, Vans: 2, Buses: 0, OpenSlots: 5, LockedSlots: 0, Slant: 0, Seed: 3, Tap),
        new(Cars: 5, Vans: 2, Buses: 1, OpenSlots: 5, LockedSlots: 0, Slant: 0, Seed: 4, Fill),
        new(Cars: 6, Vans: 3, Buses: 1, OpenSlots: 5, LockedSlots: 0, Slant: 0.3f, Seed: 5, Slanted),
        new(Cars: 7, Vans: 3, Buses: 2, OpenSlots: 6, LockedSlots: 0, Slant: 0.4f, Seed: 6, Slanted),
        new(Cars: 8, Vans: 3, Buses: 2, OpenSlots: 6, LockedSlots: 1, Slant: 0.1f, Seed: 7, Locked),
        new(Cars: 8, Vans: 4, Buses: 2, OpenSlots: 7, LockedSlots: 1, Slant: 0.3f, Seed: 8, Fill),
        new(Cars: 8, Vans: 4, Buses: 2, OpenSlots: 7, LockedSlots: 1, Slant: 0, Seed: 9, Garages, Garages: 1, InGarage: 3),
        new(Cars: 9, Vans: 4, Buses: 3, OpenSlots: 7, LockedSlots: 1, Slant: 0.3f, Seed: 10, Fill),
        new(Cars: 10, Vans: 5, Buses: 2, OpenSlots: 7, LockedSlots: 1, Slant: 0.3f, Seed: 11, Garages, Garages: 1, InGarage: 3),
        new(Cars: 11, Vans: 5, Buses: 3, OpenSlots: 7, LockedSlots: 1, Slant: 0.4f, Seed: 12, Slanted),
        new(Cars: 11, Vans: 6, Buses: 3, OpenSlots: 8, LockedSlots: 1, Slant: 0.2f, Seed: 13, Fill),
        new(Cars: 12, Vans: 6, Buses: 3, OpenSlots: 8, LockedSlots: 1, Slant: 0.3f, Seed: 14, Garages, Garages: 2, InGarage: 3),
        new(Cars: 13, Vans: 6, Buses: 3, OpenSlots: 8, LockedSlots: 1, Slant: 0.4f, Seed: 15, Fill),
        new(Cars: 13, Vans: 7, Buses: 4, OpenSlots: 8, LockedSlots: 1, Slant: 0.3f, Seed: 16, Fill, Garages: 1, InGarage: 3),
        new(Cars: 14, Vans: 7, Buses: 4, OpenSlots: 8, LockedSlots: 1, Slant: 0.4f, Seed: 17, Fill),
        new(Cars: 15, Vans: 7, Buses: 4, OpenSlots: 8, LockedSlots: 1, Slant: 0.3f, Seed: 18, Fill, Garages: 2, InGarage: 3),
        new(Cars: 15, Vans: 8, Buses: 5, OpenSlots: 8, LockedSlots: 1, Slant: 0.4f, Seed: 19, Fill, Garages: 2, InGarage: 3),
        new(Cars: 16, Vans: 9, Buses: 5, OpenSlots: 8, LockedSlots: 1, Slant: 0.4f, Seed: 20, "Thirty vehicles: plan every move", Garages: 2, InGarage: 3),
    ];
}
