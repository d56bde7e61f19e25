using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Services.Rating;

/// <summary>
/// The game's own star popup, offered after a completed level while the remote settings allow it and the player has
/// not rated. Four or five stars lead on to the store's review. A closed popup is offered again after a later level.
/// </summary>
public sealed class FakeRating : Behaviour
{
    private const float PopSeconds = 0.5f;
    private const float LingerSeconds = 1;
    private const int GoodRating = 3;

    /// <summary>The live popup; a later one replaces an earlier one.</summary>
    public static FakeRating? Instance { get; private set; }

    /// <summary>The popup panel; its parent is the backdrop.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The filled star images, in order.</summary>
    public required SceneObject[] Stars { get; init; }

    /// <summary>The submit button, shown once a star is chosen.</summary>
    public required Button Submit { get; init; }

    /// <summary>The close button, shown until a star is chosen.</summary>
    public required Button CloseBtn { get; init; }

    /// <summary>The chosen number of stars.</summary>
    public int StarsCount { get; private set; }

    /// <summary>Whether the player has submitted a rating ("IsRated").</summary>
    public static bool Onetime => SettingsStore.Current.GetInt("IsRated") == 1;

    /// <summary>The last submitted number of stars ("Rating").</summary>
    public static int Rating => SettingsStore.Current.GetInt("Rating");

    /// <summary>The saved "isRatingDismissed"; nothing sets it.</summary>
    public static bool IsDismissed
    {
        get => SettingsStore.Current.GetInt("isRatingDismissed") == 1;
        set => SettingsStore.Current.SetInt("isRatingDismissed", value ? 1 : 0);
    }

    /// <summary>Whether the popup is up.</summary>
    public bool IsShowing => Object.Active && Backdrop.Active && Popup.Active;

    private SceneObject Backdrop => Popup.Parent ?? Popup;

    /// <summary>Shows the popup, unless the remote settings turn it off or the player has rated.</summary>
    public void ShowFakeRatingPanel()
    {
        var allowed = CustomRemoteSettings.Instance?.CustomSettings.ShowFakeRatingPanel ?? true;
        if (!allowed || Onetime)
            return;

        Reset();
        Object.Active = true;
        Backdrop.Active = true;
        Popup.Active = true;
        Tween.KillAll(Popup.Transform);
        Popup.Transform.LocalScale = Vector3.Zero;
        Popup.Transform.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Chooses a number of stars, from 1 to 5.</summary>
    public void Rate(int count)
    {
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < count;
        StarsCount = count;
        CloseBtn.Object.Active = false;
        Submit.Object.Active = true;
    }

    /// <summary>Saves and reports the rating; a good one opens the store's review. The popup then goes.</summary>
    public void OnSubmitFakeRating()
    {
        var store = SettingsStore.Current;
        store.SetInt("IsRated", 1);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["Rate", StarsCount.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        store.SetInt("Rating", StarsCount);
        if (Rating > GoodRating)
        {
            Log.Error("Rate Original");
            AppRating.Instance?.RateAndReview();
        }

        Popup.Active = false;
        Popup.Transform.ScaleTo(0, PopSeconds).Delay(LingerSeconds).Ease(Ease.InBack).OnComplete(HideBackdrop);
    }

    /// <summary>Closes the popup without saving anything.</summary>
    public void OnClose() =>
        // Only the backdrop goes, not this object, so that the next level can show the popup again.
        Popup.Transform.ScaleTo(0, PopSeconds).Ease(Ease.InBack).OnComplete(HideBackdrop);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false } earlier && earlier != this)
            earlier.Remove();
        Instance = this;
        Object.MakePersistent();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Reset();
        Submit.Clicked += OnSubmitFakeRating;
        CloseBtn.Clicked += OnClose;
    }

    private void Reset()
    {
        StarsCount = 0;
        foreach (var star in Stars)
            star.Active = false;
        Submit.Object.Active = false;
        CloseBtn.Object.Active = true;
    }

    private void HideBackdrop() => Backdrop.Active = false;
}
