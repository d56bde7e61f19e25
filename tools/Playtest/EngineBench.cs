using System.Diagnostics;
using System.Reflection;

namespace Playtest;

/// <summary>
/// The engine's own load: 1,000 objects, some of them turning every frame, 200 tweens that never end, and 60 bodies
/// that keep knocking about in a box whose floor rocks.
/// </summary>
internal static class EngineBench
{
    public const string Name = "Engine";

    private const int Objects = 1000;
    private const int Spinners = 300;
    private const int Tweens = 200;
    private const int Bodies = 60;
    private const int WarmFrames = 120;
    private const int MeasuredFrames = 600;

    private sealed class Spinner : Behaviour
    {
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, 90 * Time.Delta, 0));
    }

    /// <summary>Milliseconds to build the scene, the 99th percentile of a frame's update, and bytes allocated a frame.</summary>
    public static (double LoadMs, double UpdateP99Ms, long BytesPerFrame) Measure(params Assembly[] assemblies)
    {
        using var host = new HeadlessHost(seed: 1, assemblies);
        var clock = Stopwatch.StartNew();
        var root = new SceneObject("bench");
        for (var i = 0; i < Objects; i++)
        {
            var item = new SceneObject($"item {i}").At(i % 40, i / 40, 0);
            if (i < Spinners)
                item.Add(new Spinner());
            root.Add(item);
        }

        var floor = new SceneObject("floor", new SceneObject("base").At(0, -0.5f, 0).With(new BoxCollider { Size = new(20, 1, 20) }))
            .With(new Rigidbody { IsKinematic = true });
        root.Add(floor);
        for (var i = 0; i < Bodies; i++)
        {
            root.Add(new SceneObject($"ball {i}").At(i % 8 - 4, 1 + i / 8 * 1.1f, i % 3)
                .With(new Rigidbody(), new SphereCollider { Radius = 0.5f, Material = new PhysicsMaterial { Bounciness = 0.6f } }));
        }

        Scene.Add(root);
        floor.Transform.RotateBy(new Vector3(0, 0, 10), 0.5f).Loops(Tween.Forever, LoopType.Yoyo);
        for (var i = 0; i < Tweens; i++)
            root.Children[i].Transform.MoveTo(Axis.Y, 5, 1 + i % 7 * 0.1f).Loops(Tween.Forever, LoopType.Yoyo);
        var loadMs = clock.Elapsed.TotalMilliseconds;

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
}
