namespace MiniGames.Games.Arcade.Runner;

/// <summary>The arithmetic of the gates and the walk that finds a value's tier.</summary>
public static class GateMath
{
    /// <summary>The value after a gate of <paramref name="operation"/> and <paramref name="gateValue"/> on <paramref name="current"/>.</summary>
    public static int Apply(Operation operation, int gateValue, int current) => operation switch
    {
        Operation.Divide => gateValue switch
        {
            0 => 0,
            -1 => -current,
            _ => current / gateValue,
        },
        Operation.Multiply => current * gateValue,
        Operation.Adittion => current + gateValue,
        Operation.Subtraction => current - gateValue,
        _ => current,
    };

    /// <summary>The sign shown on a gate of the operation; nothing for a swap.</summary>
    public static string Symbol(Operation operation) => operation switch
    {
        Operation.Divide => "÷",
        Operation.Multiply => "x",
        Operation.Adittion => "+",
        Operation.Subtraction => "-",
        _ => "",
    };

    /// <summary>
    /// The tier of a value among tiers whose lowest values rise: the last tier at or below it, the top one above them
    /// all, and −1 below the first. <paramref name="thresholds"/> must not be empty.
    /// </summary>
    public static int TierOf(ReadOnlySpan<int> thresholds, int value)
    {
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] >= value)
                return thresholds[i] == value ? i : i - 1;
        }

        return thresholds.Length - 1;
    }
}
