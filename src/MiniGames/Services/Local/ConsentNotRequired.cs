using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>The consent of a host that has no form to show: it never asks, and nothing is stored.</summary>
public sealed class ConsentNotRequired : IConsentSdk
{
    /// <inheritdoc/>
    public ConsentStatus Status { get; private set; } = ConsentStatus.Undetermined;

    /// <inheritdoc/>
    public void RequestUpdate(ConsentRequest request, Action updated, Action<string> failed)
    {
        Status = ConsentStatus.NotRequired;
        updated();
    }

    /// <inheritdoc/>
    public void LoadForm(Action<IConsentForm> loaded, Action<string> failed) => failed("There is no consent form on this host.");
}
