/*
 * Holds the table of bridge levels, from the easiest to the hardest, as plain data with no logic.
 */
namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>The levels: one wide landing first, then more gaps, narrower landings, longer spans and faster towers.</summary>
internal static class BridgeLevels
{
    /// <summary>
    /// Each entry has one more platform than gaps, since every gap lies between two platforms; keep
    /// that when adding one. The second level runs 2.2, gap 1.2, 1.8, gap 2, 2.6, which is 9.8 in
    /// all. SpawnSpeed falls from 0.15 to 0.09 as towers quicken, so a smaller value is faster.
    /// </summary>
    [Cache]
    public static readonly BridgeLevel[] All =
    [
        new([2.2f, 2.6f], [1.6f], SpawnSpeed: 0.15f, "Hold to stack the notes, let go to tip the bridge over!"),
        new([2.2f, 1.8f, 2.6f], [1.2f, 2], SpawnSpeed: 0.14f, "Two gaps to cross!"),
        new([2.2f, 1.3f, 2.6f], [2.4f, 1], SpawnSpeed: 0.13f, "A long span, then a short one!"),
        new([2.2f, 1.3f, 1.1f, 2.6f], [1.8f, 2.8f, 1.4f], SpawnSpeed: 0.12f, "Three gaps, smaller landings!"),
        new([2.2f, 1.2f, 2.6f], [3.4f, 1.6f], SpawnSpeed: 0.11f, "A wide canyon. Build it tall!"),
        new([2.2f, 1, 1, 1, 2.6f], [1, 1.4f, 2.2f, 1.2f], SpawnSpeed: 0.11f, "Hop along the little pillars!"),
        new([2.2f, 1.6f], [4.2f], SpawnSpeed: 0.1f, "Nearly the tallest tower there is!"),
        new([2.2f, 0.9f, 1.1f, 2.6f], [2.6f, 3.4f, 1.8f], SpawnSpeed: 0.1f, "Narrow landings, long spans!"),
        new([2.2f, 1, 1, 0.9f, 2.6f], [1.4f, 4.2f, 2, 3], SpawnSpeed: 0.09f, "Four gaps, every one different!"),
        new([2.2f, 0.9f, 0.8f, 2.6f], [3.8f, 2.2f, 4.6f], SpawnSpeed: 0.09f, "The grand finale!"),
    ];
}
