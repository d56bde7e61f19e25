using System.Text;

namespace MiniGames.Desktop.Platform;

/// <summary>
/// Appends lines to files of the data folder on a thread of its own, so that no caller waits for the disk. A file
/// that would pass its cap is renamed to its ".old" twin and begun again, so a file and its twin never hold more than
/// twice the cap. Lines that arrive while the queue is full are dropped, and so are lines too long for any file.
/// </summary>
internal sealed class JsonLinesWriter : IDisposable
{
    /// <summary>The size at which a file is set aside and begun again.</summary>
    public const long FileCap = 2 * 1024 * 1024;

    /// <summary>The lines that may wait for the disk at once.</summary>
    public const int QueueCap = 4096;

    /// <summary>The longest line kept, in bytes.</summary>
    public const int LineCap = 64 * 1024;

    private const string OldSuffix = ".old";

    private readonly DataFolder _folder;
    private readonly long _fileCap;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private readonly Queue<(string File, string? Line)> _queue = new();
    private readonly Dictionary<string, long> _sizes = new(StringComparer.Ordinal);
    private readonly MemoryStream _pending = new();
    private long _queued;
    private long _done;
    private bool _stopping;
    private bool _started;

    /// <summary>A writer into a folder; it waits for <see cref="Start"/> unless told to begin at once.</summary>
    public JsonLinesWriter(DataFolder folder, long fileCap = FileCap, bool start = true)
    {
        (_folder, _fileCap) = (folder, fileCap);
        _thread = new Thread(Loop) { IsBackground = true, Name = "Analytics files", Priority = ThreadPriority.BelowNormal };
        if (start)
            Start();
    }

    /// <summary>Lines dropped because the queue was full or they were too long.</summary>
    public int Dropped { get; private set; }

    /// <summary>The twin that a full file becomes.</summary>
    public static string OldOf(string relative) => relative + OldSuffix;

    /// <summary>Starts the writing thread.</summary>
    public void Start()
    {
        lock (_gate)
        {
            if (_started)
                return;
            _started = true;
        }

        _thread.Start();
    }

    /// <summary>Queues a line for a file; a line break is added.</summary>
    public void Append(string relative, string line) => Queue(relative, line);

    /// <summary>Queues the removal of a file and its twin, after the lines queued for it before.</summary>
    public void Forget(string relative) => Queue(relative, null);

    /// <summary>Waits until everything queued before the call is on disk; returns at once if the thread never started.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            var target = _queued;
            while (_started && _thread.IsAlive && _done < target)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Writes what is queued and ends the thread.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }

        if (_started)
            _thread.Join();
    }

    private void Queue(string relative, string? line)
    {
        lock (_gate)
        {
            if (_stopping || _queue.Count >= QueueCap)
            {
                Dropped++;
                return;
            }

            _queue.Enqueue((relative, line));
            _queued++;
            Monitor.Pulse(_gate);
        }
    }

    private void Loop()
    {
        var batch = new List<(string File, string? Line)>();
        while (true)
        {
            lock (_gate)
            {
                while (_queue.Count == 0 && !_stopping)
                    Monitor.Wait(_gate);
                if (_queue.Count == 0)
                    return;
                while (_queue.TryDequeue(out var item))
                    batch.Add(item);
            }

            try
            {
                Write(batch);
            }
            catch (Exception exception)
            {
                // A thread of its own has no one above it to catch this; the lines are lost, the game goes on.
                _pending.SetLength(0);
                Log.Error($"Analytics lines could not be written: {exception}");
            }

            lock (_gate)
            {
                _done += batch.Count;
                Monitor.PulseAll(_gate);
            }

            batch.Clear();
        }
    }

    private void Write(List<(string File, string? Line)> batch)
    {
        string? file = null;
        foreach (var (target, line) in batch)
        {
            if (target != file)
            {
                Commit(file);
                file = target;
            }

            if (line is null)
            {
                _pending.SetLength(0);
                _folder.Delete(target);
                _folder.Delete(OldOf(target));
                _sizes[target] = 0;
                continue;
            }

            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (bytes.Length > LineCap || bytes.Length > _fileCap)
            {
                lock (_gate)
                    Dropped++;
                continue;
            }

            if (SizeOf(target) + _pending.Length + bytes.Length > _fileCap)
            {
                Commit(target);
                _folder.Move(target, OldOf(target));
                _sizes[target] = 0;
            }

            _pending.Write(bytes);
        }

        Commit(file);
    }

    private void Commit(string? file)
    {
        if (file is null || _pending.Length == 0)
            return;

        if (_folder.Append(file, _pending.GetBuffer().AsSpan(0, (int)_pending.Length)))
            _sizes[file] = SizeOf(file) + _pending.Length;
        _pending.SetLength(0);
    }

    private long SizeOf(string file)
    {
        if (!_sizes.TryGetValue(file, out var size))
            _sizes[file] = size = _folder.SizeOf(file);
        return size;
    }
}
