namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The row of parking slots: which are open, in filling order, and which vehicles stand in them.</summary>
public sealed class ParkingManager : Behaviour
{
    /// <summary>The level's slots, while a car park is up.</summary>
    public static ParkingManager? Instance { get; private set; }

    /// <summary>The open slots, in the order they are filled.</summary>
    public required List<ParkingSlots> Slots { get; init; }

    /// <summary>Every slot of the row, locked ones included.</summary>
    public required IReadOnlyList<ParkingSlots> AllSlots { get; init; }

    /// <summary>Where full vehicles drive off to; its rotation is their heading.</summary>
    public required Transform ExitPoint { get; init; }

    /// <summary>The parked vehicles, in the order they arrived.</summary>
    public List<Vehicle> ParkedVehicles { get; } = [];

    /// <summary>The locked slot pressed last.</summary>
    public ParkingSlots? ParkingSlot_Rv { get; set; }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The first open slot that nobody holds, or null.</summary>
    public ParkingSlots? CheckForFreeSlot()
    {
        foreach (var slot in Slots)
        {
            if (!slot.IsOccupied)
                return slot;
        }

        return null;
    }
}
