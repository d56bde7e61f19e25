/*
 * Tests the star popup, the store review behind it and the launch of the stall supervisor. Tests
 * add a popup through AddPopup and, where the store matters, a ScriptedReview through AddReview,
 * then rate, submit or close as a player would. Time moves only through the host, so each wait
 * must be long enough for the popup's animation or the review's steps. Results are read from the
 * saved settings, the opened pages, the sent events and the toasts.
 */
using MiniGames.Platform;
using MiniGames.Services.Rating;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services;

public sealed class RatingTests : IDisposable
{
    private const string StorePage = "https://store.example/details?id=minigames";

    private readonly ServiceHost _host = new();

    public void Dispose() => _host.Dispose();

    private SettingsStore Saved => _host.Run.Settings;

    /// <summary>
    /// The remote switch wins whether or not the player has rated, so both rows expect no popup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_remote_switch_off_the_popup_never_shows(bool rated)
    {
        if (rated)
            Saved.SetInt("IsRated", 1);
        _host.Add(new CustomRemoteSettings { DefaultCustomSettings = new() { ShowFakeRatingPanel = false } });
        var rating = AddPopup();

        rating.ShowFakeRatingPanel();
        _host.RunFor(1);

        Assert.False(rating.IsShowing);
    }

    [Fact]
    public void Three_stars_are_saved_and_reported_and_the_popup_never_comes_back()
    {
        var rating = AddPopup();
        AddReview(new ScriptedReview(prepares: true, launches: true));

        rating.ShowFakeRatingPanel();
        // 0.6 seconds is enough for the opening animation to finish, which the full scale of one
        // confirms.
        _host.RunFor(0.6f);
        Assert.True(rating.IsShowing);
        Assert.Equal(Vector3.One, rating.Popup.Transform.LocalScale);

        rating.Rate(3);
        // Choosing stars swaps the buttons: submit appears and close goes away, so a chosen rating
        // can only be sent.
        Assert.Equal((true, false), (rating.Submit.Object.Active, rating.CloseBtn.Object.Active));
        Assert.Equal([true, true, true, false, false], rating.Stars.Select(star => star.Active));
        rating.OnSubmitFakeRating();
        _host.RunFor(2);

        Assert.Equal((1, 3), (Saved.GetInt("IsRated"), Saved.GetInt("Rating")));
        Assert.Equal(["Extras {\"Rate\":\"3\"}"], _host.Events.Sent);
        // Three stars stay inside the game: they are saved and reported, but no store page opens.
        Assert.Empty(_host.Opener.Opened);
        Assert.False(rating.IsShowing);

        // The saved IsRated keeps the popup away from now on, in contrast to closing without a
        // rating.
        rating.ShowFakeRatingPanel();
        _host.RunFor(1);
        Assert.False(rating.IsShowing);
    }

    [Fact]
    public void Closing_without_a_rating_saves_nothing_and_the_popup_shows_again()
    {
        var rating = AddPopup();
        rating.ShowFakeRatingPanel();
        _host.RunFor(0.6f);

        rating.OnClose();
        _host.RunFor(1);
        Assert.False(rating.IsShowing);
        Assert.False(Saved.HasKey("IsRated") || Saved.HasKey("Rating"));

        rating.ShowFakeRatingPanel();
        _host.RunFor(0.6f);

        Assert.True(rating.IsShowing);
        Assert.Equal(Vector3.One, rating.Popup.Transform.LocalScale);
        // The second showing must start afresh, with the close button visible and submit hidden,
        // and at full scale after the closing animation.
        Assert.Equal((false, true), (rating.Submit.Object.Active, rating.CloseBtn.Object.Active));
    }

    /// <summary>
    /// The store page is the fallback and opens at most once. When both steps work it stays shut;
    /// when the launch fails it opens after one attempt; when preparing fails the launch is not
    /// even tried, so Launches stays 0, and the page opens.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Four_stars_launch_the_store_review_and_its_page_opens_once_where_the_review_fails(bool prepares, bool launches, int pagesOpened)
    {
        var rating = AddPopup();
        var review = AddReview(new ScriptedReview(prepares, launches));
        // Gives AppRating two frames to prepare its review before the player submits.
        _host.Step(2);

        rating.ShowFakeRatingPanel();
        rating.Rate(4);
        rating.OnSubmitFakeRating();
        _host.Step(2);

        Assert.Equal(pagesOpened, _host.Opener.Opened.Count(page => page == StorePage));
        Assert.Equal(prepares ? 1 : 0, review.Launches);
        Assert.True(_host.HasLogged("Rate Original"));
        // A prepared review serves for one launch, so none may be left over, whether it succeeded,
        // failed or was never ready.
        Assert.False(AppRating.Instance!.HasPreparedReview);
    }

    [Fact]
    public void A_store_page_that_cannot_be_opened_gives_a_toast()
    {
        // With neither a review nor a page that opens, the toast is the only answer the player can
        // get.
        _host.Opener.CanOpen = false;
        AddReview(new ScriptedReview(prepares: false, launches: false));
        _host.Step(2);

        AppRating.Instance!.RateAndReview();
        _host.Step();

        Assert.Equal([AppRating.NoStoreMessage], _host.Toasts.Shown);
    }

    /// <summary>
    /// The two singletons resolve duplicates in opposite ways. For FakeRating the newest wins and
    /// the earlier one is destroyed; for AppRating the first stays and the later one takes its
    /// whole object down with it.
    /// </summary>
    [Fact]
    public void A_later_star_popup_replaces_the_earlier_and_a_later_review_destroys_itself()
    {
        var first = AddPopup();
        var second = AddPopup();
        var review = _host.Add(new AppRating());
        var extra = _host.Add(new AppRating());
        _host.Step(2);

        Assert.Same(second, FakeRating.Instance);
        Assert.True(first.IsDestroyed);
        Assert.Same(review, AppRating.Instance);
        Assert.True(extra.Object.IsDestroyed);
    }

    [Fact]
    public void The_stall_supervisor_starts_at_launch()
    {
        var supervisor = _host.Bind<IStallSupervisor>(new CountedSupervisor());
        _host.Add(new PreemptANRs());

        // Three frames pass but one start is expected, so a start repeated on each frame would
        // fail here.
        _host.Step(3);

        Assert.Equal(1, ((CountedSupervisor)supervisor).Starts);
    }

    private FakeRating AddPopup()
    {
        var popup = Scene.Add(FakeRatingPopup.Make());
        _host.Step();
        return popup.Get<FakeRating>();
    }

    private ScriptedReview AddReview(ScriptedReview review)
    {
        // Binds the review before adding AppRating, so that the service is already there whenever
        // the component first asks for it.
        _host.Bind<IStoreReview>(review);
        _host.Add(new AppRating());
        return review;
    }

    private sealed class ScriptedReview(bool prepares, bool launches) : IStoreReview
    {
        public int Launches { get; private set; }

        public string DetailsPage => StorePage;

        /// <summary>
        /// Returns a finished task, so the outcome depends only on the frames a test steps and not
        /// on thread timing.
        /// </summary>
        public Task<bool> PrepareAsync(CancellationToken cancel) => Task.FromResult(prepares);

        public Task<bool> LaunchAsync(CancellationToken cancel)
        {
            // Counts the attempt before giving the result, so a failed launch is counted too.
            Launches++;
            return Task.FromResult(launches);
        }
    }

    private sealed class CountedSupervisor : IStallSupervisor
    {
        public int Starts { get; private set; }

        public void Start() => Starts++;
    }
}
