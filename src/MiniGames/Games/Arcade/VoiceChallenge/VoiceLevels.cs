using static MiniGames.Games.Arcade.VoiceChallenge.VoiceShape;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>
/// The levels: three shapes that teach, then one new shape at a time up to six, then longer runs, repeats and speed.
/// The walls stay slow enough for a word to be said and heard before they arrive.
/// </summary>
internal static class VoiceLevels
{
    [Cache]
    private static readonly VoiceShape[] Three = [Circle, Square, Star];
    [Cache]
    private static readonly VoiceShape[] Four = [Circle, Square, Star, Heart];
    [Cache]
    private static readonly VoiceShape[] Five = [Circle, Square, Triangle, Star, Heart];
    [Cache]
    private static readonly VoiceShape[] Six = [Circle, Square, Triangle, Star, Heart, Diamond];

    [Cache]
    public static readonly VoiceLevel[] All =
    [
        new(Three, [Circle, Star, Square], Speed: 1.5f, Hearts: 3, "Say the shape on the wall before it arrives!"),
        new(Four, [Heart, Circle, Heart, Star], Speed: 1.6f, Hearts: 3, "A new shape: the heart!"),
        new(Five, [Triangle, Square, Star, Triangle, Circle], Speed: 1.7f, Hearts: 3, "Triangles have three corners!"),
        new(Five, [Star, Star, Heart, Heart, Square], Speed: 1.8f, Hearts: 3, "Same shape twice: keep it!"),
        new(Six, [Diamond, Circle, Triangle, Diamond, Heart, Square], Speed: 1.9f, Hearts: 2, "Shiny: the diamond! Two hearts now."),
        new(Six, [Square, Heart, Diamond, Star, Circle, Triangle, Heart], Speed: 2f, Hearts: 2, "Faster walls!"),
        new(Six, [Triangle, Diamond, Circle, Star, Square, Heart, Circle, Diamond], Speed: 2.1f, Hearts: 2, "Quick changes!"),
        new(Six, [Heart, Square, Star, Diamond, Triangle, Circle, Star, Heart, Square], Speed: 2.2f, Hearts: 1, "One miss and it is over!"),
        new(Six, [Circle, Triangle, Heart, Diamond, Star, Square, Triangle, Circle, Diamond, Heart], Speed: 2.3f, Hearts: 2, "The grand final!"),
    ];
}
