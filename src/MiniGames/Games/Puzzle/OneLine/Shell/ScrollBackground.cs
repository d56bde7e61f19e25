namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>Slides a tiled picture sideways for ever, as behind the menu.</summary>
public sealed class ScrollBackground : Behaviour
{
    private Vector2 _savedOffset;

    /// <summary>The material whose picture slides.</summary>
    public required Material Material { get; init; }

    /// <summary>Picture widths a second.</summary>
    public float ScrollSpeed { get; init; } = 0.02f;

    /// <inheritdoc/>
    protected override void OnWake() => _savedOffset = Material.TextureOffset;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var x = Scalar.Clamp01(Scalar.Repeat(Time.Now * ScrollSpeed, 1));
        Material.TextureOffset = new(x, _savedOffset.Y);
    }
}
