namespace MiniGames.Downloads;

/// <summary>What the owner of a queued download sees of it.</summary>
public interface IDownloadTask
{
    /// <summary>The source.</summary>
    string Url { get; }

    /// <summary>The full path of the file written.</summary>
    string DestinationPath { get; }

    /// <summary>Cancelled once the task is.</summary>
    CancellationToken CancellationToken { get; }

    /// <summary>Reports the fraction written, on the frame loop.</summary>
    IProgress<float> Progress { get; }

    /// <summary>True once the file is written whole and closed, false if it failed; cancelled by <see cref="Cancel"/>.</summary>
    Task<bool> DownloadTask { get; }

    /// <summary>The part written, as a percentage; 0 all along when the server gives no length.</summary>
    float CurrentProgress { get; }

    /// <summary>Whether the file was written whole.</summary>
    bool IsComplete { get; }

    /// <summary>Whether the task failed or was cancelled.</summary>
    bool IsFailed { get; }

    /// <summary>Stops the task, waiting or running.</summary>
    void Cancel();

    /// <summary>Raised when the file is written whole.</summary>
    Action? OnDownloadCompleted { get; set; }

    /// <summary>Raised when the task fails.</summary>
    Action? OnDownloadFailed { get; set; }

    /// <summary>Raised when the running task was cancelled.</summary>
    Action? OnDownloadCancelled { get; set; }
}
