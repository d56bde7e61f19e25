using MiniGames.Core.Hud;
using MiniGames.Core.Skins;

namespace MiniGames.Core.GameUI;

/// <summary>The widgets the in-game UI drives; those of later features may be missing.</summary>
public sealed record UIWidgets(TimerManager Timer, AmmoCounter AmmoCounter, StarsCollect StarCollector)
{
    /// <summary>The camera opt-in.</summary>
    public SceneObject? CamPopup { get; init; }

    /// <summary>The skin offer.</summary>
    public SkinSelection? SkinSelection { get; init; }

    /// <summary>The camera button of the start panel.</summary>
    public SceneObject? CamBtn_InMenu { get; init; }

    /// <summary>The camera button of the gameplay panel.</summary>
    public SceneObject? CamBtn_InGame { get; init; }

    /// <summary>The leaderboard popup.</summary>
    public ILeaderboardPopup? FakeLeaderboard { get; init; }
}
