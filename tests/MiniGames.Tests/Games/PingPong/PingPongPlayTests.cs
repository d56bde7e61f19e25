/*
 * Throws balls on real tables through the finger's input, and checks aim, hearts and results.
 * PingPongTable starts the level, aims the marker and throws, while its Game tells how many balls
 * were thrown, whether a throw is still open and how many hearts are left. A throw that is lost
 * closes, costs one heart and, while hearts remain, is followed by a new ball after two seconds.
 * Several tests set the ball's body directly to reach an ending that a plain lob would seldom
 * give.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PingPong;

namespace MiniGames.Tests.Games.PingPong;

/// <summary>A lob from the hand: how the finger aims it, how each throw ends, and what bad input costs.</summary>
public sealed class PingPongPlayTests
{
    [Fact]
    public void A_tap_without_a_drag_throws_the_ball_at_the_marker_where_it_lies()
    {
        using var table = new PingPongTable(1);
        table.Start();
        var marker = table.Marker.Position;

        table.Throw();

        Assert.Equal((1, true), (table.Game.BallsThrown, table.Ball.IsLaunched));
        Assert.Equal(marker, table.Marker.Position);
        // Input is shut while the ball is in flight, so a second throw cannot be started over the
        // first.
        Assert.False(table.Game.AllowInput);
    }

    [Fact]
    public void A_press_held_over_from_the_first_tap_or_made_after_the_result_throws_nothing()
    {
        using var table = new PingPongTable(1);
        // This press starts the level and is still held when play begins; its move and release
        // belong to the start and must not aim or throw.
        table.Host.Run.Input.Press(MiniGames.Engine.Screen.Centre);
        table.Host.RunFor(0.5f);
        table.Host.Run.Input.Move(PingPongTable.Finger);
        table.Host.Step();
        table.Host.Run.Input.Release(PingPongTable.Finger);
        table.Host.Step(2);
        Assert.True(table.Game.AllowInput);
        Assert.Equal(0, table.Game.BallsThrown);

        table.Aim(PingPongLevels.All[0].Basket.At with { Z = PingPongLevels.All[0].HelpSpot.Y });
        table.ThrowAndWait();
        Assert.Equal(LevelFinishedReason.Win, table.Result);
        table.Throw();
        // A tap and a full drag are both tried after the win, and the count stays at the one
        // winning throw.
        table.Host.Drag(PingPongTable.Finger, PingPongTable.Finger + new Vector2(0, 300));
        Assert.Equal(1, table.Game.BallsThrown);
    }

    [Fact]
    public void A_drag_moves_the_marker_as_far_for_the_same_finger_path_at_any_frame_rate()
    {
        // Both runs send the same 20 moves, ending 100 to the side and 300 up. At 30 frames a
        // second that takes about 0.67 seconds and at 120 about 0.17, so a marker moved by time
        // instead of distance would give two answers.
        float Moved(float fps)
        {
            using var table = new PingPongTable(3, fps);
            table.Start();
            var before = table.Marker.Position;
            table.Host.Run.Input.Press(PingPongTable.Finger);
            table.Host.Step();
            for (var i = 1; i <= 20; i++)
            {
                table.Host.Run.Input.Move(PingPongTable.Finger + new Vector2(i * 5, i * 15));
                table.Host.Step();
            }

            // The finger is never lifted here, so nothing is thrown and the marker can be
            // measured.
            Assert.Equal(0, table.Game.BallsThrown);
            return Vector3.Distance(before, table.Marker.Position);
        }

        var (slow, fast) = (Moved(30), Moved(120));

        // Without this, a marker that did not move at all would pass the comparison of the two
        // rates.
        Assert.True(slow > 0.2f, $"The marker moved {slow}.");
        Assert.Equal(slow, fast, 0.001f);
    }

    [Fact]
    public void A_drag_out_of_the_window_keeps_the_marker_on_its_range_and_throws_once()
    {
        using var table = new PingPongTable(3);
        table.Start();
        var aim = PingPongLevels.All[2].Aim;

        table.Host.Drag(PingPongTable.Finger, new Vector2(-4000, 9000), seconds: 0.2f);

        var at = table.Marker.Position;
        // The finger ends far to the left and far up, so the marker must stop exactly on the
        // corner of smallest X and largest Z.
        Assert.Equal((aim.MinX, aim.MaxZ), (at.X, at.Z));
        Assert.Equal(1, table.Game.BallsThrown);
    }

    public static TheoryData<string> Stuck() => ["out of the room", "at rest on the table", "hanging in the air"];

    [Theory]
    [MemberData(nameof(Stuck))]
    public void A_ball_that_never_reaches_a_losing_surface_still_ends_its_throw_with_a_lost_heart(string how)
    {
        using var table = new PingPongTable(1);
        table.Start();
        table.Throw();
        var body = table.Ball.BallRB!;
        switch (how)
        {
            case "out of the room":
                body.Position = new Vector3(0, 2, 40);
                break;
            case "at rest on the table":
                // The table's height plus the ball's radius sets the ball just on the surface, and
                // without speed or spin it stays there.
                body.Position = new Vector3(0.4f, MiniGames.Art.Props.TableTennis.Height + MiniGames.Art.Props.TableTennis.BallRadius, -0.9f);
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
                break;
            default:
                // A kinematic body is no longer moved by gravity, so the ball hangs where it was.
                body.IsKinematic = true;
                break;
        }

        // The limit lies one second beyond the longest flight, so a throw that never closes shows
        // up as too long in the last check.
        var took = table.Host.RunUntil(() => !table.Game.IsOpen, limit: PingPongController.MaxFlight + 1);

        Assert.Equal(2, table.Game.Lives.Lives);
        Assert.Null(table.Result);
        Assert.True(took <= PingPongController.MaxFlight + 0.1f);
    }

    [Fact]
    public void Two_lost_balls_bring_a_new_one_two_seconds_later_and_the_third_loses_the_level()
    {
        using var table = new PingPongTable(1);
        table.Start();
        for (var ball = 1; ball <= 2; ball++)
        {
            var thrown = table.Ball;
            OffTheTable(table);
            // Counted from the moment the ball was lost: at 1.9 seconds the old ball is still
            // there, at 2.1 the new one has taken its place.
            table.Host.RunFor(1.9f);
            Assert.Same(thrown, table.Ball);
            table.Host.RunFor(0.2f);
            Assert.NotSame(thrown, table.Ball);
            Assert.True(thrown.IsRemoved);
            Assert.Null(table.Result);
        }

        OffTheTable(table);

        Assert.Equal(LevelFinishedReason.Out_Of_Lives, table.Result);
        Assert.Equal(0, table.Game.Lives.Lives);
    }

    [Fact]
    public void A_lost_ball_costs_one_heart_however_often_it_touches_the_floor_and_wins_nothing_when_it_rolls_in_later()
    {
        using var table = new PingPongTable(1);
        table.Start();
        var lost = table.Ball;
        OffTheTable(table);
        // 2.5 seconds is past the two-second change, so a new ball is in play, and floor contacts
        // in that time must not have cost a second heart.
        table.Host.RunFor(2.5f);
        Assert.Equal(2, table.Game.Lives.Lives);

        lost.BallRB!.Position = PingPongLevels.All[0].Basket.At + new Vector3(0, 0.12f, 0);
        lost.BallRB.Velocity = Vector3.Zero;
        table.Host.RunFor(1);

        Assert.Null(table.Result);
        Assert.True(table.Game.IsOpen);
    }

    [Fact]
    public void The_guiding_hand_sweeps_the_marker_before_play_and_never_after_the_first_drag()
    {
        using var table = new PingPongTable(1);
        var aim = PingPongLevels.All[0].Aim;

        // An argument of 1 brings the marker to half of the largest Z, with the ball's path shown.
        table.Game.MoveTargetForHelp(1);
        Assert.Equal(aim.MaxZ * 0.5f, table.Marker.Position.Z, 0.001f);
        Assert.True(table.Ball.DebugPath);

        table.Start();
        table.Host.Run.Input.Press(PingPongTable.Finger);
        table.Host.Step();
        table.Host.Run.Input.Move(PingPongTable.Finger + new Vector2(0, -100));
        table.Host.Step();
        var dragged = table.Marker.Position;
        // Once the player has dragged, the hand's call must leave the marker alone.
        table.Game.MoveTargetForHelp(0);

        Assert.Equal(dragged, table.Marker.Position);
    }

    [Fact]
    public void A_resize_in_mid_flight_changes_nothing_about_where_the_ball_goes()
    {
        using var table = new PingPongTable(1);
        table.Start();
        var level = PingPongLevels.All[0];
        table.Aim(new Vector3(level.HelpSpot.X, 0, level.HelpSpot.Y));
        table.Throw();
        // The ball is already in the air when the window changes shape.
        table.Host.RunFor(0.3f);

        MiniGames.Engine.Screen.Fit(1600, 1000);
        table.Host.RunUntil(() => !table.Game.IsOpen, limit: PingPongController.MaxFlight);
        // The screen is static and outlives this test, so its size is put back before the check,
        // which may throw.
        MiniGames.Engine.Screen.Fit(1080, 1920);

        Assert.Equal(LevelFinishedReason.Win, table.Result);
    }

    [Fact]
    public void A_bounce_clicks_at_most_once_each_half_second_and_a_ball_is_silent_once_the_level_is_over()
    {
        using var table = new PingPongTable(1);
        table.Start();
        var ball = table.Ball;
        // Counts the voices that one call adds, so sounds already playing do not matter.
        int Click()
        {
            var before = table.Host.Run.Audio.VoiceCount;
            ball.RandomSound();
            return table.Host.Run.Audio.VoiceCount - before;
        }

        Assert.Equal(1, Click());
        table.Host.RunFor(0.3f);
        Assert.Equal(0, Click());
        // 0.55 seconds after the click that was heard, but only 0.25 after the refused one: a
        // refused click does not restart the wait.
        table.Host.RunFor(0.25f);
        Assert.Equal(1, Click());

        ball.IsLevelOver = true;
        // Longer than the half second, so the silence can only come from the level being over.
        table.Host.RunFor(0.6f);
        Assert.Equal(0, Click());
    }

    private static void OffTheTable(PingPongTable table)
    {
        table.Aim(new Vector3(0, 0, -0.6f));
        table.Throw();
        // The ball is thrown first, so that a throw is open, and then set low beside the table to
        // be lost quickly. The method returns when the throw has closed, from where callers count
        // their waits.
        table.Ball.BallRB!.Position = new Vector3(1.6f, 0.3f, -1);
        table.Host.RunUntil(() => !table.Game.IsOpen, limit: 2);
    }
}
