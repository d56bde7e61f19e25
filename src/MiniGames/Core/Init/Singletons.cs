namespace MiniGames.Core.Init;

/// <summary>The first live instance of each <see cref="Singleton{T}"/>, kept where a new run starts it over.</summary>
internal static class Singletons
{
    private static Dictionary<Type, Behaviour>? _instances;

    public static Behaviour? Find(Type type) =>
        _instances?.GetValueOrDefault(type) is { IsDestroyed: false } live ? live : null;

    public static void Claim(Type type, Behaviour candidate)
    {
        if (Find(type) is null)
            (_instances ??= [])[type] = candidate;
    }
}
