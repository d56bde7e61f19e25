/*
 * Plays the voice challenge from download to victory in a headless run. The constructor binds the
 * data folder, a model source on a local server, the recogniser and a scripted microphone; the
 * test then fetches the model, chooses voice control and says the word of each coming wall.
 * RealTimeUntil drives every wait, as frames and speech have to advance together.
 */
using MiniGames.Core;
using MiniGames.Desktop.Audio;
using MiniGames.Desktop.Speech;
using MiniGames.Downloads;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.VoiceChallenge;
using MiniGames.Platform;
using MiniGames.Speech;
using MiniGames.Tests.Services;
using Playtest;

namespace MiniGames.Tests.Desktop.Speech;

/// <summary>The real parts together: the model fetched into an empty data folder, then a level won by spoken words.</summary>
public sealed class SpokenChallengeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host exists by the time the
    /// constructor asks for the current run.
    /// </summary>
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly, typeof(SphinxRecognition).Assembly);
    private readonly TemporaryFolder _folder = new();
    private readonly InstalledModelServer _server = new(OfflineSpeechToText.DefaultModelPath);
    private readonly ScriptedMicrophone _microphone = new();

    public SpokenChallengeTests()
    {
        var services = Run.Current.Services;
        services.Bind(_folder.Data);
        // The address is asked for through a function, when the source needs it, and not at
        // binding.
        services.Bind(new VoiceModelSource(() => _server.ManifestUrl));
        services.Bind<ISpeechRecognition>(new SphinxRecognition());
        services.Bind<IMicrophone>(_microphone);
    }

    public void Dispose()
    {
        // The run goes first, as it may still use the server and the folder.
        _host.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("en-us")]
    [InlineData("en-us+f3")]
    public void From_an_empty_data_folder_the_model_arrives_and_spoken_words_win_a_level(string voice)
    {
        Assert.True(SpokenWords.HasModel && SpokenWords.CanSpeak, "The speech model and the synthesiser are installed by ./test.");
        // Nothing may be there beforehand, or the checks below would not prove that the download
        // brought the files.
        Assert.Empty(_folder.Data.Files(""));

        var manager = VoiceModelManager.Fetch()!;
        RealTimeUntil(() => !manager.IsAttempting, seconds: 20);
        Assert.False(manager.isFailed);
        Assert.True(GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));
        Assert.Equal(SphinxRecognition.ModelFiles.Length + 1, manager.FileCount);
        Assert.True(_folder.Data.Exists(OfflineSpeechToText.DefaultModelPath + "/sendump"));

        var session = LevelRun.Enter(_host, VoiceChallengeGame.Definition, 1);
        var selection = session.Find<VCControlSelection>()!;
        Assert.True(selection.VoiceControlBtn.IsInteractable);
        // This tap chooses voice control. Only then is the recogniser waited for, which has to
        // load the fetched model before any word can be heard.
        session.Tap(PlaySession.OnScreen(selection.Object.Child("YellowButton")));
        RealTimeUntil(() => session.Find<OfflineSpeechToText>() is { IsReady: true }, seconds: 20);
        Assert.Equal(GameData.OperatingType.Voice, GameData.CurrentOperatingType);

        var track = session.Find<ChallengeTrack>()!;
        // The condition below is evaluated before each step, so the last wall spoken for is
        // remembered; otherwise its word would start afresh on every frame.
        Hurdle? said = null;
        RealTimeUntil(() =>
        {
            if (track.ComingWall is { } wall && wall != said)
            {
                said = wall;
                _microphone.Play(SpokenWords.Say(wall.HurdleCode, voice));
            }

            // Any result ends the wait, a loss too, so that a lost level fails at once on the
            // assertion below and not after a minute.
            return GameManager.Instance!.Result is not null;
        }, seconds: 60);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    /// <summary>Steps the run at the pace of the clock, so that the recogniser hears the words as a player says them.</summary>
    private void RealTimeUntil(Func<bool> condition, float seconds)
    {
        // The limit is in clock time, not in frames, and is looked at only while the condition
        // does not hold.
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "It did not come about in time.");
            _host.Step();
            // Sleeping a frame's time after each step keeps the game from running ahead of the
            // clock.
            Thread.Sleep((int)(_host.FrameTime * 1000));
        }
    }
}
