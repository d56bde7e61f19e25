namespace MiniGames.Core.Init;

/// <summary>A behaviour of which the first to wake is <see cref="Instance"/>; later ones live on beside it.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The first to wake, if any did.</summary>
    public static T? Instance => Singletons.Find(typeof(T)) as T;

    /// <inheritdoc/>
    protected override void OnWake() => Singletons.Claim(typeof(T), this);
}
