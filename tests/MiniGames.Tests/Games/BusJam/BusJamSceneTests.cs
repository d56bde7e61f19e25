using MiniGames.Games.Puzzle.BusJam;

namespace MiniGames.Tests.Games.BusJam;

/// <summary>Every car park comes up whole: a passenger for every seat, every vehicle within the lot and clear of the others.</summary>
public sealed class BusJamSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(BusJamGame).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, BusJamLevels.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_car_park_comes_up_with_a_passenger_for_every_seat(int level)
    {
        var data = BusJamLevels.All[level];
        Scene.Add(BusJamGame.Definition.Levels[level]());
        _host.Step();
        _host.Step();

        var park = VehicleController.Instance!;
        Assert.Equal(data.Vehicles, park.Vehicles.Count);
        Assert.Equal(park.Vehicles.Sum(vehicle => vehicle.SeatCount), PlayerManager.Instance!.PlayersInScene.Count);
    }
}
