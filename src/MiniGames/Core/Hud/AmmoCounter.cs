using System.Globalization;

namespace MiniGames.Core.Hud;

/// <summary>Shows which shot of the level's allowance the player is on: 1/5, 2/5, and so on.</summary>
public sealed class AmmoCounter : Behaviour
{
    /// <summary>The text.</summary>
    public required Text AmmoText { get; init; }

    /// <summary>The shots allowed.</summary>
    public int Quantity { get; set; }

    /// <summary>The number of the current shot.</summary>
    public int UsedQuantity { get; private set; }

    /// <summary>Starts at the first shot.</summary>
    public void ShowAmmo()
    {
        UsedQuantity = 1;
        Write();
    }

    /// <summary>Moves on by some shots.</summary>
    public void DecreaseAmmo(int count)
    {
        if (Quantity > 0)
            UsedQuantity += count;
        Write();
    }

    private void Write() => AmmoText.Value =
        UsedQuantity.ToString(CultureInfo.InvariantCulture) + "/" + Quantity.ToString(CultureInfo.InvariantCulture);
}
