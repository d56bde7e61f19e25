namespace MiniGames.Core.Levels;

/// <summary>
/// The gameplay scene's templates: every game's first level, then every game's second, and so on, so that the
/// challenge changes game at every level. A game without a win is kept to the end.
/// </summary>
public sealed class LevelCatalogue : ILevelProvider
{
    private readonly List<(GameDefinition Game, int Level)> _entries = [];

    /// <summary>Lists the games' levels in rounds.</summary>
    public LevelCatalogue(IReadOnlyList<GameDefinition> games, LevelName last = LevelName.BrainRot_Merge)
    {
        var ordered = games.Where(game => game.Tag != last).Concat(games.Where(game => game.Tag == last)).ToList();
        var rounds = ordered.Count == 0 ? 0 : ordered.Max(game => game.Levels.Count);
        for (var round = 0; round < rounds; round++)
        {
            foreach (var game in ordered)
            {
                if (round < game.Levels.Count)
                    _entries.Add((game, round));
            }
        }
    }

    /// <inheritdoc/>
    public int LevelCount => _entries.Count;

    /// <inheritdoc/>
    public string GetLevelPath(int index)
    {
        if (_entries.Count == 0)
            return "";
        var (game, level) = _entries[Math.Clamp(index, 0, _entries.Count - 1)];
        return game.Folder + "/" + game.LevelName(level);
    }

    /// <summary>The positions of the levels of the games of a tag, in their own order.</summary>
    public int[] IndicesOf(LevelName tag) => Indices(game => game.Tag == tag);

    /// <summary>The positions of one game's levels, in its own order: the order of its bundle.</summary>
    public int[] IndicesOf(GameDefinition game) => Indices(entry => entry.BundleName == game.BundleName && entry.Tag == game.Tag);

    private int[] Indices(Func<GameDefinition, bool> wanted)
    {
        List<int> indices = [];
        for (var i = 0; i < _entries.Count; i++)
        {
            if (wanted(_entries[i].Game))
                indices.Add(i);
        }

        return [.. indices];
    }
}
