namespace MiniGames.Engine.UI;

/// <summary>Everything that the picture of a text depends on; equal styles paint equal pictures.</summary>
internal readonly record struct TextStyle(
    string Value,
    Vector2 Box,
    float Size,
    float MinSize,
    bool AutoShrink,
    bool Wrap,
    TextAlign Align,
    FontWeight Weight,
    float LineSpacing,
    uint Fill,
    uint Outline,
    float OutlineWidth,
    uint Shadow,
    Vector2 ShadowOffset,
    float ShadowBlur)
{
    /// <summary>How far outside the box the outline and the shadow may reach.</summary>
    public float Margin => OutlineWidth + ShadowBlur * 2 + MathF.Max(MathF.Abs(ShadowOffset.X), MathF.Abs(ShadowOffset.Y)) + 2;
}
