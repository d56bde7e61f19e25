using MiniGames.Platform;

namespace MiniGames.Desktop.Speech;

/// <summary>The desktop's recogniser: the system's speech libraries with an English acoustic model and dictionary.</summary>
internal sealed class SphinxRecognition : ISpeechRecognition
{
    /// <summary>The files the acoustic model cannot do without. The libraries end the process without some of them.</summary>
    [Cache]
    public static readonly string[] ModelFiles = ["mdef", "means", "variances", "transition_matrices", "sendump", "feat.params", "noisedict"];

    public ISpeechModel? LoadModel(string folder, out string error)
    {
        if (!Directory.Exists(folder))
        {
            error = "there is no model folder at " + folder;
            return null;
        }

        foreach (var name in ModelFiles)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            if (!file.Exists || file.Length == 0)
            {
                error = $"the model lacks its file {name}";
                return null;
            }
        }

        var dictionaries = Directory.GetFiles(folder, "*.dict");
        if (dictionaries.Length == 0)
        {
            error = "the model has no dictionary";
            return null;
        }

        if (SphinxLibrary.Load(out error) is not { } library)
            return null;

        try
        {
            return new SphinxModel(library, folder, dictionaries[0]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = "the dictionary cannot be read: " + exception.Message;
            return null;
        }
    }
}
