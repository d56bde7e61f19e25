using System.Text.Json.Serialization;

namespace MiniGames.Services.Remote;

/// <summary>One step of the ad timer table: from a start count on, so many seconds between interstitials.</summary>
public sealed class AdTimerClass
{
    /// <summary>The start count from which the step applies.</summary>
    [JsonPropertyName("lvl")]
    public int Lvl { get; set; }

    /// <summary>Seconds between interstitials from then on.</summary>
    [JsonPropertyName("time")]
    public int Time { get; set; }
}
