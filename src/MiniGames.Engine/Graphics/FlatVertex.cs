namespace MiniGames.Engine.Graphics;

/// <summary>A corner of an unlit triangle. The texture's (0, 0) is the top left of the picture.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 UV, uint Color);
