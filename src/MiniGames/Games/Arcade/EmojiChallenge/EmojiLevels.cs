/*
 * Holds the level table as plain data, built on shared sets of faces whose bare names come from
 * this static import. The sets must stay above the table: static fields initialise in textual
 * order, so a set moved below it would be captured as null.
 */
using static MiniGames.Games.Arcade.EmojiChallenge.EmojiFace;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>The levels: two faces that teach, then a third and a fourth, then longer runs, repeats and speed.</summary>
internal static class EmojiLevels
{
    [Cache]
    private static readonly EmojiFace[] Two = [Neutral, Happy];
    [Cache]
    private static readonly EmojiFace[] Three = [Neutral, Happy, Surprised];
    /// <summary>
    /// One array serves the third level and all after it, so changing an element would alter them
    /// together.
    /// </summary>
    [Cache]
    private static readonly EmojiFace[] Four = [Neutral, Happy, Surprised, Sleepy];

    /// <summary>
    /// Walls ask only for faces in their level's set. Speed climbs from 1.8 to 3.3 and runs grow
    /// from 3 walls to 10, while hearts drop to 1 in the eighth level.
    /// </summary>
    [Cache]
    public static readonly EmojiLevel[] All =
    [
        new(Two, [Happy, Neutral, Happy], Speed: 1.8f, Hearts: 3, "Make the face on the wall before it arrives!"),
        new(Three, [Happy, Surprised, Neutral, Surprised], Speed: 2, Hearts: 3, "A new face: open wide!"),
        new(Four, [Sleepy, Happy, Sleepy, Neutral], Speed: 2.1f, Hearts: 3, "Close your eyes for the sleepy one!"),
        new(Four, [Surprised, Surprised, Happy, Happy, Sleepy], Speed: 2.3f, Hearts: 3, "Same face twice: hold it!"),
        new(Four, [Neutral, Sleepy, Surprised, Happy, Neutral, Sleepy], Speed: 2.5f, Hearts: 2, "Only two hearts now!"),
        new(Four, [Happy, Sleepy, Happy, Surprised, Neutral, Surprised, Happy], Speed: 2.7f, Hearts: 2, "Faster walls!"),
        new(Four, [Surprised, Neutral, Sleepy, Happy, Sleepy, Surprised, Neutral, Happy], Speed: 2.9f, Hearts: 2, "Quick changes!"),
        new(Four, [Sleepy, Surprised, Happy, Neutral, Happy, Sleepy, Surprised, Neutral, Happy], Speed: 3.1f, Hearts: 1, "One miss and it is over!"),
        new(Four, [Happy, Surprised, Sleepy, Neutral, Surprised, Happy, Sleepy, Happy, Surprised, Neutral], Speed: 3.3f, Hearts: 2, "The grand final!"),
    ];
}
