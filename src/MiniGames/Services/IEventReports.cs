namespace MiniGames.Services;

/// <summary>Where the services send their analytics events.</summary>
public interface IEventReports
{
    /// <summary>A custom event: a type and a path of texts that becomes nested JSON.</summary>
    void Custom(string type, params string[] path);

    /// <summary>An event with a body of JSON, given whole, for the second analytics sender.</summary>
    void Direct(string name, string body);
}
