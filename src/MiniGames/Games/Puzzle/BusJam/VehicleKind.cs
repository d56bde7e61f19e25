namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The three sizes of vehicle.</summary>
public enum VehicleKind
{
    /// <summary>Four seats.</summary>
    Car,

    /// <summary>Six seats.</summary>
    Van,

    /// <summary>Ten seats.</summary>
    Bus,
}
