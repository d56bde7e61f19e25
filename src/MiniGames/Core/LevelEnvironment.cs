namespace MiniGames.Core;

/// <summary>How a level is lit: how far shadows reach and, if it sets its own, the sky and the ambient light.</summary>
public sealed class LevelEnvironment
{
    /// <summary>Whether the level sets its own sky and ambient light.</summary>
    public bool HasEnvironmentSetting { get; init; }

    /// <summary>The ambient light to apply.</summary>
    public AmbientMode RenderMode { get; init; } = AmbientMode.Trilight;

    /// <summary>The sky to apply.</summary>
    public Color SkyboxMat { get; init; } = Color.Hex(0x8FD3F4);

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; init; } = 40;

    /// <summary>Applies it to the scene's light.</summary>
    public void Apply()
    {
        Lighting.ShadowDistance = ShadowDistance;
        if (!HasEnvironmentSetting)
            return;

        if (Camera.Main is { } camera)
            camera.Background = SkyboxMat;
        Lighting.Sky = RenderMode == AmbientMode.Flat ? Lighting.Ground : SkyboxMat.Lighter(0.2f);
    }
}
