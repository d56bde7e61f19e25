namespace MiniGames.Engine.Input;

/// <summary>The few keys that the host reports.</summary>
[Flags]
public enum Key
{
    None = 0,
    Space = 1,
    Escape = 2,
}
