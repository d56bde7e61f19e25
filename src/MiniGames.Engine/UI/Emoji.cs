using System.Text;
using SkiaSharp;

namespace MiniGames.Engine.UI;

/// <summary>The emoji pictures that the build copies, as sprites, named by their characters or code points.</summary>
public static class Emoji
{
    private const float PictureSize = 256;
    private const string VariationSelector = "-fe0f";

    private static Dictionary<string, Sprite>? _sprites;

    /// <summary>The picture of an emoji, such as "⭐"; throws if the build did not copy it.</summary>
    public static Sprite Sprite(string emoji) => ByCodePoints(CodePoints(emoji));

    /// <summary>The picture of one code point, such as 0x2B50.</summary>
    public static Sprite Sprite(int codePoint) => ByCodePoints(codePoint.ToString("x", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The picture named by code points in hex joined by dashes, as "2764-fe0f".</summary>
    public static Sprite ByCodePoints(string name)
    {
        _sprites ??= [];
        if (_sprites.TryGetValue(name, out var sprite))
            return sprite;

        var path = File.Exists(FileOf(name)) ? FileOf(name)
            : name.EndsWith(VariationSelector, StringComparison.Ordinal) ? FileOf(name[..^VariationSelector.Length])
            : FileOf(name + VariationSelector);
        if (!File.Exists(path))
            throw new FileNotFoundException($"The emoji {name} was not copied with the build; add it to assets/emoji.txt.", path);

        return _sprites[name] = new Sprite(("emoji", name), new(PictureSize), canvas =>
        {
            using var image = SKImage.FromEncodedData(path);
            canvas.DrawImage(image, SKRect.Create(PictureSize, PictureSize), new SKSamplingOptions(SKCubicResampler.Mitchell));
        });
    }

    private static string FileOf(string name) => System.IO.Path.Combine(Assets.Folder, "emoji", name + ".webp");

    private static string CodePoints(string emoji)
    {
        var name = new StringBuilder();
        foreach (var rune in emoji.EnumerateRunes())
        {
            if (name.Length > 0)
                name.Append('-');
            name.Append(rune.Value.ToString("x", System.Globalization.CultureInfo.InvariantCulture));
        }

        return name.ToString();
    }
}
