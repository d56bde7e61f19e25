/*
 * Feeds made-up frame times to the QualityGovernor and checks the level it settles on. Feed
 * repeats one time for a number of frames against a fixed budget, so the outcome does not depend
 * on the machine.
 */
using MiniGames.Desktop.Rendering;

namespace MiniGames.Tests.Desktop;

public sealed class QualityGovernorTests
{
    /// <summary>
    /// The time for one frame at 60 a second, about 16.7 ms.
    /// </summary>
    private const double Budget = 1000.0 / 60;

    [Fact]
    public void Slow_frames_lower_the_quality_a_level_at_a_time_and_a_few_fast_ones_do_not_raise_it()
    {
        var governor = new QualityGovernor(highest: 2);

        // 25 ms is one and a half times the budget, and 60 such frames cost one level: 2, 1, 0.
        // Zero is the floor, however long it goes on.
        Feed(governor, 25, frames: 60);
        Assert.Equal(1, governor.Quality);
        Feed(governor, 25, frames: 60);
        Assert.Equal(0, governor.Quality);
        Feed(governor, 25, frames: 600);
        Assert.Equal(0, governor.Quality);

        // 14 ms is within the budget but too close to it to earn a level back; the 5 ms used
        // further down does.
        Feed(governor, 14, frames: 600);
        Assert.Equal(0, governor.Quality);
    }

    [Fact]
    public void A_lone_spike_changes_nothing()
    {
        var governor = new QualityGovernor(highest: 1);

        // One frame in twenty takes 80 ms, so the mean is (80 + 19 * 10) / 20 = 13.5 ms, still
        // within the budget.
        for (var i = 0; i < 300; i++)
            governor.Record(i % 20 == 0 ? 80 : 10, Budget);

        Assert.Equal(1, governor.Quality);
    }

    [Fact]
    public void Long_spells_of_easy_frames_win_a_level_back_but_not_one_that_failed_twice()
    {
        var governor = new QualityGovernor(highest: 1);

        Feed(governor, 30, frames: 60);
        Assert.Equal(0, governor.Quality);
        Feed(governor, 5, frames: 400);
        Assert.Equal(1, governor.Quality);

        // The second failure at level 1. Now even 2000 easy frames, five times what sufficed
        // before, leave the quality at 0.
        Feed(governor, 30, frames: 60);
        Feed(governor, 5, frames: 2000);
        Assert.Equal(0, governor.Quality);
    }

    private static void Feed(QualityGovernor governor, double milliseconds, int frames)
    {
        for (var i = 0; i < frames; i++)
            governor.Record(milliseconds, Budget);
    }
}
