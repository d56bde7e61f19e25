using MiniGames.Art.Places;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>
/// One level: the room, its furniture from start to finish, and the stretches of x where a fan blows with
/// <paramref name="Wind"/> (positive along the way, negative against it).
/// </summary>
internal sealed record BottleLevel(HomeRoom Room, Perch[] Perches, string Objective, float Wind = 0, (float From, float To)[]? Gusts = null);
