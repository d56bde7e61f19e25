using System.Globalization;
using MiniGames.Platform;

namespace MiniGames.Services.Remote;

/// <summary>
/// The configuration as the remote service keeps it on the device: the defaults it was handed, the values of the last
/// fetch and those activated, all as texts. Fetches run off the frame and end on it.
/// </summary>
internal sealed class RemoteStore : IDisposable
{
    private readonly CancellationTokenSource _ended = new();
    private readonly List<Task> _reads = [];
    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;

    /// <summary>How long a fetch may take before it counts as failed.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Ends when every read begun so far has ended off the frame; their results reach the frame after.</summary>
    public Task Reads => Task.WhenAll(_reads);

    /// <summary>How the last fetch ended.</summary>
    public FetchStatus LastFetchStatus { get; private set; }

    /// <summary>Why the last failed fetch failed.</summary>
    public string LastFailure { get; private set; } = "";

    /// <summary>When the last fetch ended, in unscaled seconds since the start.</summary>
    public float LastFetchTime { get; private set; }

    /// <summary>Takes defaults, replacing those of the same key.</summary>
    public void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = TextOf(value);
    }

    /// <summary>Fetches from the run's source; the result is set when the returned task ends, on the frame loop.</summary>
    public async Task FetchAsync()
    {
        var source = Platforms.RemoteSource;
        var patience = Patience;
        var read = Task.Run(() => ReadAsync(source, patience, _ended.Token));
        _reads.Add(read);
        var (values, failure) = await read;

        LastFetchTime = Time.UnscaledNow;
        if (values is null)
        {
            LastFetchStatus = FetchStatus.Failure;
            LastFailure = failure ?? "";
            Log.Warning($"The remote configuration was not fetched: {LastFailure}. The defaults stay.");
            return;
        }

        LastFetchStatus = FetchStatus.Success;
        _fetched = values;
    }

    /// <summary>Makes the last fetched values those in force.</summary>
    public void Activate()
    {
        if (_fetched is null)
            return;

        _active = _fetched;
        _fetched = null;
    }

    /// <summary>A key's text: activated, else its default.</summary>
    public bool TryRead(string key, out string text, out FetchSource source)
    {
        source = FetchSource.RemoteValue;
        if (_active.TryGetValue(key, out text!))
            return true;

        source = FetchSource.DefaultValue;
        if (_defaults.TryGetValue(key, out text!))
            return true;

        (text, source) = ("", FetchSource.StaticValue);
        return false;
    }

    /// <summary>A key's default as it was handed over.</summary>
    public bool TryReadDefault(string key, out string text) => _defaults.TryGetValue(key, out text!);

    /// <summary>Abandons any fetch still running.</summary>
    public void Dispose()
    {
        _ended.Cancel();
    }

    /// <summary>The text form of a default.</summary>
    public static string TextOf(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static async Task<(Dictionary<string, string>? Values, string? Failure)> ReadAsync(
        IRemoteSource source, TimeSpan patience, CancellationToken ended)
    {
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(ended);
        waiting.CancelAfter(patience);
        try
        {
            // A source that ignores its token is left behind all the same.
            var fetched = await source.FetchAsync(waiting.Token).WaitAsync(waiting.Token).ConfigureAwait(false);
            return fetched.Succeeded ? RemoteText.Read(fetched.Text) : (null, fetched.Failure);
        }
        catch (OperationCanceledException)
        {
            return (null, ended.IsCancellationRequested ? "the run ended" : $"no answer came in {patience.TotalSeconds} s");
        }
        catch (Exception exception)
        {
            return (null, exception.Message);
        }
    }
}
