/*
 * Strikes nails and bare wood on HammerTap levels in a headless host, and checks hearts, the nail
 * count, the result and where the nails are laid. Start enters a level and returns its controller,
 * while Standing and Wood choose a target from the nails as they are at that moment. StrikeAt
 * places the tool and calls Strike directly, so tests of the pointer itself, such as the early
 * release and the long drag, go through a PlaySession instead. Reload lays the level out again
 * without starting it.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.HammerTap;
using Playtest;

namespace MiniGames.Tests.Games;

/// <summary>The nail game's rules, played on its real levels by moving the tool and striking.</summary>
public sealed class HammerTapTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void All_nails_but_one_win_and_the_count_reads_against_one_less_than_the_nails()
    {
        var hammer = Start(level: 1);
        Assert.Equal("0 / 3", hammer.NailsText.Value);

        // Standing returns a finished list, so nails that drop out as they are struck don't
        // disturb this loop. Striking three reaches the 3 shown in the text above.
        foreach (var nail in Standing(hammer).Take(3))
            StrikeAt(hammer, nail.Transform.Position);

        Assert.Equal(3, hammer.Hammered);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Fact]
    public void Bare_wood_costs_a_heart_a_strike_and_the_last_one_loses_when_the_swing_ends()
    {
        var hammer = Start(level: 6);
        var wood = Wood(hammer);

        StrikeAt(hammer, wood);
        Assert.Equal(1, hammer.Lives);
        Assert.Null(GameManager.Instance!.Result);

        // Level 6 gives two hearts. The first strike on wood left one and no result, and this one
        // takes the last.
        StrikeAt(hammer, wood);
        Assert.Equal(0, hammer.Lives);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance.Result);
    }

    [Fact]
    public void A_release_too_soon_after_the_press_does_not_strike()
    {
        var hammer = Start(level: 1);
        var session = new PlaySession(_host);
        session.Press(MiniGames.Engine.Screen.Centre);
        _host.Step();
        // The release comes a single frame after the press. This goes through the pointer because
        // StrikeAt calls Strike itself and would never meet the rule on timing.
        session.Release(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);

        Assert.Equal((3, 0), (hammer.Lives, hammer.Hammered));
    }

    [Fact]
    public void A_revive_gives_back_every_heart_and_play_goes_on()
    {
        // Level 10 gives a single heart, so one strike on wood loses, and the one heart present
        // after the revive is the full number.
        var hammer = Start(level: 10);
        StrikeAt(hammer, Wood(hammer));
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);

        var session = new PlaySession(_host);
        _host.RunFor(1.6f);
        session.Tap(PlaySession.OnScreen(GameManager.Instance.UI.Fail.ReviveButton.Object));
        // The pattern fails while there is no ad screen as well as while its reward is still to be
        // earned. Only once both are settled is the close button looked up and tapped.
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.5f);

        Assert.Null(GameManager.Instance.Result);
        Assert.Equal(1, hammer.Lives);
        StrikeAt(hammer, Standing(hammer).First().Transform.Position);
        Assert.Equal(1, hammer.Hammered);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_retry_shows_the_nails_where_they_were_and_a_fresh_start_draws_new_spots(int level)
    {
        var first = Spots(Start(level));
        // The flag is static and is read during a reload, so it must be set before Reload and
        // cleared again before the next one, or the fresh start would repeat the old spots.
        LevelManager.IsRestarted = true;
        var retried = Spots(Reload());
        LevelManager.IsRestarted = false;
        var fresh = Spots(Reload());

        // The lists are compared element by element, so the nails must come back in the same order
        // as well as in the same places.
        Assert.Equal(first, retried);
        Assert.NotEqual(first, fresh);
    }

    [Fact]
    public void The_tool_stays_on_the_board_however_far_it_is_dragged()
    {
        foreach (var level in (ReadOnlySpan<int>)[1, 3])
        {
            var hammer = Start(level);
            var session = new PlaySession(_host);
            session.Press(MiniGames.Engine.Screen.Centre);
            for (var i = 0; i < 40; i++)
            {
                // The pointer moves further out on each frame and ends 2340 to the right and 1755
                // off vertically, far more than the tool can follow.
                session.Move(MiniGames.Engine.Screen.Centre + new Vector2(60 * i, -45 * i));
                _host.Step();
            }

            var local = hammer.HammerParent.LocalPosition;
            // The lower bound shows that the drag moved the tool at all, and the upper one that it
            // was stopped at the board's edge.
            Assert.InRange(MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z)), 0.5f, 1.06f);
            session.Release(MiniGames.Engine.Screen.Centre);
            _host.Step();
        }
    }

    private HammerController Start(int level)
    {
        var session = LevelRun.Enter(_host, HammerTapGame.Definition, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        return session.Find<HammerController>()!;
    }

    private HammerController Reload()
    {
        Scene.Load(GameplayScene.Index);
        _host.Step(2);
        // Waiting for the controller alone could return before any nail is laid, and Spots would
        // then compare empty lists.
        _host.RunUntil(() => GameManager.Level?.Object.FindBelow<HammerController>() is { NailCount: > 0 });
        return GameManager.Level!.Object.FindBelow<HammerController>()!;
    }

    /// <summary>
    /// A nail counts as standing while it is active and has an enabled collider. One with no
    /// collider is left out too.
    /// </summary>
    private static List<SceneObject> Standing(HammerController hammer) =>
        [.. hammer.NailsParent.Object.Children.Where(nail => nail.Active && nail.Find<BoxCollider>() is { Enabled: true })];

    private static List<Vector3> Spots(HammerController hammer) => [.. Standing(hammer).Select(nail => nail.Transform.LocalPosition)];

    // A point of the board well clear of every nail.
    private static Vector3 Wood(HammerController hammer)
    {
        // Tries points in steps of 0.1 across the board and returns the first with more than 0.3
        // to every standing nail. The result depends on the nails left at the time of the call.
        for (var x = -0.7f; x <= 0.7f; x += 0.1f)
        {
            for (var z = -0.7f; z <= 0.7f; z += 0.1f)
            {
                var spot = hammer.NailsParent.Position + new Vector3(x, 0, z);
                if (Standing(hammer).All(nail => Vector3.Distance(nail.Transform.Position, spot) > 0.3f))
                    return spot;
            }
        }

        throw new InvalidOperationException("The board has no bare wood.");
    }

    // Puts the tool over a point, as a drag would, and strikes.
    private void StrikeAt(HammerController hammer, Vector3 point)
    {
        // Only X and Z are taken from the target, and the tool keeps its own height. The two steps
        // that follow let the game take in the move before the strike.
        hammer.HammerParent.Position = point with { Y = hammer.HammerParent.Position.Y };
        _host.Step(2);
        hammer.Strike();
        // A lost last heart gives its result only when the swing ends, so callers may read the
        // result once this time has passed.
        _host.RunFor(0.4f);
    }
}
