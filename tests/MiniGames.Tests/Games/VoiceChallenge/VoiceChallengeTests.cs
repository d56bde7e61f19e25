/*
 * Plays the voice challenge without real speech: phrases are handed straight to VR_Result, and
 * touch play goes through the option buttons on screen. Start enters a level and begins it by
 * either route, ShownOptions reads which shapes are on offer, and Press taps one of them. The
 * device's memory, the model flag and the microphone are set by the tests that need them, which
 * shows what the control panel makes of each. Saved data goes to a temporary folder, so runs do
 * not share it.
 */
using MiniGames.Core;
using MiniGames.Core.Devices;
using MiniGames.Desktop.Audio;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.VoiceChallenge;
using MiniGames.Platform;
using MiniGames.Tests.Services;
using Playtest;

namespace MiniGames.Tests.Games.VoiceChallenge;

/// <summary>The voice challenge on its real levels: the panel's choice, the option buttons and the phrases heard.</summary>
public sealed class VoiceChallengeTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when its current run is
    /// given the folder.
    /// </summary>
    public VoiceChallengeTests() => Run.Current.Services.Bind(_folder.Data);

    /// <summary>
    /// The host goes first, so nothing in it is still running on the folder when that is removed.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Touch_deals_three_options_with_the_wall_s_shape_among_them_for_every_wall()
    {
        var (challenge, track) = Start(level: 6, touch: true);
        var orders = new HashSet<string>();
        var lives = track.Lives;
        // Plays up to four walls, ending sooner if none is left to come.
        while (track.ComingWall is { } wall && track.WallIndex < 4)
        {
            var shown = ShownOptions();
            Assert.True(shown.Count == 3, $"wall {track.WallIndex} {wall.HurdleCode}: {string.Join(' ', shown)}");
            Assert.Contains(wall.HurdleCode, shown, StringComparer.OrdinalIgnoreCase);
            orders.Add(string.Join(' ', shown));
            // The dealt buttons grow in first.
            _host.RunFor(0.2f);
            _host.RunUntil(() => challenge.isReadyForNext, limit: 1);
            Press(wall.HurdleCode);
            // Taken after the press, so the wait below ends when this wall is passed; the
            // unchanged lives then show that the pressed shape fitted it.
            var index = track.WallIndex;
            _host.RunUntil(() => track.WallIndex > index, limit: 10);
            Assert.Equal(lives, track.Lives);
            // One more frame before the options are read again, now for the next wall.
            _host.Step();
        }

        // Only asks that the deals were not all alike, since a shuffle may fairly repeat itself.
        Assert.True(orders.Count > 1);
        Assert.NotEmpty(challenge.itemManager.ActiveObjName);
    }

    /// <summary>
    /// Three shapes can stand in six orders, and 30 shuffles must show at least four. The set is
    /// compared after sorting, so the order matters only to the count.
    /// </summary>
    [Fact]
    public void With_three_shapes_the_same_three_buttons_show_in_changing_orders()
    {
        Start(level: 1, touch: true);
        var options = GameManager.Level!.Object.FindBelow<OptionBtnsManager>()!;
        var orders = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            options.Shuffle("Star");
            var shown = ShownOptions();
            Assert.Equal(["Circle", "Square", "Star"], shown.Order(StringComparer.Ordinal));
            orders.Add(string.Join(' ', shown));
        }

        Assert.True(orders.Count >= 4, $"only {orders.Count} orders");
    }

    [Fact]
    public void Of_an_utterance_s_alternatives_the_first_that_changes_the_shape_wins()
    {
        var (challenge, _) = Start(level: 1, touch: false);

        // The current shape changes nothing and lets the next alternative be tried.
        challenge.VR_Result("circle");
        _host.RunFor(0.5f);
        // Naming the shape already shown must not start a change, which would use up the turn and
        // shut out the next alternative.
        challenge.VR_Result("circle");
        Assert.True(challenge.isReadyForNext);
        challenge.VR_Result("square");
        // Arrives while the change to the square is still under way, so it must be dropped;
        // otherwise the star would be showing below.
        challenge.VR_Result("star");
        _host.RunFor(0.5f);
        Assert.Equal("square", challenge.itemManager.ActiveObjName);

        // Two names in one phrase: the later shape of the level's list.
        challenge.VR_Result("a star and a circle");
        // The star wins although the circle is spoken last, so the place in the level's list
        // decides and not the place in the phrase.
        _host.RunFor(0.5f);
        Assert.Equal("star", challenge.itemManager.ActiveObjName);

        // A phrase naming no shape shows the fallback, which no wall lets through.
        challenge.VR_Result("[unk]");
        _host.RunFor(0.5f);
        Assert.Equal("", challenge.itemManager.ActiveObjName);
        Assert.True(challenge.unkownObj.Active);
    }

    [Fact]
    public void The_prompt_names_the_wall_to_come()
    {
        var (challenge, track) = Start(level: 1, touch: true);

        Assert.Equal("Say \"" + track.ComingWall!.HurdleCode + "\"", challenge.InstructionText!.Value);
    }

    /// <summary>
    /// Too little memory hides the voice button even when the model is there. With enough memory it
    /// shows, but can be pressed only once the model is present; until then the download button
    /// stands beside it.
    /// </summary>
    [Theory]
    [InlineData(8192, true, true, true)]
    [InlineData(8192, false, true, false)]
    [InlineData(1850, true, false, false)]
    public void Voice_is_offered_once_the_model_is_there_on_a_device_with_memory_enough(int memory, bool modelThere, bool offered, bool interactable)
    {
        // Memory and model flag are set before the level is entered, so the panel finds them as it
        // opens.
        Device.Info = new Memory(memory);
        if (modelThere)
            GameData.SetFileAuthenticity(VCControlSelection.ModelFlag, true);
        var session = LevelRun.Enter(_host, VoiceChallengeGame.Definition, 1);
        _host.Step(2);
        var selection = session.Find<VCControlSelection>()!;

        Assert.Equal(offered, selection.VoiceControlBtn.Object.IsActiveInScene);
        Assert.Equal(interactable, selection.VoiceControlBtn.IsInteractable);
        Assert.Equal(offered && !modelThere, selection.DownloadBtn!.IsActiveInScene);
    }

    [Fact]
    public void Voice_without_a_microphone_says_so_and_touch_still_plays()
    {
        GameData.SetFileAuthenticity(VCControlSelection.ModelFlag, true);
        Run.Current.Services.Bind<IMicrophone>(new ScriptedMicrophone());
        var session = LevelRun.Enter(_host, VoiceChallengeGame.Definition, 1);
        var selection = session.Find<VCControlSelection>()!;
        ((ScriptedMicrophone)Run.Current.Services.Resolve<IMicrophone>()).Unplug();

        // The microphone was unplugged only after the panel opened, so its absence has to be
        // noticed at the tap. The failed choice must leave the panel usable for the touch button.
        session.Tap(PlaySession.OnScreen(selection.Object.Child("YellowButton")));
        _host.Step(2);
        Assert.Equal("No Microphone Found!", selection.ErrorToast.Line.Value);
        session.Tap(PlaySession.OnScreen(selection.Object.Child("GreenButton")));
        _host.RunFor(0.5f);

        Assert.Equal(GameData.OperatingType.Tap, GameData.CurrentOperatingType);
        Assert.Equal(3, ShownOptions().Count);
    }

    /// <summary>
    /// Touch play starts through the panel's green button. Voice play calls LevelStart directly,
    /// passing over the panel with its checks of model and microphone, so tests can feed phrases by
    /// hand.
    /// </summary>
    private (MiniGames.Games.Arcade.VoiceChallenge.VoiceChallenge Challenge, ChallengeTrack Track) Start(int level, bool touch)
    {
        var session = LevelRun.Enter(_host, VoiceChallengeGame.Definition, level);
        if (touch)
            session.Tap(PlaySession.OnScreen(session.Find<VCControlSelection>()!.Object.Child("GreenButton")));
        else
            session.Find<MiniGames.Games.Arcade.VoiceChallenge.VoiceChallenge>()!.LevelStart();
        _host.RunFor(0.5f);
        return (session.Find<MiniGames.Games.Arcade.VoiceChallenge.VoiceChallenge>()!, session.Find<ChallengeTrack>()!);
    }

    /// <summary>
    /// Reads the shapes from the names of the active buttons, so "Shape Star" gives "Star". The
    /// list follows the order of the scene tree, which is what the tests compare when they look for
    /// changed orders.
    /// </summary>
    private static List<string> ShownOptions()
    {
        var shown = new List<string>();
        foreach (var button in GameManager.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>())
        {
            if (button.Object.IsActiveInScene && button.Object.Name.StartsWith("Shape ", StringComparison.Ordinal))
                shown.Add(button.Object.Name["Shape ".Length..]);
        }

        return shown;
    }

    /// <summary>
    /// Ignores case, as the wall's code and the button's name may differ in it, and throws if no
    /// button carries the shape.
    /// </summary>
    private void Press(string shape)
    {
        var button = GameManager.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>()
            .First(button => string.Equals(button.Object.Name, "Shape " + shape, StringComparison.OrdinalIgnoreCase));
        new PlaySession(_host).Tap(PlaySession.OnScreen(button.Object));
        _host.Step(2);
    }

    private sealed class Memory(int megabytes) : IDeviceInfo
    {
        /// <summary>
        /// Accepts handlers and drops them, so no low memory warning is ever raised here.
        /// </summary>
        public event Action? LowMemory { add { } remove { } }

        public int SystemMemoryMegabytes => megabytes;

        public int ProcessorFrequencyMegahertz => 2000;

        public int ProcessorCount => 4;

        public float BatteryLevel => 1;

        public bool IsCharging => false;

        /// <summary>
        /// Four gibibytes. The shift has to be done on a long, as in an int it would overflow to
        /// zero.
        /// </summary>
        public long AvailableMemoryBytes() => 4L << 30;
    }
}
