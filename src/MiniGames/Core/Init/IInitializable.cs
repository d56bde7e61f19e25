namespace MiniGames.Core.Init;

/// <summary>A behaviour that starts in a set order, each after the one before it has finished.</summary>
public interface IInitializable
{
    /// <summary>Whether it has finished its start.</summary>
    bool IsInitialized { get; }

    /// <summary>Its place in the order; lower starts first.</summary>
    int InitPriority { get; }

    /// <summary>Starts it; the task completes when it is done, and is already complete if there is nothing to wait for.</summary>
    Task Initialize();
}
