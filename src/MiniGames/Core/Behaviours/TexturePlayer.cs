namespace MiniGames.Core.Behaviours;

/// <summary>Scrolls a material's texture at a steady speed.</summary>
public sealed class TexturePlayer : Behaviour
{
    /// <summary>The material whose texture scrolls.</summary>
    public required Material Material { get; init; }

    /// <summary>The texture offset gained each second.</summary>
    public Vector2 Speed { get; set; }

    protected override void OnFrame() => Material.TextureOffset += Speed * Time.Delta;
}
