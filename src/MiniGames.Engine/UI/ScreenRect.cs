namespace MiniGames.Engine.UI;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Size)
{
    /// <summary>The top-right corner.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle.</summary>
    public Vector2 Centre => Min + Size / 2;

    /// <summary>The rectangle between two corners.</summary>
    public static ScreenRect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The part that both share; empty, not negative, where they do not meet.</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Grown by a margin on every side.</summary>
    public ScreenRect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>Left, bottom, right and top, as a clip is given.</summary>
    public Vector4 ToClip() => new(Min.X, Min.Y, Max.X, Max.Y);
}
