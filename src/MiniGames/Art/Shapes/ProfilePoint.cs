namespace MiniGames.Art.Shapes;

/// <summary>A corner of an outline with its outward normal, how far along the outline it lies, and which point it came from.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, float Distance, int Source);
