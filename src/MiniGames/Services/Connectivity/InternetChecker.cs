namespace MiniGames.Services.Connectivity;

/// <summary>Probes the network once when asked, and raises <see cref="OnInternetUnavailable"/> if the probe fails.</summary>
public sealed class InternetChecker : Behaviour
{
    /// <summary>Kept for the scene's record; the platform's probe chooses its own address.</summary>
    public string TestUrl { get; init; } = "";

    /// <summary>Raised when a probe fails for any reason.</summary>
    public event Action? OnInternetUnavailable;

    /// <summary>Starts one probe; its result arrives on a later frame.</summary>
    public void CheckInternetConnection() => _ = ProbeAsync();

    private async Task ProbeAsync()
    {
        bool answered;
        try
        {
            var network = Platforms.Network;
            answered = await network.ProbeAsync(CancellationToken.None);
        }
        catch (Exception exception)
        {
            Log.Warning($"The network probe failed: {exception.Message}");
            answered = false;
        }

        if (IsDestroyed)
            return;
        if (answered)
            Log.Info("Internet is available!");
        else
            Guard.Each(OnInternetUnavailable);
    }
}
