namespace MiniGames.Engine.Diagnostics;

/// <summary>Takes the log's entries, from any thread and without blocking.</summary>
public interface ILogSink
{
    /// <summary>Takes one entry.</summary>
    void Write(LogEntry entry);
}
