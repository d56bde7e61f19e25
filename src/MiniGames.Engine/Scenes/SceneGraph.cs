namespace MiniGames.Engine.Scenes;

/// <summary>The objects of a run, and the bookkeeping that gives their behaviours each moment in order.</summary>
internal sealed class SceneGraph
{
    private readonly Roster<Behaviour> _unstarted = new();
    private readonly Roster<Behaviour> _stepping = new();
    private readonly Roster<Behaviour> _framing = new();
    private readonly Roster<Behaviour> _finishing = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly Stack<List<Component>> _spareLists = new();

    public List<SceneObject> Roots { get; } = [];

    /// <summary>An empty list to gather components in; a callback that changes activity again rents another.</summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>Takes back a list from <see cref="RentList"/>.</summary>
    public void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    /// <summary>Brings a component added to an active object in line.</summary>
    public void Awaken(Component component)
    {
        var list = RentList();
        list.Add(component);
        Awaken(list);
        ReturnList(list);
    }

    /// <summary>Brings components in line with their objects' activity: all wake before any is enabled.</summary>
    public void Awaken(List<Component> components)
    {
        foreach (var component in components)
        {
            if (!component.IsAwake)
                Guard.Call(static asleep => Scene.Services.Inject(asleep), component);
        }

        foreach (var component in components)
            component.Wake();
        foreach (var component in components)
            component.Refresh();
    }

    public void Track(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
            Enlist(behaviour, behaviour.IsLive);
        else if (behaviour.IsLive)
            _unstarted.Add(behaviour);
        else
            _unstarted.Remove(behaviour);
    }

    public void Doom(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    public void Doom(Component doomed) => _doomedComponents.Enqueue(doomed);

    public void StartBehaviours()
    {
        while (_unstarted.Count > 0)
        {
            foreach (var behaviour in _unstarted)
                Start(behaviour);
        }
    }

    public void PhysicsStep() => Each(_stepping, static behaviour => behaviour.CallPhysicsStep());

    public void Frame() => Each(_framing, static behaviour => behaviour.CallFrame());

    public void AfterFrame() => Each(_finishing, static behaviour => behaviour.CallAfterFrame());

    public void StepPaused()
    {
        foreach (var behaviour in _unstarted)
        {
            if (behaviour.RunsWhilePaused)
                Start(behaviour);
        }

        foreach (var behaviour in _framing)
        {
            if (behaviour.RunsWhilePaused)
                Guard.Call(static self => self.CallFrame(), behaviour);
        }

        DestroyDoomed();
    }

    public void EndFrame()
    {
        DestroyDoomed();
        Scene.ActivateDueLoad();
    }

    public void DestroyScene()
    {
        // An object may make another as it is destroyed.
        while (Roots.Find(static root => !root.IsPersistent) is { } root)
            root.DestroyNow();
    }

    public void DestroyEverything()
    {
        DestroyScene();
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }

    private void Start(Behaviour behaviour)
    {
        _unstarted.Remove(behaviour);
        Enlist(behaviour, live: true);
        Guard.Call(static self => self.Begin(), behaviour);
    }

    /// <summary>Puts a started behaviour in, or takes it out of, the walks of the moments it fills in.</summary>
    private void Enlist(Behaviour behaviour, bool live)
    {
        // Not HasFlag, which boxes in code the JIT has not optimised yet.
        var moments = live ? behaviour.Moments : BehaviourMoments.None;
        Enlist(_stepping, behaviour, (moments & BehaviourMoments.PhysicsStep) != 0);
        Enlist(_framing, behaviour, (moments & BehaviourMoments.Frame) != 0);
        Enlist(_finishing, behaviour, (moments & BehaviourMoments.AfterFrame) != 0);
    }

    private static void Enlist(Roster<Behaviour> roster, Behaviour behaviour, bool member)
    {
        if (member)
            roster.Add(behaviour);
        else
            roster.Remove(behaviour);
    }

    private static void Each(Roster<Behaviour> roster, Action<Behaviour> moment)
    {
        foreach (var behaviour in roster)
            Guard.Call(moment, behaviour);
    }

    private void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
            component.Object.RemoveNow(component);
        while (_doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }
}
