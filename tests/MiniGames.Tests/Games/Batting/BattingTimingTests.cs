using MiniGames.Games.Arcade.Batting;
using Playtest;

namespace MiniGames.Tests.Games.Batting;

/// <summary>How long a person has to swing at a ball, measured by tapping at every moment of its flight.</summary>
public sealed class BattingTimingTests : IDisposable
{
    private const float Step = 0.02f;

    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(9, 0.3f)]
    [InlineData(17, 0.3f)]
    [InlineData(8, 0.12f)]
    [InlineData(14, 0.12f)]
    [InlineData(16, 0.12f)]
    [InlineData(23, 0.12f)]
    [InlineData(24, 0.12f)]
    public void A_tap_anywhere_in_a_wide_enough_stretch_of_the_flight_hits_the_first_ball(int level, float least)
    {
        List<(float Offset, HitTempo? Tempo)> trials = [];
        for (var offset = 0.2f; offset < 1.5f; offset += Step)
            trials.Add((offset, SwingAt(level, offset)));

        var hits = trials.Where(t => t.Tempo is not null).ToList();
        Assert.NotEmpty(hits);
        // One unbroken stretch: from too soon to too late, no gap.
        Assert.Equal(hits.Count, (int)MathF.Round((hits[^1].Offset - hits[0].Offset) / Step) + 1);
        Assert.True(hits.Count * Step >= least, $"Only {hits.Count * Step:0.00} s to swing in on level {level}.");
        Assert.Equal(HitTempo.Premature, hits[0].Tempo);
        Assert.Equal(HitTempo.Overdue, hits[^1].Tempo);
        Assert.Contains(hits, hit => hit.Tempo == HitTempo.Perfect);
    }

    // Plays a level up to its first throw and taps that long after the ball leaves the hand: the phase it was met at,
    // or null for a miss.
    private HitTempo? SwingAt(int level, float offset)
    {
        var (game, within) = BattingAt.Level(level);
        var session = LevelRun.Enter(_host, game, within);
        session.Tap(MiniGames.Engine.Screen.Centre);
        var thrower = session.Find<BallThrower>()!;
        var bat = session.Find<BatController>()!;
        HitTempo? met = null;
        bat.OnHit += tempo => met = (HitTempo)tempo;
        _host.RunUntil(() => thrower.Current is not null, limit: 10);
        var ball = thrower.Current!;
        _host.RunFor(offset);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => ball.IsDone, limit: 5);
        return ball.IsHit ? met : null;
    }
}
