using System.Globalization;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The car park: its vehicles, their colours, and the count of passengers still waiting.</summary>
public sealed class VehicleController : Behaviour
{
    private const int ColourCount = 7;

    /// <summary>The level's car park, while one is up.</summary>
    public static VehicleController? Instance { get; private set; }

    /// <summary>The vehicles still in the car park.</summary>
    public List<Vehicle> Vehicles { get; private set; } = [];

    /// <summary>The road line; its z is where vehicles join the road.</summary>
    public required Transform Road { get; init; }

    /// <summary>The queue of passengers.</summary>
    public required PlayerManager PlayerManager { get; init; }

    /// <summary>The paints of the vehicles.</summary>
    public required MaterialHolder VehiclesMaterialHolder { get; init; }

    /// <summary>The coats of the passengers.</summary>
    public required MaterialHolder StickmanMaterialHolder { get; init; }

    /// <summary>The right border of the car park.</summary>
    public required Transform RightCollider { get; init; }

    /// <summary>The left border, where vehicles that left by the bottom edge turn up.</summary>
    public required Transform LeftCollider { get; init; }

    /// <summary>Shows how many passengers still wait.</summary>
    public required Text TotalPlayerDisplay { get; init; }

    /// <summary>Whether to gather the vehicles from below this object.</summary>
    public bool Shuffle { get; init; } = true;

    /// <summary>Passengers made, one a seat.</summary>
    public int TotalPlayersCount { get; private set; }

    /// <summary>Passengers still waiting.</summary>
    public int PlayerCount { get; private set; }

    /// <summary>Seats in all.</summary>
    public int TotalSeats { get; private set; }

    /// <summary>Vehicles in all.</summary>
    public int TotalVehicles { get; private set; }

    protected override void OnWake()
    {
        Instance = this;
        Vehicle.ResetDrives();
        VehiclesMaterialHolder.InitializeMaterialDictionary();
        StickmanMaterialHolder.InitializeMaterialDictionary();
        if (Shuffle)
            Vehicles = [.. Object.AllBelow<Vehicle>()];
        RandomVehColor();
        CalculatePlayersCount();
        TotalSeats = TotalPlayersCount;
    }

    protected override void OnStart()
    {
        PlayerCount = TotalPlayersCount;
        ShowCount();
        TotalVehicles = Vehicles.Count;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>One passenger has boarded.</summary>
    public void UpdatePlayerCount()
    {
        PlayerCount--;
        ShowCount();
    }

    /// <summary>A vehicle has left the car park.</summary>
    public void RemoveVehicle(Vehicle vehicleToRemove) => Vehicles.Remove(vehicleToRemove);

    /// <summary>Deals the seven colours in a random order, round and round over the vehicles.</summary>
    public void RandomVehColor()
    {
        var order = ShuffledColours();
        for (var i = 0; i < Vehicles.Count; i++)
            Vehicles[i].ChangeColor(order[i % ColourCount]);
    }

    /// <summary>The shuffle power-up: vehicles of equal size swap colours, so every passenger still has a seat.</summary>
    public void RandomVehicleColors()
    {
        foreach (var group in Vehicles.GroupBy(vehicle => vehicle.SeatCount))
        {
            List<ColorEnum> colours = [.. group.Select(vehicle => vehicle.VehicleColor)];
            var keys = colours.Select(_ => Rng.Range(0, int.MaxValue)).ToArray();
            var shuffled = colours.Select((colour, i) => (colour, key: keys[i])).OrderBy(pair => pair.key).Select(pair => pair.colour).ToList();
            var i = 0;
            foreach (var vehicle in group)
                vehicle.ChangeColor(shuffled[i++]);
        }
    }

    /// <summary>The vehicles still to park pass their colours round within each size.</summary>
    public void ChangeParkingCarsColor()
    {
        foreach (var group in Vehicles.Where(vehicle => !vehicle.IsParked).GroupBy(vehicle => vehicle.SeatCount))
        {
            List<Vehicle> members = [.. group];
            Rng.Shuffle(members);
            var first = members[0].VehicleColor;
            for (var i = 0; i < members.Count; i++)
                members[i].ChangeColor(i + 1 < members.Count ? members[i + 1].VehicleColor : first);
        }
    }

    /// <summary>Counts the seats and makes a passenger for each.</summary>
    public void CalculatePlayersCount()
    {
        TotalPlayersCount = Vehicles.Sum(vehicle => vehicle.SeatCount);
        PlayerManager.InstantiatePlayers(Vehicles);
    }

    private static ColorEnum[] ShuffledColours()
    {
        var colours = Enum.GetValues<ColorEnum>();
        var keys = colours.Select(_ => Rng.Range(0, int.MaxValue)).ToArray();
        Array.Sort(keys, colours);
        return colours;
    }

    private void ShowCount() => TotalPlayerDisplay.Value = PlayerCount.ToString(CultureInfo.InvariantCulture);
}
