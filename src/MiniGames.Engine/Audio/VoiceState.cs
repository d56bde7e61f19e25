namespace MiniGames.Engine.Audio;

/// <summary>Where a voice is in its life.</summary>
internal enum VoiceState
{
    /// <summary>Sounding, or waiting out its delay.</summary>
    Playing,

    /// <summary>Fading out towards a pause.</summary>
    Pausing,

    /// <summary>Held where it was.</summary>
    Paused,

    /// <summary>Fading out towards its end.</summary>
    Stopping,

    /// <summary>Finished; the mixer takes it back.</summary>
    Done,
}
