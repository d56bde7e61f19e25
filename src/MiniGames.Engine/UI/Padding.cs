namespace MiniGames.Engine.UI;

/// <summary>Space kept clear inside the edges of a layout.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space on every side.</summary>
    public static Padding All(float space) => new(space, space, space, space);

    /// <summary>The rectangle left inside.</summary>
    public ScreenRect Inside(ScreenRect area) =>
        new(area.Min + new Vector2(Left, Bottom), Vector2.Max(Vector2.Zero, area.Size - new Vector2(Left + Right, Top + Bottom)));
}
