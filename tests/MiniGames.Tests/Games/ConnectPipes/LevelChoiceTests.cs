/*
 * Checks the two places where bad data could keep a pipes level from starting: the saved pack and
 * level numbers, and the level text. GetLevel is run on a small hand-made set with the saved place
 * in GameData.CPData, which it both reads and corrects. LevelGroups.Parse is fed damaged levels
 * beside sound ones, and then texts with nothing usable, where Fallback must come out.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.ConnectPipes;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>Which level the saved pack and level lead to, and how the level text is read when it is damaged.</summary>
public sealed class LevelChoiceTests : IDisposable
{
    /// <summary>
    /// The palette size handed to Parse and IsPlayable; the damaged level with colour 40 lies
    /// beyond it.
    /// </summary>
    private const int Colours = 11;

    private readonly HeadlessHost _host = new(1, typeof(LevelGroups).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Saved pack and level, then the pack and level to be played, all counted from zero. Pack 0
    /// has two levels, so level 2 is past its end and leads to pack 1, level 0. How far past makes
    /// no difference: 57 leads to the same place.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Places() => new()
    {
        { "a saved place inside the set is played", 1, 1, 1, 1 },
        { "past the end of a pack, the next pack's first", 0, 2, 1, 0 },
        { "far past the end of a pack, still the next pack's first", 0, 57, 1, 0 },
        { "past the end of the last pack, the first pack's first", 1, 3, 0, 0 },
        { "a pack beyond the set, the first pack's first", 5, 1, 0, 0 },
        { "a pack before the first, the first pack's first", -1, 2, 0, 0 },
        { "a level before the first, its pack's first", 1, -4, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_level_choice_plays_and_saves_a_place_inside_the_set(string because, int group, int level, int playedGroup, int playedLevel)
    {
        // Two packs, of two and three levels, each level told apart by its number.
        var set = new LevelGroups
        {
            Groups =
            [
                new LevelGroup { Id = "a", Levels = [Numbered(0), Numbered(1)] },
                new LevelGroup { Id = "b", Levels = [Numbered(10), Numbered(11), Numbered(12)] },
            ],
        };
        (GameData.CPData.CurrentGroup, GameData.CPData.CurrentLevel) = (group, level);

        var played = set.GetLevel();

        // The level numbers encode the place as pack times ten plus level, so pack 1, level 2 is
        // number 12.
        Assert.True(playedGroup * 10 + playedLevel == played.No, because);
        // The corrected place is written back as well, so a bad saved value does not survive the
        // call.
        Assert.Equal((playedGroup, playedLevel), (GameData.CPData.CurrentGroup, GameData.CPData.CurrentLevel));
    }

    /// <summary>
    /// Each text is the content of a "paths" array on a 3 × 3 board and is meant to break one rule.
    /// The one-cell pipe, for instance, comes with a fourth pipe over the rest of its row, so that
    /// no cell is left empty and the short pipe itself is what must be refused.
    /// </summary>
    public static TheoryData<string, string> Damage() => new()
    {
        { "a dot off the board", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":3,"y":1}],"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "two pipes through one cell", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":1,"y":0}],"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "a colour missing from the palette", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}],"color":40},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "one colour twice", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}],"color":0},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "a pipe of one cell", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1}],"color":1},{"points":[{"x":1,"y":1},{"x":2,"y":1}],"color":3},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "a pipe that jumps a cell", """{"points":[{"x":0,"y":0},{"x":2,"y":0},{"x":1,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}],"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "pipes that leave a cell empty", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}],"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2}],"color":2}""" },
        { "a pipe with no points", """{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}""" },
        { "a pipe that is null", """null""" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_level_is_left_out_and_its_sound_neighbours_kept(string because, string damagedPaths)
    {
        // With two dollar signs, single braces are plain JSON and only double braces insert a
        // value. Pack "a" holds the damaged level and a sound one numbered 2; pack "b" holds
        // nothing but the damaged level.
        var text = $$"""
            {"_groups":[
              {"id":"a","name":"A","levels":[{"no":1,"grid":3,"paths":[{{damagedPaths}}]},{{Sound(2)}}]},
              {"id":"b","name":"B","levels":[{"no":1,"grid":3,"paths":[{{damagedPaths}}]}]}
            ]}
            """;

        var set = LevelGroups.Parse(text, Colours);

        // Pack "b" must go altogether, as a pack without a playable level would leave nothing to
        // choose from.
        var group = Assert.Single(set.Groups);
        Assert.True(group.Id == "a" && group.Single().No == 2, because);
    }

    /// <summary>
    /// From text that is not JSON at all, through wrong shapes and types, to a well-formed level
    /// with an absurd grid and no pipes. None of them may make Parse throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("{\"_groups\": null}")]
    [InlineData("{\"_groups\": [null, {\"id\": 5}]}")]
    [InlineData("{\"_groups\": [{\"id\": \"a\", \"levels\": [{\"no\": 1, \"grid\": 40000, \"paths\": []}]}]}")]
    [InlineData("{\"_groups\": [{\"id\": \"a\", \"levels\": [{\"no\": \"one\"}]}]}")]
    public void A_text_with_nothing_playable_gives_the_built_in_level(string text)
    {
        var set = LevelGroups.Parse(text, Colours);

        Assert.Equal(LevelGroups.Fallback, set.Single().Single());
        // The fallback has to pass the same check as a loaded level, since nothing stands behind
        // it.
        Assert.True(LevelGroups.IsPlayable(LevelGroups.Fallback, Colours));
    }

    /// <summary>
    /// Copies the built-in level and changes only its number, so the levels differ in nothing else.
    /// </summary>
    private static MiniGames.Games.Puzzle.ConnectPipes.Level Numbered(int no) => LevelGroups.Fallback with { No = no };

    /// <summary>
    /// Three straight rows, one colour each, which cover all nine cells of the 3 × 3 board.
    /// </summary>
    private static string Sound(int no) =>
        $$"""{"no":{{no}},"grid":3,"paths":[{"points":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}],"color":0},{"points":[{"x":0,"y":1},{"x":1,"y":1},{"x":2,"y":1}],"color":1},{"points":[{"x":0,"y":2},{"x":1,"y":2},{"x":2,"y":2}],"color":2}]}""";
}
