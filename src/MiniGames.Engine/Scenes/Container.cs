using System.Reflection;

namespace MiniGames.Engine.Scenes;

/// <summary>Shared instances by type. It fills the members marked <see cref="InjectAttribute"/> before a component wakes.</summary>
public sealed class Container(Container? parent = null)
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Cache]
    private static readonly Dictionary<Type, PropertyInfo[]> InjectedByType = [];

    private readonly Dictionary<Type, object> _instances = [];

    /// <summary>Makes <paramref name="instance"/> the one <typeparamref name="T"/>, and returns it.</summary>
    public T Bind<T>(T instance) where T : class
    {
        _instances[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The instance of a type, from here or else from the parent; throws if there is none.</summary>
    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    /// <summary>The instance of a type, from here or else from the parent, or null if there is none.</summary>
    public T? Find<T>() where T : class => (T?)(_instances.GetValueOrDefault(typeof(T)) ?? parent?.Find<T>());

    /// <summary>Fills the marked properties of an object.</summary>
    public void Inject(object target)
    {
        foreach (var property in InjectedOf(target.GetType()))
            property.SetValue(target, Resolve(property.PropertyType));
    }

    private static PropertyInfo[] InjectedOf(Type? type)
    {
        if (type is null || type.Assembly == typeof(Container).Assembly)
            return [];

        if (!InjectedByType.TryGetValue(type, out var properties))
        {
            var own = type.GetProperties(Members).Where(property => property.IsDefined(typeof(InjectAttribute)));
            InjectedByType[type] = properties = [.. InjectedOf(type.BaseType), .. own];
        }

        return properties;
    }

    private object Resolve(Type type) =>
        _instances.GetValueOrDefault(type)
        ?? parent?.Resolve(type)
        ?? throw new InvalidOperationException($"Nothing is bound to {type.Name}.");
}
