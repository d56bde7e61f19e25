namespace MiniGames.Platform;

/// <summary>Opens native libraries. Whoever calls it has checked the file first.</summary>
public interface INativeLoader
{
    /// <summary>Opens the library at a full path with all its symbols resolved; 0 and the system's reason if it cannot.</summary>
    nint Open(string path, out string error);
}
