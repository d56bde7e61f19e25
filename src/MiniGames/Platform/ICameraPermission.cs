namespace MiniGames.Platform;

/// <summary>The player's leave to use the front camera.</summary>
public interface ICameraPermission
{
    /// <summary>Whether it has been given.</summary>
    bool IsGranted { get; }

    /// <summary>Asks for it; exactly one of the callbacks runs when the player has answered, or neither if asking is barred.</summary>
    void Request(Action granted, Action denied);
}
