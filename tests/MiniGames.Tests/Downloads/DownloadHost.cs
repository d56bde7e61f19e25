using MiniGames.Downloads;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.Downloads;

/// <summary>A headless run with a data folder of its own, the file server and a download time-out of half a second.</summary>
internal sealed class DownloadHost : HeadlessHost
{
    public const float Timeout = 0.5f;

    private readonly TemporaryFolder _folder = new();

    public DownloadHost()
        : base(1, typeof(DownloadManager).Assembly)
    {
        Run.Services.Bind(_folder.Data);
        Run.Services.Bind(new DownloadConfig(DownloadTimeout: Timeout));
    }

    public DataFolder Data => _folder.Data;

    public FileServer Server { get; } = new();

    public DownloadManager Manager => DownloadManager.Instance;

    public string PathOf(string relative) => Data.PathOf(relative);

    public IDownloadTask Queue(string path, string destination)
    {
        var task = Manager.QueueDownload(Server.Url(path), PathOf(destination), out var isExist);
        Assert.False(isExist);
        return Assert.IsAssignableFrom<IDownloadTask>(task);
    }

    /// <summary>Steps frames until the condition holds, giving the loopback transfers up to ten seconds of real time.</summary>
    public void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The downloads did not settle.");
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>How a task has ended so far: written, failed, cancelled or running.</summary>
    public static string Outcome(IDownloadTask task) => task.DownloadTask.Status switch
    {
        TaskStatus.RanToCompletion => task.DownloadTask.Result ? "written" : "failed",
        TaskStatus.Canceled => "cancelled",
        _ => "running",
    };

    public bool HasLogged(string part) => Logged.Any(entry => entry.Message.Contains(part, StringComparison.Ordinal));

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        _folder.Dispose();
    }
}
