namespace MiniGames.Services.Remote;

/// <summary>Which way the game leads a player; the remote settings choose one.</summary>
public enum FlowBehaviour
{
    /// <summary>The splash opens the menu.</summary>
    Default = 0,

    /// <summary>The splash opens the menu, and a first run is led to the challenge.</summary>
    Scenerio_1 = 1,

    /// <summary>Repeated fails lead the player home.</summary>
    Scenerio_2 = 2,

    /// <summary>The splash goes straight into a challenge.</summary>
    Scenerio_3 = 3,
}
