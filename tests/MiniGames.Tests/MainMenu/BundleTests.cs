/*
 * Checks the menu's bundles from the full catalogue down to the order they are shown in.
 * BundleCatalogue turns a list of games into tiles, LevelCatalogue mixes the levels of several
 * games into one run of indices, and LevelSelectionRemote arranges bundles by a sequence held in
 * RemoteConfig. The games are passed in, so an empty list, the real collection or two made-up
 * definitions can be tried. The tests that touch the catalogue's tiles or remote values create a
 * host first.
 */
using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.MainMenu.Bundles;
using MiniGames.Services.Remote;
using SkiaSharp;

namespace MiniGames.Tests.MainMenu;

public sealed class BundleTests
{
    /// <summary>
    /// The order here does not matter, as both sides are sorted before they are compared.
    /// </summary>
    private static readonly string[] Expected =
    [
        "Catch On Time", "Connect Pipes", "One Line", "Drag It All", "BrainRot Merge", "Bus Jam", "Nut N Bolt", "Ping Pong",
        "Sling n Dunk", "Hoop Dunk", "Card Throw", "Cricket", "Baseball", "Tennis", "Tricky Shot", "Sling Shot", "Hit Target",
        "Perfect Hit", "Save My Pet", "Card Battle", "BrainRot Race", "Cars Collide", "Steal Money", "Hammer Tap", "Flappy Ball",
        "Music Bridge", "Hero Vs Zombie", "Perfect Goal", "Emoji Challenge", "Voice Challenge", "DO RE MI", "Scream Chicken",
        "Pose Shift", "Bottle Flip",
    ];

    [Fact]
    public void The_catalogue_holds_the_34_bundles_with_four_locked_beyond_the_third_shelf_and_a_picture_each()
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        // With no games given, the tiles must all still be there but none may be playable.
        var bundles = BundleCatalogue.All([]);

        Assert.Equal(Expected.Order(), bundles.Select(bundle => bundle.BundleName).Order());
        // Two bundles share a shelf, so index / 2 is the shelf counted from zero: index 5 is on
        // the third shelf and may not be locked, index 6 is the first that may.
        var locked = bundles.Select((bundle, index) => (bundle, index)).Where(pair => pair.bundle.IsLocked).ToList();
        Assert.Equal(4, locked.Count);
        Assert.All(locked, pair => Assert.True(pair.index / 2 >= 3, $"{pair.bundle.BundleName} is locked on shelf {pair.index / 2 + 1}"));
        Assert.All(bundles, bundle => Assert.False(bundle.IsPlayable));

        // Every picture paints, each of its emoji copied with the build, and no two come out the same.
        var pictures = new HashSet<string>();
        foreach (var bundle in bundles)
        {
            using var surface = SKSurface.Create(new SKImageInfo(100, 80));
            // Fits a drawing area of 400 by 320 units on the 100 by 80 surface.
            surface.Canvas.Scale(0.25f);
            bundle.BundleIcon.Paint(surface.Canvas);
            using var image = surface.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            // Encoded as text because a set compares byte arrays by reference and would take
            // identical pictures for different ones.
            Assert.True(pictures.Add(Convert.ToBase64String(data.ToArray())), $"{bundle.BundleName} looks like another tile");
        }
    }

    [Fact]
    public void Only_the_games_of_the_collection_are_playable_and_their_bundle_starts_them()
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        var bundles = BundleCatalogue.All(Catalogue.Games);

        Assert.Equal(Catalogue.Games.Select(game => game.BundleName).Order(), bundles.Where(bundle => bundle.IsPlayable).Select(bundle => bundle.BundleName).Order());
        // Single also fails if two games claim the same bundle name.
        Assert.All(bundles.Where(bundle => bundle.IsPlayable), bundle => Assert.Same(Catalogue.Games.Single(game => game.BundleName == bundle.BundleName), bundle.Game));
    }

    [Fact]
    public void Two_bundles_of_one_tag_keep_their_own_templates_and_their_own_order()
    {
        static SceneObject Level(string name) => new(name);
        // Both definitions carry the same tag, and only the second sets a bundle name, so anything
        // keyed by tag alone would mix up their levels.
        var shots = new GameDefinition(LevelName.Tricky_Shot, [() => Level("shot 1"), () => Level("shot 2")]);
        var flips = new GameDefinition(LevelName.Tricky_Shot, [() => Level("flip 1")]) { BundleName = "Bottle Flip" };
        var catalogue = new LevelCatalogue([shots, flips]);

        Assert.NotEqual(shots.Folder, flips.Folder);
        // The levels are taken from the games in turn: shot 1, flip 1, shot 2. That puts the flip
        // at index 1, and its path numbers it within its own bundle.
        Assert.Equal([0, 2], catalogue.IndicesOf(shots));
        Assert.Equal([1], catalogue.IndicesOf(flips));
        Assert.Equal("Bottle_Flip/Level_01", catalogue.GetLevelPath(1));
    }

    /// <summary>
    /// Five bundles make positions 0 to 4 valid. From [4,0,7,0] the 7 is dropped and the repeated 0
    /// kept, giving E A A. An empty sequence is a valid order that shows nothing, whereas text that
    /// cannot be read falls back to all five under the code Default.
    /// </summary>
    [Theory]
    [InlineData(null, "A B C D E", "Default")]
    [InlineData("""{"SetCode":"X","SetSequence":[4,0,7,0]}""", "E A A", "X")]
    [InlineData("""{"SetCode":"Twice","SetSequence":[2,2]}""", "C C", "Twice")]
    [InlineData("""{"SetCode":"None","SetSequence":[]}""", "", "None")]
    [InlineData("""{"SetCode":"Low","SetSequence":[-1,1,5]}""", "B", "Low")]
    [InlineData("""{"SetCode":"Broken","SetSeq""", "A B C D E", "Default")]
    [InlineData("not an order at all", "A B C D E", "Default")]
    [InlineData("", "A B C D E", "Default")]
    public void A_remote_bundle_order_keeps_the_positions_that_exist_and_a_broken_one_keeps_the_scene_order(string? remote, string shown, string code)
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        var order = new LevelSelectionRemote
        {
            SequenceRemoteKey = "BundleOrder",
            AllBundles = [.. "ABCDE".Select(letter => new LevelBundle { Tag = LevelName.None, BundleName = letter.ToString(), BundleIcon = TilePictures.Of("") })],
        };
        // Has to come before the remote value, which replaces this default under the same key;
        // with a null remote the default is what GetLevels reads.
        order.SetDefaultSequence();
        Assert.Equal(OrderStructure.Identity(5).ToJson(), RemoteConfig.GetValueString("BundleOrder").Value);
        if (remote is not null)
            RemoteConfig.AddOrUpdateValue("BundleOrder", remote);

        var bundles = order.GetLevels();

        Assert.Equal(shown, string.Join(' ', bundles.Select(bundle => bundle.BundleName)));
        // GetLevels also records which order was used and under which key, and for a broken value
        // that must be the default's code.
        Assert.Equal((code, "BundleOrder"), (GameData.LevelSelectionSequenceCode, GameData.LevelSelectionSequenceKey));
    }
}
