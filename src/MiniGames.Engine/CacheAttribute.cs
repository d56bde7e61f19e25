namespace MiniGames.Engine;

/// <summary>Marks a static field that may outlive a run, because what it keeps never changes how a run goes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CacheAttribute : Attribute;
