namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>
/// One level: how many bullets make a step of damage and how much it costs, how fast the zombie walks and from how far
/// along the street, how fast the bullets fly, the zombie's shirt and the objective line.
/// </summary>
internal sealed record ZombieLevel(int BulletsToHit, float Damage, float Speed, float Distance, Color Shirt, string Objective, float BulletSpeed = 22);
