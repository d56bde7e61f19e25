using System.Reflection;
using System.Runtime.CompilerServices;

namespace MiniGames.Engine;

/// <summary>
/// Compiles code before its first call. A method is compiled the first time it runs, and code first reached in play (a
/// first shot, a first hit, the win and its panel) would otherwise stall that frame by milliseconds.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // What is compiled stays compiled for the process, whatever run comes next.
    [Cache]
    private static readonly HashSet<string> Warmed = [];
    [Cache]
    private static readonly Dictionary<Assembly, Type[]> TypesOf = [];

    /// <summary>Compiles, once a process, every method of the types of <paramref name="assembly"/> in namespace <paramref name="space"/>, their lambdas and routines included; the number of methods compiled.</summary>
    public static int Namespace(Assembly assembly, string space) => Warm(assembly, space, within: false);

    /// <summary>Compiles, once a process, the namespace <paramref name="space"/> of <paramref name="assembly"/> and every namespace within it.</summary>
    public static int NamespacesWithin(Assembly assembly, string space) => Warm(assembly, space, within: true);

    /// <summary>Compiles, once a process, the namespace of each component below <paramref name="root"/> that comes from <paramref name="assembly"/>.</summary>
    public static int NamespacesBelow(SceneObject root, Assembly assembly)
    {
        var count = 0;
        foreach (var component in root.Components)
        {
            if (component.GetType() is { Namespace: { } space } type && type.Assembly == assembly)
                count += Namespace(assembly, space);
        }

        foreach (var child in root.Children)
            count += NamespacesBelow(child, assembly);
        return count;
    }

    /// <summary>The engine's code and that of the physics libraries under it, whose collision routines a level first reaches when two shapes meet.</summary>
    [field: Cache]
    public static (Assembly Assembly, string Space)[] Engine { get; } =
    [
        (typeof(CodeWarmup).Assembly, "MiniGames.Engine"),
        (typeof(Jitter2.World).Assembly, "Jitter2"),
        (typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, "nkast.Aether.Physics2D"),
    ];

    /// <summary>
    /// Compiles the namespaces of each pair, and all within them, on a thread of its own below normal priority, so that
    /// neither the frame loop nor the tasks it hands to the pool wait for it.
    /// </summary>
    public static Task InBackground(params (Assembly Assembly, string Space)[] spaces)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                foreach (var (assembly, space) in spaces)
                    NamespacesWithin(assembly, space);
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        thread.Start();
        return done.Task;
    }

    private static int Warm(Assembly assembly, string space, bool within)
    {
        Type[]? types;
        lock (Warmed)
        {
            if (!Warmed.Add(assembly.FullName + "/" + space + (within ? ".*" : "")))
                return 0;
            if (!TypesOf.TryGetValue(assembly, out types))
                TypesOf[assembly] = types = assembly.GetTypes();
        }

        var count = 0;
        foreach (var type in types)
        {
            if (type.Namespace is { } name && (name == space || (within && name.StartsWith(space + ".", StringComparison.Ordinal))))
                count += Type(type);
        }

        return count;
    }

    private static int Type(Type type)
    {
        // Open generics are compiled per instantiation, which only their callers know.
        if (type.ContainsGenericParameters || type.IsInterface)
            return 0;
        var count = KeptCollections(type);
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && Prepare(method.MethodHandle))
                count++;
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (Prepare(constructor.MethodHandle))
                count++;
        }

        return count;
    }

    /// <summary>
    /// The collections that the type's fields hold over value types (a list of tuples, a dictionary keyed by numbers)
    /// have code of their own, which the framework's precompiled code leaves out.
    /// </summary>
    private static int KeptCollections(Type type)
    {
        var count = 0;
        foreach (var field in type.GetFields(Declared))
            count += Instantiation(field.FieldType);
        return count;
    }

    private static int Instantiation(Type kept)
    {
        if (!kept.IsConstructedGenericType || kept.ContainsGenericParameters || !HasValueTypeArgument(kept))
            return 0;
        lock (Warmed)
        {
            if (!Warmed.Add(kept.AssemblyQualifiedName ?? kept.Name))
                return 0;
        }

        var arguments = kept.GetGenericArguments();
        var handles = new RuntimeTypeHandle[arguments.Length];
        var count = 0;
        for (var i = 0; i < arguments.Length; i++)
        {
            handles[i] = arguments[i].TypeHandle;
            count += Instantiation(arguments[i]);
        }

        foreach (var method in kept.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && Prepare(method.MethodHandle, handles))
                count++;
        }

        foreach (var constructor in kept.GetConstructors(Declared))
        {
            if (Prepare(constructor.MethodHandle, handles))
                count++;
        }

        return count;
    }

    private static bool HasValueTypeArgument(Type type)
    {
        foreach (var argument in type.GetGenericArguments())
        {
            if (argument.IsValueType)
                return true;
        }

        return false;
    }

    private static bool Prepare(RuntimeMethodHandle method, RuntimeTypeHandle[]? instantiation = null)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method, instantiation);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            // Methods whose body the runtime provides (delegate members, intrinsics) have nothing to compile ahead.
            return false;
        }
    }
}
