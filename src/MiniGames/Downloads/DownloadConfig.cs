namespace MiniGames.Downloads;

/// <summary>
/// The tuning of the download queue. The manager takes the one bound in the run's services, else these defaults.
/// </summary>
/// <param name="MaxConcurrentDownloads">Permits of the download semaphore; each running task holds one.</param>
/// <param name="DownloadTimeout">
/// Seconds that the server may take to send its headers, and that a body may go without sending a byte.
/// </param>
/// <param name="OverwriteExistingFiles">Kept for the settings' sake: a destination is always written anew.</param>
public sealed record DownloadConfig(int MaxConcurrentDownloads = 3, float DownloadTimeout = 30, bool OverwriteExistingFiles = true);
