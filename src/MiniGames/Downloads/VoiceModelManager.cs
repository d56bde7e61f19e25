using System.Text.Json;
using MiniGames.Core;
using MiniGames.Core.Devices;
using MiniGames.Services.Ads;
using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Downloads;

/// <summary>
/// Fetches the speech model once per device: a manifest that lists its files, then every file through the download
/// queue. The model counts as complete ("VoiceModel") only when every listed file is on disk and flagged, also when
/// none had to be fetched; a manifest that fails or cannot be read and any failed file make a failed attempt, which is
/// tried again after a pause.
/// </summary>
public sealed class VoiceModelManager : Behaviour
{
    /// <summary>The saved flag of the complete model, and the download batch's label.</summary>
    public const string ModelFlag = "VoiceModel";

    // Files of the game's own in the data folder, which no manifest may overwrite.
    [Cache]
    private static readonly string[] OwnFiles =
        ["settings.json", "settings.json.bak", "config.json", "remote-config.json", "instance.lock", "userInfo3.dat"];

    [Cache]
    private static readonly string[] OwnFolders = ["logs", "analytics"];

    private readonly List<IDownloadTask> _attempt = [];
    private DataFolder _folder = null!;
    private IDownloadTask? _manifestTask;
    private bool _attempting;

    /// <summary>The manifest's address for a 32-bit process.</summary>
    public string jsonFileUrl_32Bit { get; set; } = "";

    /// <summary>The manifest's address for a 64-bit process.</summary>
    public string jsonFileUrl_64Bit { get; set; } = "";

    /// <summary>Whether to work at all.</summary>
    public bool AutoDownload { get; init; } = true;

    /// <summary>Whether to try again after a failed attempt.</summary>
    public bool AutoRestart { get; init; } = true;

    /// <summary>The pause between attempts, in seconds.</summary>
    public float timeoutDuratation { get; init; } = 30;

    /// <summary>Shown while the model downloads.</summary>
    public SceneObject? DownloadingUI { get; init; }

    /// <summary>Whether the process is 64-bit.</summary>
    public bool Is64Bit { get; init; } = Environment.Is64BitProcess;

    /// <summary>Where the manifest is stored.</summary>
    public string jsonLocalPath { get; private set; } = "";

    /// <summary>Every file the manifest lists, in its order.</summary>
    public List<DownloadFileInfo> filesToDownload { get; } = [];

    /// <summary>Every task this manager has queued.</summary>
    public List<IDownloadTask> downloadingFiles { get; } = [];

    /// <summary>Whether the last attempt failed.</summary>
    public bool isFailed { get; private set; }

    /// <summary>How many files the current attempt lists.</summary>
    public int FileCount { get; private set; }

    private float _t;

    [Cache]
    private static VoiceModelManager? _fetching;

    /// <summary>Whether an attempt runs.</summary>
    public bool IsAttempting => _attempting;

    /// <summary>
    /// Fetches the model now, from the run's source, on the one manager of the run; made when there is none. Nothing
    /// starts while an attempt runs or once the model is complete.
    /// </summary>
    public static VoiceModelManager? Fetch()
    {
        if (Run.Current.Services.Find<VoiceModelSource>() is not { } source || source.ManifestUrl() is not { Length: > 0 } url)
            return null;

        var manager = _fetching is { IsDestroyed: false } live ? live
            : Scene.Add(new SceneObject(nameof(VoiceModelManager))).Add(new VoiceModelManager { AutoDownload = false });
        _fetching = manager;
        manager._folder ??= Run.Service<DataFolder>();
        manager.Object.MakePersistent();
        if (manager._attempting || GameData.GetFileAuthenticity(ModelFlag))
            return manager;

        manager.SetUrl(url);
        manager.Download();
        return manager;
    }

    /// <summary>The manifest's address for this process.</summary>
    public string GetURL() => Is64Bit ? jsonFileUrl_64Bit : jsonFileUrl_32Bit;

