namespace MiniGames.MainMenu.Decoration;

/// <summary>The numbers of turning stars into build material and material into the things of a base.</summary>
public static class Economy
{
    /// <summary>Material a coin flight loads, and stars it takes.</summary>
    public const int CoinValue = 2;

    /// <summary>Material one build step spends.</summary>
    public const int StepCost = 2;

    /// <summary>Progress units of one finished thing.</summary>
    public const int ItemUnits = 100;

    /// <summary>Progress units that some material adds to a thing of a price: to the nearest, halves to the even one.</summary>
    public static int Units(int price, int material) =>
        (int)Math.Round((double)ItemUnits / Math.Max(price, 1) * material, MidpointRounding.ToEven);
}
