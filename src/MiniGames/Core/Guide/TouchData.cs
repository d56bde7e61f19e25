namespace MiniGames.Core.Guide;

/// <summary>The gesture that the guiding hand mimes for a level, between two points of the level.</summary>
public sealed class TouchData
{
    /// <summary>The gesture.</summary>
    public TouchType GuideType { get; init; }

    /// <summary>Where a drag begins.</summary>
    public Transform? From { get; init; }

    /// <summary>Where a drag ends.</summary>
    public Transform? TO { get; init; }

    /// <summary>Hears the hand's progress from 0 to 1 while it draws a drag.</summary>
    public Action<float>? OnUpdate { get; init; }
}
