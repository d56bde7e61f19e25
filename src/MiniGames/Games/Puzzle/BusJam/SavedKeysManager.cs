namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The car park's keys in the settings store.</summary>
public static class SavedKeysManager
{
    /// <summary>The game's own level number, from 1.</summary>
    public const string LevelProgress = "LVLPRGRS";

    /// <summary>The stand-alone build's scenes already drawn by the random level pool, joined by commas.</summary>
    public const string LoadedLevels = "LoadedLevels";

    /// <summary>The coin balance.</summary>
    public const string TotalCoins = "TotalCoins";

    /// <summary>Cleared whenever the level number advances.</summary>
    public const string GiftClaimed = "claim";
}
