/*
 * Tests the menu around the puzzle on two levels. The first tests call ResourceManagerCTP directly
 * for pack progress, locks and coins, which it keeps in the host's settings. The later ones add
 * the screens from ShellScreens.Build to the scene, step so that they start, and then tap tiles
 * and buttons or read the labels. Panels open and close over time, so half a second runs before
 * their state is checked.
 */
using MiniGames.Games.Puzzle.ConnectPipes;
using MiniGames.Games.Puzzle.ConnectPipes.Shell;
using MiniGames.Games.Puzzle.ConnectPipes.Shell.MainMenu;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>The puzzle's stand-alone menu: pack progress, the pack list, the level grid and the pop-up.</summary>
public sealed class ShellTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(LevelGroups).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Zero stands for nothing completed, which leaves only level 1 open. With 4 completed, levels
    /// up to 5 are open and 6 is locked.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(4, 5, false)]
    [InlineData(4, 4, false)]
    [InlineData(4, 6, true)]
    public void A_level_opens_one_past_the_highest_completed_in_its_pack(int completed, int no, bool locked)
    {
        ResourceManagerCTP.CompleteLevel("easy", completed);

        Assert.Equal(locked, ResourceManagerCTP.IsLevelLocked("easy", no));
        // Progress in "easy" does not touch "hard", whose first level is open from the start.
        Assert.False(ResourceManagerCTP.IsLevelLocked("hard", 1));
    }

    [Fact]
    public void Completing_a_lower_level_again_keeps_the_highest_and_packs_keep_their_own_progress()
    {
        ResourceManagerCTP.CompleteLevel("starter", 7);
        ResourceManagerCTP.CompleteLevel("starter", 3);

        Assert.Equal(7, ResourceManagerCTP.GetCompletedLevel("starter"));
        // The key is the pack's id followed by a fixed ending, so renaming an id would lose the
        // progress saved under it.
        Assert.Equal(7, _host.Run.Settings.GetInt("starter_Level_Complete"));
        Assert.Equal(0, ResourceManagerCTP.GetCompletedLevel("easy"));
        Assert.True(ResourceManagerCTP.HasLevel("starter", 20));
        Assert.False(ResourceManagerCTP.HasLevel("starter", 21));
        Assert.Equal(5, ResourceManagerCTP.GetLevel("starter", 5).No);
        // A missing level number gives back a level without paths, while an unknown pack throws;
        // callers have to handle the two differently.
        Assert.Null(ResourceManagerCTP.GetLevel("starter", 99).Paths);
        Assert.Throws<KeyNotFoundException>(() => ResourceManagerCTP.GetLevelGroup("nowhere"));
    }

    [Fact]
    public void Coins_are_saved_and_announced()
    {
        List<int> heard = [];
        ResourceManagerCTP.CoinsChanged += heard.Add;

        ResourceManagerCTP.Coins = 35;

        Assert.Equal(35, _host.Run.Settings.GetInt("Coins"));
        Assert.Equal([35], heard);
    }

    [Fact]
    public void The_pack_list_shows_each_pack_with_its_progress_and_a_pack_opens_its_grid_of_levels()
    {
        // Saved before the screens are built, so that the tiles read this progress when they are
        // first filled.
        ResourceManagerCTP.CompleteLevel("easy", 3);
        var shell = Scene.Add(ShellScreens.Build());
        _host.Step(2);
        var packs = shell.AllBelow<CategoryTileUI>();

        Assert.Equal(["Starter", "Easy", "Medium", "Hard", "Expert"], packs.Select(tile => tile.NameTxt.Value));
        Assert.Equal("3/20", packs[1].ProgressTxt.Value);

        Tap(packs[1].Object);
        _host.RunFor(0.5f);
        var grid = UIManagerCTP.Instance!.LevelsPanel;
        Assert.True(grid.Showing);
        Assert.Equal(20, grid.Tiles.Count);
        // With three levels completed, tiles 0 to 2 are done, tile 3, which is level 4, is open
        // but not done, and the tiles from index 4 on are locked with a clear fill.
        Assert.All(grid.Tiles.Take(3), tile => Assert.True(tile.MViewModel is { Completed: true, Locked: false }));
        Assert.True(grid.Tiles[3].MViewModel is { Completed: false, Locked: false });
        Assert.All(grid.Tiles.Skip(4), tile => Assert.True(tile.MViewModel is { Locked: true } && tile.LockMark.Active && tile.FillImg.Color.A == 0));
    }

    [Fact]
    public void The_pop_up_answers_after_it_has_closed_and_refuses_more_buttons_than_it_has()
    {
        var shell = Scene.Add(ShellScreens.Build());
        _host.Step(2);
        var popUp = shell.FindBelow<PopUpPanel>()!;
        // Stays null until the callback runs, which tells "not answered yet" apart from "No".
        bool? answer = null;

        popUp.ShowAsConfirmation("Reset", "Start every pack again?", yes => answer = yes);
        _host.RunFor(0.5f);
        Assert.Equal(["No", "Yes"], popUp.Buttons.Select(button => button.Label.Value));
        Tap(popUp.Buttons[1].Button.Object);
        // The tap only starts the closing; the callback comes once the pop-up is gone, so its code
        // can open another one.
        Assert.Null(answer);
        _host.RunFor(0.5f);

        Assert.True(answer);
        Assert.False(popUp.Showing);
        // The pop-up has two buttons, so a model with three is refused at the moment it is set.
        var refused = Assert.Throws<InvalidOperationException>(() =>
            popUp.MViewModel = new("Too many", "", [new("1", null), new("2", null), new("3", null)]));
        Assert.Equal("Too Many Buttons", refused.Message);

        popUp.ShowAsInfo("Done", "All packs start again.");
        _host.RunFor(0.5f);
        Assert.True(popUp.Buttons[0].Button.Object.Active);
        // An information pop-up uses one button, so the second one left over from the confirmation
        // must be switched off.
        Assert.False(popUp.Buttons[1].Button.Object.Active);
        // Calling Show again on a pop-up that is already up is an error and not a silent repeat.
        Assert.Throws<InvalidOperationException>(() => popUp.Show());
    }

    [Fact]
    public void A_second_shell_manager_removes_itself()
    {
        Scene.Add(ShellScreens.Build());
        _host.Step(2);
        var first = ResourceManagerCTP.Instance;

        Scene.Add(ShellScreens.Build());
        _host.Step(2);

        Assert.NotNull(first);
        Assert.Same(first, ResourceManagerCTP.Instance);
        // Looks past managers already marked as destroyed and expects one live manager, the first.
        Assert.Single(Scene.FindAll<ResourceManagerCTP>(), manager => !manager.IsDestroyed);
    }

    private void Tap(SceneObject element)
    {
        // Draws a frame into a throwaway list before the element's place on the screen is read, so
        // the tap goes where the element was last laid out.
        _host.Run.Draw(new DrawList());
        _host.Tap(element.Rect.OnScreen.Centre);
    }
}
