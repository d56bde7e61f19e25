/*
 * Checks how PlayerData keeps progress and how ProgressFile stores it in a binary record. Each
 * test works in its own temporary folder, and Load adds a new PlayerData over that folder, so a
 * second Load shows what the file holds. The format test decodes the bytes with the platform's
 * NRBF reader, independently of the code that reads progress for the game. The damage tests put
 * broken bytes in place before loading and expect a fresh start with the bytes kept under another
 * name.
 */
using System.Formats.Nrbf;
using MiniGames.Games.Puzzle.OneLine;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>The puzzle's progress, in its binary record file of the data folder.</summary>
public sealed class ProgressFileTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(PlayerData).Assembly);
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_player_has_ten_hints_and_the_first_four_levels_of_each_world_open()
    {
        var progress = Load();

        Assert.Equal(10, progress.NumberOfHints);
        Assert.Equal(0, progress.GetTotalLevelCrossed());
        // A world's crossed levels are a text of numbers that begins with 0. Level 0 therefore
        // counts as crossed from the start, yet it is not part of the total.
        Assert.All(Enumerable.Range(1, 10), world =>
        {
            Assert.Equal("0", progress.TotalLevelCrossed[world]);
            Assert.Equal(1, progress.GetLargestLevel(world));
            Assert.True(progress.IsLevelCrossed(world, 0));
        });
        // Loading alone writes nothing; the file appears only with a save.
        Assert.False(_folder.Data.Exists(ProgressFile.Name));
    }

    [Fact]
    public void Crossing_a_level_twice_notes_it_once_and_the_next_load_reads_it_back()
    {
        var progress = Load();
        progress.SetLevelCrossed(2, 3);
        progress.SetLevelCrossed(2, 3);
        progress.SetLevelCrossed(2, 7);
        progress.NumberOfHints = 4;
        progress.SaveData();

        var again = Load();

        // The text "0,3,7" holds two crossed levels, as the leading 0 is not counted, and 7 is the
        // largest.
        Assert.Equal("0,3,7", again.TotalLevelCrossed[2]);
        Assert.Equal((2, 2, 7, 4), (again.LevelCrossedForOneWorld(2), again.GetTotalLevelCrossed(), again.GetLargestLevel(2), again.NumberOfHints));
        Assert.Equal(0, again.LevelUnlocked[5]);
    }

    [Fact]
    public void The_file_is_one_binary_record_of_the_progress_class_with_its_three_members_in_order()
    {
        var bytes = ProgressFile.Write(new PlayerDataObj(new Dictionary<int, string> { [1] = "0,1,2,5", [2] = "0" }, new Dictionary<int, int> { [1] = 3 }, 8));

        Assert.True(NrbfDecoder.StartsWithPayloadHeader(bytes));
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.EndsWith("PlayerData+PlayerDataObj", root.TypeName.FullName, StringComparison.Ordinal);
        // Member names and their order are part of the stored format, so renaming or reordering
        // them changes what existing files must match.
        Assert.Equal(["levelcross", "currentLevel", "totalhints"], root.MemberNames);
        Assert.Equal(8, root.GetInt32("totalhints"));
        // The dictionary is stored as a record of two arrays that belong together by position: key
        // 1 goes with "0,1,2,5" and key 2 with "0".
        var crossed = root.GetClassRecord("levelcross")!;
        Assert.Equal([1, 2], ((SZArrayRecord<int>)crossed.GetArrayRecord("keys")!).GetArray());
        Assert.Equal(new[] { "0,1,2,5", "0" }, ((SZArrayRecord<string>)crossed.GetArrayRecord("values")!).GetArray());
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var progress = Load();
        for (var level = 1; level <= 40; level++)
            progress.SetLevelCrossed(1, level);
        // The long list of forty levels is saved over with a short one. If the new bytes were
        // written into the old file without cutting it, the old tail would remain and the
        // comparison would fail.
        progress.TotalLevelCrossed[1] = "0,1";
        progress.SaveData();

        var bytes = _folder.Data.ReadBytes(ProgressFile.Name)!;
        Assert.Equal(ProgressFile.Write(new PlayerDataObj(progress.TotalLevelCrossed, progress.LevelUnlocked, progress.NumberOfHints)), bytes);
        Assert.Single(Directory.GetFiles(_folder.Data.Root));
    }

    /// <summary>
    /// The cases run from no bytes at all to a file that lacks only its last byte. Each one writes
    /// its sample anew, so the change Flipped makes in place does not reach another case.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged() => new()
    {
        { "empty", [] },
        { "not a record", "{\"hints\": 10}"u8.ToArray() },
        { "cut short", ProgressFile.Write(Sample())[..40] },
        { "cut before its end", ProgressFile.Write(Sample())[..^1] },
        { "one byte of the class name wrong", Flipped(ProgressFile.Write(Sample()), 40) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_file_that_cannot_be_read_is_put_aside_and_play_starts_afresh(string what, byte[] bytes)
    {
        _folder.Data.Write(ProgressFile.Name, bytes);

        var progress = Load();

        Assert.True(progress.NumberOfHints == 10, what);
        Assert.Equal("0", progress.TotalLevelCrossed[1]);
        Assert.False(_folder.Data.Exists(ProgressFile.Name));
        // The damaged bytes must survive unchanged under the other name, while the normal name is
        // free for the next save.
        Assert.Equal(bytes, _folder.Data.ReadBytes(ProgressFile.DamagedName));
        // SaveData is not called here, so the next Load finds level 1 only because SetLevelCrossed
        // saves by itself.
        progress.SetLevelCrossed(1, 1);
        Assert.Equal("0,1", Load().TotalLevelCrossed[1]);
    }

    private PlayerData Load() => Scene.Add(new SceneObject("Progress")).Add(new PlayerData { Folder = _folder.Data });

    private static PlayerDataObj Sample() => new(new Dictionary<int, string> { [1] = "0,1" }, new Dictionary<int, int> { [1] = 0 }, 9);

    private static byte[] Flipped(byte[] bytes, int at)
    {
        // The exclusive or with 0xFF inverts all eight bits, so the byte is certain to differ from
        // before. The array passed in is changed and returned, not copied.
        bytes[at] ^= 0xFF;
        return bytes;
    }
}
