namespace MiniGames.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageKind
{
    /// <summary>Stretched whole over it.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and middle stretched.</summary>
    Sliced,

    /// <summary>Shown up to <see cref="Image.FillAmount"/>, in a line or around the middle.</summary>
    Filled,
}
