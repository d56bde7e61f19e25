namespace MiniGames.Core.Utilities;

/// <summary>Holds the one persistent <see cref="RoutineRunner"/> of the run.</summary>
public static class DelayBootstrap
{
    private static RoutineRunner? _runner;

    /// <summary>The runner, if it has been made.</summary>
    public static RoutineRunner? Runner => _runner;

    /// <summary>The runner, made and kept across scene loads the first time it is asked for.</summary>
    public static RoutineRunner EnsureRunner()
    {
        if (_runner is { IsDestroyed: false })
            return _runner;

        var holder = Scene.Add(new SceneObject(nameof(RoutineRunner)));
        holder.MakePersistent();
        return _runner = holder.Add(new RoutineRunner());
    }
}
