namespace MiniGames.Services.Local;

/// <summary>Event reports that go nowhere, until the analytics senders are bound.</summary>
public sealed class UnsentEvents : IEventReports
{
    /// <inheritdoc/>
    public void Custom(string type, params string[] path)
    {
    }

    /// <inheritdoc/>
    public void Direct(string name, string body)
    {
    }
}
