using MiniGames.Platform;

namespace MiniGames.Tests.Services;

/// <summary>A consent service whose answers, form and failures the test gives, one step at a time.</summary>
internal sealed class ScriptedConsent : IConsentSdk, IConsentForm
{
    private Action? _answerUpdate;
    private Action<string?>? _dismiss;

    public ConsentStatus Status { get; set; }

    /// <summary>The status that an update answers with.</summary>
    public ConsentStatus Answer { get; set; } = ConsentStatus.Obtained;

    public string? UpdateError { get; set; }

    public string? LoadError { get; set; }

    public string? ShowError { get; set; }

    public int FormsShown { get; private set; }

    public bool IsFormOpen => _dismiss is not null;

    public static ScriptedConsent BindTo(Run run, ConsentStatus stored)
    {
        var consent = new ScriptedConsent { Status = stored };
        run.Services.Bind<IConsentSdk>(consent);
        return consent;
    }

    public void RequestUpdate(ConsentRequest request, Action updated, Action<string> failed) => _answerUpdate = () =>
    {
        if (UpdateError is { } error)
        {
            failed(error);
            return;
        }

        Status = Answer;
        updated();
    };

    /// <summary>Lets the pending update answer.</summary>
    public void AnswerUpdate() => Interlocked.Exchange(ref _answerUpdate, null)!.Invoke();

    public void LoadForm(Action<IConsentForm> loaded, Action<string> failed)
    {
        if (LoadError is { } error)
            failed(error);
        else
            loaded(this);
    }

    public void Show(Action<string?> dismissed)
    {
        if (ShowError is { } error)
        {
            dismissed(error);
            return;
        }

        FormsShown++;
        _dismiss = dismissed;
    }

    /// <summary>The player answers the form: the strings are stored and the form goes.</summary>
    public void Choose(string purposes)
    {
        SettingsStore.Current.SetString("IABTCF_PurposeConsents", purposes);
        SettingsStore.Current.SetInt("IABTCF_gdprApplies", 1);
        Status = ConsentStatus.Obtained;
        Interlocked.Exchange(ref _dismiss, null)!.Invoke(null);
    }
}
