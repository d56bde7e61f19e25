/*
 * Checks how stars become build material, how material becomes progress on a base, and how a
 * finished base gives way to the next. A test passes saved values to MenuFixture, which writes
 * them before the game boots, then drives taps and time through the host. It compares
 * GameData.PlayerStars, DecorationTab.BuildMaterial and the spawned bases afterwards. The price
 * tests skip the menu and work on Economy and a base directly.
 */
using MiniGames.Core;
using MiniGames.MainMenu;
using MiniGames.MainMenu.Decoration;

namespace MiniGames.Tests.MainMenu;

public sealed class DecorationTests
{
    /// <summary>
    /// A step spends 2 material and yields 2 / price of a thing's 100 units. Price 16 gives 12.5,
    /// which goes to the even 12 and not 13; price 30 gives 6.67, so 7. Price 0 gives 200, as a
    /// price of 1 would.
    /// </summary>
    [Theory]
    [InlineData(16, 12)]
    [InlineData(8, 25)]
    [InlineData(30, 7)]
    [InlineData(50, 4)]
    [InlineData(0, 200)]
    public void A_build_step_adds_its_units_rounded_to_the_even_neighbour(int price, int units) =>
        Assert.Equal(units, Economy.Units(price, Economy.StepCost));

    /// <summary>
    /// Holds the prices to 20 to 40 material for the first thing and 260 to 340 for the whole
    /// garden, so a changed price or step cost can fail here.
    /// </summary>
    [Fact]
    public void The_first_thing_takes_a_win_or_two_and_the_first_base_about_fifteen()
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        var garden = Bases.Garden().Get<BaseManager>();
        var first = Material(garden, 1);
        var all = Material(garden, garden.AllItems.Length);

