namespace MiniGames.Engine.Effects;

/// <summary>Colours at keys in rising time from 0 to 1, blended straight between them and level beyond the ends.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>One colour all along.</summary>
    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>A colour that fades out to nothing.</summary>
    public static Gradient FadeOut(Color color) => new((0, color), (1, color.Faded(0)));

    /// <summary>The colour at a time.</summary>
    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Color;
        if (time >= keys[^1].Time)
            return keys[^1].Color;

        var i = 0;
        while (time > keys[i + 1].Time)
            i++;

        return Color.Lerp(keys[i].Color, keys[i + 1].Color, Scalar.InverseLerp(keys[i].Time, keys[i + 1].Time, time));
    }
}
