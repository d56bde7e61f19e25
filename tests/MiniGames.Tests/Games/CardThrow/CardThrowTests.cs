/*
 * Plays the card game through real levels on a headless host, with small direct checks of the bend
 * and lean arithmetic beside them. Play enters a level, gets past its opening and hands back the
 * handler, which keeps score and hearts, and the thrower, which holds the card and the targets.
 * Tests then swipe with Swipe or raw input, catch the card with WaitForFlight, and step the clock
 * until a phase, a result or a ready hand appears. Settle must come before aiming again, because
 * screen points depend on where the camera stands.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.CardThrow;
using MiniGames.Games.Arcade.Shared;
using Playtest;

namespace MiniGames.Tests.Games.CardThrow;

/// <summary>The card throw played through the level framework with a stepped clock and a scripted finger.</summary>
public sealed class CardThrowTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    /// <summary>
    /// Set by Play and read by FindFlying, so a test has to call Play before it waits for a flight.
    /// </summary>
    private PlaySession? _session;

    /// <summary>
    /// Screen size and time scale are static and outlive a test. They are put back here because one
    /// test resizes the screen and a throw can end in slow motion.
    /// </summary>
    public void Dispose()
    {
        MiniGames.Engine.Screen.Fit(1080, 1920);
        Time.Scale = 1;
        _host.Dispose();
    }

    /// <summary>
    /// The swing is multiplied by 0.6, its size held between 0.03 and 0.16, and its sign kept: 0.1
    /// gives 0.06, 0.01 gives 0.006 and is raised to 0.03, and 5 gives 3 and is cut to 0.16. A
    /// swing of 0 counts as positive.
    /// </summary>
    [Theory]
    [InlineData(0, 0.03f)]
    [InlineData(0.01f, 0.03f)]
    [InlineData(0.1f, 0.06f)]
    [InlineData(-0.1f, -0.06f)]
    [InlineData(5, 0.16f)]
    [InlineData(-5, -0.16f)]
    public void The_bend_takes_the_swings_side_and_keeps_within_its_bounds(float swing, float bend) =>
        Assert.Equal(bend, CardProjectile.Bend(swing, factor: 0.6f, min: 0.03f, max: 0.16f), 4);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.2f, -0.2f)]
    public void A_strokes_swing_is_how_far_it_leans_from_first_point_to_last(float lean, float swing)
    {
        // Eight evenly spaced points run from x = 2 to 2 + lean, so their average is halfway: a
        // lean of 0.3 averages 2.15. The varying y must not affect either number, and an empty
        // stroke must give zeros instead of dividing by its count.
        var points = new Vector3[8];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector3(2 + lean * i / (points.Length - 1), i * 0.05f, 1);

        var (measured, average) = SwipeLineDrawer.Lean(points);

        Assert.Equal(swing, measured, 3);
        Assert.Equal(2 + lean / 2, average, 3);
        Assert.Equal((0, 0), SwipeLineDrawer.Lean([]));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("short")]
    [InlineData("down")]
    [InlineData("held from the opening")]
    public void A_swipe_that_goes_down_is_too_short_or_began_before_the_card_was_ready_is_dropped_without_cost(string swipe)
    {
        // Only the held case presses during the opening; the others start with no finger on the
        // screen.
        var (handler, thrower) = Play(level: 1, pressDuringOpening: swipe == "held from the opening");
        var tomato = OnScreen(thrower.Targets[0]);
        var card = thrower.Card;
        switch (swipe)
        {
            case "tap": _host.Tap(tomato); break;
            // Screen y grows upwards, so this is an upward stroke of just 30 pixels, and the next
            // case runs 400 pixels downwards.
            case "short": _host.Drag(tomato - new Vector2(0, 30), tomato, 0.1f); break;
            case "down": _host.Drag(tomato, tomato - new Vector2(0, 400), 0.2f); break;
            default:
                // The finger that started the level is still down: sweeping it up over the tomato throws nothing.
                for (var i = 1; i <= 10; i++)
                {
                    // The finger moves in ten steps, one a frame, so the game sees a full stroke
                    // and can reject it only for when the press began.
                    _host.Run.Input.Move(Vector2.Lerp(new(540, 300), tomato, i / 10f));
                    _host.Step();
                }

                _host.Run.Input.Release(tomato);
                _host.Step();
                break;
        }

        // Two seconds give a throw accepted by mistake time to leave the hand and cost a heart,
        // which the checks below would then catch.
        _host.RunFor(2);
        Assert.True(thrower.IsReady);
        // The same card object must still be in the hand; a replacement would mean that one had
        // been thrown.
        Assert.Same(card, thrower.Card);
        Assert.Equal((0, 3), (handler.Played, handler.Heartbreak.Lives));
        Assert.Null(GameManager.Instance!.Result);

        // And the next proper swipe throws as usual.
        Swipe(tomato);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Fact]
    public void A_card_at_a_vegetable_gets_there_in_half_the_time_and_flies_on_while_the_camera_rides_along_in_slow_motion()
    {
        var (handler, thrower) = Play(level: 1);
        var tomato = thrower.Targets[0];

        Swipe(OnScreen(tomato));
        var card = WaitForFlight();
        // The clock is read on the frame where the card is first seen flying, so the swipe and the
        // hand's release are not part of the measured time.
        var left = Time.Now;
        Assert.True(handler.VCam.Enabled);
        Assert.Same(card.Transform, handler.VCam.Follow);

        _host.RunUntil(() => card.Current != CardProjectile.Phase.ToAim, 3);
        // About 0.35 seconds, half of the roughly 0.7 that a card bound for the wall takes in the
        // next test.
        Assert.InRange(Time.Now - left, 0.33f, 0.38f);
        Assert.True(Time.Scale < 0.5f, $"Time runs at {Time.Scale} during the cut.");
        Assert.Equal(tomato.Position, card.Transform.Position);
        // The aim lies beyond the vegetable, so the card passes through it and has somewhere to
        // fly on to after the cut.
        Assert.True(card.Aim.Z > tomato.Position.Z + 0.2f, "The card stops at the vegetable.");

        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal((1, 1), (handler.Played, handler.TargetTotal));
        // The result can arrive while the ride is still on, so the view and the time scale get two
        // more seconds to return to normal.
        _host.RunFor(2);
        Assert.Equal(1, Time.Scale);
        Assert.False(handler.VCam.Enabled);

        // The tomato came apart: its top fell away, its bottom stayed on the board.
        Assert.Single(tomato.Object.Children);
        Assert.True(tomato.Object.Get<Veggie>().Sliced);
    }

    [Fact]
    public void A_card_at_the_wall_takes_the_full_time_stops_there_and_costs_one_heart_then_a_new_card_comes()
    {
        var (handler, thrower) = Play(level: 1);
        // A point 15% across and 75% up the screen, where this level shows bare wall and no
        // vegetable.
        var wall = new Vector2(MiniGames.Engine.Screen.Width * 0.15f, MiniGames.Engine.Screen.Height * 0.75f);

        Swipe(wall);
        var card = WaitForFlight();
        var left = Time.Now;
        Assert.False(handler.VCam.Enabled);
        _host.RunUntil(() => card.Current == CardProjectile.Phase.Done, 3);

        Assert.InRange(Time.Now - left, 0.68f, 0.73f);
        Assert.Equal(card.Aim, card.Transform.Position);
        Assert.Equal(MiniGames.Art.Places.Scenery.KitchenWall, card.Aim.Z, 1);
        // The miss is settled just after the card stops: two frames are enough for the heart to go
        // and a new card to be in the hand.
        _host.Step(2);
        Assert.Equal((0, 2), (handler.Played, handler.Heartbreak.Lives));
        Assert.True(thrower.IsReady);
        Assert.NotNull(thrower.Card);
        Assert.NotSame(card.Object, thrower.Card);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(-0.25f)]
    public void With_nothing_under_the_finger_the_card_flies_five_ahead_at_the_flight_height_turned_by_the_lean(float lean)
    {
        var (_, thrower) = Play(level: 1);
        var screen = MiniGames.Engine.Screen.Size;

        // Far above the window, over the top of the wall.
        var (aim, veggie, _) = thrower.AimFor(new Vector2(screen.X * (0.5f + lean), screen.Y * 4));

        Assert.False(veggie);
        Assert.Equal(thrower.Height, aim.Y, 3);
        // The five units are measured on the ground plane, from the camera's x and the finger's z,
        // so height plays no part in the length.
        var origin = new Vector2(Camera.Main!.Transform.Position.X, thrower.Finger.Position.Z);
        var flat = new Vector2(aim.X, aim.Z) - origin;
        Assert.Equal(5, flat.Length(), 3);
        // Rounding first removes float noise, so a lean of 0 gives a sign of exactly 0.
        Assert.Equal(MathF.Sign(lean), MathF.Sign(MathF.Round(flat.X, 3)));
    }

    [Fact]
    public void The_flight_height_is_the_levels_own_unless_a_wall_stands_behind_the_first_vegetable()
    {
        // A set height: a card swiped at the wall flies level at it.
        var (_, thrower) = Play(level: 6);
        Assert.Equal(1.2f, thrower.Height);
        var (aim, _, _) = thrower.AimFor(new Vector2(MiniGames.Engine.Screen.Width * 0.15f, MiniGames.Engine.Screen.Height * 0.75f));
        Assert.Equal(1.2f, aim.Y, 3);
        Assert.Equal(MiniGames.Art.Places.Scenery.KitchenWall, aim.Z, 1);

        // With a vegetable on a crate first, the line through it rises to the wall, and the wall sets the height.
        thrower.TargetRemove(thrower.Targets[0]);
        // The height is worked out when the thrower gets ready, so this call is needed for the
        // removal to take effect.
        thrower.Ready();
        Assert.True(thrower.Height > 1.3f, $"The flight height is {thrower.Height}.");

        // A picked height: within the level's bounds, and picked afresh at each start.
        var heights = new HashSet<float>();
        // Each pass enters the level anew. The set keeps distinct values, so two different heights
        // in four starts are enough to show that the pick is not fixed.
        for (var i = 0; i < 4; i++)
        {
            var (_, picked) = Play(level: 7);
            Assert.InRange(picked.Height, 1.0f, 1.45f);
            heights.Add(picked.Height);
        }

        Assert.True(heights.Count > 1, "Every start picked the same height.");
    }

    [Fact]
    public void A_card_flung_out_over_the_wall_costs_a_heart_and_drops_onto_the_table_rather_than_hang_in_the_air()
    {
        // Cards here fly at a set height well above the table.
        var (handler, thrower) = Play(level: 6);
        var screen = MiniGames.Engine.Screen.Size;
        Assert.True(thrower.Height > MiniGames.Art.Places.Scenery.TableTop + 0.2f, $"The flight height is {thrower.Height}.");

        // The stroke ends four screen heights up, where there is nothing to hit and the aim is a
        // point in the air.
        _host.Drag(new Vector2(screen.X / 2, 300), new Vector2(screen.X / 2, screen.Y * 4), 0.15f);
        var card = WaitForFlight();
        _host.RunUntil(() => card.Current == CardProjectile.Phase.Done, 3);
        // Done only ends the flight; the extra second lets the card drop to the table before its
        // height is read.
        _host.RunFor(1);

        Assert.Equal((0, 2), (handler.Played, handler.Heartbreak.Lives));
        Assert.Equal(MiniGames.Art.Places.Scenery.TableTop, card.Transform.Position.Y, 1);
        Assert.True(thrower.IsReady && thrower.Card is not null);
    }

    [Fact]
    public void One_card_through_two_vegetables_in_a_line_counts_both()
    {
        var (handler, thrower) = Play(level: 4);
        var (front, behind) = (thrower.Targets[0], thrower.Targets[1]);
        // The two must share an x, or a single straight throw could not pass through both.
        Assert.Equal(front.Position.X, behind.Position.X);

        Swipe(OnScreen(front));
        Settle(handler, thrower);

        // Played counts vegetables, not cards: one throw adds 2. The level wants 3, so there is no
        // result yet.
        Assert.Equal((2, 3), (handler.Played, handler.Heartbreak.Lives));
        Assert.Null(GameManager.Instance!.Result);
        Assert.Equal("2 / 3", handler.Text.Value);
        Assert.DoesNotContain(front, thrower.Targets);
        Assert.DoesNotContain(behind, thrower.Targets);
    }

    [Fact]
    public void Clearing_the_near_row_steps_the_hand_and_its_view_forward_to_the_far_one_with_a_fresh_card()
    {
        var (handler, thrower) = Play(level: 5);
        // Both positions are noted before the first throw, so the checks below measure the whole
        // step and would catch a second one.
        var view = handler.HandCam.Position;
        var hand = handler.Arm.Position;
        for (var i = 0; i < 2; i++)
        {
            Swipe(OnScreen(thrower.Targets[0]));
            Settle(handler, thrower);
        }

        Assert.Equal(2, handler.Played);
        Assert.Equal(view + new Vector3(0, 0, CardThrowTemplate.StepDistance), handler.HandCam.Position);
        Assert.Equal(hand + new Vector3(0, 0, CardThrowTemplate.StepDistance), handler.Arm.Position);
        Assert.False(handler.StepDue);

        // The far row is within reach from there.
        for (var i = 0; i < 2 && GameManager.Instance!.Result is null; i++)
        {
            Swipe(OnScreen(thrower.Targets[0]));
            // The last cut ends the level and brings no ready hand, so the wait accepts either
            // outcome.
            _host.RunUntil(() => GameManager.Instance!.Result is not null || (thrower.IsReady && thrower.Card is not null), 10);
            _host.RunFor(1);
        }

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Fact]
    public void The_last_heart_fails_the_level_and_a_revive_brings_every_heart_and_a_card_back()
    {
        var (handler, thrower) = Play(level: 2);
        var wall = new Vector2(MiniGames.Engine.Screen.Width * 0.15f, MiniGames.Engine.Screen.Height * 0.75f);
        for (var i = 0; i < 3; i++)
        {
            // A throw is taken only with a card in a ready hand, so a swipe made too early would
            // be dropped and cost no heart.
            _host.RunUntil(() => thrower.IsReady && thrower.Card is not null, 6);
            Swipe(wall);
            // Gives the throw time to begin, so that the next wait does not pass on the ready
            // state from before it.
            _host.RunFor(0.2f);
        }

        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);
        Assert.False(thrower.IsReady);

        // The revive is driven by hand in two steps: the manager is told first, then the level's
        // own event is raised, on which hearts and card return.
        GameManager.Instance.LevelRevived();
        GameManager.Level!.RaiseRevive();
        _host.Step(2);
        Assert.Equal(3, handler.Heartbreak.Lives);
        Assert.True(thrower.IsReady);
        Assert.NotNull(thrower.Card);
    }

    /// <summary>
    /// The first two cases may spend one throw, so 2 hearts or more must remain and the hand must
    /// be ready again. In the third the level is already over, so the swipe must not count at all.
    /// </summary>
    [Theory]
    [InlineData("out of the window")]
    [InlineData("resize in flight")]
    [InlineData("press after the result")]
    public void Bad_input_costs_at_most_the_throw_it_makes(string input)
    {
        var (handler, thrower) = Play(level: 2);
        var carrot = OnScreen(thrower.Targets[0]);
        switch (input)
        {
            case "out of the window":
                _host.Drag(carrot - new Vector2(0, 300), new Vector2(-2000, 5000), 0.3f);
                break;
            case "resize in flight":
                Swipe(carrot);
                WaitForFlight();
                _host.Step(3);
                // The size changes three frames into the flight, after the aim was taken from the
                // old one. Dispose restores it for later tests.
                MiniGames.Engine.Screen.Fit(700, 1400);
                break;
            case "press after the result":
                GameManager.Instance!.LevelCompleted();
                Swipe(carrot);
                break;
        }

        _host.RunFor(4);
        Assert.True(handler.Heartbreak.Lives >= 2, $"{input} cost {3 - handler.Heartbreak.Lives} hearts.");
        Assert.Equal(1, Time.Scale);
        if (input == "press after the result")
            Assert.Equal(0, handler.Played);
        else
            Assert.True(thrower.IsReady && thrower.Card is not null, "The thrower is not ready again.");
    }

    [Fact]
    public void A_hand_that_never_reaches_its_release_still_lets_the_card_go_and_the_throw_ends_in_a_result()
    {
        var (handler, thrower) = Play(level: 1);
        // With the animator off, the hand's motion cannot reach the moment of release, so the card
        // has to leave by some other way than the animation.
        thrower.Anim.Animator.Enabled = false;

        Swipe(OnScreen(thrower.Targets[0]));
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 5);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal(1, handler.Played);
    }

    [Fact]
    public void The_stroke_holds_its_most_points_and_only_says_so_when_the_finger_moves_on()
    {
        var (_, thrower) = Play(level: 1);
        var drawer = _session!.Find<SwipeLineDrawer>()!;
        var full = 0;
        drawer.LimitReached += () => full++;

        _host.Run.Input.Press(new Vector2(540, 300));
        _host.Step();
        // Sixty moves of 25 pixels, one a frame, carry the finger from 300 to 1800, enough to fill
        // the line while it is still down.
        for (var i = 1; i <= 60; i++)
        {
            _host.Run.Input.Move(new Vector2(540, 300 + i * 25));
            _host.Step();
        }

        Assert.Equal(drawer.MaxPoints, drawer.Line.PointCount);
        Assert.True(full > 0);
        Assert.True(thrower.IsSwiping);
        _host.Run.Input.Release(new Vector2(540, 1600));
        _host.Step();
        // Lifting the finger empties the line, so the next stroke starts from nothing.
        Assert.Equal(0, drawer.Line.PointCount);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_first_level_is_won_at_other_frame_rates(int fps)
    {
        // Both runs use seed 1 and the same scripted player, so the frame rate is the only thing
        // that differs between them.
        var (outcome, _) = LevelRun.Play(CardThrowGame.Definition, new Playtest.Players.CardThrowPlayer(), 1, new PlayOptions(1, false, false, Seed: 1, Fps: fps, null));

        Assert.Equal(LevelOutcome.Won, outcome);
    }

    private static Vector2 OnScreen(Transform target) => PlaySession.OnScreen(target.Position);

    /// <summary>Waits for a new card in the hand and the view back from riding along with the last one.</summary>
    private void Settle(CardHandler handler, CardThrower thrower)
    {
        // The camera's blend is waited out too: a target's screen point taken while the view still
        // moves would be wrong by the time the finger gets there.
        var brain = Camera.Main!.Object.Get<CameraBrain>();
        _host.RunUntil(() => thrower.IsReady && thrower.Card is not null && !handler.Stepping && !handler.VCam.Enabled && !brain.IsBlending, 10);
    }

    private (CardHandler Handler, CardThrower Thrower) Play(int level, bool pressDuringOpening = false)
    {
        var session = _session = LevelRun.Enter(_host, CardThrowGame.Definition, level);
        if (pressDuringOpening)
        {
            // The first press and release get the level going. The second press is held for twelve
            // frames and not lifted, so the finger is already down when the card becomes ready.
            _host.Run.Input.Press(new Vector2(540, 300));
            _host.Step();
            _host.Run.Input.Release(new Vector2(540, 300));
            _host.Step();
            _host.Run.Input.Press(new Vector2(540, 300));
            _host.Step(12);
        }
        else
        {
            session.Tap(MiniGames.Engine.Screen.Centre);
        }

        // Two waits are needed, because the level can have started while the thrower is not yet
        // ready to take a swipe.
        _host.RunUntil(() => !session.IsWaitingForStart, 5);
        var thrower = session.Find<CardThrower>()!;
        _host.RunUntil(() => thrower.IsReady, 5);
        _host.RunFor(0.3f);
        return (session.Find<CardHandler>()!, thrower);
    }

    /// <summary>Swipes up from low on the screen to a point and lifts the finger there.</summary>
    private void Swipe(Vector2 to) => _host.Drag(new Vector2(to.X, 300), to, 0.15f);

    private CardProjectile WaitForFlight()
    {
        CardProjectile? flying = null;
        // The condition stores what it finds, so the card returned is the one seen on the frame
        // that ended the wait.
        _host.RunUntil(() => (flying = FindFlying()) is not null, 3);
        return flying!;
    }

    /// <summary>
    /// Gives the first card in the level still on its way to its aim, or null. Cards that have gone
    /// past it or come to rest do not count, so leftovers from earlier throws are not picked up.
    /// </summary>
    private CardProjectile? FindFlying()
    {
        foreach (var card in _session!.Level!.Object.AllBelow<CardProjectile>())
        {
            if (card.Current == CardProjectile.Phase.ToAim)
                return card;
        }

        return null;
    }
}
