namespace MiniGames.Engine.Input;

/// <summary>The one finger, as of this frame, whatever it is over.</summary>
public static class Pointer
{
    /// <summary>Where it is on the logical screen; during a drag it may lie outside.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>Whether it is down.</summary>
    public static bool IsDown { get; private set; }

    /// <summary>Whether it went down in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>Whether it came up in this frame.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    internal static void Set(Vector2 position, bool down, float wheel)
    {
        (WentDown, WentUp) = (down && !IsDown, !down && IsDown);
        Movement = WentDown ? Vector2.Zero : position - Position;
        (Position, IsDown, Wheel) = (position, down, wheel);
    }
}
