namespace MiniGames.Core;

/// <summary>The controller of a game: the level calls <see cref="Init"/> once, when play begins.</summary>
#pragma warning disable CA1715 // The controllers of every game know this contract by this name.
public interface Player
#pragma warning restore CA1715
{
    /// <summary>Play has begun.</summary>
    void Init();
}
