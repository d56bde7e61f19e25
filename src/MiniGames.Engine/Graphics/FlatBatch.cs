namespace MiniGames.Engine.Graphics;

/// <summary>A stretch of a <see cref="FlatList"/>'s vertices that is drawn in one go.</summary>
public readonly record struct FlatBatch(FlatStyle Style, int Start, int Count);
