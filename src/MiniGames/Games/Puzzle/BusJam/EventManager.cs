namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The car park's news for the passenger queue.</summary>
public static class EventManager
{
    private static Action? _onNewVehArrived;

    /// <summary>A vehicle has parked, or the passengers were re-sorted: the queue may board.</summary>
    public static event Action? OnNewVehArrived { add => _onNewVehArrived += value; remove => _onNewVehArrived -= value; }

    /// <summary>Tells the queue that it may board.</summary>
    public static void RaiseNewVehArrived() => Guard.Each(_onNewVehArrived);
}
