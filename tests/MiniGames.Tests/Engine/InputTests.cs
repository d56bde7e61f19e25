/*
 * Feeds pointer events to a headless host between frames and checks what Pointer reports after
 * each step, since events only show once a frame has run.
 */
namespace MiniGames.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_down_in_one_frame_and_up_in_the_next()
    {
        _host.Run.Input.Press(new Vector2(100, 200));
        // Both events arrive before any frame, yet the release must wait for the second step, or
        // game code polling once a frame would miss the click.
        _host.Run.Input.Release(new Vector2(100, 200));

        _host.Step();
        Assert.True(Pointer.WentDown && Pointer.IsDown);
        Assert.Equal(new Vector2(100, 200), Pointer.Position);

        _host.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsDown);

        _host.Step();
        Assert.False(Pointer.WentDown || Pointer.WentUp);
    }

    [Fact]
    public void Movement_is_measured_from_frame_to_frame_and_not_across_a_new_press()
    {
        _host.Run.Input.Press(new Vector2(10, 10));
        _host.Step();
        _host.Run.Input.Move(new Vector2(40, 50));
        _host.Step();
        Assert.Equal(new Vector2(30, 40), Pointer.Movement);

        _host.Run.Input.Release(new Vector2(40, 50));
        // The jump from (40, 50) to (500, 500) happens between two presses, so it must not count
        // as a drag of (460, 450).
        _host.Run.Input.Press(new Vector2(500, 500));
        _host.Step();
        _host.Step();
        Assert.Equal(Vector2.Zero, Pointer.Movement);
    }
}
