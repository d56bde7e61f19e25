namespace MiniGames.Engine.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Component, ITinted
{
    /// <summary>The mesh.</summary>
    public required Mesh Mesh { get; set; }

    /// <summary>The surface, which may be shared with other renderers.</summary>
    public Material Material { get; set; } = new();

    /// <summary>A tint for this renderer alone, on top of the material's.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it casts a shadow.</summary>
    public bool CastsShadow { get; set; } = true;

    private protected override void LiveChanged() => Run.Current.Drawing.Track(this);
}
