/*
 * Follows the consent form over two launches of the game. The first launch has no stored answer,
 * so the form appears, stops game time and waits for a tap. The test then carries the expected
 * strings into _saved, and the second launch must know the answer without asking. Launch builds
 * each run anew, so only the settings pass from one to the other.
 */
using MiniGames.Desktop.Platform;
using MiniGames.Services.Consent;

namespace MiniGames.Tests.Desktop.Platform;

public sealed class ConsentPanelTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("consent-").FullName;
    private readonly Dictionary<string, object> _saved = [];
    private HeadlessHost _host = new(1, typeof(ConsentManager).Assembly);

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Theory]
    [InlineData("AcceptButton", LocalConsent.Accepted, true)]
    [InlineData("RefuseButton", LocalConsent.Refused, false)]
    public void The_form_shows_on_the_first_launch_only_and_its_answer_is_stored_as_the_standard_strings(
        string button, string purposes, bool personalised)
    {
        Launch();
        // The task is not awaited here: it completes only once a button is tapped, and the form
        // needs stepped frames to appear.
        var gathering = ConsentManager.RetryConsent();
        _host.Step(3);
        var form = Scene.Find("ConsentForm");
        Assert.NotNull(form);
        Assert.Equal(0, Time.Scale);

        _host.Tap(form.Child(button).Rect.OnScreen.Centre);

        Assert.True(gathering.IsCompleted);
        Assert.Null(Scene.Find("ConsentForm"));
        Assert.Equal((purposes, 1), (_host.Run.Settings.GetString(ConsentManager.PurposeConsentsKey), _host.Run.Settings.GetInt(ConsentManager.GdprAppliesKey)));
        Assert.Equal((personalised, true, 1f), (ConsentManager.IsPersonalized, ConsentManager.IsEurArea, Time.Scale));

        // Filled in by hand with the values just confirmed, so that the next launch starts with
        // them.
        _saved[ConsentManager.PurposeConsentsKey] = purposes;
        _saved[ConsentManager.GdprAppliesKey] = 1;
        Launch();
        Assert.Equal(personalised, ConsentManager.IsPersonalized);
        // With a stored answer the task is complete on return, and the frames after it show that
        // no form follows.
        Assert.True(ConsentManager.RetryConsent().IsCompleted);
        _host.Step(3);
        Assert.Null(Scene.Find("ConsentForm"));
        Assert.Equal(personalised, ConsentManager.IsPersonalized);
    }

    private void Launch()
    {
        // The previous host ends before the next begins; the first call discards the one made with
        // the class. The settings are replaced before Bind, so the services start from the saved
        // answer.
        _host.Dispose();
        _host = new HeadlessHost(1, typeof(ConsentManager).Assembly);
        _host.Run.Settings = SettingsStore.InMemory(_saved);
        DesktopServices.Bind(_host.Run, new DataFolder(_root));
    }
}
