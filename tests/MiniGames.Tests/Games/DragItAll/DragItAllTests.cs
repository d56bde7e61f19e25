/*
 * Plays the model game through DragItAllPlay, which saves a model index, starts the level and
 * carries pieces with press, move and release. Each test then lets the host run long enough for
 * the piece or animation to settle and reads the model's counters, slots and groups. The group
 * lists are live and shrink as slots are filled, so a slot needed later has to be fetched before
 * the carry that fills it.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.DragItAll;
using Playtest;

namespace MiniGames.Tests.Games.DragItAll;

/// <summary>Putting models together through the whole level framework, with a finger on the screen.</summary>
public sealed class DragItAllTests
{
    private static readonly int Models = DragModels.All.Length;
    /// <summary>
    /// A renamed model would give -1 here, which as a saved level falls back to the first model, so
    /// the tests would quietly play the wrong one.
    /// </summary>
    private static readonly int Robot = Array.FindIndex(DragModels.All, model => model.Name == "Robot");
    private static readonly int Car = Array.FindIndex(DragModels.All, model => model.Name == "Car");

    /// <summary>
    /// Each row holds the saved value and the model expected. Models is the first value past the
    /// end, and like -1 it must lead to 0.
    /// </summary>
    public static TheoryData<int, int> SavedLevels() => new()
    {
        { 0, 0 },
        { 3, 3 },
        { Models - 1, Models - 1 },
        { Models, 0 },
        { Models + 5, 0 },
        { -1, 0 },
    };

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void The_saved_level_picks_the_model_and_one_outside_them_starts_at_the_first(int saved, int played)
    {
        using var play = new DragItAllPlay(saved);

        Assert.Equal(played, play.Loader.LevelIndex);
        // The stored level must agree with the one played, so a value outside the models is not
        // left in the data.
        Assert.Equal(played, GameData.DIAData.CurrentLevel);
        Assert.Equal(DragModels.All[played].Name, play.Model.Object.Name);
        Assert.Equal(DragModels.All[played].Parts.Length, play.Model.TotalBricksInAlevel);
    }

    [Fact]
    public void Every_group_of_a_model_with_three_groups_is_ready_to_be_filled()
    {
        using var play = new DragItAllPlay(Robot);
        var slots = play.Model.FixedParent;

        Assert.Equal(3, slots.Count);
        // The unused fourth group must be an empty list; a null would fail the check below.
        Assert.Equal([2, 2, 2], new[] { slots.SameObject.Count, slots.SameObject1.Count, slots.SameObject2.Count });
        Assert.Empty(slots.SameObject3);
    }

    [Fact]
    public void A_piece_of_a_group_fills_any_free_slot_of_it_and_that_slot_leaves_the_group()
    {
        using var play = new DragItAllPlay(Car);
        // This is the model's own list, so the later checks on it see slots leave. Both slots are
        // picked out now because the first carry removes the second one.
        var wheels = play.Model.FixedParent.SameObject;
        var (first, second) = (wheels[0], wheels[1]);
        var wheel = play.Piece(first.Name);

        play.Carry(wheel, second.Transform.Position);
        play.Host.RunFor(0.2f);

        Assert.Equal(1, play.Model.BricksCount);
        Assert.Equal([first], wheels);
        Assert.True(Vector3.Distance(second.Transform.Position, wheel.Piece.Position) < 0.01f, $"{wheel.Piece.Position} is not at {second.Transform.Position}.");
        Assert.DoesNotContain(wheel, play.Loose);

        // The first wheel is no longer loose, so the same name now finds the other. Its target is
        // already filled, so it must go back uncounted, and the half second lets it return before
        // it is picked up again.
        play.Carry(play.Piece(first.Name), second.Transform.Position);
        play.Host.RunFor(0.5f);

        Assert.Equal(1, play.Model.BricksCount);
        play.Carry(play.Piece(first.Name), first.Transform.Position);
        // No time is run before this check: the count must rise in the frame of the release.
        Assert.Equal(2, play.Model.BricksCount);
        Assert.Empty(wheels);
    }

    [Fact]
    public void A_piece_let_go_just_short_of_its_slot_springs_back_and_counts_for_nothing()
    {
        using var play = new DragItAllPlay(0);
        var piece = play.Loose[0];
        var start = piece.StartPos;

        // An offset of 0.6 sideways is already too far to be accepted, and 0.35 s must be enough
        // for the way back.
        play.Carry(piece, play.Slot(piece.Number - 1).Transform.Position + new Vector3(0.6f, 0, 0));
        play.Host.RunFor(0.35f);

        Assert.Equal(0, play.Model.BricksCount);
        Assert.True(Vector3.Distance(start, piece.Piece.Position) < 0.01f, $"{piece.Piece.Position} is not at {start}.");
        Assert.False(play.Model.IsDragging);
    }

    [Fact]
    public void The_last_piece_starts_the_animation_and_the_win_comes_about_five_seconds_later()
    {
        using var play = new DragItAllPlay(0);
        // Piece numbers start at 1 and slots at 0. This aim suits lone pieces only: grouped ones
        // share the number of their first piece and would all be sent to one slot, which is what
        // FreeSlotOf avoids.
        foreach (var piece in play.Loose)
            play.Carry(piece, play.Slot(piece.Number - 1).Transform.Position);
        Assert.Equal(play.Model.TotalBricksInAlevel, play.Model.BricksCount);

        play.Host.RunFor(0.2f);
        Assert.True(play.Model.DragAnim.Enabled);
        Assert.False(play.Model.BgImage.Active);
        // By 1.8 s after the last piece the dragged parts must have given way to the showpiece.
        play.Host.RunFor(1.6f);
        Assert.False(play.Model.DragObj!.Active);
        Assert.True(play.Model.Showpiece.Active);
        // The waits add up to 4.9 s without a result, and 0.4 s more must bring the win, so it has
        // to fall between about 4.9 and 5.3 s.
        play.Host.RunFor(3.1f);
        Assert.Null(play.Manager.Result);

        play.Host.RunFor(0.4f);
        Assert.Equal(LevelFinishedReason.Win, play.Manager.Result);
        Assert.Equal(1, GameData.DIAData.CurrentLevel);
    }

    [Fact]
    public void A_rewarded_skip_moves_the_saved_model_on_and_past_the_last_back_to_the_first()
    {
        using var play = new DragItAllPlay(Models - 1);
        // Skipping brings in a new manager. The old one is kept for comparison, because it is
        // already initialised and would end the wait at once.
        var before = play.Manager;

        play.Manager.LVL.SkipLevel();
        play.WatchAd();
        play.Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true } manager && manager != before, limit: 10);
        play.Host.Step(3);

        Assert.Equal(0, play.Loader.LevelIndex);
        // play.Model was found once, at the start, and still refers to the model skipped, so the
        // new one is looked up from the current level.
        Assert.Equal(DragModels.All[0].Name, GameManager.Level!.Object.FindBelow<MiniGames.Games.Puzzle.DragItAll.DragItAll>()!.Object.Name);
    }

    [Fact]
    public void A_flung_piece_let_go_off_the_screen_and_a_storm_of_taps_break_nothing()
    {
        using var play = new DragItAllPlay(Car);
        var piece = play.Loose[0];
        var start = piece.StartPos;

        play.Host.Run.Input.Press(PlaySession.OnScreen(piece.Piece.Position));
        play.Host.Step();
        play.Host.Run.Input.Move(new Vector2(-4000, 9000));
        play.Host.Step();
        play.Host.Run.Input.Release(new Vector2(-4000, 9000));
        play.Host.RunFor(0.4f);
        Assert.True(Vector3.Distance(start, piece.Piece.Position) < 0.01f, $"{piece.Piece.Position} is not at {start}.");

        var rng = new Random(5);
        // Sixty frames of four taps make 240 presses and 240 releases. At one edge a frame these
        // need 480 frames, or 8 s at 60 frames a second, hence the long wait after the loop. The
        // fixed seed repeats the same points in each run.
        for (var frame = 0; frame < 60; frame++)
        {
            for (var tap = 0; tap < 4; tap++)
            {
                // Anywhere over the play, clear of the buttons above it.
                var point = new Vector2(rng.Next(0, 1080), rng.Next(150, 1500));
                play.Host.Run.Input.Press(point);
                play.Host.Run.Input.Release(point);
            }

            play.Host.Step();
        }

        // Every tap is played out, one edge a frame, before the next press comes through.
        play.Host.RunFor(8.5f);
        Assert.False(play.Model.IsDragging);
        // The storm may have placed some pieces already, so only the loose ones are carried. Each
        // free slot is looked up just before its carry, since the one before may have taken a slot
        // from the same group.
        foreach (var loose in play.Loose)
            play.Carry(loose, play.FreeSlotOf(loose));
        Assert.True(play.Model.TotalBricksInAlevel == play.Model.BricksCount, string.Join(" ", play.Loose.Select(p => $"{p.Piece.Object.Name} {p.Piece.Position} {p.StartPos} {p.Piece.LocalScale}")));
    }
}
