/*
 * Checks the main menu as a whole: the game tiles, the challenge button, the two sliding tabs and
 * the way into a level and back. MenuFixture boots the game with the given saved values and waits
 * for the tab to be ready; the tests then tap, run the host until the scene changes, and look at
 * the static level state or the new scene. Components held from before a scene change belong to
 * the old menu, so they are looked up again after the return.
 */
using MiniGames.Core;
using MiniGames.Core.Init;
using MiniGames.Core.Levels;
using MiniGames.MainMenu;
using MiniGames.MainMenu.Bundles;

namespace MiniGames.Tests.MainMenu;

public sealed class MenuSceneTests
{
    /// <summary>
    /// The start count of a returning player; at 0 the menu covers its other controls and points at
    /// the challenge, which would block the taps in these tests.
    /// </summary>
    private static readonly Dictionary<string, int> Returning = new() { ["StartCount"] = 3 };

    /// <summary>
    /// Tiles follow the order of BundleCatalogue.Names, leaving out names without a game in
    /// Catalogue.
    /// </summary>
    [Fact]
    public void Each_game_of_the_collection_has_a_tile_two_to_a_shelf_and_a_tile_starts_its_game_where_it_was_left()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["Catch On Time_CurrentLevel"] = 2 });
        var tiles = menu.Games.Buttons;
        var landed = Catalogue.Games.Select(game => game.BundleName).ToHashSet();
        Assert.Equal(BundleCatalogue.Names.Where(landed.Contains), tiles.Select(tile => tile.Data.BundleName));
        // Rounds up so that an odd last tile gets its own shelf: 5 tiles need (5 + 1) / 2 = 3.
        Assert.Equal((tiles.Count + 1) / 2, menu.Games.BtnHolder.Object.Children.Count);

        menu.Tap(tiles[0].Object);
        menu.Host.RunUntil(() => Scene.ActiveIndex == GameplayScene.Index, limit: 5);

        Assert.Equal((GameData.GameType.Direct, "Catch On Time", false, 2),
            (GameData.CurrentGameType, LevelManager.CurrentBundle, LevelOrder.AllowFetch, GameData.CurrentLvl));
        // A direct game plays only its own levels, so the sequence must equal that game's indices.
        Assert.Equal(Game.Levels.IndicesOf(LevelName.Catch_On_Time), OrderStructure.Parse(LevelOrder.SequenceJson)!.SetSequence);
    }

    /// <summary>
    /// Unlike a tile, the challenge leaves AllowFetch on and keeps its progress under its own key,
    /// here level 4.
    /// </summary>
    [Fact]
    public void The_challenge_plays_every_game_from_the_saved_challenge_level()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["Challenge_CurrentLevel"] = 4 });

        menu.Tap(menu.Games.ChallengeBtn);
        menu.Host.RunUntil(() => Scene.ActiveIndex == GameplayScene.Index, limit: 5);

        Assert.Equal((GameData.GameType.Challenge, "Challenge", true, 4),
            (GameData.CurrentGameType, LevelManager.CurrentBundle, LevelOrder.AllowFetch, GameData.CurrentLvl));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void A_first_run_is_pointed_at_the_challenge_with_the_rest_blocked(int starts, bool pointed)
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = starts });

        Assert.Equal(pointed, menu.Games.FocusOnChallenge.Active);
        Assert.Equal(pointed, menu.Games.RaycastBlocker.Active);
        Assert.True(menu.Games.ChallengeBtn.Active);
        // The rest holds only under the cover; for a returning player the same tap would open the
        // build tab.
        if (!pointed)
            return;

        // Only the challenge can be pressed: the tab button under the cover does nothing.
        menu.Tap(Scene.Find("Build tab")!);
        menu.Host.RunFor(1);
        Assert.True(menu.Tabs.IsLeftActive);
    }

    /// <summary>
    /// A start count of 0 would normally bring up the pointer and the blocker, so their absence
    /// here is due to the remote flow setting alone.
    /// </summary>
    [Fact]
    public void Under_the_default_flow_there_is_no_challenge_button_and_no_pointer_even_on_a_first_run()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 0 }, remoteSettings: """{"GameFlowBehaviour":0}""");

        Assert.False(menu.Games.ChallengeBtn.Active);
        Assert.False(menu.Games.FocusOnChallenge.Active);
        Assert.False(menu.Games.RaycastBlocker.Active);
    }

    /// <summary>
    /// The saved status outranks IsLocked in the tile's data: with 1 saved, the tile shows no lock
    /// and starts its game without an ad.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_locked_tile_opens_after_one_rewarded_ad_for_good(bool unlockedBefore, bool adShown)
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["Catch On Time_SelectionButtonStatus"] = unlockedBefore ? 1 : 0 });
        var tile = menu.Games.Buttons[0];
        var locked = BundleTile.Make(400);
        Scene.Find("List")!.Add(locked.Pinned(Anchor.Centre, new(400, 400)));
        var button = locked.Get<BundleButton>();
        // Copies the first tile's data, so the hand-made tile shares its saved status key. Setup
        // comes after the data is set, since the lock icon is checked against it.
        button.Data = tile.Data with { IsLocked = true };
        button.Setup();
        menu.Host.Step();
        Assert.Equal(!unlockedBefore, button.LockIcon.Active);

        menu.Tap(locked);
        if (adShown)
        {
            menu.Host.Step(5);
            // Five steps after the tap the level must not have started, which shows that the game
            // waits for the ad.
            Assert.NotEqual(GameplayScene.Index, Scene.ActiveIndex);
            menu.WatchAd();
        }

        menu.Host.RunUntil(() => Scene.ActiveIndex == GameplayScene.Index, limit: 5);
        Assert.Equal(1, SettingsStore.Current.GetInt("Catch On Time_SelectionButtonStatus"));
    }

    /// <summary>
    /// Twelve entries of level 0 give twelve tiles, enough shelves for the list to scroll. The
    /// position is compared to one decimal, after a level has been opened and left again.
    /// </summary>
    [Fact]
    public void The_list_scrolls_by_drag_and_wheel_and_comes_back_where_it_was_left()
    {
        using var menu = new MenuFixture(Returning, bundleOrder: """{"SetCode":"Many","SetSequence":[0,0,0,0,0,0,0,0,0,0,0,0]}""");
        Assert.Equal(12, menu.Games.Buttons.Count);
        var list = Scene.Find("List")!;
        var view = list.Rect.OnScreen;

        menu.Host.Drag(new(view.Centre.X, view.Min.Y + 200), new(view.Centre.X, view.Min.Y + 700));
        menu.Host.RunFor(1.5f);
        var dragged = menu.Games.BtnHolder.AnchoredPosition.Y;
        Assert.True(dragged > 300, $"the drag moved the list to {dragged}");
        menu.Host.Run.Input.Move(view.Centre);
        menu.Host.Run.Input.Scroll(-2);
        menu.Host.Step(2);
        var scrolled = menu.Games.BtnHolder.AnchoredPosition.Y;
        Assert.True(scrolled > dragged, $"the wheel left the list at {scrolled}");

        // Picks the last tile whose centre is still inside the view's lower limit, because one
        // scrolled out of view could not be tapped.
        menu.Tap(menu.Games.Buttons.Last(button => button.Object.Rect.OnScreen.Centre.Y > view.Min.Y).Object);
        // The level manager has to be initialized before it is asked to go back to the menu.
        menu.Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true }, limit: 5);
        GameManager.Instance!.LVL.OpenLevelSelection(false);
        menu.Host.RunUntil(() => Scene.ActiveIndex == MainMenuScene.Index && Scene.Find<GameSelectionTab>() is { IsInitialized: true }, limit: 5);
        menu.Host.Step(2);

        Assert.Equal(scrolled, Scene.Find<GameSelectionTab>()!.BtnHolder.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// The second toggle comes three steps into the slide. Were it obeyed or queued, the games page
    /// would be showing after the wait.
    /// </summary>
    [Fact]
    public void The_build_tab_waits_off_to_the_right_and_a_press_during_a_slide_is_ignored()
    {
        using var menu = new MenuFixture(Returning);
        // Walks the whole tree because the page is inactive at this point.
        var page = Scene.Roots.SelectMany(root => root.Tree()).Single(member => member.Name == "Build page");
        Assert.False(page.Active);
        Assert.Equal(Canvas.Width, page.Transform.LocalPosition.X, 1);

        menu.Tabs.BUTTON_ToggleTabs(false);
        menu.Host.Step(3);
        menu.Tabs.BUTTON_ToggleTabs(true);
        menu.Host.RunFor(1);

        Assert.False(menu.Tabs.IsLeftActive);
        Assert.True(page.Active);
        Assert.Equal(0, page.Transform.LocalPosition.X, 1);
        Assert.False(Scene.Roots.SelectMany(root => root.Tree()).Single(member => member.Name == "Games page").Active);
    }

    /// <summary>
    /// Base 1 is only browsed to, not unlocked by finishing base 0, so the menu has to remember the
    /// shown base apart from the progress. Going to the games tab and back first checks that
    /// switching tabs does not reset it.
    /// </summary>
    [Fact]
    public void Back_from_a_level_the_menu_shows_the_tab_and_the_base_it_showed()
    {
        using var menu = new MenuFixture(Returning);
        menu.OpenDecoration();
        menu.Decoration.BUTTON_SwitchRight();
        menu.Host.RunFor(1);
        menu.Tabs.BUTTON_ToggleTabs(true);
        menu.Host.RunFor(1);
        menu.Tabs.BUTTON_ToggleTabs(false);
        menu.Host.RunFor(1);

        // Called directly, as the games page is hidden behind the build tab and its button cannot
        // be tapped.
        menu.Games.BUTTON_Challenge();
        menu.Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true }, limit: 5);
        GameManager.Instance!.LVL.OpenLevelSelection(false);
        menu.Host.RunUntil(() => Scene.ActiveIndex == MainMenuScene.Index && Scene.Find<TabsManager>() is not null, limit: 5);
        menu.Host.RunFor(1);

        Assert.False(Scene.Find<TabsManager>()!.IsLeftActive);
        var decoration = Scene.Find<MiniGames.MainMenu.Decoration.DecorationTab>()!;
        Assert.Equal(1, decoration.CurrentBaseIndex);
        Assert.True(decoration.Shown.Object.Active);
        Assert.False(decoration.SpawnedBases[0].Object.Active);
    }

    /// <summary>
    /// Loads the splash from a running menu, so its end must lead back to the menu without a fresh
    /// boot.
    /// </summary>
    [Fact]
    public void Home_from_a_level_and_the_end_of_the_splash_both_lead_to_the_menu()
    {
        using var menu = new MenuFixture(Returning);
        menu.Tap(menu.Games.Buttons[0].Object);
        menu.Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true }, limit: 5);

        GameManager.Instance!.LVL.OpenLevelSelection(false);
        menu.Host.RunUntil(() => Scene.ActiveIndex == MainMenuScene.Index, limit: 5);

        Scene.Load(MiniGames.Splash.SplashScene.Index);
        menu.Host.RunUntil(() => Scene.ActiveIndex == MainMenuScene.Index, limit: 10);
    }

    /// <summary>
    /// Lower numbers start first, and B stays ahead of C at the same priority. A sort that does not
    /// keep equals in order, such as List.Sort, could break this.
    /// </summary>
    [Fact]
    public void The_menu_starts_its_behaviours_by_priority_keeping_the_order_of_equals()
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        List<string> log = [];
        var ui = new MiniGames.MainMenu.UIManager { ShopPanel = null! };
        ui.InstallBehaviour(new Step("A", 2, log));
        ui.InstallBehaviour(new Step("B", 1, log));
        ui.InstallBehaviour(new Step("C", 1, log));

        Scene.Add(new SceneObject("Menu").With(ui));
        host.Step();

        Assert.Equal(["B", "C", "A"], log);
    }

    /// <summary>
    /// Records its name when started. It returns a completed task, so the three can run one after
    /// another within a single host step.
    /// </summary>
    private sealed class Step(string name, int priority, List<string> log) : IInitializable
    {
        public bool IsInitialized => false;

        public int InitPriority => priority;

        public Task Initialize()
        {
            log.Add(name);
            return Task.CompletedTask;
        }
    }
}
