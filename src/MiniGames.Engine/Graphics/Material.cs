namespace MiniGames.Engine.Graphics;

/// <summary>How a mesh's surface looks. Colour, texture and the mesh's vertex colours multiply.</summary>
public sealed class Material : ITinted
{
    /// <summary>A name to find it by.</summary>
    public string Name { get; init; } = "";

    /// <summary>The tint; an alpha below 1 makes the mesh transparent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture laid over the mesh, if any.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>How far the picture is shifted, in whole pictures.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How often the picture repeats.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Whether it shows its plain colours, without light or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Whether the alpha of the texture and the vertices counts, even with an opaque tint.</summary>
    public bool Transparent { get; set; }

    /// <summary>The strength of the highlight, from 0 (chalk) to 1 (polished).</summary>
    public float Gloss { get; set; } = 0.4f;

    /// <summary>Light of its own, added to the lit colour.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>The share of the mesh's height, from its bottom, that is solid; the rest shows as a pale ghost.</summary>
    public float Fill { get; set; } = 1;
}
