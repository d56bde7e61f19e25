using System.Globalization;
using SkiaSharp;

namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>The puzzle's small utilities: switches, times and numbers in the settings store, lists, pictures and music.</summary>
public static class CUtils
{
    private const double MusicChangeEvery = 60;

    private static double _lastChangeTime = int.MinValue;
    private static int? _selectMusicIndex;
    private static Func<double>? _clock;
    private static Func<string, Task<byte[]?>>? _download;

    /// <summary>The tracks the music rotates through, in order.</summary>
    [Cache]
    public static readonly IReadOnlyList<Music.Type> MusicTypes = [Music.Type.MainMusic1, Music.Type.MainMusic2, Music.Type.MainMusic3];

    /// <summary>Seconds since 1970 by the clock the host gives; the run's own clock until it gives one.</summary>
    public static Func<double> Clock { get => _clock ?? (static () => Time.UnscaledNow); set => _clock = value; }

    /// <summary>Fetches the bytes at an address, or null on a network or server error; none until the host gives it.</summary>
    public static Func<string, Task<byte[]?>>? Download { get => _download; set => _download = value; }

    /// <summary>The track the rotation plays next.</summary>
    public static int SelectMusicIndex => _selectMusicIndex ??= Rng.Range(0, MusicTypes.Count);

    /// <summary>Stores a switch as 1 or 0.</summary>
    public static void SetBool(string key, bool value) => SettingsStore.Current.SetInt(key, value ? 1 : 0);

    /// <summary>Whether a switch is on: its stored value is exactly 1.</summary>
    public static bool GetBool(string key, bool defaultValue) => SettingsStore.Current.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Notes that the game was rated.</summary>
    public static void SetRateGame() => SettingsStore.Current.SetInt("rate_game", 1);

    /// <summary>Whether the game was rated.</summary>
    public static bool IsGameRated() => SettingsStore.Current.GetInt("rate_game", 0) == 1;

    /// <summary>Notes that a page was liked.</summary>
    public static void SetLikeFbPage(string id) => SettingsStore.Current.SetInt("like_page_" + id, 1);

    /// <summary>Whether a page was liked.</summary>
    public static bool IsLikedFbPage(string id) => SettingsStore.Current.GetInt("like_page_" + id, 0) == 1;

    /// <summary>Stores a number as text that reads back the same.</summary>
    public static void SetDouble(string key, double value) => SettingsStore.Current.SetString(key, DoubleToString(value));

    /// <summary>A stored number; an empty stored text reads as 0.</summary>
    public static double GetDouble(string key, double defaultValue) =>
        SettingsStore.Current.HasKey(key) ? StringToDouble(SettingsStore.Current.GetString(key)) : defaultValue;

    /// <summary>A stored number, 0 when none is stored.</summary>
    public static double GetDouble(string key) => GetDouble(key, 0);

    /// <summary>A number as text that reads back the same.</summary>
    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>A number from its text; an empty or unreadable text is 0.</summary>
    public static double StringToDouble(string target) =>
        double.TryParse(target, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Seconds since 1970.</summary>
    public static double GetCurrentTime() => Clock();

    /// <summary>Days since 1970.</summary>
    public static double GetCurrentTimeInDays() => GetCurrentTime() / 86_400;

    /// <summary>Milliseconds since 1970.</summary>
    public static double GetCurrentTimeInMills() => GetCurrentTime() * 1000;

    /// <summary>Notes now as the time of an action.</summary>
    public static void SetActionTime(string action) => SetActionTime(action, GetCurrentTime());

    /// <summary>Notes a time for an action.</summary>
    public static void SetActionTime(string action, double time) => SetDouble(action + "_time", time);

    /// <summary>The time noted for an action, 0 when none was.</summary>
    public static double GetActionTime(string action) => GetDouble(action + "_time");

    /// <summary>Seconds since an action's time, 0 when none was noted.</summary>
    public static double GetActionDeltaTime(string action) =>
        GetActionTime(action) == 0 ? 0 : GetCurrentTime() - GetActionTime(action);

    /// <summary>
    /// Whether an action may happen again: whole seconds since its time reach <paramref name="time"/>. Never noted, it
    /// may when <paramref name="availableFirstTime"/>; otherwise its time is noted now and it may not yet.
    /// </summary>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        if (!SettingsStore.Current.HasKey(action + "_time"))
        {
            if (availableFirstTime)
                return true;
            SetActionTime(action);
            return false;
        }

        return (long)GetActionDeltaTime(action) >= time;
    }

    /// <summary>The elements' texts joined by a character.</summary>
    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split = ',') =>
        string.Join(split, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    /// <summary>The non-empty parts of a text, each as the element type; an empty text is an empty list.</summary>
    public static List<T> BuildListFromString<T>(string values, char split = ',') where T : IParsable<T> =>
        [.. values.Split(split, StringSplitOptions.RemoveEmptyEntries).Select(part => T.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>An element chosen uniformly.</summary>
    public static T GetRandom<T>(IReadOnlyList<T> arr) => arr[Rng.Range(0, arr.Count)];

    /// <summary>
    /// The path of a picture's file in the data folder, or null for a name that would lead outside it: pictures may
    /// only be kept as plain file names.
    /// </summary>
    public static string? GetLocalPath(DataFolder folder, string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or ".." ||
            fileName.Contains('\\') || fileName.Contains(':'))
            return null;
        try
        {
            return folder.PathOf(fileName);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Hands the picture kept under a name to the callback; false when there is none or it cannot be read.</summary>
    public static bool LoadFromLocal(DataFolder folder, Action<Sprite> callback, string fileName)
    {
        if (GetLocalPath(folder, fileName) is null || folder.ReadBytes(fileName) is not { } bytes || Decode(bytes) is not { } sprite)
            return false;
        callback(sprite);
        return true;
    }

    /// <summary>The picture kept under a name, else the one at the address, which is then kept under the name.</summary>
    public static async Task LoadPicture(DataFolder folder, string url, string fileName, Action<Sprite> callback)
    {
        if (LoadFromLocal(folder, callback, fileName))
            return;
        var bytes = Download is { } download ? await download(url) : null;
        if (bytes is null || Decode(bytes) is not { } sprite)
        {
            LoadFromLocal(folder, callback, fileName);
            return;
        }

        callback(sprite);
        if (GetLocalPath(folder, fileName) is not null)
            folder.Write(fileName, bytes);
    }

    /// <summary>Fetches the bytes at an address and keeps them under a name; whether that worked.</summary>
    public static async Task<bool> CachePicture(DataFolder folder, string url, string fileName)
    {
        if (GetLocalPath(folder, fileName) is null || Download is not { } download || await download(url) is not { } bytes)
            return false;
        return folder.Write(fileName, bytes);
    }

    /// <summary>A sprite of a picture's size.</summary>
    public static Sprite CreateSprite(SKImage texture, float width, float height) =>
        new(("picture", texture.UniqueId), new(width, height), canvas => canvas.DrawImage(texture, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell)));

    /// <summary>Plays the next track of the rotation, at most once a minute.</summary>
    public static void ChangeGameMusic()
    {
        var now = Time.UnscaledNow;
        if (now - _lastChangeTime <= MusicChangeEvery)
            return;
        var index = SelectMusicIndex;
        Music.Instance?.Play(MusicTypes[index]);
        _selectMusicIndex = (index + 1) % MusicTypes.Count;
        _lastChangeTime = now;
    }

    private static Sprite? Decode(byte[] bytes)
    {
        var image = SKImage.FromEncodedData(bytes);
        return image is null ? null : CreateSprite(image, image.Width, image.Height);
    }
}
