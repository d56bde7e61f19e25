/*
 * Writes far more than one log file may hold, then checks the number of files, the size of each
 * and that the newest entry is still there.
 */
using MiniGames.Desktop.Logging;

namespace MiniGames.Tests.Desktop;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_keeps_to_a_bounded_size()
    {
        var folder = Directory.CreateTempSubdirectory("log-").FullName;
        try
        {
            // The log is disposed before its files are measured and read.
            using (var log = new FileLog(folder, fileSizeLimit: 4096))
            {
                // Each entry carries over 40 characters, so together they exceed 80,000 bytes
                // against a limit of 4096 per file.
                for (var i = 0; i < 2000; i++)
                    log.Write(new LogEntry(Severity.Warning, $"entry {i} {new string('x', 40)}"));
            }

            var files = Directory.GetFiles(folder);
            Assert.InRange(files.Length, 1, FileLog.FilesKept);
            // A file may end one entry past the limit.
            Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 4096 + 200));
            Assert.Contains(files, file => File.ReadAllText(file).Contains("WRN entry 1999"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
