namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>Picks one of its themes for the board as it is made.</summary>
public sealed class ThemeChanger : Behaviour
{
    [Cache]
    private static readonly Theme Fallback = new(Color.Hex(0xFF75B5), Color.Hex(0xFFE872), Color.Hex(0xFFDD3C));

    private static Theme? _current;

    /// <summary>The theme chosen last; a default before any is chosen.</summary>
    public static Theme Current => _current ?? Fallback;

    /// <summary>The themes to choose from.</summary>
    public required IReadOnlyList<Theme> Themes { get; init; }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (Themes.Count > 0)
            _current = Themes[Rng.Range(0, Themes.Count)];
    }
}
