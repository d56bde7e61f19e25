namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>One thing in the way, standing at a spot of the floor.</summary>
public readonly record struct Clutter(ClutterKind Kind, float X, float Z);
