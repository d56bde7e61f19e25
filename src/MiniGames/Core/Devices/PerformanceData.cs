namespace MiniGames.Core.Devices;

/// <summary>What a device of one memory tier is given. Only the quality level is applied; the rest is carried.</summary>
public readonly record struct PerformanceData(
    int QualityIndex,
    float CamFarClipPlane,
    bool ObjectShouldRotate,
    Vector2 MinMaxFramesRate,
    Vector2 MinMaxTargetRes);
