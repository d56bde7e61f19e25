namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// One thing in the way, standing at a point: its size (books in the stack, a bat's scale), and for a sliding bat how
/// far to either side it goes and how long one way takes.
/// </summary>
internal sealed record Obstacle(ObstacleKind Kind, Vector3 At, float Size = 1, float Sway = 0, float Seconds = 0);
