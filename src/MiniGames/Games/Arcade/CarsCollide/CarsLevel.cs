namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>One level: the loop's shape, how many cars must circle it, how fast they go, and whether bumps are forgiven.</summary>
internal sealed record CarsLevel(RoadShape Road, int Cars, float Speed, bool FailProof, string Objective);
