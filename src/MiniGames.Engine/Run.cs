namespace MiniGames.Engine;

/// <summary>One run of the application. A host makes it, feeds it input and steps it once a frame.</summary>
public sealed class Run : IDisposable
{
    private static Run? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Stack<IDisposable> _owned = new();

    /// <summary>Starts a run whose randomness follows from <paramref name="seed"/>.</summary>
    public Run(int seed)
    {
        _current = this;
        Random = new Random(seed);
        SynchronizationContext.SetSynchronizationContext(Tasks);
    }

    /// <summary>The run in progress.</summary>
    public static Run Current => _current ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>The services that live for the whole run.</summary>
    public Container Services { get; } = new();

    /// <summary>The saved settings; in memory alone unless the host gives a store on disk.</summary>
    public SettingsStore Settings { get; set; } = SettingsStore.InMemory();

    /// <summary>Where the host puts what the pointer and the keys do.</summary>
    public InputQueue Input { get; } = new();

    internal Random Random { get; }

    internal FrameTasks Tasks { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Drawing Drawing { get; } = new();

    internal Animating Animating { get; } = new();

    internal CameraRig Cameras { get; } = new();

    internal EffectSystem Effects { get; } = new();

    /// <summary>Mixes the run's sound; the host pulls it.</summary>
    public AudioMixer Audio { get; } = new();

    /// <summary>The run-wide service of the given type.</summary>
    public static T Service<T>() where T : class => Current.Services.Resolve<T>();

    /// <summary>Disposes of <paramref name="resource"/> when the run ends.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    /// <summary>Hands an action to the frame loop; safe from any thread.</summary>
    public void Post(Action action) => Tasks.Post(static state => ((Action)state!)(), action);

    /// <summary>Advances by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        // Whatever thread steps the run, what a frame awaits continues on the frame loop.
        if (SynchronizationContext.Current != Tasks)
            SynchronizationContext.SetSynchronizationContext(Tasks);
        Time.BeginFrame(seconds, Application.IsPaused);
        Audio.Follow(Time.UnscaledDelta);
        Input.Deliver();
        UIEvents.Route();

        if (Application.IsPaused)
        {
            Graph.StepPaused();
            return;
        }

        Graph.StartBehaviours();
        while (Time.BeginPhysicsStep())
            StepPhysics();
        PhysicsWorld.ShowMain();
        Physics2D.World2D.Interpolate();

        Graph.Frame();
        Routine.ResumeAll(Routines, inPhysicsStep: false);
        Tasks.Continue();
        Tween.AdvanceAll(Tweens, inPhysicsStep: false);
        Animating.Advance();

        Graph.AfterFrame();
        Cameras.Update();
        Effects.Advance();

        Graph.EndFrame();
    }

    /// <summary>Gathers what this frame shows into <paramref name="list"/>, which the host keeps from frame to frame.</summary>
    public void Draw(DrawList list) => Drawing.Gather(list);

    /// <summary>Ends the run: tells the application, destroys every object and frees what the run owns.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Application.RaiseQuitting();
        Graph.DestroyEverything();
        while (_owned.TryPop(out var resource))
            resource.Dispose();

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void StepPhysics()
    {
        Graph.PhysicsStep();
        Tween.AdvanceAll(Tweens, inPhysicsStep: true);
        PhysicsWorld.StepMain();
        Physics2D.World2D.Simulate();

        Routine.ResumeAll(Routines, inPhysicsStep: true);
    }
}
