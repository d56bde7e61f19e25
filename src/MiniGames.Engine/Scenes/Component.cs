namespace MiniGames.Engine.Scenes;

/// <summary>A part of a scene object. It wakes once, is enabled and disabled any number of times, and is destroyed.</summary>
public abstract class Component
{
    private SceneObject? _object;

    /// <summary>The object it belongs to.</summary>
    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>Its object's transform.</summary>
    public Transform Transform => Object.Transform;

    /// <summary>Its own switch; it only works while its object is active as well.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is at work: awake, enabled and on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether it has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    /// <summary>Takes it off its object at the end of the frame; the object stays.</summary>
    public void Remove() => Run.Current.Graph.Doom(this);

    internal void Attach(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_object.Name}.");
        _object = owner;
    }

    internal void Wake()
    {
        if (IsAwake || IsDestroyed || !Object.IsActiveInScene)
            return;

        IsAwake = true;
        Guard.Call(static self => self.OnWake(), this);
    }

    internal void Refresh()
    {
        var live = IsAwake && Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        LiveChanged();
        Guard.Call(live ? static self => self.OnEnabled() : static self => self.OnDisabled(), this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (IsAwake)
            Guard.Call(static self => self.OnDestroyed(), this);
    }

    /// <summary>Runs once, when its object is first active in the scene; the whole tree is built and injected by then.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Runs each time it becomes live.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs each time it stops being live, also before it is destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once at its end, if it ever woke.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Lets an engine component join or leave its system without relying on a subclass to call its base.</summary>
    private protected virtual void LiveChanged()
    {
    }
}
