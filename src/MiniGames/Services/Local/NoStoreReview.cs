using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A store that offers no review flow; its page is the given address, if any.</summary>
public sealed class NoStoreReview(string detailsPage = "") : IStoreReview
{
    /// <inheritdoc/>
    public string DetailsPage => detailsPage;

    /// <inheritdoc/>
    public Task<bool> PrepareAsync(CancellationToken cancel) => Task.FromResult(false);

    /// <inheritdoc/>
    public Task<bool> LaunchAsync(CancellationToken cancel) => Task.FromResult(false);
}
