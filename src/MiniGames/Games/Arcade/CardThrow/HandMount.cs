namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// Holds the throwing hand to the right of the view's middle by a share of the screen's width, so that on a narrow
/// screen it comes in from the edge and still shows whole, while on a wide one it stands no further out than its
/// own place. Every frame, so that a resized window follows; the hand itself hangs below and steps forward on its own.
/// </summary>
public sealed class HandMount : Behaviour
{
    /// <summary>
    /// How far right of the view's middle the right edge of the screen is kept clear to, at the hand's depth, for a
    /// screen as wide as it is high, in world units.
    /// </summary>
    public required float EdgePerAspect { get; init; }

    /// <summary>How far the hand and its card reach right of the hand's own place, in world units.</summary>
    public required float Overhang { get; init; }

    /// <summary>The furthest right of the view's middle the hand stands, in world units.</summary>
    public required float MostSide { get; init; }

    /// <summary>The x of the view's middle.</summary>
    public required float Middle { get; init; }

    /// <summary>The hand's distance right of the view's middle on a screen of a shape, width over height.</summary>
    public float SideAt(float aspect) => MathF.Min(MostSide, EdgePerAspect * aspect - Overhang);

    /// <inheritdoc/>
    protected override void OnStart() => Place();

    /// <inheritdoc/>
    protected override void OnFrame() => Place();

    private void Place() => Transform.Position = Transform.Position with { X = Middle + SideAt(Screen.Aspect) };
}
