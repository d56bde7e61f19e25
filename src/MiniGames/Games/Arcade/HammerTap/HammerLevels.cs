/*
 * Holds the ten Hammer Tap levels as a fixed table that HammerTapTemplate.Build turns into scenes.
 * A level is won with one nail left standing, so the first row's 4 nails need 3 good strikes.
 */
using static MiniGames.Games.Arcade.HammerTap.HammerTool;

namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>The levels: a few nails with the hammer first, then every tool on both boards with more nails and fewer hearts.</summary>
internal static class HammerLevels
{
    private const string Drag = "Drag onto a nail and let go to hit it!";

    /// <summary>
    /// The template lays out 25 spots on a square board and 17 on a round one; the controller cuts
    /// a larger nail count down to that.
    /// </summary>
    [Cache]
    public static readonly HammerLevel[] All =
    [
        new(Round: false, Hammer, Nails: 4, Hearts: 3, Drag),
        new(Round: false, Hammer, Nails: 6, Hearts: 3, "Hit every nail but one!"),
        new(Round: true, Bat, Nails: 6, Hearts: 3, "A round board and a bat!"),
        new(Round: false, Pan, Nails: 7, Hearts: 3, "Flatten them with the pan!"),
        new(Round: true, Drill, Nails: 8, Hearts: 3, "Drill them in!"),
        new(Round: false, Spanner, Nails: 8, Hearts: 2, "Only two hearts now!"),
        new(Round: true, Hammer, Nails: 10, Hearts: 2, "Ten nails on the log!"),
        new(Round: false, Bat, Nails: 10, Hearts: 2, "Swing true!"),
        new(Round: true, Spanner, Nails: 12, Hearts: 2, "A crowded log!"),
        new(Round: false, Drill, Nails: 12, Hearts: 1, "One miss and it is over!"),
    ];
}
