namespace MiniGames.Engine.Animation;

/// <summary>A name that a clip raises at a time of each pass, for the animator's listeners.</summary>
public readonly record struct ClipEvent(float Time, string Name);
