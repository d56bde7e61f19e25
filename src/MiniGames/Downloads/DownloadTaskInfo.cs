using MiniGames.Core;

namespace MiniGames.Downloads;

/// <summary>One queued download and how it ended; made by <see cref="DownloadManager.QueueDownload"/>.</summary>
public sealed class DownloadTaskInfo : IDownloadTask
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly TaskCompletionSource<bool> _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private float _currentProgress;

    /// <summary>A task not yet queued.</summary>
    public DownloadTaskInfo(string url, string destinationPath, HttpClient httpClient)
    {
        Url = url;
        DestinationPath = destinationPath;
        HttpClient = httpClient;
        Progress = new FractionReporter(this);
    }

    /// <inheritdoc />
    public string Url { get; }

    /// <inheritdoc />
    public string DestinationPath { get; }

    /// <summary>The manager's client, shared by all tasks.</summary>
    public HttpClient HttpClient { get; }

    /// <inheritdoc />
    public CancellationToken CancellationToken => _cancellation.Token;

    /// <inheritdoc />
    public IProgress<float> Progress { get; }

    /// <inheritdoc />
    public Task<bool> DownloadTask => _completion.Task;

    /// <inheritdoc />
    public float CurrentProgress => Volatile.Read(ref _currentProgress) * 100;

    /// <inheritdoc />
    public bool IsComplete { get; private set; }

    /// <inheritdoc />
    public bool IsFailed { get; private set; }

    /// <inheritdoc />
    public Action? OnDownloadCompleted { get; set; }

    /// <inheritdoc />
    public Action? OnDownloadFailed { get; set; }

    /// <inheritdoc />
    public Action? OnDownloadCancelled { get; set; }

    /// <summary>Notes the fraction written.</summary>
    public void UpdateProgress(float progress) => Volatile.Write(ref _currentProgress, Math.Clamp(progress, 0, 1));

    /// <summary>The file is written whole and closed: it is flagged as present.</summary>
    public void Complete()
    {
        IsComplete = true;
        _completion.TrySetResult(true);
        GameData.SetFileAuthenticity(Path.GetFileName(DestinationPath), true);
    }

    /// <summary>The task failed, or ended after being cancelled.</summary>
    public void Fail()
    {
        IsFailed = true;
        _completion.TrySetResult(false);
    }

    /// <inheritdoc />
    public void Cancel()
    {
        // Off the caller's thread: a transfer stopped here must not go on winding down inside the frame.
        _ = _cancellation.CancelAsync();
        _completion.TrySetCanceled(_cancellation.Token);
    }

    /// <summary>
    /// Stores the fraction straight from the transfer's thread. Reports are never posted to a frame loop: one posted to
    /// whatever context made the task could land, after the run has ended, where nothing runs it any more, and an owner
    /// that waits for every post to be run would wait for good.
    /// </summary>
    private sealed class FractionReporter(DownloadTaskInfo task) : IProgress<float>
    {
        public void Report(float value) => task.UpdateProgress(value);
    }
}
