namespace MiniGames.Games.Puzzle.ConnectPipes.Game;

/// <summary>What one drag did, to take it back: the pipe it closed, and the pipes it broke.</summary>
public readonly record struct UndoCommand(GridTile[]? CreatedPath, List<GridTile[]>? DestroyedPaths);
