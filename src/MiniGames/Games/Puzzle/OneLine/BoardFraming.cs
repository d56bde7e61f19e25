namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>Widens the view on a narrow screen so that the whole board always shows, with room for the buttons.</summary>
public sealed class BoardFraming : Behaviour
{
    /// <summary>The camera that looks at the board.</summary>
    public required VirtualCamera View { get; init; }

    /// <summary>Half the width that must show.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>Half the height that must show.</summary>
    public required float HalfHeight { get; init; }

    /// <summary>How far the camera stands from the board.</summary>
    public required float Distance { get; init; }

    /// <inheritdoc/>
    protected override void OnStart() => Fit();

    /// <inheritdoc/>
    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var aspect = Screen.Width / (float)Math.Max(1, Screen.Height);
        var half = MathF.Max(HalfHeight, HalfWidth / MathF.Max(aspect, 0.1f));
        View.FieldOfView = 2 * MathF.Atan(half / Distance) * Angles.ToDegrees;
    }
}
