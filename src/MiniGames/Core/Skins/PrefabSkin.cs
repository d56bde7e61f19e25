namespace MiniGames.Core.Skins;

/// <summary>A model of a skin, found by name.</summary>
public sealed record PrefabSkin(string Name, string PrefabPath)
{
    /// <summary>Whether it answers to a name.</summary>
    public bool Equals(string other) => other == Name;
}
