namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>One kind of piece: a silly character of a size, a colour and a hat, worth its points when two merge.</summary>
internal sealed record MergeKind(string Name, float Radius, Color Body, int Score, MergeHat Hat);
