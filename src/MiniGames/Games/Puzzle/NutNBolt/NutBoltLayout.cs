namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>Deals a level's nuts onto its poles and places the poles on the bench.</summary>
internal static class NutBoltLayout
{
    /// <summary>The letters of a written layout, by colour: R G B Y P V S O U D L.</summary>
    public const string Letters = "RGBYP.VSOUDL";

    private const float Spacing = 1.02f;
    private const float RowDepth = 1.45f;

    /// <summary>The nuts of every pole of a level (spare pole left out), bottom first.</summary>
    public static ColourEnum[][] Deal(NutBoltLevel level)
    {
        if (level.Layout is { } written)
            return [.. written.Select(pole => pole.Select(letter => (ColourEnum)Letters.IndexOf(letter, StringComparison.Ordinal)).ToArray())];

        for (var seed = (uint)level.Seed * 2654435761u + 1; ; seed++)
        {
            var poles = Shuffled(level, seed);
            if (!poles.Any(IsSorted))
                return poles;
        }
    }

    /// <summary>Where each of <paramref name="count"/> poles stands: rows of nearly equal length, the first row at the back.</summary>
    public static Vector3[] Places(int count)
    {
        var rows = count <= 5 ? 1 : count <= 10 ? 2 : 3;
        var perRow = (count + rows - 1) / rows;
        var places = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var (row, column) = (i / perRow, i % perRow);
            var inRow = Math.Min(perRow, count - row * perRow);
            places[i] = new Vector3((column - (inRow - 1) / 2f) * Spacing, 0, ((rows - 1) / 2f - row) * RowDepth);
        }

        return places;
    }

    private static bool IsSorted(ColourEnum[] pole) =>
        pole.Length == NutBoltLevel.NutsPerPole && pole.All(colour => colour == pole[0]);

    private static ColourEnum[][] Shuffled(NutBoltLevel level, uint seed)
    {
        var nuts = new List<ColourEnum>();
        for (var c = 0; c < level.Colours; c++)
            nuts.AddRange(Enumerable.Repeat(NutColours.Order[c], NutBoltLevel.NutsPerPole));

        var state = seed == 0 ? 1u : seed;
        for (var i = nuts.Count - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (nuts[i], nuts[j]) = (nuts[j], nuts[i]);
        }

        var poles = new ColourEnum[level.Colours + level.EmptyPoles][];
        for (var p = 0; p < poles.Length; p++)
            poles[p] = p < level.Colours ? [.. nuts.GetRange(p * NutBoltLevel.NutsPerPole, NutBoltLevel.NutsPerPole)] : [];
        return poles;
    }
}
