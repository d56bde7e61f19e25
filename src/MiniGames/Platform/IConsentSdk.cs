namespace MiniGames.Platform;

/// <summary>The consent service: it knows whether a form is needed, shows it and leaves its strings in the preferences.</summary>
public interface IConsentSdk
{
    /// <summary>The status as it stands: the stored one until an update has answered.</summary>
    ConsentStatus Status { get; }

    /// <summary>Updates the consent information; one of the two callbacks follows, the second with the error's message.</summary>
    void RequestUpdate(ConsentRequest request, Action updated, Action<string> failed);

    /// <summary>Loads the form; one of the two callbacks follows, the second with the error's message.</summary>
    void LoadForm(Action<IConsentForm> loaded, Action<string> failed);
}
