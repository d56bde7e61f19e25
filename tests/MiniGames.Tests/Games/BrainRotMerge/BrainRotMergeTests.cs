/*
 * Runs the merging jar through real levels and checks its aim, drops, merges, scoring, loss and
 * boosters. MergePlay starts the level and offers the finger and the red line; its Press, Move and
 * Release each run one frame, while Drop puts a chosen kind at a chosen point without the finger.
 * Tests then let time pass on the host and read the jar's pieces, score and state. The waiting
 * piece is listed in Fruits along with those that lie in the jar, which the counts have to allow
 * for.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.BrainRotMerge;

namespace MiniGames.Tests.Games.BrainRotMerge;

/// <summary>Dropping, merging, the red line and the boosters, through the whole level framework.</summary>
public sealed class BrainRotMergeTests
{
    /// <summary>
    /// Index of the biggest kind, the one with no next kind to merge into.
    /// </summary>
    private static readonly int Last = MergeKinds.All.Length - 1;

    [Fact]
    public void There_are_nine_kinds_or_more_each_bigger_and_worth_more_than_the_last()
    {
        Assert.True(MergeKinds.All.Length >= 9);
        for (var i = 1; i < MergeKinds.All.Length; i++)
        {
            Assert.True(MergeKinds.All[i].Radius > MergeKinds.All[i - 1].Radius);
            Assert.True(MergeKinds.All[i].Score > MergeKinds.All[i - 1].Score);
        }
    }

    /// <summary>
    /// The heights sit on both sides of the limit: 1151 still works, 1152 itself does not.
    /// </summary>
    [Theory]
    [InlineData(1151, true)]
    [InlineData(1152, false)]
    [InlineData(1700, false)]
    public void Only_a_finger_in_the_lower_three_fifths_aims_and_drops(float height, bool drops)
    {
        using var play = new MergePlay();
        var waiting = play.Jar.Piece!;
        // The screen position above x = 2 in the jar; the finger slides there at one height, so
        // only the height decides between the cases.
        var x = MergePlay.OnScreen(new Vector3(2, 0, 0)).X;

        play.Press(new Vector2(540, height));
        play.Move(new Vector2(x, height));
        play.Release(new Vector2(x, height));

        // Three fifths of a 1920 high screen: 0.6 * 1920 = 1152, counted from the bottom.
        Assert.Equal(1152, MiniGames.Games.Puzzle.BrainRotMerge.BrainRotMerge.DropLine);
        Assert.Equal(drops, play.Jar.Piece != waiting);
        // A press that is too high must also leave the aim alone, so the spawn point stays at 0
        // instead of going to 2.
        Assert.Equal(drops ? 2 : 0, play.Jar.SpawnPoint.Position.X, 0.05f);
    }

    [Fact]
    public void The_aim_stops_at_the_jar_sides_and_the_next_piece_comes_half_a_second_after_a_drop()
    {
        using var play = new MergePlay();
        // x = 5 lies beyond the jar's side, so the aim must stop at 3 while the finger goes on.
        var edge = MergePlay.OnScreen(new Vector3(5, 0, 0)) with { Y = 400 };

        play.Press(new Vector2(540, 400));
        play.Move(edge);
        Assert.Equal(3, play.Jar.SpawnPoint.Position.X, 0.001f);
        play.Release(edge);

        Assert.False(play.Jar.IsReady);
        // The two waits straddle the half second: nothing is there after 0.45 s, and the piece has
        // come after 0.55 s.
        play.Host.RunFor(0.45f);
        Assert.Null(play.Jar.Piece);
        play.Host.RunFor(0.1f);
        Assert.True(play.Jar.IsReady);
        Assert.NotNull(play.Jar.Piece);
    }

    [Fact]
    public void Two_alike_become_one_of_the_next_kind_between_them_once_for_their_points()
    {
        using var play = new MergePlay();
        // This count already holds the waiting piece, so two drops and one merge must leave it
        // just one higher.
        var before = play.Jar.Fruits.Count;

        play.Drop(2, new Vector3(-1, -5, 0));
        play.Drop(2, new Vector3(0.2f, -5, 0));
        play.Host.RunFor(1);

        var made = Assert.Single(play.Jar.Fruits, fruit => fruit != play.Jar.Piece);
        Assert.Equal(MergeKinds.All[3].Name, made.Object.Name);
        // The middle between -1 and 0.2 is -0.4; the wide tolerance allows for the pieces moving
        // before and after they join.
        Assert.Equal(-0.4f, made.Transform.Position.X, 0.3f);
        Assert.Equal(before + 1, play.Jar.Fruits.Count);
        // The points are those of the kind that was used up, index 2, not of the kind made, and
        // are given once for the pair.
        Assert.Equal(MergeKinds.All[2].Score, play.Jar.Score);
        Assert.Equal(1, play.Jar.Merges);
    }

    [Fact]
    public void Two_of_the_last_kind_never_merge()
    {
        using var play = new MergePlay();

        play.Drop(Last, new Vector3(-1.8f, -3, 0));
        play.Drop(Last, new Vector3(1.8f, -3, 0));
        play.Host.RunFor(2);

        Assert.Equal(2, play.Jar.Fruits.Count(fruit => fruit.Object.Name == MergeKinds.All[Last].Name));
        Assert.Equal(0, play.Jar.Merges);
    }

    [Fact]
    public void Nine_tenths_of_a_second_in_the_red_line_is_forgiven_and_the_clock_starts_again_on_the_way_back()
    {
        using var play = new MergePlay();
        var piece = play.Drop(Last, new Vector3(0, -4, 0));

        // The trigger calls are made by hand, so the test and not the fall of the piece decides
        // how long it is in the line.
        piece.OnTriggerEnter2D(play.Redline);
        play.Host.RunFor(0.9f);
        piece.OnTriggerExit2D(play.Redline);
        piece.OnTriggerEnter2D(play.Redline);
        // Both stays together make 1.8 s, which would lose if time were added up. Only the second
        // stay counts, and 0.2 s more brings it to 1.1 s.
        play.Host.RunFor(0.9f);
        Assert.False(play.Jar.IsGameOver);

        play.Host.RunFor(0.2f);
        Assert.True(play.Jar.IsGameOver);
        Assert.Equal(LevelFinishedReason.Die, play.Manager.Result);
    }

    [Fact]
    public void At_the_loss_every_piece_left_counts_the_waiting_and_the_hammered_ones_too_and_no_new_piece_comes()
    {
        using var play = new MergePlay();
        var hammered = play.Drop(3, new Vector3(-2, -5, 0));
        var resting = play.Drop(1, new Vector3(2, -5, 0));
        play.Host.RunFor(1);
        // Put out of play the way the hammer does it: inactive, but still in Fruits and so still
        // worth its points at the end.
        hammered.Object.Active = false;
        var waiting = play.Jar.Piece!;
        var expected = hammered.Score + resting.Score + waiting.Score;

        // The game ends a moment after a drop, before the next piece is due.
        resting.OnTriggerEnter2D(play.Redline);
        // The drop comes about 0.8 s into the stay, so the next piece would be due at about 1.3 s,
        // after the loss.
        play.Host.RunFor(0.8f);
        play.Press(new Vector2(540, 400));
        play.Release(new Vector2(540, 400));
        play.Host.RunFor(0.3f);
        Assert.True(play.Jar.IsGameOver);
        // Long enough for that piece to have come if the loss did not hold it back.
        play.Host.RunFor(2);

        Assert.True(play.Jar.IsGameOver);
        Assert.Equal(expected, play.Jar.Score);
        Assert.Equal(play.Jar.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), play.Jar.ScoreLabel.Value);
        Assert.Null(play.Jar.Piece);
        // The hammered, the resting and the last dropped piece.
        Assert.Equal(3, play.Jar.Fruits.Count);
        Assert.All(play.Jar.Fruits, fruit => Assert.False(fruit.Rigid.Simulated));
        Assert.All(GameManager.Level!.Object.AllBelow<BoosterButton>(), button => Assert.False(button.Object.IsActiveInScene));
    }

    [Fact]
    public void The_hammer_knocks_out_the_last_piece_it_touched_and_the_doubler_grows_one()
    {
        using var play = new MergePlay();
        var (small, other) = (play.Drop(1, new Vector3(-2, -5.4f, 0)), play.Drop(2, new Vector3(2, -5.3f, 0)));
        play.Host.RunFor(1.5f);
        var buttons = GameManager.Level!.Object.AllBelow<BoosterButton>();

        var hammer = buttons.Single(button => button.Placement == "Merge_Hammer");
        // A frame is drawn before the button's place on the screen is read, as WatchAd does for
        // the close button.
        play.Host.Run.Draw(new MiniGames.Engine.Graphics.DrawList());
        play.Host.Tap(hammer.Object.Rect.OnScreen.Centre);
        Assert.False(play.Jar.HoldsBooster);
        play.WatchAd();
        Assert.True(play.Jar.HoldsBooster);
        play.Press(MergePlay.OnScreen(small.Transform.Position));
        // The finger leaves the small piece for an empty spot before it lifts, yet the small piece
        // is still the one struck.
        play.Move(new Vector2(540, 300));
        play.Release(new Vector2(540, 300));
        Assert.False(small.Object.Active);
        Assert.Contains(small, play.Jar.Fruits);
        Assert.False(play.Jar.HoldsBooster);
        // Using the hammer must not drop the waiting piece as well.
        Assert.NotNull(play.Jar.Piece);

        // Give hands over the booster directly, with no tap or ad.
        buttons.Single(button => button.Placement == "Merge_Doubler").Give();
        play.Press(new Vector2(540, 1500));
        play.Release(new Vector2(540, 1500));
        // A touch that meets no piece does not use the booster up.
        Assert.True(play.Jar.HoldsBooster);
        play.Press(MergePlay.OnScreen(other.Transform.Position));
        play.Release(MergePlay.OnScreen(other.Transform.Position));
        play.Host.Step(2);

        Assert.DoesNotContain(other, play.Jar.Fruits);
        Assert.Contains(play.Jar.Fruits, fruit => fruit.Object.Name == MergeKinds.All[3].Name);
        // Growing a piece pays the points of its old kind, like a merge; the hammer before it
        // added nothing.
        Assert.Equal(MergeKinds.All[2].Score, play.Jar.Score);
    }

    [Fact]
    public void A_storm_of_taps_and_a_release_off_the_screen_leave_a_game_that_goes_on()
    {
        using var play = new MergePlay();
        // A fixed seed makes the taps the same on every run.
        var rng = new Random(3);

        for (var frame = 0; frame < 60; frame++)
        {
            // Four presses and releases fall within one frame, all below the drop line at 1152, so
            // each is a touch the jar would take for a drop.
            for (var tap = 0; tap < 4; tap++)
            {
                var point = new Vector2(rng.Next(0, 1080), rng.Next(100, 1150));
                play.Host.Run.Input.Press(point);
                play.Host.Run.Input.Release(point);
            }

            play.Host.Step();
        }

        play.Host.Run.Input.Press(new Vector2(540, 500));
        play.Host.Run.Input.Move(new Vector2(-3000, -3000));
        play.Host.Run.Input.Release(new Vector2(-3000, -3000));
        play.Host.RunFor(10);

        Assert.InRange(play.Jar.SpawnPoint.Position.X, -3, 3);
        // Ten seconds on, the jar must either have a piece ready or have ended, not hang between
        // the two.
        Assert.True(play.Jar.IsReady || play.Jar.IsGameOver);
        // Each merge takes two pieces and gives one: what lies in the jar and the merges count every piece dropped.
        Assert.True(play.Jar.Fruits.Count + play.Jar.Merges > 10);
    }
}
