namespace MiniGames.Core;

/// <summary>Starts, ends and reloads the levels of the gameplay scene, and holds the bundle being played.</summary>
public sealed class LevelManager : Behaviour
{
    private static string _currentBundle = "";

    /// <summary>The bundle being played, whose name begins the per-bundle saved keys.</summary>
    public static string CurrentBundle { get => _currentBundle; set => _currentBundle = value; }

    /// <summary>Whether the next load replays the same attempt: after a fail or a retry.</summary>
    public static bool IsRestarted { get; set; }
}
