using System.Globalization;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>A garage on the car park that lets out its vehicles one at a time, whenever its mouth is clear.</summary>
public sealed class Garage : Behaviour
{
    private const float OpenDelay = 0.2f;
    private const float RollOutTime = 0.3f;

    /// <summary>Where a released vehicle stops in front of the garage.</summary>
    public required Transform EndPoint { get; init; }

    /// <summary>The door, which swings up on "Open".</summary>
    public required Animator Animator { get; init; }

    /// <summary>How many wait inside.</summary>
    public required Text Text { get; init; }

    /// <summary>The vehicles still inside, next first.</summary>
    public List<Vehicle> Vehicles { get; } = [];

    /// <summary>The vehicles standing in front of the mouth.</summary>
    public List<Vehicle> Obstacle { get; init; } = [];

    /// <summary>No release is under way.</summary>
    public bool CanMoveNext { get; private set; } = true;

    protected override void OnWake()
    {
        foreach (var child in Object.Children)
        {
            if (child.Find<Vehicle>() is { } vehicle)
                Vehicles.Add(vehicle);
        }

        foreach (var vehicle in Vehicles)
            vehicle.Garage = this;
        foreach (var vehicle in Obstacle)
            vehicle.Garage = this;
    }

    protected override void OnStart()
    {
        if (Obstacle.Count == 0 && Vehicles.Count > 0)
            EnableNextVehicle();
        else
            ShowCount(Vehicles.Count);
    }

    /// <summary>Opens the door and rolls the next vehicle out in front of it.</summary>
    public void EnableNextVehicle()
    {
        if (!CanMoveNext || Vehicles.Count == 0)
            return;
        CanMoveNext = false;
        Animator.SetTrigger("Open");
        ShowCount(Vehicles.Count - 1);
        After(Wait.UnscaledSeconds(OpenDelay), () =>
        {
            var vehicle = Vehicles[0];
            if (vehicle.Object.Children.Count > 0)
                vehicle.Object.Children[0].Transform.ShakeScale(new Vector3(0, 0, 0.2f), 0.3f, 1);
            vehicle.Object.Active = true;
            vehicle.Transform.MoveTo(EndPoint.Position, RollOutTime).OnComplete(() =>
            {
                vehicle.SetInitialPosition();
                Obstacle.Add(vehicle);
                Vehicles.Remove(vehicle);
                CanMoveNext = true;
            });
        });
    }

    /// <summary>A vehicle in front of the mouth has left; with the mouth clear, the next rolls out.</summary>
    public void RemoveObstacle(Vehicle veh)
    {
        Obstacle.Remove(veh);
        if (Obstacle.Count == 0 && Vehicles.Count > 0)
            EnableNextVehicle();
    }

    private void ShowCount(int count)
    {
        Text.Value = count.ToString(CultureInfo.InvariantCulture);
        // An empty garage says nothing.
        Text.Object.Active = count > 0;
    }
}
