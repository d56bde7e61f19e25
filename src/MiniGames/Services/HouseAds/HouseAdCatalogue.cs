using MiniGames.Art.Widgets;

namespace MiniGames.Services.HouseAds;

/// <summary>The games of the collection that the house ads take turns to show.</summary>
public static class HouseAdCatalogue
{
    /// <summary>Every advertised game, in the order they come round.</summary>
    [Cache]
    public static readonly HouseAdGame[] All =
    [
        new("Save My Pet", "🐶", "Draw a wall, keep the puppy safe from the bees!", Color.Hex(0x7FD3FF), Color.Hex(0x3C8FE0), PillColor.Green),
        new("Bus Jam", "🚌", "Clear the car park before the crowd gets grumpy.", Color.Hex(0xFFD36B), Color.Hex(0xFF8A3D), PillColor.Green),
        new("Hoop Dunk", "🏀", "Flick, swish, score. How many in a row can you sink?", Color.Hex(0xFF9E7A), Color.Hex(0xD9486B), PillColor.Green),
        new("Connect Pipes", "🚰", "Join every pipe and let the water flow.", Color.Hex(0x8EF0D8), Color.Hex(0x26A9A0), PillColor.Green),
        new("Emoji Challenge", "😄", "Pull the face, break the wall. Smile to win!", Color.Hex(0xC7A6FF), Color.Hex(0x6A45D6), PillColor.Green),
    ];

    /// <summary>The game at a turn, round and round.</summary>
    public static HouseAdGame At(int turn) => All[(int)((uint)turn % (uint)All.Length)];
}
