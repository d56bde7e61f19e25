/*
 * Runs real animators on a headless host and checks the poses, events and states they give. A test
 * describes clips and states, hands the animator to Rig, which puts it on a small tree in the
 * scene, and then advances time with the host's Step. Clip paths such as "Box/Lid" are relative to
 * the object that holds the animator. The host has to exist before anything is added to the scene,
 * so it is a field made with the test class and disposed after it.
 */
namespace MiniGames.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no scene or frame time
    /// carries over from one to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With frames of 0.25 s the steps land on 0.25, 0.5 and, after three more, 1.25 s, which is
    /// past the end of the 1 s clip.
    /// </summary>
    [Fact]
    public void A_clip_shows_each_key_exactly_at_its_time_and_holds_the_last()
    {
        // Values such as 1.3 and 2.7 have no exact binary form, so the exact comparison below
        // fails if blending only comes close to the key.
        var clip = new AnimationClip("Hop", 1)
            .Position("Box", (0, Vector3.Zero), (0.5f, new Vector3(1.3f, 2.7f, -3.1f)), (1, new Vector3(4, 0, 0)))
            .Euler("Box", (0, Vector3.Zero), (1, new Vector3(0, 90, 0)))
            .Active("Box/Lid", (0, true), (0.5f, false));
        var (rig, animator) = Rig(new Animator().State("Hop", clip));
        var (box, lid) = (rig.Child("Box").Transform, rig.Child("Lid"));
        _host.FrameTime = 0.25f;

        _host.Step();
        Assert.True(box.LocalPosition.X is > 0 and < 1.3f);
        Assert.True(lid.Active);

        _host.Step();
        Assert.Equal(new Vector3(1.3f, 2.7f, -3.1f), box.LocalPosition);
        Assert.False(lid.Active);

        // The clip does not loop: its pose stays at the last key while the normalized time runs on
        // to 1.25.
        _host.Step(3);
        Assert.Equal(new Vector3(4, 0, 0), box.LocalPosition);
        Assert.Equal(new Vector3(0, 90, 0), Round(box.LocalEuler));
        Assert.Equal(1.25f, animator.NormalizedTime, 4);

        // Starts again a quarter of the way in, so one frame of 0.25 lands on the middle key at
        // 0.5.
        animator.Play("Hop", 0.25f);
        _host.Step();
        Assert.Equal(new Vector3(1.3f, 2.7f, -3.1f), box.LocalPosition);
    }

    /// <summary>
    /// The clip time covered is frame × speed × frames. 120 frames of 1/60 make 2 passes; 0.3 × 10
    /// makes 3 passes in a single frame; 0.3 passes only Tick at 0.25; 1/3 × 2.5 is about 0.83 and
    /// passes both events at once.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 120, 2, 2)]
    [InlineData(0.3f, 10, 1, 3, 3)]
    [InlineData(0.3f, 1, 1, 1, 0)]
    [InlineData(1f / 3, 2.5f, 1, 1, 1)]
    public void Clip_events_fire_once_a_pass_even_when_a_frame_skips_past_them(
        float frame, float speed, int frames, int ticks, int tocks)
    {
        var clip = new AnimationClip("Loop", 1, loop: true).Event(0.25f, "Tick").Event(0.75f, "Tock");
        var (_, animator) = Rig(new Animator { Speed = speed }.State("Loop", clip));
        var (ticked, tocked) = (0, 0);
        animator.On("Tick", () => ticked++).On("Tock", () => tocked++);
        _host.FrameTime = frame;

        _host.Step(frames);

        Assert.Equal((ticks, tocks), (ticked, tocked));
    }

    [Fact]
    public void A_cross_fade_blends_the_two_poses_and_ends_on_the_new_state()
    {
        // Each clip has a single key per track and so holds one pose, which leaves the fade as the
        // only thing that moves the box.
        var low = new AnimationClip("Low", 1, loop: true).Position("Box", (0, Vector3.Zero)).Euler("Box", (0, Vector3.Zero));
        var high = new AnimationClip("High", 1, loop: true)
            .Position("Box", (0, new Vector3(10, 0, 0)))
            .Euler("Box", (0, new Vector3(0, 90, 0)));
        var (rig, animator) = Rig(new Animator().State("Low", low).State("High", high));
        var box = rig.Child("Box").Transform;
        _host.FrameTime = 0.25f;
        _host.Step();

        // One frame of 0.25 is half of the 0.5 s fade, so the box stands midway at X 5 and 45
        // degrees. The new state already counts as playing while the fade runs.
        animator.CrossFade("High", 0.5f);
        _host.Step();
        Assert.Equal(5, box.LocalPosition.X, 4);
        Assert.Equal(45, box.LocalEuler.Y, 2);
        Assert.True(animator.IsInTransition);
        Assert.True(animator.IsPlaying("High"));

        _host.Step(2);
        Assert.Equal(new Vector3(10, 0, 0), box.LocalPosition);
        Assert.False(animator.IsInTransition);
    }

    [Fact]
    public void A_fade_interrupted_halfway_carries_on_from_the_pose_it_had_reached()
    {
        AnimationClip Hold(string name, float x) => new AnimationClip(name, 1, loop: true).Position("Box", (0, new Vector3(x, 0, 0)));
        var (rig, animator) = Rig(new Animator().State("A", Hold("A", 0)).State("B", Hold("B", 10)).State("C", Hold("C", 20)));
        var box = rig.Child("Box").Transform;
        _host.FrameTime = 0.25f;
        _host.Step();

        // The first fade gets halfway from 0 to 10, so it is cut off at 5. Half of the second fade
        // then gives 5 + (20 - 5) / 2 = 12.5; starting from B's full pose would give 15.
        animator.CrossFade("B", 0.5f);
        _host.Step();
        animator.CrossFade("C", 0.5f);
        _host.Step();

        Assert.Equal(12.5f, box.LocalPosition.X, 3);
        _host.Step(2);
        Assert.Equal(20, box.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_an_exit_time_brings_it_back_to_the_rest_pose()
    {
        // Idle turns the box but has no position track, so after the jump only the rest pose can
        // put the position back.
        var idle = new AnimationClip("Idle", 1, loop: true).Euler("Box", (0, Vector3.Zero), (1, new Vector3(0, 0, 10)));
        var jump = new AnimationClip("Jump", 0.5f).Position("Box", (0, Vector3.Zero), (0.25f, new Vector3(0, 2, 0)), (0.5f, Vector3.Zero));
        var (rig, animator) = Rig(new Animator()
            .State("Idle", idle)
            .State("Jump", jump)
            .Transition("Idle", "Jump", [Condition.Trigger("Jump")], fade: 0)
            .Transition("Jump", "Idle", fade: 0, exitTime: 1));
        var box = rig.Child("Box").Transform;
        // Set after the animator is added but before the first step, and it is this value that
        // must count as the rest pose.
        box.LocalPosition = new Vector3(0, 0.5f, 0);
        _host.FrameTime = 0.125f;
        _host.Step();
        Assert.True(animator.IsPlaying("Idle"));

        // One of the three steps goes on taking the transition; the other two bring Jump to 0.25
        // s, its highest key. The key's 2 replaces the rest height of 0.5 and is not added to it.
        animator.SetTrigger("Jump");
        _host.Step(3);
        Assert.True(animator.IsPlaying("Jump"));
        Assert.Equal(new Vector3(0, 2, 0), box.LocalPosition);

        // Exit time 1 means the end of the 0.5 s clip, two steps further on, after which Idle
        // returns without any condition.
        _host.Step(4);
        Assert.True(animator.IsPlaying("Idle"));
        Assert.Equal(new Vector3(0, 0.5f, 0), box.LocalPosition);
        // No trigger is set again, so a jump here would mean the first one had not been used up.
        _host.Step(10);
        Assert.True(animator.IsPlaying("Idle"));
    }

    /// <summary>
    /// Each case starts from Walk. Clearing the bool leads back to Idle, keeping it stays in Walk,
    /// and an injury of 2 ends in Hurt either way, since that transition leaves from any state and
    /// Hurt has no way out of its own.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Idle")]
    [InlineData(true, 0, "Walk")]
    [InlineData(true, 2, "Hurt")]
    [InlineData(false, 2, "Hurt")]
    public void Bools_and_integers_choose_the_state(bool walking, int injured, string expected)
    {
        var still = new AnimationClip("Still", 1, loop: true);
        var animator = new Animator()
            .State("Idle", still)
            .State("Walk", still)
            .State("Hurt", still)
            .Transition(Animator.AnyState, "Hurt", [Condition.Equal("Injured", 2)], fade: 0)
            .Transition("Idle", "Walk", [Condition.If("Walking")], fade: 0)
            .Transition("Walk", "Idle", [Condition.IfNot("Walking")], fade: 0);
        Rig(animator);

        // Enters Walk first, so that the cases also test the way back. With fades of 0 the result
        // does not depend on the frame time.
        animator.SetBool("Walking", true);
        _host.Step();
        animator.SetBool("Walking", walking);
        animator.SetInteger("Injured", injured);
        _host.Step(2);

        Assert.True(animator.IsPlaying(expected), animator.CurrentState?.Name);
    }

    [Fact]
    public void A_listener_that_changes_state_in_an_event_stops_the_rest_of_that_pass()
    {
        var throwing = new AnimationClip("Throw", 1).Event(0.2f, "Release").Event(0.4f, "Follow");
        var animator = new Animator().State("Throw", throwing).State("Idle", new AnimationClip("Idle", 1));
        Rig(animator);
        List<string> heard = [];
        animator.On("Release", () => animator.Play("Idle"));
        animator.EventRaised += heard.Add;
        // The first step reaches 0.3 and passes Release at 0.2, whose listener switches to Idle.
        // Had Throw gone on, the second step would reach 0.6 and raise Follow at 0.4.
        _host.FrameTime = 0.3f;

        _host.Step(2);

        Assert.Equal(["Release"], heard);
        Assert.True(animator.IsPlaying("Idle"));
    }

    [Fact]
    public void A_steady_frame_of_animators_and_inverse_kinematics_allocates_nothing()
    {
        var walk = new AnimationClip("Walk", 0.5f, loop: true)
            .Euler("Box", (0, new Vector3(20, 0, 0)), (0.25f, new Vector3(-20, 0, 0)), (0.5f, new Vector3(20, 0, 0)))
            .Event(0.1f, "Step");
        var animator = new Animator()
            .State("Walk", walk)
            .State("Run", walk, speed: 2)
            .Transition("Walk", "Run", [Condition.Greater("Speed", 1)])
            .Transition("Run", "Walk", [Condition.Less("Speed", 1)]);
        var (rig, _) = Rig(animator);
        var steps = 0;
        animator.On("Step", () => steps++);
        var (box, lid) = (rig.Child("Box").Transform, rig.Child("Lid").Transform);
        // The bones are each 1 long and the goal is about 0.71 from the upper joint, so it is
        // within reach.
        rig.Add(new TwoBoneIK { Upper = rig.Transform, Lower = box, Tip = lid, Goal = new Vector3(0.5f, 0.5f, 0) });
        box.LocalPosition = lid.LocalPosition = new Vector3(0, -1, 0);
        var allocated = new long[2];
        // The first round warms up, since compiling methods and filling buffers on first use may
        // allocate; only the second round must be at zero.
        for (var round = 0; round < 2; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
            {
                // Switches between 2 and 0 every 20 frames, so each round of 120 goes through
                // three cycles of walking and running, with their fades.
                animator.SetFloat("Speed", i % 40 < 20 ? 2 : 0);
                _host.Step();
            }

            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated[1]);
        // Shows that the clips really played; an animator that did nothing would allocate nothing
        // too.
        Assert.True(steps > 4);
    }

    [Fact]
    public void Animators_run_after_tweens_and_before_after_frame_updates()
    {
        var clip = new AnimationClip("Rise", 1).Linear().Position("Box", (0, Vector3.Zero), (1, new Vector3(0, 1, 0)));
        var (rig, _) = Rig(new Animator().State("Rise", clip));
        var box = rig.Child("Box").Transform;
        var watcher = rig.Add(new AfterFrameWatcher { Watched = box });
        // The tween and the animator write the same position. Ending exactly on the clip's 0.5
        // shows that the animator writes last, and the watcher's equal value shows that
        // after-frame updates come later still.
        box.MoveTo(new Vector3(5, 5, 5), 10);
        _host.FrameTime = 0.25f;

        _host.Step(2);

        Assert.Equal(new Vector3(0, 0.5f, 0), box.LocalPosition);
        Assert.Equal(box.LocalPosition, watcher.Seen);
    }

    /// <summary>
    /// Adds the tree Rig &gt; Box &gt; Lid to the running scene before attaching the animator, and
    /// returns both for the test to inspect.
    /// </summary>
    private static (SceneObject Rig, Animator Animator) Rig(Animator animator)
    {
        var rig = Scene.Add(new SceneObject("Rig", new SceneObject("Box", new SceneObject("Lid"))));
        rig.Add(animator);
        return (rig, animator);
    }

    /// <summary>
    /// Three decimals hide the small float errors in angles that would break an exact comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Keeps the position as it stands in the after-frame update, to compare with the one left when
    /// the frame is over.
    /// </summary>
    private sealed class AfterFrameWatcher : Behaviour
    {
        public required Transform Watched { get; init; }

        public Vector3 Seen { get; private set; }

        protected override void OnAfterFrame() => Seen = Watched.LocalPosition;
    }
}
