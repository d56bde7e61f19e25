namespace Playtest;

/// <summary>
/// Plays one game as a person would: it may read the scene to decide, and acts only through the pointer, the
/// microphone and the camera.
/// </summary>
internal interface IScriptedPlayer
{
    /// <summary>Whether an attempt at this game can be lost at all.</summary>
    bool CanLose => true;

    /// <summary>Whether the game has no win: playing it is the end in itself.</summary>
    bool HasNoWin => false;

    /// <summary>Sets up what a game keeps of its own before a level is entered, as a player who reached it would have it.</summary>
    void Prepare(SettingsStore settings, int level)
    {
    }

    /// <summary>Begins play from the start panel, by default with a tap in the middle of the screen.</summary>
    void Begin(PlaySession session) => session.Tap(MiniGames.Engine.Screen.Centre);

    /// <summary>Acts for one frame of play; <paramref name="toLose"/> asks it to play badly on purpose.</summary>
    void Act(PlaySession session, bool toLose);
}
