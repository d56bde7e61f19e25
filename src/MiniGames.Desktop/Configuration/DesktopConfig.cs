using System.Text;
using System.Text.Json;

namespace MiniGames.Desktop.Configuration;

/// <summary>
/// The desktop's settings: the data folder's optional <c>config.json</c>, one JSON object, under environment variables
/// that override it key by key. The game never writes the file. The variable of a key is <c>MINIGAMES_</c> and the key
/// in capitals with its words apart: <c>remoteSource</c> is <c>MINIGAMES_REMOTE_SOURCE</c>.
/// </summary>
internal sealed class DesktopConfig(IReadOnlyDictionary<string, string> file, Func<string, string?> environment)
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "config.json";

    /// <summary>What every variable's name begins with.</summary>
    public const string EnvironmentPrefix = "MINIGAMES_";

    /// <summary>Where the remote configuration comes from: an http(s) address; empty for the data folder's file.</summary>
    public const string RemoteSource = "remoteSource";

    /// <summary>The store's web page of the game, opened when the store has no review to offer.</summary>
    public const string StorePage = "storePage";

    /// <summary>What each shown house ad earns, in US dollars; empty for nothing.</summary>
    public const string HouseAdRevenue = "houseAdRevenue";

    /// <summary>
    /// The camera: empty for the first device that delivers pictures (the second when there are several), a device's
    /// number, or a picture or video file that stands in for the camera.
    /// </summary>
    public const string CameraSource = "cameraSource";

    /// <summary>The speech model's manifest: an http(s) address; empty for the model that the system has installed.</summary>
    public const string SpeechManifest = "speechManifest";

    public string this[string key] =>
        environment(EnvironmentName(key)) is { Length: > 0 } overridden ? overridden.Trim()
        : file.TryGetValue(key, out var value) ? value.Trim()
        : "";

    /// <summary>Reads the file of a data folder, if there is one, under the process's environment or the one given.</summary>
    public static DesktopConfig Load(DataFolder folder, Func<string, string?>? environment = null) =>
        new(ReadFile(folder), environment ?? Environment.GetEnvironmentVariable);

    /// <summary>The environment variable that overrides a key.</summary>
    public static string EnvironmentName(string key)
    {
        var name = new StringBuilder(EnvironmentPrefix);
        for (var i = 0; i < key.Length; i++)
        {
            if (char.IsUpper(key[i]) && i > 0)
                name.Append('_');
            name.Append(char.ToUpperInvariant(key[i]));
        }

        return name.ToString();
    }

    private static Dictionary<string, string> ReadFile(DataFolder folder)
    {
        var values = new Dictionary<string, string>();
        if (folder.ReadText(FileName) is not { } text)
            return values;

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it is not one JSON object");

            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName} is left aside, as {exception.Message}");
            values.Clear();
        }

        return values;
    }
}
