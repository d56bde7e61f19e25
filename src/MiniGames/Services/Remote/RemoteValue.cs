namespace MiniGames.Services.Remote;

/// <summary>A value of the remote configuration, and where it came from.</summary>
public readonly struct RemoteValue<T>(T value, FetchSource source)
{
    /// <summary>The value.</summary>
    public T Value { get; } = value;

    /// <summary>Where it came from.</summary>
    public FetchSource Source { get; } = source;

    /// <inheritdoc/>
    public override string ToString() => $"{Value} ({Source})";
}
