/*
 * Runs the download manager against a local file server and checks what becomes of each queued
 * file: its bytes, its flag, its events and its place in the queue. Each test queues through the
 * host and then steps frames until the tasks it waits for have settled, since transfers run on
 * real sockets while the manager is driven frame by frame. A file's flag is stored in the run's
 * settings under its bare file name, so the tests look at it apart from the file on disk.
 * Disposing the host after each test ends the run, the server and the temporary folder.
 */
using MiniGames.Core;
using MiniGames.Downloads;

namespace MiniGames.Tests.Downloads;

public sealed class DownloadManagerTests : IDisposable
{
    private readonly DownloadHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Queued_files_are_written_whole_one_after_another_in_queue_order()
    {
        // Five tasks: more than the three permits, so a permit that is not given back stops the queue.
        var sized = new[] { 20_000, 1, 0, 70_000 };
        // The sizes take in the edges: an empty body, a single byte, and two bodies of many
        // thousand bytes.
        var tasks = sized.Select((size, i) => _host.Queue($"/ok/{size}", $"model/part{i}.bin")).ToList();
        var unsized = _host.Queue("/unsized/30000", "model/unsized.bin");
        tasks.Add(unsized);

        _host.StepUntil(() => tasks.All(task => task.DownloadTask.IsCompleted));

        Assert.All(tasks, task => Assert.Equal("written", DownloadHost.Outcome(task)));
        // The server notes paths as requests arrive, so this equality proves the order of the
        // requests and not just the order of completion.
        Assert.Equal(["/ok/20000", "/ok/1", "/ok/0", "/ok/70000", "/unsized/30000"], _host.Server.Requested);
        Assert.Equal(tasks, _host.Manager.DownloadedTasks);
        for (var i = 0; i < sized.Length; i++)
        {
            Assert.Equal(FileServer.Body(sized[i]), _host.Data.ReadBytes($"model/part{i}.bin"));
            // The flag is looked up by "part0.bin" and the like, without the "model/" folder.
            Assert.True(GameData.GetFileAuthenticity($"part{i}.bin"));
        }

        Assert.Equal(FileServer.Body(30_000), _host.Data.ReadBytes("model/unsized.bin"));
        Assert.Equal(100, tasks[0].CurrentProgress);
        // With no Content-Length there is no total to measure against, so progress stays at 0 even
        // though all 30,000 bytes were written.
        Assert.Equal(0, unsized.CurrentProgress);
        Assert.False(_host.Manager.IsDownloading);
    }

    [Theory]
    [InlineData("/error")]
    [InlineData("/stall")]
    [InlineData("/short")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    public void A_failed_file_stays_unflagged_tells_its_owner_and_lets_the_next_one_run(string source)
    {
        // Paths with a leading slash are answers of the test server; the other two go in
        // unchanged, as a scheme that is not HTTP and as text that is no address.
        var url = source.StartsWith('/') ? _host.Server.Url(source) : source;
        var failed = Assert.IsAssignableFrom<IDownloadTask>(_host.Manager.QueueDownload(url, _host.PathOf("model/bad.bin"), out _));
        var next = _host.Queue("/ok/5000", "model/next.bin");
        var raised = new List<string>();
        // The handlers are attached before the first frame is stepped, and share one list so that
        // a second or wrong event would show.
        failed.OnDownloadCompleted += () => raised.Add("completed");
        failed.OnDownloadFailed += () => raised.Add("failed");
        failed.OnDownloadCancelled += () => raised.Add("cancelled");

        // Waiting on the next task proves that the failed one gave up its turn. The stalled case
        // needs the half-second time-out to pass first, well inside the ten seconds StepUntil
        // allows.
        _host.StepUntil(() => next.DownloadTask.IsCompleted);

        Assert.Equal(["failed"], raised);
        Assert.Equal("failed", DownloadHost.Outcome(failed));
        Assert.True(failed.IsFailed);
        Assert.False(failed.IsComplete);
        Assert.False(GameData.GetFileAuthenticity("bad.bin"));
        Assert.False(_host.Manager.IsFileExist(_host.PathOf("model/bad.bin")));
        Assert.True(_host.HasLogged("Download failed: "));
        Assert.Equal("written", DownloadHost.Outcome(next));
    }

    [Fact]
    public void Cancelling_stops_a_body_in_the_middle_and_the_queue_goes_on()
    {
        // The server sends 50,000 of the 100,000 bytes and holds the rest until Release, which is
        // not called here, so the body cannot finish before the cancel.
        var held = _host.Queue("/held/100000", "model/held.bin");
        var next = _host.Queue("/ok/10", "model/next.bin");
        var raised = new List<string>();
        held.OnDownloadFailed += () => raised.Add("failed");
        held.OnDownloadCancelled += () => raised.Add("cancelled");
        _host.StepUntil(() => held.CurrentProgress > 0);

        held.Cancel();
        _host.StepUntil(() => next.DownloadTask.IsCompleted);

        Assert.Equal(["cancelled"], raised);
        Assert.True(held.DownloadTask.IsCanceled);
        // A cancelled task counts as failed too, although only its cancelled event is raised.
        Assert.True(held.IsFailed);
        Assert.InRange(held.CurrentProgress, 1, 99);
        Assert.False(GameData.GetFileAuthenticity("held.bin"));
        Assert.True(_host.HasLogged("Download cancelled: "));
        Assert.Equal("written", DownloadHost.Outcome(next));
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 1, true)]
    public void Only_a_file_on_disk_with_its_flag_set_is_skipped(bool onDisk, int flag, bool queued)
    {
        // Of the three cases only file and flag together skip the download. A file with flag 0 is
        // fetched again and "old" is replaced; a flag without a file is not believed.
        if (onDisk)
            _host.Data.Write("model/dict.txt", "old");
        _host.Run.Settings.SetInt("dict.txt", flag);

        var task = _host.Manager.QueueDownload(_host.Server.Url("/ok/300"), _host.PathOf("model/dict.txt"), out var isExist);

        Assert.Equal(!queued, isExist);
        Assert.Equal(queued, task is not null);
        if (task is null)
            return;
        _host.StepUntil(() => task.DownloadTask.IsCompleted);
        Assert.Equal(FileServer.Body(300), _host.Data.ReadBytes("model/dict.txt"));
        Assert.Equal(1, _host.Run.Settings.GetInt("dict.txt"));
    }

