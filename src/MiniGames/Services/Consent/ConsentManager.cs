using MiniGames.Platform;

namespace MiniGames.Services.Consent;

/// <summary>
/// Gathers the player's privacy consent before any ad network starts, and decides from it whether ads and analytics
/// may be personalised. A decision stored on an earlier launch counts from the start of this one.
/// </summary>
public static class ConsentManager
{
    /// <summary>The preference that holds one "0" or "1" per purpose, purpose 1 first.</summary>
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>The preference that is 1 where the data protection rules apply.</summary>
    public const string GdprAppliesKey = "IABTCF_gdprApplies";

    private static bool _isFetching;
    private static bool _isPersonalized = true;
    private static bool _isEurArea;
    private static bool _hasReadStored;

    /// <summary>Whether a gathering is under way.</summary>
    public static bool IsFetching => _isFetching;

    /// <summary>Whether ads and analytics may be personalised: the stored decision, or true while there is none.</summary>
    public static bool IsPersonalized
    {
        get
        {
            ReadStoredDecision();
            return _isPersonalized;
        }
    }

    /// <summary>Whether the data protection rules apply to the player; only logged.</summary>
    public static bool IsEurArea
    {
        get
        {
            ReadStoredDecision();
            return _isEurArea;
        }
    }

    /// <summary>Whether the consent service does not yet know where the player stands, as on a first launch.</summary>
    public static bool ConsentStillRequired => Platforms.Consent.Status == ConsentStatus.Undetermined;

    /// <summary>Gathers consent and waits, a frame at a time, only while a first launch still has to decide.</summary>
    public static async Task RetryConsent()
    {
        // Read before the request goes out, so that an answer that comes at once does not hide a first launch.
        var firstLaunch = ConsentStillRequired;
        GatherConsent(false, false, static (status, message) => Log.Info($"Consent {status}: {message}"));
        if (!firstLaunch)
            return;

        while (_isFetching)
            await Task.Yield();
    }

    /// <summary>
    /// Updates the consent information and shows the form if the service says it is needed; <paramref name="onComplete"/>
    /// gets the status and a message. While one gathering runs, another returns at once and calls nothing.
    /// </summary>
    public static void GatherConsent(bool debugConsent, bool targetUnderAge, Action<ConsentStatus, string> onComplete)
    {
        if (_isFetching)
            return;

        ReadStoredDecision();
        _isFetching = true;
        onComplete += static (_, _) => _isFetching = false;
        var consent = Platforms.Consent;
        var request = new ConsentRequest(targetUnderAge, debugConsent ? GetDebugSettings() : null);
        consent.RequestUpdate(
            request,
            () =>
            {
                if (consent.Status != ConsentStatus.Required)
                {
                    UpdateConsentMode();
                    onComplete(consent.Status, "Consent has already been gathered or not required.");
                    return;
                }

                consent.LoadForm(form => ShowConsentForm(form, onComplete), message => onComplete(consent.Status, message));
            },
            message => onComplete(consent.Status, message));
    }

    /// <summary>Shows a loaded form with the game standing still behind it.</summary>
    public static void ShowConsentForm(IConsentForm _consentForm, Action<ConsentStatus, string> onComplete)
    {
        Time.Scale = 0;
        _consentForm.Show(error =>
        {
            Time.Scale = 1;
            if (error is not null)
            {
                onComplete(Platforms.Consent.Status, "Failed to show consent form with error: " + error);
                return;
            }

            UpdateConsentMode();
            onComplete(Platforms.Consent.Status, "Consent showed successfully");
        });
    }

    /// <summary>Test devices for a debugging session of the consent service; no call of the game asks for them.</summary>
    public static ConsentDebugSettings GetDebugSettings() =>
        new(["SIMULATOR", "6D1F4C2A9B3E8D7F0A5C1E2B4D6F8A0C"], ConsentDebugGeography.Disabled);

    /// <summary>Decides from the service's status and the stored strings whether ads and analytics may be personalised.</summary>
    public static void UpdateConsentMode()
    {
        _hasReadStored = true;
        if (Platforms.Consent.Status is not (ConsentStatus.Required or ConsentStatus.Obtained))
        {
            (_isPersonalized, _isEurArea) = (true, false);
        }
        else
        {
            Log.Info("Fetching PurposeConsents");
            var preferences = Platforms.Preferences;
            var purposes = preferences.GetString(PurposeConsentsKey);
            var gdprApplies = preferences.GetInt(GdprAppliesKey, 0);
            Log.Info($"PurposeConsents = {purposes}, gdprApplies = {gdprApplies}");
            _isEurArea = gdprApplies == 1;
            _isPersonalized = purposes is { Length: >= 10 } && CompareStringWithChars("1111111", Collect(purposes));
        }

        Log.Info($"isPersonalized = {_isPersonalized}, isEurArea = {_isEurArea}");
    }

    /// <summary>Whether two texts have the same length and the same characters.</summary>
    public static bool CompareStringWithChars(string consent, ReadOnlySpan<char> aquired)
    {
        if (consent.Length != aquired.Length)
            return false;

        for (var i = 0; i < consent.Length; i++)
        {
            if (consent[i] != aquired[i])
                return false;
        }

        return true;
    }

    // Storage, basic ads, ad profile, ad choice, measurement, research and development.
    private static ReadOnlySpan<int> NeededPurposes => [1, 2, 3, 4, 7, 9, 10];

    private static char[] Collect(string purposes)
    {
        var collected = new char[NeededPurposes.Length];
        for (var i = 0; i < NeededPurposes.Length; i++)
            collected[i] = purposes[NeededPurposes[i] - 1];
        return collected;
    }

    // A decision stored on an earlier launch holds until this launch's update says otherwise, even if that update fails.
    private static void ReadStoredDecision()
    {
        if (_hasReadStored || Platforms.Consent.Status == ConsentStatus.Undetermined)
            return;

        UpdateConsentMode();
    }
}
