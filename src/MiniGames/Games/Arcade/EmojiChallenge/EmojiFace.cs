namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>A face the object can make, with the emotion that makes it and its picture.</summary>
public sealed record EmojiFace(string Name, string Emoji)
{
    /// <summary>A calm face: the fallback of the scorer.</summary>
    [Cache]
    public static readonly EmojiFace Neutral = new("Neutral", "😐");

    /// <summary>A smile.</summary>
    [Cache]
    public static readonly EmojiFace Happy = new("Happy", "😀");

    /// <summary>An open mouth.</summary>
    [Cache]
    public static readonly EmojiFace Surprised = new("Surprised", "😮");

    /// <summary>Closed eyes.</summary>
    [Cache]
    public static readonly EmojiFace Sleepy = new("Sleepy", "😴");
}
