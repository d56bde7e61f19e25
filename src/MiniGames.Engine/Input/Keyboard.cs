namespace MiniGames.Engine.Input;

/// <summary>The keys, as of this frame.</summary>
public static class Keyboard
{
    private static Key _pressed;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WentDown(Key key) => (_pressed & key) != 0;

    internal static void Set(Key pressed) => _pressed = pressed;
}
