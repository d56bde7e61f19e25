namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>The pack and level chosen to play.</summary>
public sealed record LoadGameData(LevelGroup LevelGroup, Level Level);
