using MiniGames.Core.Devices;

namespace MiniGames.Services.Rating;

/// <summary>
/// The store's own review: prepared at start and launched on demand. Where the store cannot review, its web page of
/// the game opens instead.
/// </summary>
public sealed class AppRating : Behaviour
{
    /// <summary>The toast where there is no store page to open.</summary>
    public const string NoStoreMessage = "The store page cannot be opened here.";

    private CancellationTokenSource? _preparation;

    /// <summary>The one that reviews; a later one destroys itself.</summary>
    public static AppRating? Instance { get; private set; }

    /// <summary>Whether a review is prepared and not used yet.</summary>
    public bool HasPreparedReview { get; private set; }

    /// <summary>Launches the review, preparing one first if none is.</summary>
    public void RateAndReview() => _ = LaunchReview();

    /// <summary>Starts the preparation again.</summary>
    public void Init()
    {
        _preparation?.Cancel();
        _ = InitReview(force: false);
    }

    /// <summary>Prepares a review; when <paramref name="force"/>, a failure opens the store page instead.</summary>
    public async Task InitReview(bool force)
    {
        var preparation = _preparation = new CancellationTokenSource();
        var store = Platforms.StoreReview;
        bool prepared;
        try
        {
            prepared = await store.PrepareAsync(preparation.Token).WaitAsync(preparation.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (prepared)
        {
            Log.Info("Review Initialized");
            HasPreparedReview = true;
        }
        else if (force)
        {
            DirectlyOpen();
        }
    }

    /// <summary>Runs the store's review once; an error, or no review to run, opens the store page.</summary>
    public async Task LaunchReview()
    {
        if (!HasPreparedReview)
        {
            _preparation?.Cancel();
            await InitReview(force: true);
            if (!HasPreparedReview)
                return;
        }

        Log.Info("Launching Review");
        var store = Platforms.StoreReview;
        var launched = await store.LaunchAsync(CancellationToken.None);
        HasPreparedReview = false;
        if (!launched)
            DirectlyOpen();
    }

    /// <summary>Opens the store's web page of the game, or says that there is none.</summary>
    public void DirectlyOpen()
    {
        var page = Platforms.StoreReview.DetailsPage;
        if (page.Length == 0 || !Platforms.UrlOpener.TryOpen(page))
            Device.Toast.Show(NoStoreMessage, isLong: false);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Instance is not null && Instance != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.MakePersistent();
        _ = InitReview(force: false);
    }
}
