namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>
/// The base of the shell's managers: the first of a kind becomes the kind's instance and lives across scenes, and a
/// later one removes itself.
/// </summary>
public abstract class SingletonCTP : Behaviour
{
    private static Dictionary<Type, SingletonCTP>? _instances;

    /// <summary>The live instance of a kind, if any.</summary>
    public static T? InstanceOf<T>() where T : SingletonCTP =>
        _instances?.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } live ? live : null;

    protected override void OnWake()
    {
        var instances = _instances ??= [];
        if (instances.GetValueOrDefault(GetType()) is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        instances[GetType()] = this;
        Object.MakePersistent();
        OnInit();
    }

    /// <summary>Runs once, when this one became the instance.</summary>
    protected virtual void OnInit()
    {
    }
}