        Assert.InRange(first, StarsAWin, 2 * StarsAWin);
        // The cast keeps the fraction: 359 material would pass as 17 in whole numbers, but is
        // 17.95 here and fails.
        Assert.InRange(all / (float)StarsAWin, 13, 17);
    }

    /// <summary>
    /// Progress is one running count across the things in order: 250 units fill two things, leave
    /// the third at 0.5 and the fourth empty and hidden.
    /// </summary>
    [Fact]
    public void A_base_shows_its_built_things_full_and_the_one_being_built_part_filled()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["Base_Garden"] = 250 });
        var garden = menu.Decoration.SpawnedBases[0];
        menu.OpenDecoration();
        menu.Host.RunFor(1.5f);

        Assert.Equal([true, true, true, false], garden.AllItems.Take(4).Select(item => item.Model.Active));
        Assert.Equal([1, 1, 0.5f, 0], garden.AllItems.Take(4).Select(item => MathF.Round(item.Mat.Fill, 2)));
        Assert.Same(garden.AllItems[2], garden.ActiveItem);
    }

    /// <summary>
    /// Index 9 becomes the last base, 3, and -4 becomes 0. Progress of 99999 is cut to a full
    /// garden, which counts as finished, so the active base moves on to 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 3)]
    [InlineData(-4, 0, 0)]
    [InlineData(0, 99999, 1)]
    [InlineData(2, -50, 2)]
    public void A_saved_base_or_progress_out_of_range_is_brought_into_range(int active, int garden, int expected)
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["CurrentActiveBase"] = active, ["Base_Garden"] = garden });
        var bases = menu.Decoration.SpawnedBases;

        Assert.Equal(expected, menu.Decoration.CurrentActiveBase);
        Assert.All(bases, manager => Assert.InRange(manager.CurrentProgress, 0, manager.FullProgress));
    }

    /// <summary>
    /// Seven stars leave as 2 + 2 + 2 + 1, and the odd one still lands as 2 material, which makes 8
    /// from four flights.
    /// </summary>
    [Fact]
    public void Opening_the_tab_loads_the_stars_in_flights_of_two_and_never_loses_one_on_the_way()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["PlayerStars"] = 7 });
        menu.OpenDecoration();

        for (var t = 0f; t < 4; t += menu.Host.FrameTime)
        {
            // Checked after each step, because a look at the end alone would miss a star that
            // neither counter holds while it flies.
            menu.Host.Step();
            Assert.True(GameData.PlayerStars + DecorationTab.BuildMaterial >= 7);
        }

        Assert.Equal((0, 8), (GameData.PlayerStars, DecorationTab.BuildMaterial));
        Assert.Equal(4, menu.Host.Logged.Count(entry => entry.Message == "OnCoin"));
    }

    /// <summary>
    /// The sum must stay 60 even if flights are cut off. The limit of 18, below a full load of 20,
    /// shows that leaving stopped the loading early.
    /// </summary>
    [Fact]
    public void Leaving_the_tab_while_stars_load_keeps_every_star_as_stars_or_material()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["PlayerStars"] = 60 });
        menu.OpenDecoration();
        menu.Host.RunUntil(() => DecorationTab.BuildMaterial > 0);

        menu.Tabs.BUTTON_ToggleTabs(true);
        menu.Host.RunFor(3);

        var (stars, material) = (GameData.PlayerStars, DecorationTab.BuildMaterial);
        Assert.Equal(60, stars + material);
        Assert.InRange(material, 0, 18);
    }

    /// <summary>
    /// A load takes 20 of the 50 stars. Ten taps at 2 material then give 10 * 7 = 70 units, still
    /// within the first thing, so its price of 30 holds for the ten steps.
    /// </summary>
    [Fact]
    public void Building_spends_material_on_the_base_and_an_empty_button_rests_while_more_stars_load()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["PlayerStars"] = 50 });
        menu.OpenDecoration();
        menu.Host.RunFor(3);
        Assert.Equal((30, 20), (GameData.PlayerStars, DecorationTab.BuildMaterial));
        var button = Scene.Find("Build button")!;

        for (var i = 0; i < 10; i++)
        {
            menu.Tap(button);
            menu.Host.Step();
        }

        Assert.Equal(0, DecorationTab.BuildMaterial);
        Assert.Equal(10 * Economy.Units(30, 2), menu.Decoration.SpawnedBases[0].CurrentProgress);
        // With 30 stars left, this tap starts another load and locks the button instead of opening
        // the shop.
        menu.Tap(button);
        Assert.False(menu.Decoration.BuildBtn.AllowInput);
        Assert.False(menu.Shop.Object.Active);

        menu.Host.RunFor(3);
        Assert.Equal((10, 20), (GameData.PlayerStars, DecorationTab.BuildMaterial));
        Assert.True(menu.Decoration.BuildBtn.AllowInput);
    }

    [Fact]
    public void With_neither_material_nor_stars_a_tap_opens_the_shop()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3 });
        menu.OpenDecoration();
        menu.Host.RunFor(1);

        menu.Tap(Scene.Find("Build button")!);
        menu.Host.RunFor(1);

        Assert.True(menu.Shop.Object.Active);
    }

    /// <summary>
    /// The first press ends before a hold starts to repeat, so only its click builds. If its timer
    /// ran on into the second press, extra steps would leave less than 20 - 4 * 2 = 12 material.
    /// </summary>
    [Fact]
    public void Holding_the_button_builds_again_and_again_and_one_hold_runs_at_a_time()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["BuildMaterial"] = 20 });
        menu.OpenDecoration();
        menu.Host.RunFor(1);
        var point = Scene.Find("Build button")!.Rect.OnScreen.Centre;

        menu.Host.Run.Input.Press(point);
        menu.Host.RunFor(0.3f);
        menu.Host.Run.Input.Release(point);
        menu.Host.Step();
        menu.Host.Run.Input.Press(point);
        menu.Host.RunFor(0.85f);
        menu.Host.Run.Input.Release(point);
        menu.Host.Step();

        // A click each release, and two steps of the one hold that ran past its half second.
        Assert.Equal(20 - 4 * Economy.StepCost, DecorationTab.BuildMaterial);
    }

    /// <summary>
    /// The 2 material pay for one step, which is enough to complete a garden at 696 units. The wait
    /// gives the next base time to reach the middle.
    /// </summary>
    [Fact]
    public void Finishing_a_base_hands_over_to_the_next_and_saves_it()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["Base_Garden"] = 696, ["BuildMaterial"] = 2 });
        menu.OpenDecoration();
        menu.Host.RunFor(1);

        menu.Tap(Scene.Find("Build button")!);
        menu.Host.RunFor(1.5f);

        Assert.True(menu.Decoration.SpawnedBases[0].IsCompleted);
        Assert.Equal((1, 1), (SettingsStore.Current.GetInt("CurrentActiveBase"), menu.Decoration.CurrentBaseIndex));
        Assert.True(menu.Decoration.SpawnedBases[1].Object.Active);
        Assert.Equal(0, menu.Decoration.SpawnedBases[1].Transform.LocalPosition.X, 2);
        Assert.True(Scene.Find("Build button") is not null);
    }

    /// <summary>
    /// The grants add up at once, 5 + 100 + 100, while the text lags behind, so GameData and not
    /// the counter holds the current total.
    /// </summary>
    [Fact]
    public void Two_grants_of_the_shop_add_two_hundred_stars_at_once_and_the_counter_follows_the_burst()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3, ["PlayerStars"] = 5 });
        menu.Tap(Scene.Find("Shop button")!);
        menu.Host.RunFor(0.5f);
        var counter = MenuFixture.Everywhere<EconomyTextUpdater>().CountText;

        menu.Shop.CollectCoins(100);
        menu.Shop.CollectCoins(100);
        Assert.Equal(205, GameData.PlayerStars);
        Assert.Equal("5", counter.Value);
        menu.Shop.BUTTON_Close();
        menu.Host.RunFor(3);

        Assert.False(menu.Shop.Object.Active);
        Assert.Equal("205", counter.Value);
        Assert.Equal(205, GameData.PlayerStars);
    }

    [Fact]
    public void The_shops_free_stars_come_after_a_rewarded_ad()
    {
        using var menu = new MenuFixture(new() { ["StartCount"] = 3 });
        menu.Tap(Scene.Find("Shop button")!);
        menu.Host.RunFor(0.5f);

        menu.Tap(menu.Shop.Object.AllBelow<Button>().First(button => button.Object.Name == "YellowButton").Object);
        // Still zero after the tap: the grant depends on the ad, not on the press.
        Assert.Equal(0, GameData.PlayerStars);
        menu.WatchAd();

        Assert.Equal(ShopPanel.FreeStars, GameData.PlayerStars);
    }

    private const int StarsAWin = 20;

    // The material that fills the first things of a base, step by step as the button spends it.
    private static int Material(BaseManager manager, int things)
    {
        var (units, material) = (0, 0);
        while (units < things * Economy.ItemUnits)
        {
            // Uses the price of the thing the count now stands in, and surplus units carry over:
            // at price 30, fifteen steps of 7 reach 105 for 30 material, leaving 5 for the next
            // thing. Math.Min holds the index on the last thing.
            units += Economy.Units(manager.AllItems[Math.Min(units / Economy.ItemUnits, manager.AllItems.Length - 1)].Price, Economy.StepCost);
            material += Economy.StepCost;
        }

        return material;
    }
}
