using Serilog;
using Serilog.Events;

namespace MiniGames.Desktop.Logging;

/// <summary>Writes the log to size-bounded files in the data folder, from any thread, without blocking the frame.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    /// <summary>The size at which a log file is closed and a new one begun.</summary>
    public const long FileSizeLimit = 2 * 1024 * 1024;

    /// <summary>How many files are kept, the current one included.</summary>
    public const int FilesKept = 3;

    private readonly Serilog.Core.Logger _logger;

    public FileLog(string folder, long fileSizeLimit = FileSizeLimit) => _logger = new LoggerConfiguration()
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

    public void Write(LogEntry entry) => _logger.Write(
        entry.Severity switch
        {
            Severity.Error => LogEventLevel.Error,
            Severity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text:l}",
        entry.Message);

    public void Dispose() => _logger.Dispose();
}
