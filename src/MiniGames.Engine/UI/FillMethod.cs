namespace MiniGames.Engine.UI;

/// <summary>How a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left, or from the right when filled from the end.</summary>
    Horizontal,

    /// <summary>From the bottom, or from the top when filled from the end.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock, or anticlockwise when filled from the end.</summary>
    Radial,
}
