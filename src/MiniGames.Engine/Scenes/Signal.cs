namespace MiniGames.Engine.Scenes;

/// <summary>
/// A list of reactions that its owner raises: what a template wires to a game's moments. Reactions run in the order
/// they were added; one that throws is logged and the rest still run.
/// </summary>
public sealed class Signal
{
    private Action? _reactions;

    /// <summary>Whether any reaction is wired.</summary>
    public bool IsWired => _reactions is not null;

    /// <summary>Adds a reaction.</summary>
    public void operator +=(Action reaction) => _reactions += reaction;

    /// <summary>Takes a reaction off.</summary>
    public void operator -=(Action reaction) => _reactions -= reaction;

    /// <summary>Runs every reaction.</summary>
    public void Invoke() => Guard.Each(_reactions);

    /// <summary>Takes every reaction off.</summary>
    public void Clear() => _reactions = null;
}
