namespace MiniGames.Engine.Graphics;

/// <summary>Something with a colour that can be changed, and so tweened.</summary>
public interface ITinted
{
    /// <summary>The colour.</summary>
    Color Color { get; set; }
}
