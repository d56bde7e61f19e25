namespace MiniGames.Engine.UI;

/// <summary>
/// A component that takes the pointer when a press lands on its element or below it. The press, its moves and its
/// release all go to the one that took it.
/// </summary>
public interface IPointerTarget
{
    /// <summary>Whether it wants the moves of a press as a drag; a press on a target that does not may pass to one above that does.</summary>
    bool TakesDrag => false;

    /// <summary>Whether the mouse wheel moves it.</summary>
    bool TakesWheel => false;

    /// <summary>The pointer went down on it.</summary>
    void PointerDown(Vector2 point)
    {
    }

    /// <summary>The held pointer moved, wherever it is now.</summary>
    void PointerMove(Vector2 point)
    {
    }

    /// <summary>The pointer came up; <paramref name="isOver"/> tells whether it was still over this element.</summary>
    void PointerUp(Vector2 point, bool isOver)
    {
    }

    /// <summary>The press was handed to a target that drags, or its element went away.</summary>
    void PointerCancel()
    {
    }

    /// <summary>The wheel turned over it; positive is away from the player.</summary>
    void PointerWheel(float notches)
    {
    }
}
