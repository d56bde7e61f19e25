namespace MiniGames.Games.Arcade.Shared;

/// <summary>Draws a bow by its blend shape, from rest to full, over <see cref="Duration"/> seconds.</summary>
public sealed class ArrowAnimations : Behaviour
{
    /// <summary>The bow whose first blend shape is its draw.</summary>
    public required BlendShapes Ren { get; init; }

    /// <summary>How long the draw takes.</summary>
    public float Duration { get; init; } = 0.4f;

    /// <summary>Draws the bow from rest.</summary>
    public void Animate()
    {
        Tween.KillAll(Ren);
        Tween.Value(0, 100, Duration, weight => Ren[0] = weight).Of(Ren);
    }
}
