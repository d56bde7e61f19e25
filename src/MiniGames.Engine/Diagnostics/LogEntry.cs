namespace MiniGames.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(Severity Severity, string Message);
