using System.Text.Json.Serialization;

namespace MiniGames.Services.Remote;

/// <summary>The ad timer table: named steps in ascending start count.</summary>
public sealed class AdTimerValue
{
    /// <summary>The name of the set, reported once.</summary>
    [JsonPropertyName("set")]
    public string Set { get; set; } = "Default";

    /// <summary>The steps, in ascending <see cref="AdTimerClass.Lvl"/>.</summary>
    [JsonPropertyName("AdTimer")]
    public List<AdTimerClass> AdTimer { get; set; } = [];

    /// <summary>The delay the table gives at a start count: the last step reached, or <paramref name="current"/> if none is.</summary>
    public int DelayAt(Func<int> startCount, int current)
    {
        // The start count is read afresh for each step, as it is a saved value that may change under the walk.
        foreach (var step in AdTimer)
        {
            if (step.Lvl > startCount())
                break;
            current = step.Time;
        }

        return current;
    }

    /// <summary>Whether every step is there and in order.</summary>
    internal bool IsSound
    {
        get
        {
            if (Set is null || AdTimer is null)
                return false;

            for (var i = 0; i < AdTimer.Count; i++)
            {
                if (AdTimer[i] is null || AdTimer[i].Time < 0 || (i > 0 && AdTimer[i].Lvl < AdTimer[i - 1].Lvl))
                    return false;
            }

            return true;
        }
    }
}
