namespace MiniGames.Services.Remote;

/// <summary>The remote settings record: switches for the menu, the splash, the voice model, ads and the rating popup.</summary>
public sealed class RemoteSettings
{
    /// <summary>True keeps the in-game home button and hides the settings button; false the reverse.</summary>
    public bool EnableHomeButton { get; set; } = true;

    /// <summary>The flow that follows the splash and shapes the menu.</summary>
    public FlowBehaviour GameFlowBehaviour { get; set; } = FlowBehaviour.Default;

    /// <summary>The flow between levels; nothing reads it yet.</summary>
    public FlowBehaviour LevelsFlowBehaviour { get; set; } = FlowBehaviour.Scenerio_1;

    /// <summary>Whether the speech model downloads by itself.</summary>
    public bool AllowAutoDownloading { get; set; } = true;

    /// <summary>Voice control needs more device memory than this, in megabytes.</summary>
    public int VMFilteredDeviceMemory { get; set; } = 1850;

    /// <summary>No interstitial until the saved start count reaches this.</summary>
    public int FirstInterstitialAfterLevels { get; set; } = 5;

    /// <summary>Whether the game's own star popup is offered.</summary>
    public bool ShowFakeRatingPanel { get; set; } = true;

    /// <summary>Whether voice control and its model exist at all.</summary>
    public bool HasVoiceChallenges { get; set; }

    /// <summary>Whether every value is one the game knows.</summary>
    internal bool IsSound =>
        Enum.IsDefined(GameFlowBehaviour) && Enum.IsDefined(LevelsFlowBehaviour) && VMFilteredDeviceMemory >= 0 && FirstInterstitialAfterLevels >= 0;
}
