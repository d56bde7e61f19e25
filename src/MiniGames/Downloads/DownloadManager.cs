using MiniGames.Core;

namespace MiniGames.Downloads;

/// <summary>
/// Fetches files into the data folder one after another, in the order they were queued, and tells each task's owner
/// how it ended. A file counts as present only when it is on disk and flagged as written whole, so a file that was cut
/// off is fetched again by a later attempt. The first manager made wins and lives through scene loads.
/// </summary>
public sealed class DownloadManager : Behaviour
{
    private const int PieceSize = 8192;

    private static DownloadManager? _instance;

    private readonly Queue<DownloadTaskInfo> _queue = new();
    private readonly List<DownloadTaskInfo> _ended = [];
    private DataFolder _folder = null!;
    private SemaphoreSlim _permits = null!;
    private HttpClient _httpClient = null!;
    private bool _isClosed;

    /// <summary>The live manager, made on an object of its own if there is none yet.</summary>
    public static DownloadManager Instance =>
        _instance is { IsDestroyed: false } live ? live : Scene.Add(new SceneObject(nameof(DownloadManager))).Add(new DownloadManager());

    /// <summary>The tuning in force, taken from the run's services when the manager wakes.</summary>
    public DownloadConfig Config { get; private set; } = new();

    /// <summary>The tasks waiting to run, first one first. Read it on the frame loop.</summary>
    public IReadOnlyCollection<DownloadTaskInfo> DownloadQueue => _queue;

    /// <summary>The tasks that have ended, whichever way, each once.</summary>
    public IReadOnlyList<DownloadTaskInfo> DownloadedTasks => _ended;

    /// <summary>The task started last, kept after it has ended.</summary>
    public DownloadTaskInfo? ActiveTask { get; private set; }

    /// <summary>Whether a task is running.</summary>
    public bool IsDownloading { get; private set; }

    /// <summary>The label of the current batch of tasks, given and emptied by its owner.</summary>
    public string DownloadingTag { get; set; } = "";

    /// <summary>
    /// Queues a file unless it is present already, in which case nothing is queued and <paramref name="isExist"/> is
    /// true. Throws for an empty source or a destination that is not a file in the data folder.
    /// </summary>
    public IDownloadTask? QueueDownload(string url, string destinationPath, out bool isExist)
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(destinationPath) || !IsInFolder(destinationPath))
            throw new ArgumentException("Invalid download parameters");

        isExist = IsFileExist(destinationPath);
        if (isExist)
            return null;

        var task = new DownloadTaskInfo(url, destinationPath, _httpClient);
        lock (_queue)
            _queue.Enqueue(task);
        return task;
    }

    /// <summary>Whether a file is on disk and flagged as written whole; a missing file loses its flag.</summary>
    public bool IsFileExist(string path)
    {
        if (!IsInFolder(path))
            return false;

        var name = Path.GetFileName(path);
        if (_folder.Exists(path))
            return GameData.GetFileAuthenticity(name);

        GameData.SetFileAuthenticity(name, false);
        return false;
    }

    /// <summary>
    /// Forgets the ended tasks and drops the waiting ones, whose owners see them cancelled; with
    /// <paramref name="cancelAll"/> the running task is cancelled and forgotten too.
    /// </summary>
    public void ClearDownloader(bool cancelAll)
    {
        DownloadTaskInfo[] dropped;
        lock (_queue)
        {
            dropped = [.. _queue];
            _queue.Clear();
        }

        foreach (var task in dropped)
            task.Cancel();
        _ended.Clear();

        if (cancelAll && ActiveTask is { } active)
        {
            if (IsDownloading)
                active.Cancel();
            ActiveTask = null;
        }
    }

    /// <summary>Cancels the running task.</summary>
    public void CancelDownload()
    {
        if (IsDownloading)
            ActiveTask?.Cancel();
    }

    /// <summary>The running task has written its file.</summary>
    public void DownloadCompleted() => End(ActiveTask?.OnDownloadCompleted);

    /// <summary>The running task has failed.</summary>
    public void DownloadFailed() => End(ActiveTask?.OnDownloadFailed);

    /// <summary>The running task was cancelled.</summary>
    public void DownloadCancelled() => End(ActiveTask?.OnDownloadCancelled);

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();
        Config = Scene.Services.Find<DownloadConfig>() ?? new();
        _folder = Scene.Services.Resolve<DataFolder>();
        _permits = new SemaphoreSlim(Config.MaxConcurrentDownloads);
        _httpClient = new HttpClient { Timeout = TimeSpan.FromSeconds(Config.DownloadTimeout) };
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        DownloadTaskInfo? next = null;
        lock (_queue)
        {
            if (!IsDownloading && _queue.Count > 0)
                next = _queue.Dequeue();
        }

        if (next is null)
            return;

        ActiveTask = next;
        IsDownloading = true;
        _ = ProcessAsync(next);
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_instance != this)
            return;

        // Nothing runs on after the manager: the transfer in progress closes its file and its response by itself, and
        // the client is let go off the frame, as closing it waits for what its connections still do.
        _isClosed = true;
        ClearDownloader(cancelAll: true);
        _ = Task.Run(_httpClient.Dispose);
    }

    private async Task ProcessAsync(DownloadTaskInfo task)
    {
        var token = task.CancellationToken;
        var held = false;
        Exception? failure = null;
        try
        {
            await _permits.WaitAsync(token);
            held = true;

            // A rewrite of a file that was flagged before must not leave a part flagged if it is cut off.
            GameData.SetFileAuthenticity(Path.GetFileName(task.DestinationPath), false);
            await Transfer.RunAsync(task, _folder, TimeSpan.FromSeconds(Config.DownloadTimeout), PieceSize);
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        finally
        {
            if (held && !_isClosed)
                _permits.Release();
        }

        if (_isClosed)
        {
            task.Fail();
            return;
        }

        if (failure is null)
        {
            task.Complete();
            DownloadCompleted();
        }
        else if (token.IsCancellationRequested)
        {
            Log.Info("Download cancelled: " + task.Url);
            task.Fail();
            DownloadCancelled();
        }
        else
        {
            Log.Error("Download failed: " + failure.Message);
            task.Fail();
            DownloadFailed();
        }
    }

    private void End(Action? callback)
    {
        IsDownloading = false;
        if (ActiveTask is not { } task)
            return;

        if (!_ended.Contains(task))
            _ended.Add(task);
        Guard.Each(callback);
    }

    private bool IsInFolder(string path)
    {
        try
        {
            _folder.PathOf(path);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