    /// <summary>Takes a manifest address for both kinds of process, or keeps the set ones; the manifest's place follows.</summary>
    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            (jsonFileUrl_64Bit, jsonFileUrl_32Bit) = (url, url);
        var address = GetURL();
        var name = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? Path.GetFileName(uri.AbsolutePath) : "";
        jsonLocalPath = _folder.PathOf(name.Length > 0 ? name : "voice-model.json");
    }

    /// <summary>Begins an attempt: the manifest first, then its files.</summary>
    public void Download()
    {
        var manager = DownloadManager.Instance;
        manager.DownloadingTag = ModelFlag;
        _attempting = true;
        _attempt.Clear();
        // The manifest is fetched anew at each attempt, so that a damaged one is not read twice.
        GameData.SetFileAuthenticity(Path.GetFileName(jsonLocalPath), false);
        try
        {
            _manifestTask = manager.QueueDownload(GetURL(), jsonLocalPath, out _);
        }
        catch (ArgumentException)
        {
            Log.Error("The speech model's manifest address is not usable: " + GetURL());
            Failed();
            return;
        }

        var task = _manifestTask!;
        task.OnDownloadCompleted += ParseJson;
        task.OnDownloadFailed += Failed;
        task.OnDownloadCancelled += Failed;
    }

    /// <summary>Reads the stored manifest and queues its files.</summary>
    public void ParseJson()
    {
        filesToDownload.Clear();
        try
        {
            var text = _folder.ReadText(jsonLocalPath) ?? throw new IOException("the manifest is not on disk");
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the manifest is not a JSON object");
            if (document.RootElement.TryGetProperty("files", out var files) && files.ValueKind == JsonValueKind.Object)
                ExtractDownloadFiles(files, "");
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error($"Failed to parse JSON: {exception.Message}");
            Failed();
            return;
        }

        QueueDownloads();
    }

    /// <summary>Walks one object of entries: a file of "url" and "destination", or a category of more entries.</summary>
    public void ExtractDownloadFiles(JsonElement entries, string parentPath)
    {
        foreach (var member in entries.EnumerateObject())
        {
            var entry = member.Value;
            if (entry.ValueKind != JsonValueKind.Object)
                continue;

            if (entry.TryGetProperty("url", out var url) && url.ValueKind == JsonValueKind.String && url.GetString() is { Length: > 0 } source &&
                entry.TryGetProperty("destination", out var destination) && destination.ValueKind == JsonValueKind.String && destination.GetString() is { Length: > 0 } place)
            {
                if (Accepted(source, place) is { } path)
                    filesToDownload.Add(new DownloadFileInfo(source, path));
                continue;
            }

            ExtractDownloadFiles(entry, parentPath);
        }
    }

    /// <summary>Queues every listed file that is not present yet, and ends the attempt once they have all ended.</summary>
    public void QueueDownloads()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "Voice Challenge", "Main", "Downloading_Start");
        var manager = DownloadManager.Instance;
        manager.ClearDownloader(false);
        FileCount = filesToDownload.Count;
        foreach (var file in filesToDownload)
        {
            if (manager.QueueDownload(file.Url, file.Destination, out _) is not { } task)
                continue;
            downloadingFiles.Add(task);
            _attempt.Add(task);
            task.OnDownloadCompleted += Settle;
            task.OnDownloadFailed += Settle;
            task.OnDownloadCancelled += Settle;
        }

        Settle();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _folder ??= Run.Service<DataFolder>();
        DownloadingUI?.Active = false;
        if (!AutoDownload || SettingsStore.Current.HasKey(ModelFlag))
            return;

        isFailed = false;
        Object.MakePersistent();
        RemoteConfig.OnFetchComplete += Decide;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (AutoRestart && isFailed && !_attempting && !GameData.GetFileAuthenticity(ModelFlag))
        {
            _t -= Time.Delta;
            if (_t <= 0)
            {
                _t = timeoutDuratation;
                SetUrl(null);
                Download();
            }
        }

        if (_attempting)
            DownloadingUI?.Active = true;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => RemoteConfig.OnFetchComplete -= Decide;

    private void Decide()
    {
        RemoteConfig.OnFetchComplete -= Decide;
        var settings = CustomRemoteSettings.Instance?.CustomSettings ?? new RemoteSettings { HasVoiceChallenges = true };
        if (!settings.AllowAutoDownloading || !settings.HasVoiceChallenges || settings.VMFilteredDeviceMemory >= Device.Info.SystemMemoryMegabytes)
        {
            Object.Destroy();
            return;
        }

        StartRoutine(WaitForAds());
    }

    private IEnumerable<Wait> WaitForAds()
    {
        while (AdsManager.Instance is { IsInitialized: false })
            yield return Wait.Frame;
        Log.Info("downloading start");
        SetUrl(null);
        Download();
        DownloadingUI?.Active = true;
    }

    /// <summary>The attempt ends once every queued file has ended: complete if every listed file is there.</summary>
    private void Settle()
    {
        if (!_attempting)
            return;
        foreach (var task in _attempt)
        {
            if (!task.DownloadTask.IsCompleted)
                return;
        }

        var manager = DownloadManager.Instance;
        foreach (var file in filesToDownload)
        {
            if (!manager.IsFileExist(file.Destination))
            {
                Failed();
                return;
            }
        }

        if (filesToDownload.Count == 0)
        {
            Log.Error("The speech model's manifest lists no usable file.");
            Failed();
            return;
        }

        _attempting = false;
        GameData.SetFileAuthenticity(ModelFlag, true);
        manager.DownloadingTag = "";
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "Voice Challenge", "Main", "Downloading_Completed");
    }

    private void Failed()
    {
        if (!_attempting && isFailed)
            return;
        _attempting = false;
        isFailed = true;
        DownloadingUI?.Active = false;
        DownloadManager.Instance.DownloadingTag = "";
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "Voice Challenge", "Main", "Downloading_Failed");
    }

    /// <summary>The full path of an entry's destination, or null, logged, when the entry may not be fetched.</summary>
    private string? Accepted(string source, string destination)
    {
        var scheme = Uri.TryCreate(source, UriKind.Absolute, out var uri) ? uri.Scheme : "";
        var name = Path.GetFileName(destination);
        string? reason = null;
        if (scheme is not ("http" or "https"))
            reason = "its source is not an http(s) address";
        else if (Path.IsPathRooted(destination) || destination.Contains(':'))
            reason = "its destination is not a path in the data folder";
        else if (name.Length == 0 || name == ModelFlag || Array.IndexOf(OwnFiles, name) >= 0 || IsOwnFolder(destination))
            reason = "its destination is one of the game's own files";
        else if (SettingsStore.Current.HasKey(name) && !IsFileFlag(name))
            reason = "its flag would overwrite a saved setting";

        string? path = null;
        if (reason is null)
        {
            try
            {
                path = _folder.PathOf(destination);
            }
            catch (ArgumentException)
            {
                reason = "its destination leads outside the data folder";
            }
        }

        if (reason is null)
            return path;
        Log.Warning($"The speech model's entry {destination} is skipped: {reason}.");
        return null;
    }

    private static bool IsOwnFolder(string destination)
    {
        var first = destination.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries) is [var top, _, ..] ? top : "";
        return Array.IndexOf(OwnFolders, first) >= 0;
    }

    /// <summary>Whether a saved key holds no more than a file's flag: 0 or 1.</summary>
    private static bool IsFileFlag(string key) =>
        SettingsStore.Current.GetString(key, "\u0000") == "\u0000" && SettingsStore.Current.GetInt(key, -1) is 0 or 1;
}
