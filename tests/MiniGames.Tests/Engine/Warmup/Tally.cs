namespace MiniGames.Tests.Engine.Warmup;

/// <summary>Code that nothing calls before the warm-up test: a method, a lambda, a routine and a list of tuples.</summary>
internal sealed class Tally : Behaviour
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
