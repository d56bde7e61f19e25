/*
 * Checks the watch on a frame loop with a clock that moves only when a test adds to it, so no test
 * waits in real time. Check looks at the loop, and the host's Step is what makes the loop advance
 * between two checks.
 */
using MiniGames.Desktop.Services;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.Desktop.Services;

public sealed class StallSupervisorTests : IDisposable
{
    private readonly ServiceHost _host = new();
    private TimeSpan _now;

    public void Dispose()
    {
        // The pause is set through a static call and would otherwise last into later tests.
        Application.Resume();
        _host.Dispose();
    }

    private bool Stuck => _host.HasLogged("stuck for 5 s");

    [Fact]
    public void A_frame_loop_that_runs_is_never_reported()
    {
        using var supervisor = new StallSupervisor(_host.Run, () => _now);
        // Forty half seconds make 20 s, far past the limit, but a frame runs between any two
        // checks.
        for (var i = 0; i < 40; i++)
        {
            supervisor.Check();
            _host.Step();
            _now += TimeSpan.FromSeconds(0.5);
        }

        Assert.False(Stuck);
    }

    [Fact]
    public void A_loop_stuck_for_five_seconds_is_logged_once_and_its_recovery_too()
    {
        using var supervisor = new StallSupervisor(_host.Run, () => _now);
        supervisor.Check();

        // No frame runs here: the tenth check comes at 5.0 s and the twelfth at 6.0 s, the length
        // that the recovery message gives.
        for (var i = 0; i < 12; i++)
        {
            _now += TimeSpan.FromSeconds(0.5);
            supervisor.Check();
            Assert.Equal(_now >= StallSupervisor.Limit, supervisor.IsStuck);
        }

        _host.Step();
        supervisor.Check();

        Assert.Single(_host.Logged, entry => entry.Message.Contains("stuck for 5 s", StringComparison.Ordinal));
        Assert.True(_host.HasLogged("The frame loop runs again after 6.0 s."));
        Assert.False(supervisor.IsStuck);
    }

    [Fact]
    public void A_paused_application_is_not_watched()
    {
        using var supervisor = new StallSupervisor(_host.Run, () => _now);
        supervisor.Check();
        Application.Pause();

        for (var i = 0; i < 20; i++)
        {
            _now += TimeSpan.FromSeconds(1);
            supervisor.Check();
            _host.Step();
        }

        Assert.False(Stuck);
    }
}
