namespace MiniGames.Engine;

/// <summary>What the game and its host tell each other about the application as a whole.</summary>
public static class Application
{
    private static int _pauses;

    /// <summary>Raised with true when the application pauses and with false when it resumes.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once as the run ends, while every object still lives.</summary>
    public static event Action? Quitting;

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host waits for the display between frames.</summary>
    public static bool VerticalSync { get; set; }

    /// <summary>Whether the display should stay on without input.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>True once the game has asked the host to close.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>While true no game time passes, and only the UI and <see cref="Behaviour.RunsWhilePaused"/> run.</summary>
    public static bool IsPaused => _pauses > 0;

    /// <summary>Pauses until the matching <see cref="Resume"/>; pauses nest.</summary>
    public static void Pause()
    {
        if (++_pauses == 1)
            Guard.Each(PauseChanged, true);
    }

    /// <summary>Ends one <see cref="Pause"/>.</summary>
    public static void Resume()
    {
        if (_pauses > 0 && --_pauses == 0)
            Guard.Each(PauseChanged, false);
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void RaiseQuitting() => Guard.Each(Quitting);
}
