namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>Sequence helpers of the puzzle.</summary>
public static class LinqExtensions
{
    /// <summary>An element chosen uniformly from the run's random source.</summary>
    public static T GetRandom<T>(this IEnumerable<T> enumerable)
    {
        var items = enumerable as IReadOnlyList<T> ?? [.. enumerable];
        return items[Rng.Range(0, items.Count)];
    }
}
