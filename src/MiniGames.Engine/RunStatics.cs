using System.Reflection;

namespace MiniGames.Engine;

/// <summary>
/// Lets a process hold one run after another by putting every assignable static field back to its first value.
/// State must therefore sit in such a field and start as null or a plain value: <c>_list ??= []</c>, never
/// <c>readonly List</c>. Only a <see cref="CacheAttribute"/> may outlive a run.
/// </summary>
public static class RunStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Cache]
    private static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = [];

    /// <summary>Call before every run: the first call notes the first values, later ones restore them.</summary>
    public static void Reset(Assembly assembly)
    {
        if (!FirstValues.TryGetValue(assembly, out var values))
        {
            FirstValues[assembly] = values =
                [.. FieldsOf(assembly).Where(IsRestored).Select(field => (field, field.GetValue(null)))];
        }

        foreach (var (field, value) in values)
            field.SetValue(null, value);
    }

    /// <summary>The static fields of an assembly that are neither constants, caches nor the compiler's own.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(CacheAttribute)));

    /// <summary>Whether <see cref="Reset"/> reaches the field.</summary>
    public static bool IsRestored(FieldInfo field) => !field.IsInitOnly && !field.DeclaringType!.ContainsGenericParameters;
}
