namespace MiniGames.Platform;

/// <summary>A loaded speech model; released once no recogniser of it is in use any more.</summary>
public interface ISpeechModel : IDisposable
{
    /// <summary>
    /// A recogniser of 16-bit samples at <paramref name="sampleRate"/>, held to <paramref name="grammar"/> (a JSON
    /// array of the phrases allowed, "[unk]" standing for any other sound) when it is not empty. Throws
    /// <see cref="PlatformException"/> when it cannot be made, such as for a word the model does not know.
    /// </summary>
    ISpeechRecognizer CreateRecognizer(int sampleRate, string grammar);
}
