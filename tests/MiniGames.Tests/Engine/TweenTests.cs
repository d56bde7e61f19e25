/*
 * Runs tweens on a headless host and checks where they end, when they read their start, and which
 * callbacks fire. Tweens advance only while the host runs, so each test sets them up, runs a span
 * of game time and then looks at the object. Spans are chosen to stop in the middle of a tween or
 * well after its end, away from the edges.
 */
namespace MiniGames.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f / 60, 1)]
    [InlineData(1f / 7, 0.5f)]
    [InlineData(0.3f, 2.7f)]
    public void A_tween_ends_exactly_on_its_target_whatever_the_frame_length(float frame, float duration)
    {
        _host.FrameTime = frame;
        var box = Scene.Add(new SceneObject("box"));
        var completed = 0;

        box.Transform.MoveTo(new Vector3(1.1f, 2.3f, -7.7f), duration).Ease(Ease.OutElastic).OnComplete(() => completed++);
        // The extra second would show a tween that moves on past its target or completes twice.
        _host.RunFor(duration + 1);

        // Compared without tolerance: the final position has to be the target itself, although the
        // elastic ease swings around it on the way.
        Assert.Equal(new Vector3(1.1f, 2.3f, -7.7f), box.Transform.Position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_killed_tween_stops_where_it_is_and_never_completes()
    {
        var box = Scene.Add(new SceneObject("box"));
        var completed = false;
        var tween = box.Transform.MoveTo(new Vector3(10, 0, 0), 1).Linear().OnComplete(() => completed = true);

        _host.RunFor(0.5f);
        tween.Kill();
        var stopped = box.Transform.Position;
        _host.RunFor(1);

        Assert.Equal(stopped, box.Transform.Position);
        // Half of a linear second towards 10 is about 5; the range allows for a frame or so.
        Assert.InRange(stopped.X, 4, 6);
        Assert.False(completed);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_is_over_and_dies_with_its_object()
    {
        var box = Scene.Add(new SceneObject("box"));
        box.Transform.MoveTo(Axis.X, 10, 1).Delay(1).Linear();
        _host.RunFor(0.5f);
        box.Transform.Position = new Vector3(5, 0, 0);
        _host.RunFor(1);

        // The delay ends at 1 s, so at 1.5 s the move is half done: 5 + (10 - 5) × 0.5 = 7.5. A
        // start read at creation, x = 0, would give 5.
        Assert.Equal(7.5f, box.Transform.Position.X, 3);

        box.Destroy();
        _host.Step();
        Assert.False(Tween.IsRunningOn(box.Transform));
    }

    [Fact]
    public void A_sequence_plays_its_members_in_order_and_calls_between_them()
    {
        var box = Scene.Add(new SceneObject("box"));
        List<string> log = [];

        // The move and the joined scaling start together and end at 0.5 s and 0.25 s, so
        // \"scaled\" is logged first. The wait lasts until 1 s, the lift until 1.5 s.
        Tween.Sequence()
            .Append(box.Transform.MoveTo(Axis.X, 1, 0.5f).OnComplete(() => log.Add("moved")))
            .Join(box.Transform.ScaleTo(2, 0.25f).OnComplete(() => log.Add("scaled")))
            .Wait(0.5f)
            .Append(box.Transform.MoveTo(Axis.Y, 1, 0.5f).OnComplete(() => log.Add("lifted")))
            .OnComplete(() => log.Add("done"));
        // Stops inside the wait, where the lift must not have begun.
        _host.RunFor(0.75f);
        Assert.Equal(["scaled", "moved"], log);

        _host.RunFor(1);
        Assert.Equal(["scaled", "moved", "lifted", "done"], log);
        Assert.Equal(new Vector3(1, 1, 0), box.Transform.Position);
    }

    [Fact]
    public void A_yoyo_loop_returns_to_its_start_and_unscaled_tweens_ignore_the_time_scale()
    {
        var box = Scene.Add(new SceneObject("box"));
        box.Transform.MoveTo(Axis.X, 4, 0.5f).Loops(2, LoopType.Yoyo);
        var counter = 0f;
        Tween.Value(0, 1, 1, value => counter = value).Unscaled();
        // Scaled time now stands still, so the counter can reach 1 only because its tween runs on
        // unscaled time.
        Time.Scale = 0;

        _host.RunFor(1.5f);

        Assert.Equal(0, box.Transform.Position.X);
        Assert.Equal(1, counter);
    }
}
