namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The paint of a vehicle and the coat of the passengers who ride in it.</summary>
public enum ColorEnum
{
    Red,
    Green,
    Blue,
    Yellow,
    Orange,
    Pink,
    Brown,
}
