namespace MiniGames.Games.Arcade.PingPong;

/// <summary>How to set a ball off so that it lands on a point: its first velocity and the time it takes.</summary>
public readonly record struct LaunchData(Vector3 InitialVelocity, float TimeToTarget);
