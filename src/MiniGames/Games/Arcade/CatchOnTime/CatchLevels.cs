/*
 * Holds the ten levels as fixed data, which the game definition hands over together with the scene
 * builder. Each entry names the things on the line, the catches needed, the fall speed, the range
 * of waits between drops, the catch mode and the text shown as the objective.
 */
using static MiniGames.Art.Props.StickKind;

namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>The levels, from a slow first one that teaches to fast rows of everything.</summary>
internal static class CatchLevels
{
    /// <summary>
    /// Goes with CatchMode.Easy, where only the half of the screen touched counts. Text and mode
    /// are set separately, so change them together.
    /// </summary>
    private const string TapSide = "Tap the side where it falls to catch it!";
    private const string TapThing = "Tap the falling thing to grab it!";

    /// <summary>
    /// Goal must not exceed the number hanging, since each thing drops once. It is one less than
    /// that number, except where eight hang and all eight are needed.
    /// </summary>
    [Cache]
    public static readonly CatchLevel[] All =
    [
        new([Stick, Stick, Stick], Goal: 2, FallSpeed: 1.4f, MinWait: 1.2f, MaxWait: 1.8f, CatchMode.Easy, TapSide),
        new([Stick, Carrot, Stick, Carrot], Goal: 3, FallSpeed: 1.8f, MinWait: 1, MaxWait: 1.6f, CatchMode.Easy, TapSide),
        new([Baguette, CandyCane, Stick, Baguette, CandyCane], Goal: 4, FallSpeed: 2.2f, MinWait: 0.8f, MaxWait: 1.4f, CatchMode.Easy, TapSide),
        new([Umbrella, Stick, Umbrella, Stick], Goal: 3, FallSpeed: 1.6f, MinWait: 1, MaxWait: 1.5f, CatchMode.Aimed, TapThing),
        new([Sausage, Pencil, Carrot, Sausage, Pencil, Carrot], Goal: 5, FallSpeed: 2.6f, MinWait: 0.6f, MaxWait: 1.2f, CatchMode.Easy, TapSide),
        new([Bat, Baguette, Bat, CandyCane, Umbrella], Goal: 4, FallSpeed: 2, MinWait: 0.8f, MaxWait: 1.2f, CatchMode.Aimed, TapThing),
        new([Pencil, Stick, CandyCane, Carrot, Sausage, Bat, Pencil], Goal: 6, FallSpeed: 3, MinWait: 0.5f, MaxWait: 0.9f, CatchMode.Easy, TapSide),
        new([Carrot, Umbrella, Sausage, Pencil, Baguette, Bat], Goal: 5, FallSpeed: 2.4f, MinWait: 0.6f, MaxWait: 1, CatchMode.Aimed, TapThing),
        new([Stick, Baguette, CandyCane, Carrot, Umbrella, Bat, Sausage, Pencil], Goal: 8, FallSpeed: 2.8f, MinWait: 0.5f, MaxWait: 0.9f, CatchMode.Easy, "Catch every one of them!"),
        new([Pencil, Pencil, Bat, Bat, Umbrella, Umbrella, CandyCane, CandyCane], Goal: 7, FallSpeed: 2.8f, MinWait: 0.5f, MaxWait: 0.8f, CatchMode.Aimed, TapThing),
    ];
}
