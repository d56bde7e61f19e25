namespace MiniGames.Engine.Scenes;

/// <summary>A <see cref="Signal"/> whose reactions take a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _reactions;

    /// <summary>Whether any reaction is wired.</summary>
    public bool IsWired => _reactions is not null;

    /// <summary>Adds a reaction.</summary>
    public void operator +=(Action<T> reaction) => _reactions += reaction;

    /// <summary>Takes a reaction off.</summary>
    public void operator -=(Action<T> reaction) => _reactions -= reaction;

    /// <summary>Runs every reaction with the value.</summary>
    public void Invoke(T value) => Guard.Each(_reactions, value);

    /// <summary>Takes every reaction off.</summary>
    public void Clear() => _reactions = null;
}
