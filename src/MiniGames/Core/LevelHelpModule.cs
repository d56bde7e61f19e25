using MiniGames.Core.Guide;

namespace MiniGames.Core;

/// <summary>A level's objective line and the gesture its guiding hand mimes.</summary>
public sealed class LevelHelpModule : Component
{
    /// <summary>The line the start panel shows.</summary>
    public required string LevelObjective { get; init; }

    /// <summary>The gesture the guide plays.</summary>
    public TouchData Guide { get; init; } = new();
}
