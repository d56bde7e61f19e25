namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>What the progress file holds: the crossed levels and the unlock counts of each world, and the hints left.</summary>
public sealed record PlayerDataObj(IReadOnlyDictionary<int, string> Levelcross, IReadOnlyDictionary<int, int> CurrentLevel, int Totalhints);
