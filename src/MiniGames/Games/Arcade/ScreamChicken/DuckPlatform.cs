namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>Something the duck can stand on: a stretch of track along x whose top is at its object's height.</summary>
public sealed class DuckPlatform : Component
{
    /// <summary>Its length along x, about its object's position.</summary>
    public required float Length { get; init; }

    /// <summary>Whether it still bears the duck; a fallen platform does not.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>Its top.</summary>
    public float Top => Transform.Position.Y;

    /// <summary>Whether a point at <paramref name="x"/>, with the given half width, is over it.</summary>
    public bool Holds(float x, float halfWidth) =>
        IsSolid && MathF.Abs(x - Transform.Position.X) <= (Length / 2) + halfWidth;
}
