namespace MiniGames.Engine.UI;

/// <summary>The weights of the UI's typeface.</summary>
public enum FontWeight
{
    /// <summary>Thin strokes.</summary>
    Light = 300,

    /// <summary>Body text.</summary>
    Regular = 400,

    /// <summary>A little heavier.</summary>
    Medium = 500,

    /// <summary>Labels and titles.</summary>
    SemiBold = 600,

    /// <summary>The heaviest.</summary>
    Bold = 700,
}
