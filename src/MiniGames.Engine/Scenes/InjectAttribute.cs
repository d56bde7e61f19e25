namespace MiniGames.Engine.Scenes;

/// <summary>Marks a settable property that the scene's <see cref="Container"/> fills before its component wakes.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
