namespace MiniGames.Engine.Scenes;

/// <summary>
/// A named thing with a transform, components and children. A new one is outside the scene and asleep, so a tree
/// can be built and wired at leisure; it wakes as a whole when it is added to the scene or to an object in it.
/// </summary>
public sealed class SceneObject
{
    private static int _reshapes;

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isSceneRoot;

    /// <summary>Makes an object with the given children.</summary>
    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        Add(children);
    }

    /// <summary>Raised as it is destroyed: the place to end its subscriptions.</summary>
    public event Action? Destroying;

    /// <summary>Its name.</summary>
    public string Name { get; set; }

    /// <summary>A free word by which contacts tell objects apart.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Its layer, from 0 to 31, for casts, collisions and cameras.</summary>
    public int Layer { get; set; }

    /// <summary>Where it is.</summary>
    public Transform Transform { get; }

    /// <summary>The object above it, if any.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects directly below it, in order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Its components, in order.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its own switch; switching it off switches off all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene, with itself and all above it active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether it has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>
    /// Counts the changes of any object's parent or components, by which a system notices that what it found up or
    /// down the tree may have changed.
    /// </summary>
    internal static int Reshapes => _reshapes;

    /// <summary>Counts its changes of activity, by which a routine notices that it was off in between.</summary>
    internal int Activation { get; private set; }

    private bool IsInScene => _isSceneRoot || Parent is { IsInScene: true };

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        _reshapes++;
        if (IsActiveInScene)
            Run.Current.Graph.Awaken(component);
        return component;
    }

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public void Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPose: false);
    }

    /// <summary>Moves it under another object, or to the top of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put below itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        SetSceneRoot(parent is null && IsInScene);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        _reshapes++;
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>Moves it to a place among its siblings; in the UI, later ones lie on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether it is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Its first component of a type; throws if there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Its first component of a type, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on it or above it, if any.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on it or below it, active or not, if any.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every component of a type on it or below it, active or not, depth first.</summary>
    public List<T> AllBelow<T>() where T : class => [.. Tree().SelectMany(member => member._components.OfType<T>())];

    /// <summary>The first object of a name below it, at any depth; throws if there is none.</summary>
    public SceneObject Child(string name) =>
        Tree().Skip(1).FirstOrDefault(member => member.Name == name)
        ?? throw new InvalidOperationException($"{Name} has no {name} below it.");

    /// <summary>Itself and everything below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> members = [];
        Collect(this);
        return members;

        void Collect(SceneObject member)
        {
            members.Add(member);
            foreach (var child in member._children)
                Collect(child);
        }
    }

    /// <summary>Moves it to the top of the scene and lets it survive scene loads.</summary>
    public void MakePersistent()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Destroys it and all below it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Graph.Doom(this);

    /// <summary>Destroys it after a stretch of game time.</summary>
    public void DestroyAfter(float seconds) => Tween.After(seconds, Destroy).Of(this);

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void EnterScene()
    {
        SetParent(null);
        SetSceneRoot(true);
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        _reshapes++;
        var members = Tree();
        foreach (var member in members)
            (member.IsDestroyed, member.IsActiveInScene) = (true, false);

        foreach (var member in members)
        {
            foreach (var component in member._components.ToArray())
                component.End();
            Guard.Each(member.Destroying);
        }

        SetSceneRoot(false);
        Parent?._children.Remove(this);
    }

    internal void RemoveNow(Component component)
    {
        _reshapes++;
        component.End();
        _components.Remove(component);
    }

    private void SetSceneRoot(bool isRoot)
    {
        if (isRoot && !_isSceneRoot)
            Run.Current.Graph.Roots.Add(this);
        else if (!isRoot && _isSceneRoot)
            Run.Current.Graph.Roots.Remove(this);
        _isSceneRoot = isRoot;
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (_isSceneRoot || Parent is { IsActiveInScene: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        var graph = Run.Current.Graph;
        var affected = graph.RentList();
        Propagate(affected);
        graph.Awaken(affected);
        graph.ReturnList(affected);
    }

    private void Propagate(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        Activation++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Propagate(affected);
    }
}
