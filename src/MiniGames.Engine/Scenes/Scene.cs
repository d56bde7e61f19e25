namespace MiniGames.Engine.Scenes;

/// <summary>The active scene, and the numbered templates from which scenes are loaded.</summary>
public static class Scene
{
    private static Dictionary<int, Func<SceneObject>>? _templates;
    private static Container? _services;
    private static SceneLoad? _load;

    /// <summary>Raised when a loaded scene has woken, before any of it starts.</summary>
    public static event Action? ActiveChanged;

    /// <summary>The index of the active scene, or -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>The scene's services, and behind them the run's.</summary>
    public static Container Services => _services ?? Run.Current.Services;

    /// <summary>The objects at the top of the scene, persistent ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Run.Current.Graph.Roots;

    /// <summary>Gives a scene's template its index.</summary>
    public static void Register(int index, Func<SceneObject> template) => (_templates ??= [])[index] = template;

    /// <summary>Whether a scene has this index.</summary>
    public static bool IsRegistered(int index) => _templates?.ContainsKey(index) == true;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index) => Prepare(index).Activate();

    /// <summary>Begins a load that is held back until it is activated.</summary>
    public static SceneLoad Prepare(int index) =>
        _templates?.ContainsKey(index) == true
            ? new SceneLoad(index)
            : throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this index.");

    /// <summary>Puts an object at the top of the scene, which wakes it, and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterScene();
        return root;
    }

    /// <summary>The first component of a type on an active object, if any. It searches: keep the result.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on an active object. It searches: keep the result.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. ActiveObjects().SelectMany(member => member.Components.OfType<T>())];

    /// <summary>The first active object of a name, if any. It searches: keep the result.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(member => member.Name == name);

    internal static void Schedule(SceneLoad load) => _load = load;

    internal static void ActivateDueLoad()
    {
        if (_load is not { } load)
            return;

        _load = null;
        Run.Current.Graph.DestroyScene();
        ActiveIndex = load.Index;
        _services = new Container(Run.Current.Services);
        Guard.Call(static template => Build(template), _templates![load.Index]);
        Guard.Each(ActiveChanged);
    }

    private static void Build(Func<SceneObject> template)
    {
        var root = template();
        foreach (var installer in root.AllBelow<IInstaller>())
            installer.InstallBindings(Services);
        Add(root);
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.Tree()).Where(member => member.IsActiveInScene);
}
