namespace MiniGames.Platform;

/// <summary>One scored category of a face, such as "mouthSmileLeft" at 0.8.</summary>
public readonly record struct FaceCategory(string CategoryName, float Score);
