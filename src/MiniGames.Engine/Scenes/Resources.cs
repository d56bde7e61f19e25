namespace MiniGames.Engine.Scenes;

/// <summary>Templates and data under paths. Each load runs the function again, so every caller gets its own.</summary>
public static class Resources
{
    private static Dictionary<string, Func<object>>? _makers;

    /// <summary>Puts a template or a piece of data under a path, in place of what was there.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class => (_makers ??= [])[path] = make;

    /// <summary>The function under a path, if there is one that makes a <typeparamref name="T"/>.</summary>
    public static Func<T>? Find<T>(string path) where T : class => _makers?.GetValueOrDefault(path) as Func<T>;

    /// <summary>Makes what is under a path, or null if nothing is. An object is not in the scene yet.</summary>
    public static T? Load<T>(string path) where T : class => Find<T>(path)?.Invoke();
}
