namespace MiniGames.Platform;

/// <summary>A call into the device that the device refused or could not answer.</summary>
public sealed class PlatformException(string message, Exception? inner = null) : Exception(message, inner);
