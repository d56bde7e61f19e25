using System.Globalization;

namespace MiniGames.Core.Utilities;

/// <summary>Keeps colours in the settings store as eight hexadecimal digits, RRGGBBAA.</summary>
public static class ColorSaver
{
    /// <summary>Stores a colour under a key and saves the store.</summary>
    public static void SaveColor(string key, Color color)
    {
        var store = SettingsStore.Current;
        store.SetString(key, $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");
        store.Save();
    }

    /// <summary>The colour stored under a key; opaque white, with a warning, when it is missing or does not parse.</summary>
    public static Color LoadColor(string key)
    {
        var store = SettingsStore.Current;
        if (!store.HasKey(key))
        {
            Log.Warning($"The colour key \"{key}\" is not in the settings store.");
            return Color.White;
        }

        var text = store.GetString(key);
        if (TryParse(text, out var color))
            return color;

        Log.Warning($"The colour \"{text}\" stored under \"{key}\" does not parse.");
        return Color.White;
    }

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA hexadecimal digits; a missing alpha is opaque.</summary>
    public static bool TryParse(string digits, out Color color)
    {
        color = Color.White;
        var wide = digits.Length is 6 or 8;
        if (!(wide || digits.Length is 3 or 4) ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var (bits, channels) = (wide ? 8 : 4, digits.Length / (wide ? 2 : 1));
        var mask = (1u << bits) - 1;
        Span<float> read = [1, 1, 1, 1];
        for (var i = 0; i < channels; i++)
            read[i] = (value >> (bits * (channels - 1 - i)) & mask) / (float)mask;

        color = new(read[0], read[1], read[2], read[3]);
        return true;
    }

    private static int Byte(float channel) => (int)MathF.Round(Scalar.Clamp01(channel) * 255);
}
