namespace MiniGames.Engine.Animation;

/// <summary>A named change of a mesh: how far each vertex moves, and optionally how its normal turns, at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[]? NormalDeltas = null);
