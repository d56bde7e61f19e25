namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>A shape the object can take: the word that names it and its picture.</summary>
public sealed record VoiceShape(string Name, string Emoji)
{
    /// <summary>A round red shape.</summary>
    [Cache]
    public static readonly VoiceShape Circle = new("Circle", "🔴");

    /// <summary>A blue square.</summary>
    [Cache]
    public static readonly VoiceShape Square = new("Square", "🟦");

    /// <summary>A red triangle.</summary>
    [Cache]
    public static readonly VoiceShape Triangle = new("Triangle", "🔺");

    /// <summary>A golden star.</summary>
    [Cache]
    public static readonly VoiceShape Star = new("Star", "⭐");

    /// <summary>A red heart.</summary>
    [Cache]
    public static readonly VoiceShape Heart = new("Heart", "❤️");

    /// <summary>A cut gem.</summary>
    [Cache]
    public static readonly VoiceShape Diamond = new("Diamond", "💎");
}
