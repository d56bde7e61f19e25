/*
 * Plays the car game's levels with a scripted player that taps at good or bad moments, as each
 * test asks. Start enters a level, taps to begin and returns the cars manager; PlayUntil then lets
 * the player act once a frame until a condition holds. The session is kept in a field because the
 * player and the later taps need it. The tests read the outcome from the game manager and the cars
 * from the cars manager.
 */
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Games.Arcade.CarsCollide;
using Playtest;
using Playtest.Players;

namespace MiniGames.Tests.Games.CarsCollide;

/// <summary>The car game's rules, played on its real levels through taps, with the scripted player choosing the moments.</summary>
public sealed class CarsCollideTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private readonly CarsCollidePlayer _player = new();
    /// <summary>
    /// Filled by Start, which has to run before PlayUntil or any tap through this field.
    /// </summary>
    private PlaySession _session = null!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_last_car_sent_wins_three_seconds_later_and_no_further_car_comes()
    {
        var cars = Start(level: 1);

        PlayUntil(() => cars.SpawnedCars.Count == cars.CarsCount, toLose: false);
        // 2.8 seconds must bring no result and 0.4 more must bring the win, which places it
        // between 2.8 and 3.2 seconds after the last car was sent.
        _host.RunFor(2.8f);
        Assert.Null(GameManager.Instance!.Result);

        _host.RunFor(0.4f);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
        Assert.Equal(cars.CarsCount, cars.CarsParent.Object.Children.Count);
        Assert.Null(cars.CurrentCar);
    }

    [Fact]
    public void A_car_sent_into_another_fails_the_level_with_one_blast_for_both_cars()
    {
        var cars = Start(level: 1);

        PlayUntil(() => GameManager.Instance!.Result is not null, toLose: true);
        // A short wait after the result, so that a second blast from the other car would be in the
        // scene to be counted.
        _host.RunFor(0.2f);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        Assert.True(cars.CarsCrashed);
        Assert.Single(Scene.Roots, root => root.Name == "Blast");
    }

    [Fact]
    public void In_a_fail_proof_level_a_bump_sends_the_new_car_back_to_wait_again()
    {
        var cars = Start(level: 2);
        PlayUntil(() => cars.SpawnedCars.Count == 1, toLose: true);
        var first = cars.SpawnedCars[0];
        PlayUntil(() => cars.SpawnedCars.Count == 2, toLose: true);
        var second = cars.SpawnedCars[1];
        // Noted as soon as the second car counts as sent, so it stands for the waiting place to
        // which the bump must return it.
        var launchedFrom = second.Transform.Position;

        _host.RunUntil(() => cars.CurrentCar == second, limit: 3);
        _host.RunFor(0.1f);

        Assert.Null(GameManager.Instance!.Result);
        Assert.True(Vector3.Distance(launchedFrom, second.Transform.Position) < 0.3f);
        Assert.Equal(CarsManager.WaitingTag, second.Object.Tag);
        Assert.True(cars.IsCarReady);
        // The car already on the road has no tags left to react to, so its trigger no longer
        // answers to the returned car.
        Assert.Empty(first.Object.Get<ActionOnTrigger>().Tags);
    }

    [Fact]
    public void A_revive_takes_the_crashed_cars_away_keeps_the_others_and_brings_a_new_one()
    {
        var cars = Start(level: 3);
        PlayUntil(() => cars.SpawnedCars.Count == 2, toLose: false);
        PlayUntil(() => GameManager.Instance!.Result is not null, toLose: true);
        // Counted after the crash, when the list still holds both crashed cars; those two are the
        // ones the revive removes.
        var survivors = cars.SpawnedCars.Count - 2;

        _host.RunFor(1.6f);
        _session.Tap(PlaySession.OnScreen(GameManager.Instance!.UI.Fail.ReviveButton.Object));
        // The revive depends on the reward, so the ad is closed only once it has been earned.
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        _session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(1);

        Assert.Null(GameManager.Instance.Result);
        Assert.Equal(survivors, cars.SpawnedCars.Count);
        Assert.All(cars.SpawnedCars, car => Assert.True(car.IsMoving && car.CurrentSpeed > 0));
        Assert.NotNull(cars.CurrentCar);
        PlayUntil(() => GameManager.Instance.Result is not null, toLose: false);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void The_engines_hum_only_while_the_music_is_on(float music, bool humming)
    {
        // The volume must be stored before the level starts, since the hum is judged from how the
        // level comes up.
        _host.Run.Settings.SetFloat("MusicVolume", music);
        Start(level: 1);
        _host.RunFor(1);

        var background = SoundManager.Instance.BgSound;
        Assert.Equal(humming, background.IsPlaying && background.Clip == MiniGames.Art.Sound.GameSounds.For(SoundType.CarsRunning));
    }

    [Fact]
    public void A_tap_beside_the_offer_of_looks_declines_it_and_the_first_look_drives_up()
    {
        // The saved level count is set to match the level entered, and the offer of looks is open
        // on arrival.
        _host.Run.Settings.SetInt("Cars Collide_LevelCount", 3);
        var session = LevelRun.Enter(_host, CarsCollideGame.Definition, 3);
        var offer = GameManager.Instance!.UI.Widgets.SkinSelection!;
        Assert.True(offer.Object.IsActiveInScene);
        Assert.Empty(session.Find<CarsManager>()!.CarsParent.Object.Children);

        // The same tap that starts a level in Start only closes the offer here: the level still
        // waits, and the first car appears only now.
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);

        Assert.False(offer.Object.IsActiveInScene);
        Assert.True(session.IsWaitingForStart);
        var car = Assert.Single(session.Find<CarsManager>()!.CarsParent.Object.Children);
        Assert.Equal("Car", car.Child("Body").Children[0].Name);
    }

    private CarsManager Start(int level)
    {
        _session = LevelRun.Enter(_host, CarsCollideGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.2f);
        return _session.Find<CarsManager>()!;
    }

    /// <summary>
    /// The condition is checked before the player acts, so nothing is tapped if it already holds.
    /// Time is added up in frames, and a level that gets stuck fails after 60 game seconds instead
    /// of looping for ever.
    /// </summary>
    private void PlayUntil(Func<bool> done, bool toLose)
    {
        for (var t = 0f; !done(); t += _host.FrameTime)
        {
            Assert.True(t < 60, "The level did not get there in a minute.");
            _player.Act(_session, toLose);
            _host.Step();
        }
    }
}
