namespace MiniGames.Games.Arcade.Runner;

/// <summary>How rare, and so how strong, a card is; greater is stronger.</summary>
public enum CardRarity
{
    C = 0,
    B = 1,
    A = 2,
    AA = 3,
    AAA = 4,
    S = 5,
    SS = 6,
    SSS = 7,
    None = 8,
}
