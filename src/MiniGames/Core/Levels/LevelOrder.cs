using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Core.Levels;

/// <summary>
/// Maps the player's position to a level template: in the bundle's own order, or in challenge mode in the order that
/// remote configuration gives. An order that is empty, unreadable or has no usable entry gives way to the default.
/// </summary>
public sealed class LevelOrder : Behaviour
{
    private const string DefaultCode = "Default";

    private static string _sequenceJson = "";
    private static bool _allowFetch;

    /// <summary>The remote key of the challenge order.</summary>
    public required string RemoteKey { get; init; }

    /// <summary>The name of the order in use.</summary>
    public string Code { get; private set; } = DefaultCode;

    /// <summary>The order in use.</summary>
    public int[] Sequence { get; private set; } = [];

    /// <summary>The order text that was read.</summary>
    public string RemoteJson { get; private set; } = "";

    /// <summary>Whether the order came from remote configuration.</summary>
    public bool SendEvent { get; private set; }

    /// <summary>The number of templates there are; set before <see cref="Init"/>.</summary>
    public int LevelCount { get; set; }

    /// <summary>The order text that the menu handed over, or the last one read remotely.</summary>
    public static string SequenceJson { get => _sequenceJson; set => _sequenceJson = value ?? ""; }

    /// <summary>True: take the order from remote configuration; false: take <see cref="SequenceJson"/> as it is.</summary>
    public static bool AllowFetch { get => _allowFetch; set => _allowFetch = value; }

    /// <summary>Whether the settings store holds an override of the remote order.</summary>
    public bool HasSequence => SettingsStore.Current.HasKey(OverrideKey);

    private string OverrideKey => "Remote_" + RemoteKey;

    /// <summary>Sets up the order in use from the default, the override, remote configuration or the menu.</summary>
    public void Init()
    {
        SendEvent = false;
        UseDefault();
        var defaultJson = OrderStructure.Identity(LevelCount, DefaultCode).ToJson();
        RemoteConfig.AddOrUpdateValue(RemoteKey, defaultJson);

        if (HasSequence)
        {
            RemoteJson = SettingsStore.Current.GetString(OverrideKey, defaultJson);
        }
        else
        {
            RemoteJson = RemoteConfig.GetValueString(RemoteKey).Value ?? "";
            SendEvent = true;
        }

        if (AllowFetch)
        {
            if (RemoteJson.Length > 0)
            {
                SequenceJson = RemoteJson;
                Parse();
            }

            if (SendEvent)
                AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["Level_Order ", Code]);
        }
        else
        {
            Parse();
        }
    }

    /// <summary>The number of positions in the order.</summary>
    public int GetLevelCount() => Sequence.Length;

    /// <summary>
    /// The template at a position. An entry beyond the templates is replaced by another position's, drawn at random
    /// among the usable ones other than the last (the last only when it alone is usable).
    /// </summary>
    public int GetLevel(int position)
    {
        if (Sequence.Length == 0)
            return 0;

        position = Math.Clamp(position, 0, Sequence.Length - 1);
        if (Sequence[position] < LevelCount)
            return Sequence[position];

        List<int> usable = [];
        for (var i = 0; i < Sequence.Length - 1; i++)
        {
            if (Sequence[i] < LevelCount)
                usable.Add(i);
        }

        return usable.Count > 0 ? Sequence[Rng.Pick(usable)] : Math.Min(Sequence[^1], Math.Max(LevelCount - 1, 0));
    }

    /// <summary>The items rearranged by the order: element i is the item of the template at position i.</summary>
    public T[] GetNewOrder<T>(IReadOnlyList<T> items)
    {
        var ordered = new T[Sequence.Length];
        for (var i = 0; i < ordered.Length; i++)
            ordered[i] = items[Math.Clamp(GetLevel(i), 0, items.Count - 1)];
        return ordered;
    }

    /// <summary>Logs the key and the text of the order.</summary>
    public void DebugData() => Log.Error("Key :" + RemoteKey + "\n Data :" + SequenceJson);

    private void Parse()
    {
        if (SequenceJson.Length == 0)
        {
            Log.Error("SequenceJson is Empty");
            return;
        }

        if (OrderStructure.Parse(SequenceJson) is not { } order || !HasUsableEntry(order.SetSequence))
        {
            Log.Warning($"The level order \"{SequenceJson}\" cannot be used; the default order stands.");
            UseDefault();
            return;
        }

        (Code, Sequence) = (order.SetCode, order.SetSequence);
    }

    private bool HasUsableEntry(int[] sequence) => Array.Exists(sequence, entry => entry < LevelCount);

    private void UseDefault()
    {
        var order = OrderStructure.Identity(LevelCount, DefaultCode);
        (Code, Sequence) = (order.SetCode, order.SetSequence);
    }
}
