namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>How the waiting passengers are lined up: loosely by colour, so that a queue reads as runs of colours.</summary>
public static class QueueOrder
{
    private const int FrontGroups = 4;

    /// <summary>
    /// Groups by colour in order of first appearance; the first four groups go in front, the rest behind, and each
    /// part is then shuffled by <see cref="ShuffleWithIntensity{T}"/>.
    /// </summary>
    public static List<T> ShufflePlayerListBasedOnColor<T>(IReadOnlyList<T> list, Func<T, ColorEnum> colour, float intensity, Func<float> random)
    {
        List<ColorEnum> order = [];
        Dictionary<ColorEnum, List<T>> groups = [];
        foreach (var item in list)
        {
            var key = colour(item);
            if (!groups.TryGetValue(key, out var group))
            {
                groups[key] = group = [];
                order.Add(key);
            }

            group.Add(item);
        }

        List<T> front = [], back = [];
        for (var i = 0; i < order.Count; i++)
            (i < FrontGroups ? front : back).AddRange(groups[order[i]]);
        ShuffleWithIntensity(front, intensity, random);
        ShuffleWithIntensity(back, intensity, random);
        return [.. front, .. back];
    }

    /// <summary>Swaps each item with one at most <paramref name="intensity"/> of the rest of the way ahead.</summary>
    public static void ShuffleWithIntensity<T>(List<T> list, float intensity, Func<float> random)
    {
        for (var i = 0; list.Count - i >= 2; i++)
        {
            var j = Math.Min(i + (int)MathF.Floor(random() * intensity * (list.Count - i)), list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
