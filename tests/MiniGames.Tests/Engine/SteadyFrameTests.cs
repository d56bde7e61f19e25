/*
 * Measures that a scene full of moving parts allocates no managed memory once it has settled. It
 * builds spinners, tweens, a looping animator, a routine and rolling bodies under one root, steps
 * the host long enough to warm up, then compares the thread's allocation counter across 120 more
 * frames. Counters in the small behaviours prove that the scene was really at work in that time.
 */
namespace MiniGames.Tests.Engine;

public sealed class SteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        for (var i = 0; i < 100; i++)
        {
            var item = root.Add(new SceneObject($"item {i}").At(i % 10, i / 10, 0));
            if (i % 3 == 0)
                item.Add(new Spinner());
        }

        // A blinking light: an animator switches a child with a behaviour on and off, again and again.
        var lamp = root.Add(new SceneObject("lamp", new SceneObject("Light").With(new Switched())));
        // The light goes on at 0 and off at 0.1 s in a loop of 0.2 s, so it is enabled once per
        // loop.
        var blink = new AnimationClip("Blink", 0.2f, loop: true).Active("Light", (0, true), (0.1f, false));
        var animator = lamp.Add(new Animator().State("Blink", blink));

        // A tray rocked by a tween, carrying a few balls that roll back and forth against its rims.
        var tray = root.Add(new SceneObject("tray",
                new SceneObject("base").At(0, -0.5f, 0).With(new BoxCollider { Size = new(6, 1, 6) }),
                new SceneObject("rim").At(-3.5f, 1, 0).With(new BoxCollider { Size = new(1, 3, 6) }),
                new SceneObject("rim").At(3.5f, 1, 0).With(new BoxCollider { Size = new(1, 3, 6) }))
            .At(0, 0, 20)
            .With(new Rigidbody { IsKinematic = true }));
        // The balls start 1 apart with radius 0.4, so they do not touch. They hang 0.1 above the
        // tray's floor at y 0, between rims whose inner faces are at x -3 and 3.
        for (var i = 0; i < 6; i++)
            root.Add(new SceneObject("ball").At(i - 2.5f, 0.5f, 20).With(new Rigidbody(), new SphereCollider { Radius = 0.4f }));

        Scene.Add(root);
        var ticker = root.Children[1].Add(new Ticker());
        tray.Transform.RotateBy(new Vector3(0, 0, 8), 0.6f).Loops(Tween.Forever, LoopType.Yoyo);
        // The numbered items were added first, so indexes 0 to 39 are theirs and not the lamp's or
        // the tray's. Even ones move with durations from 1 to 1.4 s, odd ones scale; endless loops
        // keep these tweens alive through the measurement.
        for (var i = 0; i < 40; i++)
        {
            var item = root.Children[i].Transform;
            if (i % 2 == 0)
                item.MoveTo(Axis.Y, 5, 1 + i % 5 * 0.1f).Loops(Tween.Forever, LoopType.Yoyo);
            else
                item.ScaleTo(2, 0.7f).Loops(Tween.Forever, LoopType.Yoyo);
        }

        // Gives first-time work, such as compiling methods and growing lists, time to happen
        // before the counting begins.
        host.Step(240);
        // Taken before the allocation counter is read, so that these lookups stay outside the
        // measured window.
        var (ticks, switches) = (ticker.Ticks, lamp.Child("Light").Get<Switched>().Switches);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("Blink", animator.CurrentState?.Name);
        // The 120 frames last about 2 s, which makes 10 blinks of 0.2 s and 20 ticks of 0.1 s,
        // with one either way for where the window falls.
        Assert.InRange(lamp.Child("Light").Get<Switched>().Switches - switches, 9, 11);
        Assert.InRange(ticker.Ticks - ticks, 19, 21);
    }

    private sealed class Spinner : Behaviour
    {
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, 90 * Time.Delta, 0));
    }

    private sealed class Switched : Behaviour
    {
        public int Switches { get; private set; }

        protected override void OnEnabled() => Switches++;
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks { get; private set; }

        protected override void OnStart() => StartRoutine(Tick());

        private IEnumerable<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                Ticks++;
            }
        }
    }
}
