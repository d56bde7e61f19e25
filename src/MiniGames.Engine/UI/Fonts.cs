using SkiaSharp;

namespace MiniGames.Engine.UI;

/// <summary>The typefaces of the UI, loaded once from the assets.</summary>
public static class Fonts
{
    [Cache]
    private static readonly Dictionary<FontWeight, SKTypeface> Loaded = [];

    /// <summary>The typeface of a weight.</summary>
    public static SKTypeface Typeface(FontWeight weight)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(weight, out var typeface))
            {
                var path = Assets.Path($"fonts/Fredoka_{(int)weight}{weight}.ttf");
                Loaded[weight] = typeface = SKTypeface.FromFile(path)
                    ?? throw new InvalidDataException($"{path} is not a font.");
            }

            return typeface;
        }
    }
}
