namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>One move: the pole the nuts left, the pole they went to, and the nuts, the former top one first.</summary>
public sealed record MoveRecord(PoleScript FirstPole, PoleScript SecondPole, IReadOnlyList<RingMovement> RingsMoved);
