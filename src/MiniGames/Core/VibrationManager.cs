namespace MiniGames.Core;

/// <summary>A short buzz for scene events to call: buttons, animation events, level events.</summary>
public sealed class VibrationManager : Behaviour
{
    /// <summary>The buzz's length in milliseconds.</summary>
    public const long Buzz = 40;

    /// <summary>Vibrates briefly, if the player allows it.</summary>
    public void Vibrate() => Vibration.Vibrate(Buzz);
}
