namespace MiniGames.Games.Arcade.PingPong;

/// <summary>Where the marker may go, in world x and z.</summary>
internal readonly record struct AimBounds(float MinX, float MaxX, float MinZ, float MaxZ);
