/*
 * Checks the static helpers of the puzzle's shell against a headless host and a temporary folder.
 * Some tests write to the current settings store and read back through the helpers; others replace
 * the helpers' clock or let the host's time run. Both the host and the folder are disposed of
 * after each test.
 */
using MiniGames.Games.Puzzle.OneLine.Shell;
using MiniGames.Tests.Services;
using Timer = MiniGames.Games.Puzzle.OneLine.Shell.Timer;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>The puzzle's small utilities: stored switches and numbers, lists, action times, music and pictures.</summary>
public sealed class UtilitiesTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(CUtils).Assembly);
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_switch_is_on_only_when_exactly_1_is_stored_and_a_number_reads_back_exactly()
    {
        // Any number but 1 reads as off, and the default of true does not step in, because it
        // serves only a missing key.
        SettingsStore.Current.SetInt("odd", 2);
        // The sum is 0.30000000000000004 as a double, so a store that rounded it would fail the
        // exact comparison.
        CUtils.SetDouble("sum", 0.1 + 0.2);
        SettingsStore.Current.SetString("blank", "");

        Assert.False(CUtils.GetBool("odd", true));
        Assert.True(CUtils.GetBool("missing", true));
        Assert.Equal(0.1 + 0.2, CUtils.GetDouble("sum"));
        Assert.Equal(0, CUtils.GetDouble("blank", 7));
        Assert.Equal(7, CUtils.GetDouble("missing", 7));
    }

    [Fact]
    public void Lists_keep_only_their_non_empty_parts()
    {
        Assert.Empty(CUtils.BuildListFromString<int>(""));
        // Five parts lie between the commas, two of them empty, which leaves three numbers.
        Assert.Equal([1, 2, 5], CUtils.BuildListFromString<int>("1,,2,5,"));
        Assert.Equal("0,1,2", CUtils.BuildStringFromCollection([0, 1, 2]));
    }

    [Fact]
    public void An_action_is_available_again_once_its_time_has_passed()
    {
        var now = 1_000_000.0;
        // The helper reads the captured variable, so adding to it moves time without waiting.
        CUtils.Clock = () => now;

        Assert.True(CUtils.IsActionAvailable("gift", 60));
        // The refused first request also notes the moment: 59.5 seconds later is too early, 60 is
        // enough.
        Assert.False(CUtils.IsActionAvailable("spin", 60, availableFirstTime: false));
        now += 59.5;
        Assert.False(CUtils.IsActionAvailable("spin", 60));
        now += 0.5;
        Assert.True(CUtils.IsActionAvailable("spin", 60));
        // Still 60 after the action was found available, so asking does not restart the wait.
        Assert.Equal(60, CUtils.GetActionDeltaTime("spin"));
        Assert.Equal(0, CUtils.GetActionDeltaTime("never"));
    }

    [Fact]
    public void The_music_changes_at_the_first_call_and_then_at_most_once_a_minute()
    {
        var root = Scene.Add(OneLineMenu.Build());
        _host.Step();
        var music = Music.Instance!;

        CUtils.ChangeGameMusic();
        var first = music.CurrentType;
        _host.RunFor(30);
        CUtils.ChangeGameMusic();
        var within = music.CurrentType;
        // 30 + 31 puts this call 61 seconds after the first change, just past the minute.
        _host.RunFor(31);
        CUtils.ChangeGameMusic();

        Assert.NotEqual(Music.Type.None, first);
        Assert.Equal(first, within);
        Assert.NotEqual(first, music.CurrentType);
        root.Destroy();
    }

    [Theory]
    [InlineData("photo.png", true)]
    [InlineData("../photo.png", false)]
    [InlineData("../../etc/passwd", false)]
    [InlineData("pictures/photo.png", false)]
    [InlineData("..", false)]
    [InlineData("/tmp/photo.png", false)]
    [InlineData("", false)]
    public void A_picture_is_kept_only_under_a_plain_name_inside_the_data_folder(string name, bool kept)
    {
        Assert.Equal(kept, CUtils.GetLocalPath(_folder.Data, name) is not null);
        // Loading fails even for the accepted name, since no picture was put into the folder.
        Assert.False(CUtils.LoadFromLocal(_folder.Data, _ => { }, name));
    }

    [Fact]
    public void A_scheduled_task_runs_once_after_its_delay()
    {
        var owner = Scene.Add(new SceneObject("Owner")).Add(new ScrollBackground { Material = new Material() });
        var runs = 0;

        Timer.Schedule(owner, 1, () => runs++);
        _host.RunFor(0.9f);
        var early = runs;
        // The total reaches 2.9 seconds, time enough for a repeating task to show itself with a
        // second run.
        _host.RunFor(2);

        Assert.Equal((0, 1), (early, runs));
        Assert.Equal(owner, Timer.Behaviour);
    }
}
