namespace MiniGames.MainMenu.Bundles;

/// <summary>The badge a bundle's tile wears.</summary>
public enum PopularityType
{
    None = 0,
    Hot = 1,
    New = 2,
    VIP = 3,
}
