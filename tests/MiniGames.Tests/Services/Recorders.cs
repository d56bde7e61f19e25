/*
 * Stands in for toasts, the url opener, the network and the remote source, so that a test sets the
 * answers and reads back what was asked. ServiceHost holds the first four doubles for a whole run,
 * while a test binds its own ScriptedSource before it adds the remote services.
 */
using MiniGames.Platform;

namespace MiniGames.Tests.Services;

/// <summary>The custom events sent, each as its name and body.</summary>
internal sealed class RecordedEvents(AnalyticsRecorder analytics)
{
    /// <summary>
    /// Built anew from the recorder on each read, so a list taken earlier does not grow with later
    /// events.
    /// </summary>
    public List<string> Sent => [.. analytics.CustomEvents.Select(sent => $"{sent.Name} {sent.Body}")];
}

internal sealed class RecordedToasts : IToast
{
    public List<string> Shown { get; } = [];

    public void Show(string message, bool isLong) => Shown.Add(message);
}

internal sealed class RecordedOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool CanOpen { get; set; } = true;

    public bool HasNetworkSettings { get; set; }

    public bool TryOpen(string address)
    {
        if (CanOpen)
            Opened.Add(address);
        return CanOpen;
    }

    public bool TryOpenNetworkSettings()
    {
        if (HasNetworkSettings)
            Opened.Add("network settings");
        return HasNetworkSettings;
    }
}

internal sealed class ScriptedNetwork : INetworkState
{
    public bool IsReachable { get; set; } = true;

    public bool ProbeAnswers { get; set; } = true;

    public Task<bool> ProbeAsync(CancellationToken cancel) => Task.FromResult(ProbeAnswers);
}

/// <summary>A remote source that answers as it is told, at once or when released.</summary>
internal sealed class ScriptedSource(Func<RemoteFetch> answer) : IRemoteSource
{
    /// <summary>
    /// Continuations run asynchronously so that a waiting fetch does not resume inside the call to
    /// Release.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public bool Held { get; init; }

    public int Fetches { get; private set; }

    public static ScriptedSource Of(string text) => new(() => RemoteFetch.Of(text));

    public void Release() => _release.TrySetResult();

    public async Task<RemoteFetch> FetchAsync(CancellationToken cancel)
    {
        // Counted before the wait, so a test can see held fetches that have not answered yet.
        Fetches++;
        if (Held)
            await _release.Task.WaitAsync(cancel);
        return answer();
    }
}
