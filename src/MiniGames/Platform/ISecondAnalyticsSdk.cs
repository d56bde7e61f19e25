namespace MiniGames.Platform;

/// <summary>The custom-event service: named events whose body is a JSON value, and ad revenue.</summary>
public interface ISecondAnalyticsSdk
{
    /// <summary>Reports an event whose body is one JSON value.</summary>
    void ReportEvent(string name, string jsonBody);

    /// <summary>Reports the revenue of one paid ad.</summary>
    void ReportAdRevenue(AdRevenueRecord record);
}
