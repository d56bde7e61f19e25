namespace MiniGames.Engine.Maths;

/// <summary>One of the three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
