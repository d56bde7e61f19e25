/*
 * Checks a car park of buses and its queue of passengers, both at rest and in play. The first two
 * tests put a level straight into the scene and compare colours before and after a shuffle or a
 * sort. The other two play whole levels through LevelRun with a scripted player and look at the
 * state in a callback as the game runs. The park, the slots and the queue are reached through
 * their shared Instance, which may not be there yet, so the callbacks leave early until they are.
 */
using MiniGames.Games.Puzzle.BusJam;
using Playtest;

namespace MiniGames.Tests.Games.BusJam;

/// <summary>A car park in play: its colours, its power-ups, and taps that come faster than anyone could make them.</summary>
public sealed class BusJamParkTests : IDisposable
{
    private readonly HeadlessHost _host = new(3, typeof(BusJamGame).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Colours_go_round_the_seven_and_the_shuffle_only_swaps_between_vehicles_of_one_size()
    {
        // Levels holds functions that build a level, counted from 0, so this makes the twentieth.
        // The two frames after it let the level set itself up.
        Scene.Add(BusJamGame.Definition.Levels[19]());
        _host.Step(2);
        var vehicles = VehicleController.Instance!.Vehicles;

        Assert.Equal(7, vehicles.Take(7).Select(vehicle => vehicle.VehicleColor).Distinct().Count());
        // With the first seven all different, matching the vehicle seven places back proves the
        // whole round: index 9 has the colour of index 2.
        for (var i = 7; i < vehicles.Count; i++)
            Assert.Equal(vehicles[i - 7].VehicleColor, vehicles[i].VehicleColor);

        // Pairs of seats and colour, sorted, so vehicles of one size may trade colours unseen. If
        // a red 4-seater and a blue 6-seater traded, the pairs would differ.
        var before = BySize(vehicles);
        VehicleController.Instance.RandomVehicleColors();
        Assert.Equal(before, BySize(vehicles));
    }

    [Fact]
    public void The_passenger_sort_fits_the_front_of_the_queue_to_the_free_vehicles_and_keeps_every_colour_count()
    {
        Scene.Add(BusJamGame.Definition.Levels[11]());
        _host.Step(2);
        var queue = PlayerManager.Instance!;
        // The sort may change the order of the queue but not how many passengers there are of each
        // colour.
        var before = Counts(queue.PlayersInScene);

        PowerUps.ShufflePlayersPowerUp();

        Assert.Equal(before, Counts(queue.PlayersInScene));
        // The first vehicle in the list that is in play and has nothing in its way; as many
        // passengers as it has seats must lead the queue in its colour.
        var firstFree = VehicleController.Instance!.Vehicles.First(vehicle => vehicle.Object.IsActiveInScene && !vehicle.CheckForObstacles());
        Assert.All(queue.PlayersInScene.Take(firstFree.SeatCount), passenger => Assert.Equal(firstFree.VehicleColor, passenger.Color));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void Taps_on_anything_every_frame_never_lose_or_double_a_vehicle_or_a_passenger(int level)
    {
        var game = Playtest.Games.All.Single(entry => entry.Name == "BusJam");
        var checkedFrames = 0;

        // Any outcome but a stuck level will do, since the taps follow no plan. What matters is
        // the callback, which checks the state between them.
        var (outcome, _) = LevelRun.Play(game.Game, new Drummer(), level, new PlayOptions(level, false, false, Seed: 5, Fps: 60, null), _ =>
        {
            if (VehicleController.Instance is not { TotalVehicles: > 0 } park || ParkingManager.Instance is not { } parking || PlayerManager.Instance is not { } queue)
                return;
            checkedFrames++;
            // The search covers both trees, and Distinct keeps a vehicle found in both from being
            // counted twice.
            var all = park.Object.AllBelow<Vehicle>().Concat(parking.Object.AllBelow<Vehicle>()).Distinct().ToList();
            // Wherever a vehicle is, in the car park, in a garage, in a slot or driving off, it is below one of the two.
            Assert.Equal(park.TotalVehicles, all.Count);
            Assert.Equal(park.Vehicles.Count, park.Vehicles.Distinct().Count());
            Assert.All(parking.Slots, slot => Assert.True(slot.Object.AllBelow<Vehicle>().Count <= 1, "Two vehicles share a slot."));
            Assert.Equal(parking.ParkedVehicles.Count, parking.ParkedVehicles.Distinct().Count());
            Assert.True(parking.ParkedVehicles.Count <= parking.Slots.Count);
            // A seated passenger is a child of its seat, so counting children counts those on
            // board.
            var seated = all.Sum(vehicle => vehicle.Seats.Sum(seat => seat.Object.Children.Count));
            Assert.All(all, vehicle => Assert.All(vehicle.Seats, seat => Assert.True(seat.Object.Children.Count <= 1, "Two passengers share a seat.")));
            Assert.Equal(queue.PlayersInScene.Count, queue.PlayersInScene.Distinct().Count());
            // Passengers only move from the queue to a seat: one lost in between makes the sum too
            // small, one doubled too large.
            Assert.Equal(park.TotalPlayersCount, queue.PlayersInScene.Count + seated);
            // The counts differ if a slot is marked as taken with no vehicle holding it, or if one
            // vehicle holds two slots.
            Assert.Equal(parking.Slots.Count(slot => slot.IsOccupied), parking.Slots.Select(slot => slot.Holder).OfType<Vehicle>().Distinct().Count());
        });

        Assert.NotEqual(LevelOutcome.Stuck, outcome);
        // Without this, a callback that left early each time would pass with nothing checked.
        Assert.True(checkedFrames > 100);
    }

    /// <summary>
    /// The frame rate changes with the level, so the places must hold with long steps and short
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(8, 30)]
    [InlineData(12, 60)]
    [InlineData(20, 120)]
    public void Whenever_the_queue_stands_still_each_passenger_stands_in_its_own_place(int level, int fps)
    {
        var game = Playtest.Games.All.Single(entry => entry.Name == "BusJam");
        var (checkedFrames, seconds) = (0, 0f);

        var (outcome, _) = LevelRun.Play(game.Game, new Playtest.Players.BusJamPlayer(), level, new PlayOptions(level, false, false, Seed: 2, Fps: fps, null), session =>
        {
            // Game time is added up before the early return, so the opening seconds count as well.
            seconds += session.Host.FrameTime;
            // Past the walk in at the start, when the last of the line has reached its place.
            if (seconds < 5 || PlayerManager.Instance is not { } queue)
                return;
            for (var i = 0; i < queue.ActivePlayerList.Count; i++)
            {
                var passenger = queue.ActivePlayerList[i];
                // Passengers on the move are between places, so only those standing still are
                // compared.
                if (passenger.IsBoarding || passenger.IsWalking)
                    continue;
                // Counts passengers checked, not frames: a frame with ten standing adds ten.
                checkedFrames++;
                Assert.True(Vector3.Distance(passenger.Transform.Position, queue.AllPoints[i]) < 1e-3f,
                    $"Passenger {i} stands at {passenger.Transform.Position}, not at its place {queue.AllPoints[i]}.");
            }
        });

        Assert.Equal(LevelOutcome.Won, outcome);
        Assert.True(checkedFrames > 200, $"Only {checkedFrames} checks in {seconds} s.");
    }

    /// <summary>
    /// Tuples sort by their first part and then their second, so equal contents give equal lists
    /// whatever the order of the vehicles.
    /// </summary>
    private static List<(int, ColorEnum)> BySize(IEnumerable<Vehicle> vehicles) =>
        [.. vehicles.Select(vehicle => (vehicle.SeatCount, vehicle.VehicleColor)).Order()];

    private static List<(ColorEnum, int)> Counts(IEnumerable<PlayerPX> passengers) =>
        [.. passengers.GroupBy(passenger => passenger.Color).Select(group => (group.Key, group.Count())).Order()];

    /// <summary>Taps every frame: on each vehicle in turn, on the slots, and anywhere on the screen.</summary>
    private sealed class Drummer : IScriptedPlayer
    {
        private int _beat;

        public void Act(PlaySession session, bool toLose)
        {
            // Counts the calls and settles each tap, so the same run gives the same taps. The wish
            // to lose is ignored.
            _beat++;
            var vehicles = VehicleController.Instance?.Object.AllBelow<Vehicle>() ?? [];
            // Every third beat, or any beat with no vehicles below the park, taps a spot on the
            // screen; the others take a vehicle by the beat's remainder. Beat 3 gives (411, 213),
            // and at beat 30 the height wraps from 2130 to 210.
            var point = _beat % 3 == 0 || vehicles.Count == 0
                ? new Vector2(_beat * 137 % (int)MiniGames.Engine.Screen.Width, _beat * 71 % 1920)
                : PlaySession.OnScreen(vehicles[_beat % vehicles.Count].Transform.Position + new Vector3(0, 0.6f, 0));
            session.Tap(point);
        }
    }
}
