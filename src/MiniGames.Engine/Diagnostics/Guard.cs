namespace MiniGames.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Calls <paramref name="action"/> with <paramref name="argument"/>.</summary>
    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Calls every subscriber, also those after one that throws.</summary>
    public static void Each(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Call(static action => action(), subscriber);
    }

    /// <summary>Calls every subscriber with <paramref name="argument"/>, also those after one that throws.</summary>
    public static void Each<T>(Action<T>? subscribers, T argument)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Call(subscriber, argument);
    }
}
