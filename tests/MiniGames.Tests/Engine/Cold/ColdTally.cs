namespace MiniGames.Tests.Engine.Cold;

/// <summary>A twin of <see cref="Warmup.Tally"/> in a namespace that the warm-up test leaves alone.</summary>
internal sealed class ColdTally : Behaviour
{
    private readonly List<(float At, int Count)> _marks = [];

    public int Total()
    {
        _marks.Add((1, 2));
        Func<int, int> twice = static count => count * 2;
        var total = 0;
        foreach (var step in Steps())
            total += step;
        return total + twice(_marks[0].Count);
    }

    private static IEnumerable<int> Steps()
    {
        yield return 1;
        yield return 2;
    }
}
