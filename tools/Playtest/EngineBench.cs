using System.Diagnostics;
using System.Reflection;
using System.Runtime;

namespace Playtest;

/// <summary>
/// The engine's own load: 1,000 objects, some of them turning every frame, 200 tweens that never end, and 60 bodies
/// that keep knocking about in a walled box that rocks.
/// </summary>
internal static class EngineBench
{
    public const string Name = "Engine";

    private const int Objects = 1000;
    private const int Spinners = 300;
    private const int Tweens = 200;
    private const int Bodies = 60;
    // The balls drop in and keep knocking about; the simulation's own books of contacts and islands grow to the
    // most that they meet, which takes a while, and only then is a frame a steady one.
    private const int WarmFrames = 6000;
    private const int MeasuredFrames = 600;
    private const float BoxSize = 10;
    private const float WallHeight = 12;
    private static readonly TimeSpan QuietJit = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan LongestJit = TimeSpan.FromSeconds(5);

    private sealed class Spinner : Behaviour
    {
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, 90 * Time.Delta, 0));
    }

    /// <summary>Milliseconds to build the scene, the 99th percentile of a frame's update, and bytes allocated a frame.</summary>
    public static (double LoadMs, double UpdateP99Ms, long BytesPerFrame) Measure(params Assembly[] assemblies)
    {
        // Frames come far faster here than in a window, so the optimised code that a game has within its first
        // second would arrive in the middle of the count: a first scene runs until the JIT is done with it.
        double loadMs;
        using (var first = Load(assemblies, out loadMs))
            SettleJit(first);

        using var host = Load(assemblies, out _);
        host.Step(WarmFrames);
        var times = new double[MeasuredFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        Array.Sort(times);
        return (loadMs, times[(int)(MeasuredFrames * 0.99)], bytes);
    }

    private static HeadlessHost Load(Assembly[] assemblies, out double loadMs)
    {
        var host = new HeadlessHost(seed: 1, assemblies);
        var clock = Stopwatch.StartNew();
        var root = new SceneObject("bench");
        for (var i = 0; i < Objects; i++)
        {
            var item = new SceneObject($"item {i}").At(i % 40, i / 40, 0);
            if (i < Spinners)
                item.Add(new Spinner());
            root.Add(item);
        }

        // Walls keep the balls in, knocking about, rather than falling for ever.
        var box = new SceneObject("box",
                new SceneObject("floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(BoxSize + 2, 1, BoxSize + 2) }),
                Wall(new(-(BoxSize + 1) / 2, WallHeight / 2, 0), new(1, WallHeight, BoxSize)),
                Wall(new((BoxSize + 1) / 2, WallHeight / 2, 0), new(1, WallHeight, BoxSize)),
                Wall(new(0, WallHeight / 2, -(BoxSize + 1) / 2), new(BoxSize + 2, WallHeight, 1)),
                Wall(new(0, WallHeight / 2, (BoxSize + 1) / 2), new(BoxSize + 2, WallHeight, 1)))
            .With(new Rigidbody { IsKinematic = true });
        root.Add(box);
        for (var i = 0; i < Bodies; i++)
        {
            root.Add(new SceneObject($"ball {i}").At(i % 8 - 4, 1 + i / 8 * 1.1f, i % 3)
                .With(new Rigidbody(), new SphereCollider { Radius = 0.5f, Material = new PhysicsMaterial { Bounciness = 0.6f } }));
        }

        Scene.Add(root);
        box.Transform.RotateBy(new Vector3(0, 0, 10), 0.5f).Loops(Tween.Forever, LoopType.Yoyo);
        for (var i = 0; i < Tweens; i++)
            root.Children[i].Transform.MoveTo(Axis.Y, 5, 1 + i % 7 * 0.1f).Loops(Tween.Forever, LoopType.Yoyo);
        loadMs = clock.Elapsed.TotalMilliseconds;
        return host;
    }

    /// <summary>Steps until the JIT has compiled nothing for a while, or for a few seconds at most.</summary>
    private static void SettleJit(HeadlessHost host)
    {
        var clock = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        var quietSince = clock.Elapsed;
        while (clock.Elapsed - quietSince < QuietJit && clock.Elapsed < LongestJit)
        {
            host.Step();
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, quietSince) = (now, clock.Elapsed);
        }
    }

    private static SceneObject Wall(Vector3 at, Vector3 size) =>
        new SceneObject("wall").At(at).With(new BoxCollider { Size = size });
}
