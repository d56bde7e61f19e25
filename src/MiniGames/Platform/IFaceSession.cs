namespace MiniGames.Platform;

/// <summary>A running camera and detector; disposing stops both and waits for the thread.</summary>
public interface IFaceSession : IDisposable
{
    /// <summary>Whether pictures are being processed.</summary>
    bool IsRunning { get; }

    /// <summary>Why the session ended by itself, in words for the player; null while it runs or once stopped.</summary>
    string? Problem { get; }
}
