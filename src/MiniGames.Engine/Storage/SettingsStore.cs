using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MiniGames.Engine.Storage;

/// <summary>
/// Numbers and texts under string keys, kept in one flat JSON object. A change reaches the disk within a second, off
/// the frame, and again at <see cref="Save"/>; the file that was there before is kept as a backup. A file that cannot
/// be read is moved aside, never overwritten, and the backup takes its place.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>The backup's name in the data folder.</summary>
    public const string BackupName = FileName + ".bak";

    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    private readonly DataFolder? _folder;
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private readonly Lock _writing = new();
    private readonly Timer _timer;
    private int _changes;
    private int _written;
    private bool _hasFile;
    private bool _armed;

    private SettingsStore(DataFolder? folder)
    {
        _folder = folder;
        _timer = new Timer(_ => Save());
    }

    /// <summary>What went wrong while loading, for the player to be told, or null if nothing did.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>The store of the run in progress.</summary>
    public static SettingsStore Current => Run.Current.Settings;

    /// <summary>A store that keeps its values in memory alone, holding the given ones to begin with.</summary>
    public static SettingsStore InMemory(IReadOnlyDictionary<string, object>? values = null)
    {
        var store = new SettingsStore(null);
        foreach (var (key, value) in values ?? new Dictionary<string, object>())
        {
            store._values[key] = value switch
            {
                string text => text,
                IConvertible number => number.ToDouble(CultureInfo.InvariantCulture),
                _ => throw new ArgumentException($"{key} holds neither a number nor a text.", nameof(values)),
            };
        }

        return store;
    }

    /// <summary>Loads the store from a folder, falling back to the backup and then to nothing.</summary>
    public static SettingsStore Open(DataFolder folder)
    {
        var store = new SettingsStore(folder);
        store.Load();
        return store;
    }

    /// <summary>Whether a key holds a value.</summary>
    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    /// <summary>The whole number under a key, or <paramref name="fallback"/> if it holds none.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        lock (_gate)
        {
            return _values.TryGetValue(key, out var value) && value is double number && number == Math.Floor(number)
                && number is >= int.MinValue and <= int.MaxValue ? (int)number : fallback;
        }
    }

    /// <summary>The number under a key, or <paramref name="fallback"/> if it holds none.</summary>
    public float GetFloat(string key, float fallback = 0)
    {
        lock (_gate)
        {
            return _values.TryGetValue(key, out var value) && value is double number && float.IsFinite((float)number)
                ? (float)number : fallback;
        }
    }

    /// <summary>The text under a key, or <paramref name="fallback"/> if it holds none.</summary>
    public string GetString(string key, string fallback = "")
    {
        lock (_gate)
            return _values.TryGetValue(key, out var value) && value is string text ? text : fallback;
    }

    /// <summary>Puts a whole number under a key.</summary>
    public void SetInt(string key, int value) => Put(key, (double)value);

    /// <summary>Puts a number under a key; one that is not finite is ignored.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Put(key, (double)value);
    }

    /// <summary>Puts a text under a key.</summary>
    public void SetString(string key, string value) => Put(key, value);

    /// <summary>Removes a key.</summary>
    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                Changed();
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            Changed();
        }
    }

    /// <summary>Writes what has changed now, on the calling thread.</summary>
    public void Save()
    {
        string json;
        int changes;
        if (_folder is null)
            return;

        lock (_gate)
        {
            _armed = false;
            if (_changes == _written)
                return;
            (json, changes) = (Serialise(), _changes);
        }

        // One writer at a time, and never an older state over a newer one.
        lock (_writing)
        {
            if (changes <= Volatile.Read(ref _written))
                return;
            if (_hasFile)
                _folder.Copy(FileName, BackupName);
            if (_folder.Write(FileName, json))
                _hasFile = true;
            Volatile.Write(ref _written, changes);
        }
    }

    /// <summary>Writes what is left and stops the timer.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        Save();
    }

    private void Put(string key, object value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value))
                return;
            _values[key] = value;
            Changed();
        }
    }

    private void Changed()
    {
        _changes++;
        if (_armed || _folder is null)
            return;

        _armed = true;
        _timer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
    }

    private void Load()
    {
        if (_folder is null)
            return;

        if (!_folder.Exists(FileName))
        {
            // A missing file with a backup beside it was lost between the two; the backup is the last good state.
            if (_folder.Exists(BackupName) && Parse(_folder.ReadText(BackupName)) is { } saved)
                Fill(saved);
            return;
        }

        if (Parse(_folder.ReadText(FileName)) is { } values)
        {
            Fill(values);
            _hasFile = true;
            return;
        }

        var aside = _folder.MoveAside(FileName, "damaged");
        if (Parse(_folder.ReadText(BackupName)) is { } backup)
        {
            Fill(backup);
            LoadProblem = "The saved settings were damaged, so the last good copy was loaded.";
        }
        else
        {
            LoadProblem = "The saved settings were damaged and have been set aside; the game starts afresh.";
        }

        Log.Warning($"{FileName} could not be read{(aside is null ? "" : $" and was moved to {aside}")}.");
        Changed();
    }

    private void Fill(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            _values[key] = value;
    }

    private static Dictionary<string, object>? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            if (JsonNode.Parse(json) is not JsonObject root)
                return null;

            Dictionary<string, object> values = new(StringComparer.Ordinal);
            foreach (var (key, node) in root)
            {
                if (node is JsonValue value && Read(value) is { } read)
                    values[key] = read;
                else
                    Log.Warning($"{FileName}: the value of \"{key}\" is neither a number nor a text and was left out.");
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? Read(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => value.GetValue<double>(),
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.True => 1d,
        JsonValueKind.False => 0d,
        _ => null,
    };

    private string Serialise()
    {
        var root = new JsonObject();
        foreach (var key in _values.Keys.Order(StringComparer.Ordinal))
        {
            root[key] = _values[key] switch
            {
                double number when number == Math.Floor(number) && Math.Abs(number) < 1e15 => JsonValue.Create((long)number),
                double number => JsonValue.Create(double.Parse(((float)number).ToString("R", CultureInfo.InvariantCulture),
                    CultureInfo.InvariantCulture)),
                var text => JsonValue.Create((string)text),
            };
        }

        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }
}
