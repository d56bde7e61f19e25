namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The power-up that the panel offers.</summary>
public enum PowerUp
{
    None,
    ShuffleCar,
    SortPlayers,
}
