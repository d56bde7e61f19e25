namespace MiniGames.Platform;

/// <summary>What one fetch of the remote configuration brought: its text, or why there is none.</summary>
public readonly record struct RemoteFetch(string Text, string? Failure)
{
    /// <summary>Whether the source answered.</summary>
    public bool Succeeded => Failure is null;

    /// <summary>A fetch that brought a text; an empty one holds nothing.</summary>
    public static RemoteFetch Of(string text) => new(text, null);

    /// <summary>A fetch that failed, and why.</summary>
    public static RemoteFetch Failed(string reason) => new("", reason);
}
