/*
 * LoadModel fails for any folder without looking at it, returning null with a fixed error text.
 */
using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A device without a speech recogniser.</summary>
internal sealed class NoSpeechRecognition : ISpeechRecognition
{
    public ISpeechModel? LoadModel(string folder, out string error)
    {
        error = "there is no speech recogniser on this device";
        return null;
    }
}
