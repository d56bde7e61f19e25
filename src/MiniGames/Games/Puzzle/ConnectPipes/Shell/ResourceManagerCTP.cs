namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>
/// The shell's coins and per-pack progress: each pack keeps the highest level number completed in it, under its id
/// followed by "_Level_Complete", and a level is open up to one past that.
/// </summary>
public sealed class ResourceManagerCTP : SingletonCTP
{
    private const string CoinsKey = "Coins";

    private static Action<int>? _coinsChanged;

    /// <summary>Raised with the new balance when the coins change.</summary>
    public static event Action<int>? CoinsChanged { add => _coinsChanged += value; remove => _coinsChanged -= value; }

    /// <summary>The live one.</summary>
    public static ResourceManagerCTP? Instance => InstanceOf<ResourceManagerCTP>();

    /// <summary>The coin balance.</summary>
    public static int Coins
    {
        get => PrefManager.GetInt(CoinsKey);
        set
        {
            PrefManager.SetInt(CoinsKey, value);
            _coinsChanged?.Invoke(value);
        }
    }

    /// <summary>The packs.</summary>
    public static LevelGroups LevelGroups => LevelGroups.Default;

    /// <summary>The first pack of an id; there is no pack of a missing id.</summary>
    public static LevelGroup GetLevelGroup(string groupId) =>
        LevelGroups.Groups.FirstOrDefault(group => group.Id == groupId) ?? throw new KeyNotFoundException($"No pack is called {groupId}.");

    /// <summary>The pack's first level of a number, or an empty level.</summary>
    public static Level GetLevel(string groupId, int level) => GetLevelGroup(groupId).FirstOrDefault(each => each.No == level);

    /// <summary>The highest level number completed in the pack.</summary>
    public static int GetCompletedLevel(string groupId) => PrefManager.GetInt(groupId + "_Level_Complete");

    /// <summary>Whether a level is still locked: it lies more than one past the highest completed.</summary>
    public static bool IsLevelLocked(string groupId, int no) => GetCompletedLevel(groupId) + 1 < no;

    /// <summary>Notes a completed level; only a higher one than before counts.</summary>
    public static void CompleteLevel(string groupId, int lvl)
    {
        if (lvl > GetCompletedLevel(groupId))
            PrefManager.SetInt(groupId + "_Level_Complete", lvl);
    }

    /// <summary>Whether the pack holds at least that many levels.</summary>
    public static bool HasLevel(string groupId, int lvl) => GetLevelGroup(groupId).Count >= lvl;
}
