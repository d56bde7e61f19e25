/*
 * Pins down when behaviours receive their callbacks, in what order, and what stops them. Small
 * private behaviours write each callback into a list that the test owns, the host is stepped by
 * hand, and the list is compared with the expected sequence. The last two tests cover routines and
 * tween callbacks, which run on the same host.
 */
namespace MiniGames.Tests.Engine;

public sealed class MomentsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Recorder(string name, List<string> log) : Behaviour
    {
        protected override void OnWake() => log.Add($"{name} wakes");

        protected override void OnEnabled() => log.Add($"{name} enabled");

        protected override void OnStart() => log.Add($"{name} starts");

        protected override void OnPhysicsStep() => log.Add($"{name} step");

        protected override void OnFrame() => log.Add($"{name} frame");

        protected override void OnAfterFrame() => log.Add($"{name} after");

        protected override void OnDisabled() => log.Add($"{name} disabled");

        protected override void OnDestroyed() => log.Add($"{name} destroyed");
    }

    /// <summary>
    /// Fills in only two moments and leaves the rest to the base class, unlike Recorder, which
    /// overrides every moment these tests follow.
    /// </summary>
    private class Stepper(string name, List<string> log) : Behaviour
    {
        protected void Note(string moment) => log.Add($"{name} {moment}");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");
    }

    /// <summary>
    /// Inherits the physics step, silences the frame with an empty override and adds the
    /// after-frame moment, so it logs \"step\" and \"after\" but no \"frame\".
    /// </summary>
    private sealed class Heir(string name, List<string> log) : Stepper(name, log)
    {
        protected override void OnFrame()
        {
        }

        protected override void OnAfterFrame() => Note("after");
    }

    private sealed class Quiet : Behaviour;

    [Fact]
    public void A_tree_wakes_whole_before_anything_starts_and_each_moment_comes_in_order()
    {
        List<string> log = [];
        var root = new SceneObject("root", new SceneObject("child").With(new Recorder("b", log))).With(new Recorder("a", log));
        // At this frame length the expected log has exactly one physics step in each frame.
        _host.FrameTime = 0.02f;

        Scene.Add(root);
        // Marks the point where Scene.Add returns: waking and enabling happen inside the call,
        // starting only in the next frame.
        log.Add("added");
        _host.Step();
        // Destruction is deferred. The destroyed tree still gets a full second frame, and only
        // then is each object disabled and destroyed, parent before child.
        root.Destroy();
        _host.Step();

        Assert.Equal(
        [
            "a wakes", "b wakes", "a enabled", "b enabled", "added", "a starts", "b starts",
            "a step", "b step", "a frame", "b frame", "a after", "b after",
            "a step", "b step", "a frame", "b frame", "a after", "b after",
            "a disabled", "a destroyed", "b disabled", "b destroyed",
        ], log);
    }

    [Fact]
    public void Behaviours_that_fill_in_some_moments_or_inherit_them_get_those_in_the_order_they_were_enabled()
    {
        List<string> log = [];
        var first = Scene.Add(new SceneObject("first").With(new Stepper("first", log)));
        Scene.Add(new SceneObject("heir").With(new Heir("heir", log)));
        Scene.Add(new SceneObject("quiet").With(new Quiet()));
        Scene.Add(new SceneObject("last").With(new Stepper("last", log)));
        _host.FrameTime = 0.02f;
        // Gets the start-up entries out of the way, so that the cleared log holds a single
        // ordinary frame.
        _host.Step();
        log.Clear();

        // Switching off and on enables the behaviour anew, which moves it from the front of the
        // order to the back: heir, last, first.
        first.Active = false;
        first.Active = true;
        _host.Step();

        Assert.Equal(["heir step", "last step", "first step", "last frame", "first frame", "heir after"], log);
    }

    [Fact]
    public void Nothing_wakes_while_its_object_is_inactive_and_reactivation_enables_again()
    {
        List<string> log = [];
        var holder = new SceneObject("holder").Hidden();
        holder.Add(new Recorder("r", log));

        Scene.Add(holder);
        _host.Step();
        Assert.Empty(log);

        holder.Active = true;
        _host.Step();
        holder.Active = false;
        holder.Active = true;

        // Waking happens once, on the first activation; the second one only enables. Physics steps
        // are filtered out because this test leaves the frame length at its default and is not
        // about their number.
        Assert.Equal(["r wakes", "r enabled", "r starts", "r frame", "r after", "r disabled", "r enabled"],
            log.Where(entry => !entry.EndsWith("step")));
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_stops_with_its_object()
    {
        var owner = new SceneObject("owner").With(new Recorder("r", []));
        Scene.Add(owner);
        var steps = 0;

        // The routine runs inside this call up to its first yield, so the count is 1 before any
        // frame. The second pass comes after 1 s, and a third would need 2 s.
        owner.Get<Recorder>().StartRoutine(Count());
        Assert.Equal(1, steps);

        _host.RunFor(1.05f);
        Assert.Equal(2, steps);

        // The routine loops forever, so only its owner's deactivation can end it. Had it survived,
        // the 2 s after reactivation would have raised the count above 2.
        owner.Active = false;
        _host.RunFor(2);
        owner.Active = true;
        _host.RunFor(2);
        Assert.Equal(2, steps);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_throwing_callback_is_reported_and_the_others_still_run()
    {
        var ran = false;
        Tween.After(0.1f, () => throw new InvalidOperationException("boom"));
        Tween.After(0.1f, () => ran = true);

        // Both callbacks fall due at 0.1 s. The exception leaves RunFor with its own type, and the
        // second callback must have run by then.
        var thrown = Assert.Throws<InvalidOperationException>(() => _host.RunFor(0.2f));

        Assert.Equal("boom", thrown.Message);
        Assert.True(ran);
    }
}
