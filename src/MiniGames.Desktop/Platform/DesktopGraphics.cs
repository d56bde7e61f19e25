using MiniGames.Platform;

namespace MiniGames.Desktop.Platform;

/// <summary>What the game asks of the renderer; the renderer reads it and follows <see cref="Changed"/>.</summary>
public sealed class DesktopGraphics : IGraphicsSettings
{
    /// <summary>Raised after the quality or the resolution changed.</summary>
    public event Action? Changed;

    /// <inheritdoc/>
    public int QualityLevel
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 2);
            Changed?.Invoke();
        }
    } = 2;

    /// <inheritdoc/>
    public (int Width, int Height) Resolution { get; private set; } = (540, 960);

    /// <summary>The window's size in real pixels, as it opens and whenever it is resized.</summary>
    public void WindowSized(int width, int height) => Resolution = (width, height);

    /// <inheritdoc/>
    public void SetResolution(int width, int height)
    {
        Resolution = (Math.Max(width, 1), Math.Max(height, 1));
        Changed?.Invoke();
    }
}
