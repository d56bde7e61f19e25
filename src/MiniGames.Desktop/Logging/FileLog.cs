using System.Collections.Concurrent;
using Serilog;
using Serilog.Events;

namespace MiniGames.Desktop.Logging;

/// <summary>
/// Writes the log to size-bounded files in the data folder. Entries from any thread join a queue that a thread of
/// its own writes out, so no frame waits for the disk; a flood beyond the queue's room is dropped and counted.
/// </summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    /// <summary>The size at which a log file is closed and a new one begun.</summary>
    public const long FileSizeLimit = 2 * 1024 * 1024;

    /// <summary>How many files are kept, the current one included.</summary>
    public const int FilesKept = 3;

    private const int Room = 4096;

    private readonly Serilog.Core.Logger _logger;
    private readonly BlockingCollection<LogEntry> _waiting = new(Room);
    private readonly Thread _writer;
    private int _dropped;

    public FileLog(string folder, long fileSizeLimit = FileSizeLimit)
    {
        _logger = new LoggerConfiguration()
            .MinimumLevel.Information()
            .WriteTo.File(
                Path.Combine(folder, "game.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: fileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                buffered: false,
                formatProvider: System.Globalization.CultureInfo.InvariantCulture)
            .CreateLogger();
        _writer = new Thread(WriteOut) { IsBackground = true, Name = "Log writer" };
        _writer.Start();
    }

    public void Write(LogEntry entry)
    {
        if (!_waiting.IsAddingCompleted && !_waiting.TryAdd(entry))
            Interlocked.Increment(ref _dropped);
    }

    /// <summary>Writes what is waiting and closes the files.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _writer.Join();
        _logger.Dispose();
        _waiting.Dispose();
    }

    private void WriteOut()
    {
        foreach (var entry in _waiting.GetConsumingEnumerable())
        {
            if (Interlocked.Exchange(ref _dropped, 0) is > 0 and var dropped)
                _logger.Warning("{Count} log entries were dropped while the log could not keep up.", dropped);
            _logger.Write(
                entry.Severity switch
                {
                    Severity.Error => LogEventLevel.Error,
                    Severity.Warning => LogEventLevel.Warning,
                    _ => LogEventLevel.Information,
                },
                "{Text:l}",
                entry.Message);
        }
    }
}
