namespace MiniGames.MainMenu.Decoration;

/// <summary>One thing of a base: its model, the material whose fill shows how far it is built, and its price.</summary>
public sealed record BaseItem(SceneObject Model, Material Mat, int Price, bool IsForward = true);
