using MiniGames.Core.Init;

namespace MiniGames.UI;

/// <summary>Sets up a scene's panels, in order, as part of the scene's ordered start.</summary>
public sealed class UIManager : InitBehaviour
{
    /// <summary>The panels, in the order they are set up.</summary>
    public required Panel[] Panels { get; init; }

    /// <inheritdoc/>
    public override Task Initialize()
    {
        foreach (var panel in Panels)
            panel.Init();
        Log.Info("[GameCore] Init");
        return Task.CompletedTask;
    }
}
