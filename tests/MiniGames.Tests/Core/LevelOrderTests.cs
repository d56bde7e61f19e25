/*
 * Checks how a saved position becomes a level template, and how the timer text is rounded.
 * LevelOrder supplies a sequence of template indexes from JSON, and LevelSelector looks up
 * GameData.CurrentLvl in it and turns the index into a path. The bundle and the GameData counters
 * must be set before the index is asked for, as the choice depends on them and may write them
 * back.
 */
using MiniGames.Core;
using MiniGames.Core.Hud;
using MiniGames.Core.Levels;

namespace MiniGames.Tests.Core;

public sealed class LevelOrderTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(LevelOrder).Assembly);

    public void Dispose() => _host.Dispose();

    private static LevelSelector Selector(string? json, int templates, bool allowFetch = false)
    {
        // These two are static and outlast a call, so each call sets both, and does so before the
        // LevelOrder is added.
        LevelOrder.AllowFetch = allowFetch;
        LevelOrder.SequenceJson = json ?? "";
        var order = Scene.Add(new SceneObject("order")).Add(new LevelOrder { RemoteKey = "LevelOrder" });
        var names = Enumerable.Range(0, templates).Select(i => $"L{i}").ToArray();
        return new LevelSelector(order, new LevelsDatabase { FolderName = "F", AllLevels = names });
    }

    /// <summary>
    /// With the sequence 4, 2, 9, position 1 loads L2. Where the text is empty, unreadable, or
    /// holds no index below the template count, the position itself is the index, so position 3
    /// loads L3.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 3, "F/L3")]
    [InlineData("""{"SetCode":"B","SetSequence":[4,2,9]}""", 5, 1, "F/L2")]
    [InlineData("", 4, 2, "F/L2")]
    [InlineData("not an order", 4, 2, "F/L2")]
    [InlineData("""{"SetCode":"X","SetSequence":[]}""", 4, 1, "F/L1")]
    [InlineData("""{"SetCode":"X","SetSequence":[7,8,9]}""", 4, 3, "F/L3")]
    public void A_position_loads_its_template_and_an_unusable_order_gives_way_to_the_default(
        string? json, int templates, int position, string path)
    {
        LevelManager.CurrentBundle = "B";
        GameData.CurrentLvl = position;
        var selector = Selector(json, templates);

        Assert.Equal(path, selector.GetLevelPath(selector.GetLevelIndex(isRestarted: false)));
    }

    [Fact]
    public void An_entry_beyond_the_templates_is_replaced_and_the_redraw_ends_when_only_the_last_is_usable()
    {
        LevelManager.CurrentBundle = "B";
        GameData.CurrentLvl = 0;
        // With two templates only indexes 0 and 1 exist, so both nines need replacing and the last
        // entry is the only candidate. The loop repeats the draw, which must end each time.
        var selector = Selector("""{"SetCode":"B","SetSequence":[9,9,1]}""", 2);

        for (var i = 0; i < 20; i++)
            Assert.Equal(1, selector.GetLevelIndex(isRestarted: true));
    }

    [Fact]
    public void A_played_through_order_replays_another_position_unless_it_is_a_retry()
    {
        LevelManager.CurrentBundle = "B";
        (GameData.MiniGame_LevelCount, GameData.IsLastLevelCompleted, GameData.LastLvl, GameData.CurrentLvl) = (4, true, 2, 2);

        var index = Selector("""{"SetCode":"B","SetSequence":[0,1,2]}""", 3).GetLevelIndex(isRestarted: false);

        // All three entries have been played and position 2 was the last one, which leaves 0 and 1
        // to draw from. The choice is stored in CurrentLvl and the completed flag is used up.
        Assert.InRange(index, 0, 1);
        Assert.Equal(index, GameData.CurrentLvl);
        Assert.False(GameData.IsLastLevelCompleted);

        GameData.IsLastLevelCompleted = true;
        GameData.CurrentLvl = 2;
        Assert.Equal(2, Selector("""{"SetCode":"B","SetSequence":[0,1,2]}""", 3).GetLevelIndex(isRestarted: true));
    }

    /// <summary>
    /// Seconds are rounded before they are split into minutes, so 59.7 becomes 60 and shows as
    /// 01:00, not 00:60. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30")]
    [InlineData(65.7f, "01:06")]
    [InlineData(59.7f, "01:00")]
    [InlineData(0.2f, "00:00")]
    [InlineData(-3, "00:00")]
    public void The_timer_never_shows_sixty_seconds(float seconds, string shown) => Assert.Equal(shown, TimerManager.Format(seconds));
}
