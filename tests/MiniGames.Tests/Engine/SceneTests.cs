/*
 * Checks how scenes are loaded, how services reach behaviours, and how tasks and pauses relate to
 * game time. Scenes are registered as factories under an index, and a load takes effect only when
 * the host steps, so the tests step after each request. The small nested types form one injection
 * chain: Installer binds a Greeting, which is injected into Greeter and read as it wakes.
 */
namespace MiniGames.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Greeting(string text)
    {
        public string Text => text;
    }

    private sealed class Greeter : Behaviour
    {
        [Inject]
        public Greeting Greeting { get; set; } = null!;

        public string? HeardOnWake { get; private set; }

        /// <summary>
        /// Reads the injected value at the earliest moment; an injection that came after waking
        /// would fail here with a null reference.
        /// </summary>
        protected override void OnWake() => HeardOnWake = Greeting.Text;
    }

    private sealed class Installer(string text) : Component, IInstaller
    {
        public void InstallBindings(Container builder) => builder.Bind(new Greeting(text));
    }

    [Fact]
    public void A_scene_load_replaces_all_but_the_persistent_objects_at_the_end_of_the_frame()
    {
        Scene.Register(0, () => new SceneObject("first"));
        Scene.Register(1, () => new SceneObject("second"));
        Scene.Load(0);
        _host.Step();
        var keeper = Scene.Add(new SceneObject("keeper"));
        // Persistence is what spares this object when the next load clears the scene.
        keeper.MakePersistent();

        Scene.Load(1);
        // The load has only been requested, so the old scene is still whole until the step below.
        Assert.NotNull(Scene.Find("first"));
        _host.Step();

        Assert.Equal(1, Scene.ActiveIndex);
        Assert.Null(Scene.Find("first"));
        Assert.NotNull(Scene.Find("second"));
        Assert.False(keeper.IsDestroyed);
    }

    [Fact]
    public void A_prepared_load_waits_until_it_is_let_in()
    {
        Scene.Register(0, () => new SceneObject("menu"));
        Scene.Register(2, () => new SceneObject("play"));
        Scene.Load(0);
        _host.Step();

        var load = Scene.Prepare(2);
        // Ten frames pass to show that a prepared scene does not come in by itself; it takes
        // Activate and then a step.
        _host.Step(10);
        Assert.Equal(0, Scene.ActiveIndex);

        load.Activate();
        _host.Step();
        Assert.Equal(2, Scene.ActiveIndex);
        // Index 7 was never registered, and the call itself throws, without waiting for a frame.
        Assert.Throws<ArgumentOutOfRangeException>(() => Scene.Prepare(7));
    }

    [Fact]
    public void The_scene_installer_binds_its_services_before_anything_wakes()
    {
        // The greeter sits in a child object, so the binding made at the root has to reach down
        // the tree before anything wakes.
        Scene.Register(0, () => new SceneObject("scene").With(new Installer("hello"))
            .With(new SceneObject("deep").With(new Greeter())));

        Scene.Load(0);
        _host.Step();

        Assert.Equal("hello", Scene.Find<Greeter>()!.HeardOnWake);
    }

    [Fact]
    public void Awaited_tasks_continue_on_the_frame_loop_in_game_time()
    {
        var thread = Environment.CurrentManagedThreadId;
        int? continuedOn = null;
        // Game time starts at 0, so -1 marks a moment that has not come yet.
        var (backAt, doneAt) = (-1f, -1f);

        // Posting starts the method from within the host's loop, which is where its awaits should
        // resume.
        _host.Run.Post(() => Wait().Forget());
        // Each step leaves the pool a moment of real time, so that a busy machine still runs the other thread's work.
        _host.RunUntil(() =>
        {
            if (backAt < 0)
                Thread.Sleep(1);
            return doneAt >= 0;
        });

        // The other thread takes real time, in which the stepped clock runs on; the delay counts from the return.
        Assert.Equal(thread, continuedOn);
        // The delay may overshoot 0.5 s by a few frames, since it can only end on a frame.
        Assert.InRange(doneAt - backAt, 0.5f, 0.55f);

        async Task Wait()
        {
            await Task.Run(() => { });
            backAt = Time.Now;
            await FrameLoop.Delay(0.5f);
            continuedOn = Environment.CurrentManagedThreadId;
            doneAt = Time.Now;
        }
    }

    [Fact]
    public void No_game_time_passes_while_the_application_is_paused()
    {
        var fired = false;
        Tween.After(0.5f, () => fired = true);

        Application.Pause();
        _host.RunFor(2);
        Assert.False(fired);
        // Even the unscaled clock stands still during a pause, so after resuming the callback
        // still has its full 0.5 s to wait.
        Assert.Equal(0, Time.UnscaledNow);

        Application.Resume();
        _host.RunFor(0.6f);
        Assert.True(fired);
    }
}
