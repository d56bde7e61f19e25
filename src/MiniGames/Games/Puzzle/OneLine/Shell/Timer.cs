namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>Runs a task once after a delay, as a routine of a behaviour.</summary>
public static class Timer
{
    private static Behaviour? _behaviour;

    /// <summary>A task without arguments.</summary>
    public delegate void Task();

    /// <summary>The behaviour that runs the last scheduled task.</summary>
    public static Behaviour? Behaviour => _behaviour;

    /// <summary>Calls the task once, <paramref name="delay"/> seconds from now, while the behaviour's object lives.</summary>
    public static Routine Schedule(Behaviour behaviour, float delay, Task task)
    {
        _behaviour = behaviour;
        return behaviour.After(delay, () => task());
    }
}
