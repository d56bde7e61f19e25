namespace MiniGames.Core.Init;

/// <summary>Marks a reference that must hold something implementing <see cref="InterfaceType"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequireInterfaceAttribute(Type interfaceType) : Attribute
{
    /// <summary>The interface the reference must implement.</summary>
    public Type InterfaceType { get; } = interfaceType;
}
