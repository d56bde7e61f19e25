namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>A bar across two neighbouring poles that holds the nuts 0 … <paramref name="Index"/> of each below it.</summary>
internal readonly record struct NutBoltBlocker(int First, int Second, int Index);
