namespace MiniGames.Engine.Diagnostics;

/// <summary>The application's log; safe from any thread.</summary>
public static class Log
{
    /// <summary>Raised for an exception that nothing expected. Tests fail on it.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>Where entries go; without one they are dropped.</summary>
    public static ILogSink? Sink { get; set; }

    /// <summary>Notes something that went as it should.</summary>
    public static void Info(string message) => Sink?.Write(new(Severity.Information, message));

    /// <summary>Notes something odd.</summary>
    public static void Warning(string message) => Sink?.Write(new(Severity.Warning, message));

    /// <summary>Notes a failure that was handled.</summary>
    public static void Error(string message) => Sink?.Write(new(Severity.Error, message));

    /// <summary>Notes an exception that escaped a callback.</summary>
    public static void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }
}
