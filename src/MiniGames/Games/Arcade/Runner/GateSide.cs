namespace MiniGames.Games.Arcade.Runner;

/// <summary>One side of a gate pair: what it does, by how much, whether it helps, and for a swap the card it gives.</summary>
public sealed record GateSide(Operation Op, int Value, bool Good, int Card = -1);
