namespace MiniGames.Platform;

/// <summary>The offline speech recogniser: it opens model folders, and each model makes recognisers.</summary>
public interface ISpeechRecognition
{
    /// <summary>
    /// Loads the model in a folder; null and the reason when it cannot (no recogniser on this device, a missing or
    /// damaged model). Loading may load the native library; it never ends the process.
    /// </summary>
    ISpeechModel? LoadModel(string folder, out string error);
}
