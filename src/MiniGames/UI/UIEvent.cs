namespace MiniGames.UI;

/// <summary>A pair of signals that show and hide the panels listening to it.</summary>
public sealed class UIEvent
{
    /// <summary>Shows the panels listening.</summary>
    public Action? ShowPanel { get; set; }

    /// <summary>Hides the panels listening.</summary>
    public Action? HidePanel { get; set; }
}
