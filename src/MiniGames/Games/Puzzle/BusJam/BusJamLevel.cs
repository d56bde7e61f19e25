namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// One car park: how many cars, vans and buses stand on it, how many slots are open and how many locked, how many
/// garages hold how many vehicles each, what share of the vehicles stand slanted, and the seed of its layout.
/// </summary>
public sealed record BusJamLevel(
    int Cars, int Vans, int Buses, int OpenSlots, int LockedSlots, float Slant, int Seed, string Objective,
    int Garages = 0, int InGarage = 0, bool Tutorial = false)
{
    /// <summary>Vehicles in all, garages included.</summary>
    public int Vehicles => Cars + Vans + Buses;
}
