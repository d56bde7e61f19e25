namespace MiniGames.Core.Behaviours;

/// <summary>
/// Gives a renderer a colour of its own without touching the material it shares, and a second renderer that
/// material. It applies the colour when it starts and whenever <see cref="Set"/> is called.
/// </summary>
public sealed class SetColor : Behaviour
{
    /// <summary>The renderer to colour; the one on the same object when not given.</summary>
    public MeshRenderer? Renderer { get; set; }

    /// <summary>A renderer that takes the first one's material.</summary>
    public MeshRenderer? SecondRenderer { get; set; }

    /// <summary>The colour to apply.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the renderer on the same object.</summary>
    public void Reset() => Renderer = Object.Find<MeshRenderer>();

    /// <summary>Applies the colour; nothing while the behaviour is disabled.</summary>
    public void Set()
    {
        if (!IsLive)
            return;
        if (Renderer is null)
            Reset();
        if (Renderer is not { } renderer)
            return;

        renderer.Color = Color;
        SecondRenderer?.Material = renderer.Material;
    }

    /// <summary>Takes the colour of the renderer's material.</summary>
    public void GetColor()
    {
        if (Renderer is { } renderer)
            Color = renderer.Material.Color;
    }

    /// <summary>Sets the colour to apply at the next <see cref="Set"/>.</summary>
    public void SetRenderColor(Color c) => Color = c;

    protected override void OnStart() => Set();
}
