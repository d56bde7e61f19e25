namespace MiniGames.Platform;

/// <summary>One typed parameter of an analytics event: a text or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, double Number = 0)
{
    /// <summary>A text parameter.</summary>
    public static AnalyticsParameter Of(string name, string text) => new(name, text);

    /// <summary>A number parameter.</summary>
    public static AnalyticsParameter Of(string name, double number) => new(name, null, number);
}
