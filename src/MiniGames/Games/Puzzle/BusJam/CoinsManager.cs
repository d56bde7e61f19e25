using System.Globalization;
using MiniGames.Core.Init;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The coin balance that pays for power-ups, kept in the settings store and shown on a label.</summary>
public sealed class CoinsManager : Singleton<CoinsManager>
{
    /// <summary>The label that shows the balance.</summary>
    public required Text CoinTxt { get; init; }

    /// <summary>The balance last read.</summary>
    public int TotalCoins { get; private set; }

    protected override void OnStart() => UpdateCoinTxt();

    /// <summary>The balance.</summary>
    public int GetTotalCoins() => TotalCoins = SettingsStore.Current.GetInt(SavedKeysManager.TotalCoins, 0);

    /// <summary>Adds coins.</summary>
    public void AddCoins(int amount)
    {
        SettingsStore.Current.SetInt(SavedKeysManager.TotalCoins, GetTotalCoins() + amount);
        UpdateCoinTxt();
    }

    /// <summary>Takes coins away.</summary>
    public void DeductCoins(int amount)
    {
        SettingsStore.Current.SetInt(SavedKeysManager.TotalCoins, GetTotalCoins() - amount);
        UpdateCoinTxt();
    }

    /// <summary>Shows the balance.</summary>
    public void UpdateCoinTxt() => CoinTxt.Value = GetTotalCoins().ToString(CultureInfo.InvariantCulture);
}
