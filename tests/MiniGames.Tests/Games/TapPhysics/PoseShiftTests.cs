/*
 * Checks the pose game in two ways: the outlines from PoseShape are compared as plain geometry,
 * and real levels are played on a headless host. The geometry tests need no level, while the
 * others enter level 1 through LevelRun and step frames until the state they look for appears.
 * Screen size is shared by the whole process, so the test that changes it also puts it back.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PoseShift;
using Playtest;

namespace MiniGames.Tests.Games.TapPhysics;

/// <summary>The poses, the boards and their holes.</summary>
public sealed class PoseShiftTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives ordered pairs, so both (a, b) and (b, a) are tried: one pose sticking out of another's
    /// hole does not prove the reverse.
    /// </summary>
    public static TheoryData<Pose, Pose> Pairs()
    {
        var data = new TheoryData<Pose, Pose>();
        foreach (var a in Enum.GetValues<Pose>())
        {
            foreach (var b in Enum.GetValues<Pose>())
            {
                if (a != b)
                    data.Add(a, b);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_pose_sticks_out_of_the_hole_of_every_other(Pose pose, Pose other)
    {
        var shape = PoseShape.Of(pose);
        var hole = PoseShape.Of(other);
        // Counts points on a grid of 0.02 that lie more than 0.02 within the pose and at least
        // 0.07 outside the hole. Each point stands for 0.0004 square units, so more than 20 of
        // them means an overlap of about 0.008, too much to be rounding along an edge.
        var outside = 0;
        for (var y = 0f; y < 2; y += 0.02f)
        {
            for (var x = -1.2f; x < 1.2f; x += 0.02f)
            {
                var point = new Vector2(x, y);
                if (shape.Inside(point) > 0.02f && hole.Inside(point) <= -0.07f)
                    outside++;
            }
        }

        Assert.True(outside > 20, $"{pose} slips through the hole of {other}");
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(864, 2160)]
    [InlineData(1440, 1920)]
    public void The_guiding_hand_taps_the_first_walls_pose_button_clear_of_the_contestant(int width, int height)
    {
        MiniGames.Engine.Screen.Fit(width, height);
        try
        {
            var session = LevelRun.Enter(_host, PoseShiftGame.Definition, 1);
            _host.RunFor(0.5f);
            var hand = Scene.Find<MiniGames.Core.Guide.TouchGuideManager>()!.Anim.Object.Child("Hand").Get<Rect>().OnScreen;
            // The button is looked up by the pose of the first board in the level data, so the
            // test follows the data if that board changes.
            var first = PlaySession.OnScreen(Scene.FindAll<Button>().Find(b => b.Object.Name == $"Pose {PoseLevels.All[0].Boards[0]}")!.Object);
            var contestant = session.Level!.Object.Child("Contestant").Transform.Position;
            var feet = PlaySession.OnScreen(contestant - new Vector3(0.45f, 0, 0));
            var head = PlaySession.OnScreen(contestant + new Vector3(0.45f, 1.9f, 0));
            // Min and Max put the corners in order whichever way the screen's axes run; the box is
            // 0.9 wide and 1.9 high in the world.
            var body = ScreenRect.Between(Vector2.Min(feet, head), Vector2.Max(feet, head));

            Assert.True(hand.Contains(first), $"The hand at {hand} does not tap the button at {first}.");
            // The two rectangles are apart as soon as their intersection has no extent on one
            // axis.
            Assert.True(hand.Intersect(body).Size is { X: <= 0 } or { Y: <= 0 }, $"The hand at {hand} covers the contestant at {body}.");
        }
        finally
        {
            MiniGames.Engine.Screen.Fit(1080, 1920);
        }
    }

    [Fact]
    public void A_wrong_pose_knocks_the_character_over_stops_the_board_and_loses_two_seconds_later()
    {
        var session = LevelRun.Enter(_host, PoseShiftGame.Definition, 1);
        _host.RunFor(0.5f);
        session.Tap(MiniGames.Engine.Screen.Centre);
        var boards = session.Find<BoardsManager>()!;
        var manager = boards.Manager;

        // Steps singly so that the loop ends on the very frame of the fall, which the delay below
        // is measured from.
        for (var t = 0f; t < 10 && !manager.IsFell; t += 1 / 60f)
            _host.Step();

        Assert.True(manager.IsFell);
        var board = boards.CurrentBoard!.LocalPosition;
        // A pose asked for after the fall must be refused, leaving the contestant idle.
        manager.UpdatePose(Pose.Pose_1);
        Assert.Equal(Pose.Idle, manager.CurrentPose);
        // Stops 0.3 seconds short of the delay, where no result may exist yet; the 0.5 seconds
        // further down end 0.2 past it.
        _host.RunFor(PoseShiftingManager.FailDelay - 0.3f);
        Assert.Null(GameManager.Instance!.Result);
        Assert.Equal(board, boards.CurrentBoard.LocalPosition);
        _host.RunFor(0.5f);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
    }

    [Fact]
    public void With_no_boards_the_level_is_won_as_they_start()
    {
        var session = LevelRun.Enter(_host, PoseShiftGame.Definition, 1);
        var manager = session.Find<PoseShiftingManager>()!;
        var empty = manager.Object.Add(new BoardsManager { Manager = manager, AllBoards = [], BoardSpeed = 1 });
        _host.Step();

        // No frame is stepped between this call and the check, so the win has to be set within the
        // call itself.
        empty.StartMovingBoards();

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }
}
