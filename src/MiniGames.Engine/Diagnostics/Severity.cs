namespace MiniGames.Engine.Diagnostics;

/// <summary>How much a log entry matters.</summary>
public enum Severity
{
    Information,
    Warning,
    Error,
}
