namespace MiniGames.Platform;

/// <summary>The attribution service: events by token with text parameters, and ad revenue.</summary>
public interface IAttributionSdk
{
    /// <summary>Tracks an event; the parameters are copied before the call returns.</summary>
    void TrackEvent(string token, IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <summary>Tracks the revenue of one paid ad.</summary>
    void TrackAdRevenue(AttributionRevenue revenue);
}
