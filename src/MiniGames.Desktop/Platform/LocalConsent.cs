using MiniGames.Platform;
using MiniGames.Services.Consent;

namespace MiniGames.Desktop.Platform;

/// <summary>
/// Consent kept in the settings store: the form is needed until the player has answered it once, and the answer is
/// left there as the standard purpose and applicability strings. It answers on the frame after it is asked, as a
/// service that goes away to check would.
/// </summary>
internal sealed class LocalConsent : IConsentSdk
{
    /// <summary>The purpose string of a player who accepted: every purpose granted.</summary>
    public const string Accepted = "1111111111";

    /// <summary>The purpose string of a player who refused: none granted.</summary>
    public const string Refused = "0000000000";

    /// <summary>Reads the stored answer, if any; no update has run yet.</summary>
    public LocalConsent() => Status = HasAnswer ? ConsentStatus.Obtained : ConsentStatus.Undetermined;

    /// <inheritdoc/>
    public ConsentStatus Status { get; private set; }

    private static bool HasAnswer => SettingsStore.Current.HasKey(ConsentManager.PurposeConsentsKey);

    /// <inheritdoc/>
    public void RequestUpdate(ConsentRequest request, Action updated, Action<string> failed) => Run.Current.Post(() =>
    {
        Status = HasAnswer ? ConsentStatus.Obtained : ConsentStatus.Required;
        updated();
    });

    /// <inheritdoc/>
    public void LoadForm(Action<IConsentForm> loaded, Action<string> failed) =>
        Run.Current.Post(() => loaded(new ConsentPanel(this)));

    /// <summary>Stores the player's answer.</summary>
    public void Answer(bool accepted)
    {
        var store = SettingsStore.Current;
        store.SetString(ConsentManager.PurposeConsentsKey, accepted ? Accepted : Refused);
        store.SetInt(ConsentManager.GdprAppliesKey, 1);
        Status = ConsentStatus.Obtained;
    }
}
