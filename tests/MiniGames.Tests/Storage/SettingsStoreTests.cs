/*
 * Checks that settings survive on disk, that damaged or unwritable storage does not stop the
 * store, and that a data folder guards its paths and its single owner. Each test has a new
 * temporary directory, and most open a store on it, dispose it and open another to see what was
 * really written. The tests reach past the store to the settings file itself, to plant content or
 * to compare it.
 */
namespace MiniGames.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("settings-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A new object on each read, so two stores opened through it share only what is on the disk.
    /// </summary>
    private DataFolder Folder => new(_root);

    private string SettingsPath => Path.Combine(_root, SettingsStore.FileName);

    [Fact]
    public void Values_survive_a_save_and_a_reopen_with_their_types()
    {
        // Save is not called here: the end of the using block has to write the values.
        using (var store = SettingsStore.Open(Folder))
        {
            store.SetInt("Level", 7);
            store.SetFloat("Volume", 0.35f);
            store.SetString("Name", "Ann \"the\" \u00e9");
        }

        using var reopened = SettingsStore.Open(Folder);
        Assert.Equal(7, reopened.GetInt("Level"));
        Assert.Equal(0.35f, reopened.GetFloat("Volume"));
        Assert.Equal("Ann \"the\" \u00e9", reopened.GetString("Name"));
        Assert.Null(reopened.LoadProblem);
    }

    [Theory]
    [InlineData("""{"A": "text"}""", 5)]
    [InlineData("""{"A": 2.5}""", 5)]
    [InlineData("""{"A": 1e300}""", 5)]
    [InlineData("""{"A": -3}""", -3)]
    [InlineData("""{"A": [1, 2]}""", 5)]
    [InlineData("""{"A": true}""", 1)]
    public void A_value_of_the_wrong_type_reads_as_the_fallback(string json, int expected)
    {
        File.WriteAllText(SettingsPath, json);

        using var store = SettingsStore.Open(Folder);

        Assert.Equal(expected, store.GetInt("A", 5));
        Assert.Null(store.LoadProblem);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": 3")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        using (var store = SettingsStore.Open(Folder))
        {
            // Save writes 3, and the write on disposal puts 4 in the file and leaves 3 as the
            // backup. After the damage the recovered level is therefore 3, one write behind.
            store.SetInt("Level", 3);
            store.Save();
            store.SetInt("Level", 4);
        }

        File.WriteAllText(SettingsPath, damage);

        using var recovered = SettingsStore.Open(Folder);
        Assert.Equal(3, recovered.GetInt("Level"));
        Assert.NotNull(recovered.LoadProblem);
        // The damaged content is kept under another name, so nothing the player had is lost by the
        // recovery.
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void A_damaged_file_without_a_backup_starts_afresh_and_says_so()
    {
        File.WriteAllText(SettingsPath, "{oops");

        using var store = SettingsStore.Open(Folder);

        Assert.False(store.HasKey("Level"));
        Assert.NotNull(store.LoadProblem);
        Assert.True(File.Exists(SettingsPath + ".damaged"));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself()
    {
        using var store = SettingsStore.Open(Folder);
        store.SetInt("Stars", 20);

        // The write happens on a timer thread; poll the file rather than the clock.
        var written = SpinWait.SpinUntil(() => File.Exists(SettingsPath) && File.ReadAllText(SettingsPath).Contains("20"),
            TimeSpan.FromSeconds(10));

        Assert.True(written);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_reports_once_and_keeps_the_values()
    {
        var blocked = Path.Combine(_root, "blocked");
        // A file stands where the folder should be, so creating the folder fails whatever rights
        // the test runs with.
        File.WriteAllText(blocked, "a file where the folder should be");
        var folder = new DataFolder(blocked);
        var reports = 0;
        folder.WriteFailed += _ => reports++;

        using var store = SettingsStore.Open(folder);
        store.SetInt("Level", 2);
        store.Save();
        store.SetInt("Level", 3);
        store.Save();

        // Both saves fail, but only the first is reported, and the values in memory stay usable.
        Assert.Equal(1, reports);
        Assert.Equal(3, store.GetInt("Level"));
    }

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("logs/../../x")]
    public void Paths_cannot_leave_the_folder(string path) => Assert.Throws<ArgumentException>(() => Folder.PathOf(path));

    [Fact]
    public void A_store_in_memory_reads_what_it_was_given_and_writes_nothing()
    {
        // The volume is given as a double and must still be read as a float.
        var store = SettingsStore.InMemory(new Dictionary<string, object> { ["Level"] = 4, ["Name"] = "x", ["Volume"] = 0.5 });

        store.SetInt("Level", 5);
        store.Save();

        Assert.Equal((5, "x", 0.5f), (store.GetInt("Level"), store.GetString("Name"), store.GetFloat("Volume")));
        Assert.Empty(Directory.GetFiles(_root));
    }

    [Fact]
    public void A_second_claim_on_the_folder_is_refused_until_the_first_ends()
    {
        using (var first = Folder.TryClaim())
        {
            Assert.NotNull(first);
            // The second attempt goes through another DataFolder object, so the refusal cannot
            // rest on a field of the first. Disposing the claim at the end of the block frees the
            // folder.
            Assert.Null(Folder.TryClaim());
        }

        using var again = Folder.TryClaim();
        Assert.NotNull(again);
    }
}
