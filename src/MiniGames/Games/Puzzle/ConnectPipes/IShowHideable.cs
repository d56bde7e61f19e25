namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>A panel that can be shown and hidden, with or without its animation.</summary>
public interface IShowHideable
{
    /// <summary>Raised with the panel and whether it is now up, each time its object is switched on or off.</summary>
    event Action<IShowHideable, bool>? ShowStateChanged;

    /// <summary>Whether the panel's object is on.</summary>
    bool Showing { get; }

    /// <summary>Shows the panel; <paramref name="completed"/> runs once it is fully up.</summary>
    void Show(bool animate = true, Action? completed = null);

    /// <summary>Hides the panel; <paramref name="completed"/> runs once it is gone.</summary>
    void Hide(bool animate = true, Action? completed = null);
}
