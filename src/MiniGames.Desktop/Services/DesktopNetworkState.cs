using System.Net.NetworkInformation;
using MiniGames.Platform;

namespace MiniGames.Desktop.Services;

/// <summary>
/// Reachability on the desktop: always, while every service is on the machine; once a remote address is configured,
/// the system's own network state, followed as it changes rather than asked each frame.
/// </summary>
internal sealed class DesktopNetworkState : INetworkState, IDisposable
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private readonly Uri? _remote;
    private readonly HttpClient? _probe;
    private volatile bool _available = true;

    /// <summary>A state that follows the system once <paramref name="remote"/> is set, and is always reachable without it.</summary>
    public DesktopNetworkState(Uri? remote)
    {
        _remote = remote;
        if (remote is null)
            return;

        _probe = new HttpClient { Timeout = ProbeTimeout };
        NetworkChange.NetworkAvailabilityChanged += Changed;
        _available = NetworkInterface.GetIsNetworkAvailable();
    }

    /// <inheritdoc/>
    public bool IsReachable => _remote is null || _available;

    /// <inheritdoc/>
    public async Task<bool> ProbeAsync(CancellationToken cancel)
    {
        if (_remote is null || _probe is null)
            return true;

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, _remote);
            using var response = await _probe.SendAsync(request, cancel).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (_probe is null)
            return;

        NetworkChange.NetworkAvailabilityChanged -= Changed;
        _probe.Dispose();
    }

    private void Changed(object? sender, NetworkAvailabilityEventArgs change) => _available = change.IsAvailable;
}
