using System.Collections;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>A pack of levels played in order, with the key its progress is saved under and the name it is shown by.</summary>
public sealed class LevelGroup : IEnumerable<Level>
{
    /// <summary>The key its progress is saved under.</summary>
    public string Id { get; init; } = "";

    /// <summary>The name it is shown by.</summary>
    public string Name { get; init; } = "";

    /// <summary>Its levels in play order.</summary>
    public IReadOnlyList<Level>? Levels { get; init; }

    /// <summary>How many levels it holds.</summary>
    public int Count => Levels?.Count ?? 0;

    public IEnumerator<Level> GetEnumerator() => (Levels ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
