namespace MiniGames.Games.Arcade.Batting;

/// <summary>One hop of a throw: where it lands in the world, how long it takes and how high it arcs.</summary>
public readonly record struct BallJump(Vector3 LandingPoint, float Duration, float Height);
