using System.Globalization;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>
/// The puzzle's progress: the levels crossed in each world and the hints left, kept in the progress file of the data
/// folder. Without a data folder it lives in memory for the run.
/// </summary>
public sealed class PlayerData : Behaviour
{
    /// <summary>Hints a new player starts with.</summary>
    public const int StartingHints = 10;

    private const int DefaultWorlds = 10;

    private static PlayerData? _instance;

    /// <summary>The last progress object made.</summary>
    public static PlayerData? Instance => _instance;

    /// <summary>The folder of the progress file; the run's own when none is given.</summary>
    public DataFolder? Folder { get; init; }

    /// <summary>The level being played; 1 for a new player and kept in memory only.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The crossed levels of each world, a list that begins with 0, such as <c>0,1,2,5</c>.</summary>
    public Dictionary<int, string> TotalLevelCrossed { get; private set; } = [];

    /// <summary>Hints left.</summary>
    public int NumberOfHints { get; set; }

    /// <summary>A count for each world that the file carries along.</summary>
    public Dictionary<int, int> LevelUnlocked { get; private set; } = [];

    private DataFolder? File => Folder ?? Run.Current.Services.Find<DataFolder>();

    /// <summary>Reads the file, or starts afresh when there is none; a damaged file is put aside.</summary>
    public void LoadData()
    {
        if (File is { } folder && folder.Exists(ProgressFile.Name))
        {
            string? problem = "the file cannot be opened";
            if (folder.ReadBytes(ProgressFile.Name) is { } bytes && ProgressFile.Read(bytes, out problem) is { } data)
            {
                TotalLevelCrossed = new(data.Levelcross);
                LevelUnlocked = new(data.CurrentLevel);
                NumberOfHints = data.Totalhints;
                return;
            }

            Log.Warning($"The puzzle's progress cannot be read ({problem}); it starts afresh.");
            folder.Move(ProgressFile.Name, ProgressFile.DamagedName);
        }

        SetDefaults();
    }

    /// <summary>Replaces the file with what is held now.</summary>
    public void SaveData()
    {
        var bytes = ProgressFile.Write(new PlayerDataObj(TotalLevelCrossed, LevelUnlocked, NumberOfHints));
        File?.Write(ProgressFile.Name, bytes);
    }

    /// <summary>Levels crossed in all worlds together.</summary>
    public int GetTotalLevelCrossed()
    {
        var total = 0;
        foreach (var world in TotalLevelCrossed.Keys)
            total += LevelCrossedForOneWorld(world);
        return total;
    }

    /// <summary>Levels crossed in one world.</summary>
    public int LevelCrossedForOneWorld(int worldNumber) => Crossed(worldNumber).Length - 1;

    /// <summary>Whether a level of a world was crossed; level 0 always counts as crossed.</summary>
    public bool IsLevelCrossed(int worldNumber, int levelToWatch)
    {
        foreach (var entry in Crossed(worldNumber))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var level) && level == levelToWatch)
                return true;
        }

        return false;
    }

    /// <summary>The highest level crossed in a world, at least 1.</summary>
    public int GetLargestLevel(int worldNumber)
    {
        var largest = 1;
        foreach (var entry in Crossed(worldNumber))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var level))
                largest = Math.Max(largest, level);
        }

        return largest;
    }

    /// <summary>Notes a level of a world as crossed, once, and saves.</summary>
    public void SetLevelCrossed(int worldNumber, int level)
    {
        if (IsLevelCrossed(worldNumber, level))
            return;
        var list = TotalLevelCrossed.GetValueOrDefault(worldNumber, "0");
        TotalLevelCrossed[worldNumber] = list + "," + level.ToString(CultureInfo.InvariantCulture);
        SaveData();
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        _instance = this;
        LoadData();
    }

    private string[] Crossed(int worldNumber) => TotalLevelCrossed.GetValueOrDefault(worldNumber, "0").Split(',');

    private void SetDefaults()
    {
        TotalLevelCrossed = [];
        LevelUnlocked = [];
        for (var world = 1; world <= DefaultWorlds; world++)
        {
            TotalLevelCrossed[world] = "0";
            LevelUnlocked[world] = 0;
        }

        NumberOfHints = StartingHints;
        CurrentLevel = 1;
    }
}
