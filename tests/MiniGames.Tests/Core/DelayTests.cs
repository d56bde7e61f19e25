/*
 * Checks that a delayed call made through DelayUtil ends with its scene while one made through
 * DelayUtility outlives a scene change, and that both follow the time scale and are dropped by
 * Tween.KillAll. The constructor registers two scenes, of which only scene 0 holds a DelayUtil,
 * then loads scene 0 and steps once so that the test bodies can use DelayUtil.Ins. Callbacks add
 * their names to one list, from which the asserts read who ran and in what order.
 */
using MiniGames.Core;
using MiniGames.Core.Utilities;

namespace MiniGames.Tests.Core;

public sealed class DelayTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(DelayUtil).Assembly);
    private readonly DelayUtility _delays = new();
    private readonly List<string> _called = [];

    public DelayTests()
    {
        Scene.Register(0, () => new SceneObject("Gameplay").With(new DelayUtil()));
        Scene.Register(1, () => new SceneObject("Menu"));
        Scene.Load(0);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_wait_on_the_scene_ends_with_the_scene_while_one_on_the_persistent_runner_goes_on()
    {
        DelayUtil.Ins.DelayedCall(Waits.One, () => _called.Add("scene"));
        _delays.DelayedCall(Waits.One, () => _called.Add("run"));
        _delays.DelayedCall(Waits.P_Five, null);

        _host.RunFor(0.5f);
        Scene.Load(1);
        _host.RunFor(1);
        // Returning to scene 0 builds a new DelayUtil; the wait begun on the old one must not
        // resume, so "scene" stays out of the list.
        Scene.Load(0);
        _host.RunFor(2);

        Assert.Equal(["run"], _called);
        Assert.Same(_delays.Runner, DelayBootstrap.Runner);
    }

    [Fact]
    public void A_delay_in_seconds_follows_the_time_scale_and_dies_at_a_fade()
    {
        Time.Scale = 0.5f;
        DelayUtil.Ins.DelayedCall(1f, () => _called.Add("scene"));
        _delays.DelayedCall(1f, () => _called.Add("run"));

        // At half speed a delay of 1 s takes 2 s of host time: 1.9 s gives 0.95 and nothing fires,
        // 2.1 s gives 1.05 and both have fired.
        _host.RunFor(1.9f);
        Assert.Empty(_called);
        _host.RunFor(0.2f);
        Assert.Equal(["scene", "run"], _called);

        DelayUtil.Ins.DelayedCall(0.5f, () => _called.Add("late scene"));
        _delays.DelayedCall(0.5f, () => _called.Add("late run"));
        _host.Step();
        Tween.KillAll();
        // Three seconds at half speed are 1.5 scaled ones, far past the 0.5 s delay, so a count
        // still at 2 means the calls were dropped and are not just pending.
        _host.RunFor(3);
        Assert.Equal(2, _called.Count);
    }

    [Fact]
    public void A_second_delay_util_in_a_scene_removes_itself()
    {
        var first = DelayUtil.Ins;
        var copy = Scene.Add(new SceneObject("Copy").With(new DelayUtil()));
        _host.Step();

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, DelayUtil.Ins);
    }
}
