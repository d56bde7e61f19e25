namespace MiniGames.Core.Skins;

/// <summary>One change of a shared material: a picture, a colour, or both.</summary>
public sealed record MaterialSkin(Material SkinMat)
{
    /// <summary>The picture to lay on it.</summary>
    public Sprite? SkinTex { get; init; }

    /// <summary>The colour to give it.</summary>
    public Color SkinColor { get; init; } = Color.White;

    /// <summary>Whether the picture is applied.</summary>
    public bool ApplyTexture { get; init; }

    /// <summary>Whether the colour is applied.</summary>
    public bool ApplyColor { get; init; }
}
