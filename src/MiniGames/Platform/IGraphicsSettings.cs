namespace MiniGames.Platform;

/// <summary>The settings of the renderer that the game may change.</summary>
public interface IGraphicsSettings
{
    /// <summary>The quality level: 0 blob shadows, 1 a shadow map, 2 multisampling too.</summary>
    int QualityLevel { get; set; }

    /// <summary>The size in real pixels that the renderer draws at.</summary>
    (int Width, int Height) Resolution { get; }

    /// <summary>Draws at another size in real pixels from the next frame.</summary>
    void SetResolution(int width, int height);
}
