namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>A piece of furniture of a level, centred at <paramref name="X"/>, and whether it holds a checkpoint.</summary>
internal sealed record Perch(PerchKind Kind, float X, bool Checkpoint = false);
