using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Services.Remote;

namespace MiniGames.MainMenu.Bundles;

/// <summary>
/// The order of the bundles on the menu: the scene's own until remote configuration gives another. A remote order
/// names positions in the scene's list; positions that do not exist are skipped, and one named twice shows twice.
/// </summary>
public sealed class LevelSelectionRemote : Behaviour
{
    /// <summary>The remote key of the bundle order.</summary>
    public required string SequenceRemoteKey { get; init; }

    /// <summary>The catalogue: the scene's order, then the remote one.</summary>
    public required LevelBundle[] AllBundles { get; set; }

    /// <summary>The catalogue as the scene set it.</summary>
    public LevelBundle[] OriginalSequence { get; private set; } = [];

    /// <summary>The name of the order in use.</summary>
    public string Code { get; private set; } = "Default";

    /// <summary>The positions of the remote order that exist.</summary>
    public List<int> RemoteSequence { get; } = [];

    /// <summary>The remote value last read.</summary>
    public string Json { get; private set; } = "";

    /// <summary>Registers the scene's order as the key's default, so that it reads as that until a fetch.</summary>
    public void SetDefaultSequence()
    {
        Log.Info("[MainMenu] SetDefaultSequence");
        Code = "Default";
        var json = OrderStructure.Identity(AllBundles.Length).ToJson();
        GameData.LevelSelectionSequenceKey = SequenceRemoteKey;
        GameData.LevelSelectionSequenceCode = Code;
        Log.Info("Default Selection Sequence : " + json);
        RemoteConfig.AddOrUpdateValue(SequenceRemoteKey, json);
    }

    /// <summary>Puts the bundles in the remote order, if there is a readable one.</summary>
    public void SetupSelectionSequence()
    {
        OriginalSequence = AllBundles;
        Json = RemoteConfig.GetValueString(SequenceRemoteKey).Value;
        if (Json.Length == 0)
            return;

        Log.Info("Remote Selection Sequence : " + Json);
        if (OrderStructure.Parse(Json) is not { } order)
            return;

        Code = order.SetCode;
        RemoteSequence.Clear();
        foreach (var index in order.SetSequence)
        {
            if (index >= 0 && index < OriginalSequence.Length)
                RemoteSequence.Add(index);
        }

        var reordered = new LevelBundle[RemoteSequence.Count];
        for (var i = 0; i < reordered.Length; i++)
            reordered[i] = OriginalSequence[RemoteSequence[i]];
        AllBundles = reordered;
        GameData.LevelSelectionSequenceKey = SequenceRemoteKey;
        GameData.LevelSelectionSequenceCode = Code;
    }

    /// <summary>The bundles in the order to show them.</summary>
    public LevelBundle[] GetLevels()
    {
        SetupSelectionSequence();
        return AllBundles;
    }

    /// <inheritdoc/>
    protected override void OnWake() => SetDefaultSequence();
}
