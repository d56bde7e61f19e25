namespace MiniGames.Core.GameUI;

/// <summary>A backdrop that answers the first touch on it, for a popup that a tap beside it puts away.</summary>
public sealed class TapAway : Component, IPointerTarget
{
    /// <summary>Raised as a finger goes down on the backdrop.</summary>
    public event Action? Tapped;

    /// <inheritdoc/>
    public void PointerDown(Vector2 point) => Guard.Each(Tapped);
}
