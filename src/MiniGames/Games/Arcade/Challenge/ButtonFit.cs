namespace MiniGames.Games.Arcade.Challenge;

/// <summary>
/// Shrinks a row of buttons on a screen too narrow for it, so that every button shows whole and keeps its press; on
/// wider screens the row keeps its own size. Every frame, so that a resized window follows.
/// </summary>
public sealed class ButtonFit : Behaviour
{
    /// <summary>The row's width at its own size, in canvas units.</summary>
    public required float Width { get; init; }

    /// <summary>The room kept clear at each side of the screen, in canvas units.</summary>
    public float Margin { get; init; } = 24;

    /// <inheritdoc/>
    protected override void OnStart() => Fit();

    /// <inheritdoc/>
    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var scale = MathF.Min(1, (Canvas.Width - 2 * Margin) / Width);
        Transform.LocalScale = new(scale, scale, 1);
    }
}
