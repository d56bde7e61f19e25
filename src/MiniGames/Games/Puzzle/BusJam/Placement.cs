namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>Where a vehicle stands on the car park (x and z), which way it faces, and the garage it waits in, if any.</summary>
public readonly record struct Placement(VehicleKind Kind, Vector2 At, float Yaw, int Garage = -1);
