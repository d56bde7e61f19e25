namespace MiniGames.Games.Arcade.PingPong;

/// <summary>Where the basket stands (the middle of its base), its inner radius and its height.</summary>
internal sealed record BasketSpot(Vector3 At, float Radius = 0.24f, float Height = 0.22f);
