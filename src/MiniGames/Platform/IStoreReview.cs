namespace MiniGames.Platform;

/// <summary>The app store's own review flow and its page for this game; its tasks run off the frame.</summary>
public interface IStoreReview
{
    /// <summary>The store's web page of this game; empty when there is none.</summary>
    string DetailsPage { get; }

    /// <summary>Prepares a review flow; false if the store cannot offer one.</summary>
    Task<bool> PrepareAsync(CancellationToken cancel);

    /// <summary>Runs the prepared review flow; false if it reported an error.</summary>
    Task<bool> LaunchAsync(CancellationToken cancel);
}
