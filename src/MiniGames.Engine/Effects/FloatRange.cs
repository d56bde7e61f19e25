namespace MiniGames.Engine.Effects;

/// <summary>A span of numbers to draw from, either end included; a plain number is a span of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>Always the same number.</summary>
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A number of the span, from the run's random source.</summary>
    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