    [Theory]
    [InlineData("", "model/a.bin")]
    [InlineData("http://127.0.0.1/a", "")]
    [InlineData("http://127.0.0.1/a", "../outside.bin")]
    [InlineData("http://127.0.0.1/a", "/etc/outside.bin")]
    public void Bad_arguments_are_refused_before_anything_is_queued(string url, string destination)
    {
        // Empty and rooted destinations go in as they are, because combining an empty one with the
        // root would give the root itself. The relative case becomes a path that climbs out of the
        // data folder.
        var path = destination.Length == 0 || Path.IsPathRooted(destination) ? destination : Path.Combine(_host.Data.Root, destination);

        var error = Assert.Throws<ArgumentException>(() => _host.Manager.QueueDownload(url, path, out _));

        Assert.Equal("Invalid download parameters", error.Message);
        Assert.Empty(_host.Manager.DownloadQueue);
    }

    [Fact]
    public void Clearing_with_cancel_all_ends_every_waiting_and_running_task()
    {
        var running = _host.Queue("/stall", "model/a.bin");
        var waiting = _host.Queue("/ok/10", "model/b.bin");
        // Once the server has seen a request, the first task is truly running and the second still
        // waits behind it.
        _host.StepUntil(() => !_host.Server.Requested.IsEmpty);

        _host.Manager.ClearDownloader(cancelAll: true);
        _host.StepUntil(() => !_host.Manager.IsDownloading);

        Assert.True(running.DownloadTask.IsCanceled);
        Assert.True(waiting.DownloadTask.IsCanceled);
        Assert.Null(_host.Manager.ActiveTask);
        Assert.Empty(_host.Manager.DownloadedTasks);
        // The one request is the stalled file's, so the waiting task was cancelled without
        // reaching the server.
        Assert.Single(_host.Server.Requested);
    }

    [Fact]
    public void Ending_the_run_during_a_body_waits_for_nothing_and_leaves_the_file_unflagged()
    {
        var held = _host.Queue("/held/100000", "model/held.bin");
        var waiting = _host.Queue("/ok/10", "model/next.bin");
        _host.StepUntil(() => held.CurrentProgress > 0);

        // No frame is stepped after this, so both tasks must already be cancelled when Dispose
        // returns.
        _host.Run.Dispose();

        Assert.Equal("cancelled", DownloadHost.Outcome(held));
        Assert.Equal("cancelled", DownloadHost.Outcome(waiting));
        Assert.Equal(0, _host.Run.Settings.GetInt("held.bin"));
    }
}
