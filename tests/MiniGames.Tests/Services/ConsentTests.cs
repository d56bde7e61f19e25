/*
 * Tests how ConsentManager turns the platform's consent status and the stored purpose string into
 * a decision on personalised ads, and how it gathers consent through a form. ScriptedConsent plays
 * the consent platform: a test sets its answer or errors, then calls AnswerUpdate to let the
 * pending update finish. Launch imitates a restart by replacing the host while carrying the stored
 * consent keys over in _saved. The tests then compare the decision, the fetching flag, the time
 * scale and the messages passed to the callback.
 */
using MiniGames.Platform;
using MiniGames.Services.Analytics;
using MiniGames.Services.Consent;

namespace MiniGames.Tests.Services;

public sealed class ConsentTests : IDisposable
{
    private const string Refused = "0000000000";
    private const string Accepted = "1111111111";

    /// <summary>
    /// Plays the device's storage across launches. A test may fill it before calling Launch to
    /// begin with an answer already given.
    /// </summary>
    private readonly Dictionary<string, object> _saved = [];
    private HeadlessHost _host = new(1, typeof(ConsentManager).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first row refuses the fifth and eighth purposes and is still personalised, so ads do not
    /// need those two. Refusing only the fourth is enough to lose it, and so is a string of nine
    /// characters, one short of ten. With a required form and nothing stored the answer is no. The
    /// last three rows ignore the purposes, because the law does not apply or the status does not
    /// ask for consent.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Obtained, "1111011011", 1, true, true)]
    [InlineData(ConsentStatus.Obtained, "1110111111", 1, false, true)]
    [InlineData(ConsentStatus.Obtained, "111111111", 1, false, true)]
    [InlineData(ConsentStatus.Required, null, 1, false, true)]
    [InlineData(ConsentStatus.Obtained, Accepted, 0, true, false)]
    [InlineData(ConsentStatus.NotRequired, Refused, 1, true, false)]
    [InlineData(ConsentStatus.Undetermined, Refused, 1, true, false)]
    public void The_decision_follows_the_status_and_the_seven_purposes_that_ads_need(
        ConsentStatus status, string? purposes, int gdprApplies, bool personalised, bool eurArea)
    {
        ScriptedConsent.BindTo(_host.Run, status);
        // A null row leaves the key absent, which is a different case from an empty string.
        if (purposes is not null)
            _host.Run.Settings.SetString(ConsentManager.PurposeConsentsKey, purposes);
        _host.Run.Settings.SetInt(ConsentManager.GdprAppliesKey, gdprApplies);

        ConsentManager.UpdateConsentMode();

        Assert.Equal((personalised, eurArea), (ConsentManager.IsPersonalized, ConsentManager.IsEurArea));
    }

    [Fact]
    public void A_first_launch_waits_for_the_form_and_a_later_one_goes_on_with_the_stored_refusal()
    {
        var consent = Launch(ConsentStatus.Undetermined);
        // Starts gathering before the platform has answered. The Required answer set next takes
        // effect only when AnswerUpdate delivers it.
        var gathering = ConsentManager.RetryConsent();
        consent.Answer = ConsentStatus.Required;
        consent.AnswerUpdate();

        Assert.True(consent.IsFormOpen);
        Assert.Equal(0, Time.Scale);
        // Frames pass while the form is open, yet gathering must stay incomplete until the player
        // chooses.
        _host.Step(3);
        Assert.False(gathering.IsCompleted);

        consent.Choose(Refused);
        _host.Step();
        Assert.True(gathering.IsCompleted);
        Assert.Equal((1, 1f, false), (consent.FormsShown, Time.Scale, ConsentManager.IsPersonalized));

        // The next launch: the stored answer holds from the start, before the update has answered and after it fails.
        consent = Launch(ConsentStatus.Obtained);
        // Launch has replaced the host, so the recorder must be bound to the new run; one bound
        // earlier would miss the consent call.
        var recorder = AnalyticsRecorder.BindTo(_host.Run);
        Assert.True(ConsentManager.RetryConsent().IsCompleted);
        AnalyticsManager.UpdateConsent(ConsentManager.IsPersonalized);
        Assert.False(ConsentManager.IsPersonalized);

        // The failed update must not disturb the refusal loaded at launch, nor bring up a form.
        consent.UpdateError = "offline";
        consent.AnswerUpdate();
        Assert.Equal((false, false, 0), (ConsentManager.IsPersonalized, ConsentManager.IsFetching, consent.FormsShown));
        Assert.Equal([new AnalyticsConsent(false, false, false, false)], recorder.Consents);
    }

    [Fact]
    public void A_later_launch_that_accepted_before_stays_personalised_without_a_form()
    {
        _saved[ConsentManager.PurposeConsentsKey] = Accepted;
        var consent = Launch(ConsentStatus.Obtained);

        ConsentManager.GatherConsent(false, false, (_, _) => { });
        consent.AnswerUpdate();

        Assert.Equal((true, 0), (ConsentManager.IsPersonalized, consent.FormsShown));
    }

    /// <summary>
    /// The second call is dropped along with its callback, so the list holds only the "first"
    /// entry. IsFetching must fall back to false, or later gatherings would be refused too.
    /// </summary>
    [Fact]
    public void A_second_gathering_while_one_runs_calls_nothing_and_the_first_still_finishes()
    {
        var consent = Launch(ConsentStatus.Undetermined);
        var finished = new List<string>();

        ConsentManager.GatherConsent(false, false, (status, message) => finished.Add($"first {status}: {message}"));
        ConsentManager.GatherConsent(false, false, (status, message) => finished.Add($"second {status}: {message}"));
        consent.AnswerUpdate();

        Assert.Equal(["first Obtained: Consent has already been gathered or not required."], finished);
        Assert.False(ConsentManager.IsFetching);
    }

    /// <summary>
    /// Each row breaks one step of gathering. Update and load errors arrive unchanged, while a show
    /// error gets a prefix: "no window" becomes "Failed to show consent form with error: no
    /// window".
    /// </summary>
    [Theory]
    [InlineData("update", "offline")]
    [InlineData("load", "no form")]
    [InlineData("show", "Failed to show consent form with error: no window")]
    public void A_failure_passes_its_message_on_keeps_the_stored_decision_and_lets_the_game_run(string step, string message)
    {
        _saved[ConsentManager.PurposeConsentsKey] = Refused;
        var consent = Launch(ConsentStatus.Obtained);
        // The status is Obtained at launch, but the update must answer Required, otherwise the
        // load and show steps would not be reached.
        consent.Answer = ConsentStatus.Required;
        consent.UpdateError = step == "update" ? "offline" : null;
        consent.LoadError = step == "load" ? "no form" : null;
        consent.ShowError = step == "show" ? "no window" : null;
        var finished = new List<string>();

        ConsentManager.GatherConsent(false, false, (_, text) => finished.Add(text));
        consent.AnswerUpdate();

        Assert.Equal([message], finished);
        Assert.Equal((false, false, 1f), (ConsentManager.IsPersonalized, ConsentManager.IsFetching, Time.Scale));
    }

    /// <summary>
    /// Reads the consent keys from the old run before disposing it, then builds a new host on the
    /// saved values. Only these two keys survive the restart; GdprAppliesKey is read as a number
    /// and the other as text, matching how they are written.
    /// </summary>
    private ScriptedConsent Launch(ConsentStatus stored)
    {
        foreach (var key in new[] { ConsentManager.PurposeConsentsKey, ConsentManager.GdprAppliesKey })
        {
            if (_host.Run.Settings.HasKey(key))
                _saved[key] = key == ConsentManager.GdprAppliesKey ? _host.Run.Settings.GetInt(key) : _host.Run.Settings.GetString(key);
        }

        _host.Dispose();
        _host = new HeadlessHost(1, typeof(ConsentManager).Assembly);
        _host.Run.Settings = SettingsStore.InMemory(_saved);
        return ScriptedConsent.BindTo(_host.Run, stored);
    }
}
