namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>The levels: the column grows from three notes to the octave, and each level adds one difficulty.</summary>
public static class DorimeLevels
{
    /// <summary>Every level in order.</summary>
    [field: Cache]
    public static DorimeLevel[] All { get; } =
    [
        new("Tap to lift the ball up to the star", Bands: 3, DropSpeed: 1.0f, HoldTop: 0, Hint: true),
        new("Climb all four notes to the star", Bands: 4, DropSpeed: 1.2f, HoldTop: 0, Hint: true),
        new("Reach the top note and hold it for a second", Bands: 4, DropSpeed: 1.3f, HoldTop: 1),
        new("Five notes, and the ball falls faster", Bands: 5, DropSpeed: 2.2f, HoldTop: 0.5f),
        new("Reach the top before the time runs out", Bands: 6, DropSpeed: 1.6f, HoldTop: 0.5f, TimeLimit: 20),
        new("Careful: this ball drops like a stone", Bands: 6, DropSpeed: 1.3f, HoldTop: 1, Drop: DorimeDrop.Sudden),
        new("Sing the whole octave and hold the top", Bands: 8, DropSpeed: 1.8f, HoldTop: 1.5f, TimeLimit: 30),
        new("The full octave, fast, and hold it for two seconds", Bands: 8, DropSpeed: 1.6f, HoldTop: 2, TimeLimit: 40, Drop: DorimeDrop.Sudden),
    ];
}
