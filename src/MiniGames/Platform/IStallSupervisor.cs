namespace MiniGames.Platform;

/// <summary>Watches the frame loop from outside it and reports when it stops answering.</summary>
public interface IStallSupervisor
{
    /// <summary>Starts watching; a second call changes nothing.</summary>
    void Start();
}
