namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>The colours a nut can have; a hidden nut reports <see cref="black"/> until it is revealed.</summary>
public enum ColourEnum
{
    Red,
    Green,
    Blue,
    Yellow,
    Pink,
#pragma warning disable CA1707, SA1300, IDE1006 // The stored name of the colour of hidden nuts.
    black,
#pragma warning restore CA1707, SA1300, IDE1006
    Violet,
    SkyBlue,
    Gold,
    Purple,
    DarkGreen,
    Silver,
}
