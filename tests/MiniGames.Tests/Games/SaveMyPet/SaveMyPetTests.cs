/*
 * Runs whole attempts at the pet levels and checks their result together with the saved level
 * number. PetPlay writes a saved number, enters the game and starts it; a tap or a drawn line then
 * moves the state from Drawing to Playing, and the test runs the host until GameManager has a
 * result. A win or a rewarded skip moves the saved number on, and a plain loss leaves it.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.SaveMyPet;
using Playtest;

namespace MiniGames.Tests.Games.SaveMyPet;

/// <summary>The pet game's rules on its real levels: which level loads, how an attempt ends, and what moves the saved level on.</summary>
public sealed class SaveMyPetTests
{
    /// <summary>
    /// Counted from 1, as LevelRun takes levels, while the saved numbers used below count from 0.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, PetLevels.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void With_no_line_drawn_every_level_is_lost(int level)
    {
        // Lose tells the scripted player to lose, and the level number doubles as the seed, so
        // each level plays the same way on every run.
        var options = new PlayOptions(level, false, Lose: true, Seed: level, Fps: 60, null);
        var (outcome, _) = LevelRun.Play(SaveMyPetGame.Definition, new Playtest.Players.SaveMyPetPlayer(), level, options);

        Assert.Equal(LevelOutcome.Lost, outcome);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 7, 7)]
    // A saved number past the last level starts over at the second, and saves it.
    [InlineData(15, 1, 1)]
    [InlineData(40, 1, 1)]
    public void The_saved_number_picks_the_pet_level(int saved, int played, int savedAfter)
    {
        using var play = new PetPlay(saved);

        Assert.Equal(played, play.Game.LevelIndex);
        // The index counts from 0 and the object's name from 1, so a saved 7 loads "Pet level 8".
        Assert.Equal($"Pet level {played + 1}", play.Game.CurrentLevel!.Object.Name);
        Assert.Equal(savedAfter, PetPlay.SavedLevel);
    }

    [Fact]
    public void A_tap_starts_play_the_bees_come_and_a_sting_loses_the_level()
    {
        using var play = new PetPlay(0);
        Assert.Equal(PetState.Drawing, play.Game.CurrentState);

        // A tap on empty space draws no line, yet it starts play: the pup's body turns dynamic and
        // nothing shields it from the bees.
        play.Tap(new Vector2(-2, 1.5f));
        Assert.Equal(PetState.Playing, play.Game.CurrentState);
        Assert.Equal(RigidbodyType2D.Dynamic, play.Game.CurrentLevel!.DogList[0].Object.Get<Rigidbody2D>().Type);

        play.Host.RunUntil(() => play.Session.Manager!.Result is not null, 20);
        Assert.Equal(LevelFinishedReason.Die, play.Session.Manager!.Result);
        Assert.True(play.Game.CurrentLevel.DogList[0].Object.Get<DogLook>().Hurt);
        Assert.Equal(0, PetPlay.SavedLevel);
    }

    [Fact]
    public void A_line_over_the_pup_holds_off_the_bees_until_the_clock_runs_out_and_the_win_moves_the_saved_level_on()
    {
        using var play = new PetPlay(0);
        // The arch stands on the floor around the pup's place at x 0.6, so the bees are held off
        // until the time is up.
        play.Draw(PetLevels.Arch(0.6f, Piece.Floor, 0.95f, 1.55f));
        Assert.Equal(PetState.Playing, play.Game.CurrentState);

        play.Host.RunUntil(() => play.Session.Manager!.Result is not null, 20);
        Assert.Equal(LevelFinishedReason.Win, play.Session.Manager!.Result);
        Assert.Equal(PetState.Won, play.Game.CurrentState);
        Assert.Equal(1, PetPlay.SavedLevel);
    }

    [Fact]
    public void The_clock_shows_the_seconds_left_rounded_up_and_a_loss_as_it_runs_out_is_out_of_time()
    {
        using var play = new PetPlay(0);
        play.Tap(new Vector2(-2, 1.5f));
        var ui = play.Session.Level!.Object.FindBelow<UIManagerSMP>()!;

        // The step takes one frame off, which leaves 2.01 seconds. Rounded up that shows 3, where
        // rounding to the nearest would show 2.
        ui.Timer = 2.01f + play.Host.FrameTime;
        play.Host.Step();
        Assert.Equal("3", ui.ClockText.Value);

        // Half a frame is left, so the next step uses up the clock. The loss is set only after
        // that, and so it counts as out of time and not as a sting.
        ui.Timer = play.Host.FrameTime / 2;
        play.Host.Step();
        play.Game.CurrentState = PetState.Lost;
        play.Host.Step();
        play.Host.RunUntil(() => play.Session.Manager!.Result is not null, 3);
        Assert.Equal(LevelFinishedReason.Out_Of_Time, play.Session.Manager!.Result);
    }

    [Fact]
    public void A_rewarded_skip_moves_on_to_the_next_pet_level()
    {
        using var play = new PetPlay(3);
        play.Tap(new Vector2(-2, 1.5f));
        play.Host.RunUntil(() => play.Session.Manager!.Result is not null, 20);
        // The loss alone has not moved the number, so the 4 at the end comes from the skip.
        Assert.Equal(3, PetPlay.SavedLevel);

        var skip = play.Session.Manager!.UI.Fail.SkipLevelButton;
        // The button must be visible and almost fully grown before the tap.
        play.Host.RunUntil(() => skip.Object.IsActiveInScene && skip.LocalScale.X > 0.99f, 5);
        play.Session.Tap(PlaySession.OnScreen(skip.Object));
        // The screen is closed only once the reward has been earned, since the skip depends on it.
        play.Host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, 10);
        play.Session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        play.Host.RunFor(2);

        Assert.Equal(4, PetPlay.SavedLevel);
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(6, 2)]
    [InlineData(11, 3)]
    public void Rough_scribbles_taps_and_drags_off_the_screen_still_end_in_a_result(int saved, int seed)
    {
        using var play = new PetPlay(saved);
        var random = new Random(seed);
        // Gives fractions of the screen from -0.2 up to 1.2, so some touches land beyond its
        // edges.
        Vector2 Anywhere() => new((float)random.NextDouble() * 1.4f - 0.2f, (float)random.NextDouble() * 1.4f - 0.2f);
        var size = MiniGames.Engine.Screen.Size;

        for (var gesture = 0; gesture < 12 && play.Session.Manager!.Result is null; gesture++)
        {
            play.Session.Press(Anywhere() * size);
            // Between 0 and 29 moves; with none, the gesture is a press and a release at two
            // different spots.
            for (var step = random.Next(0, 30); step > 0; step--)
            {
                play.Session.Move(Anywhere() * size);
                play.Host.Step();
            }

            play.Session.Release(Anywhere() * size);
            play.Host.RunFor(0.3f);
        }

        play.Host.RunUntil(() => play.Session.Manager!.Result is not null, 20);
        Assert.NotNull(play.Session.Manager!.Result);
    }

    [Fact]
    public void The_first_level_shows_a_hand_tracing_the_line_until_the_player_draws()
    {
        using var play = new PetPlay(0);
        var guide = play.Session.Level!.Object.FindBelow<PetGuide>()!;
        play.Host.RunFor(0.5f);

        Assert.True(guide.Hand.IsActiveInScene && guide.Ghost.IsActiveInScene);
        // Lays the canvas out first, so that the hand's rectangle is up to date when it is read.
        guide.Hand.FindAbove<Canvas>()?.Layout();
        var hand = guide.Hand.Rect.OnScreen;
        // The fingertip is taken as the spot 35% across the hand's picture and 95% along its
        // height, and measured in pixels to the nearest point of the path.
        var nearest = guide.Path.Min(point => Vector2.Distance(PetPlay.Screen(point), new(hand.Min.X + hand.Size.X * 0.35f, hand.Min.Y + hand.Size.Y * 0.95f)));
        Assert.True(nearest < 80, $"the fingertip is {nearest} from the line");

        play.Draw(PetLevels.Arch(0.6f, Piece.Floor, 0.95f, 1.55f));
        Assert.False(guide.Hand.IsActiveInScene);
    }
}
