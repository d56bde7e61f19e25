/*
 * Plain input and output checks of GateMath, with no level or host behind them: what a gate does
 * to a value, which tier a value falls in, and the sign a gate shows.
 */
using MiniGames.Games.Arcade.Runner;

namespace MiniGames.Tests.Games.Runner;

/// <summary>The gates' arithmetic and the walk that finds a value's tier.</summary>
public sealed class GateMathTests
{
    /// <summary>
    /// Division drops the fraction towards zero, so -7 / 2 gives -3, and a divisor of 0 gives 0
    /// instead of throwing. Card and None hand the value back unchanged.
    /// </summary>
    [Theory]
    [InlineData(Operation.Divide, 3, 10, 3)]
    [InlineData(Operation.Divide, 2, -7, -3)]
    [InlineData(Operation.Divide, -1, 10, -10)]
    [InlineData(Operation.Divide, 0, 10, 0)]
    [InlineData(Operation.Multiply, 3, -4, -12)]
    [InlineData(Operation.Adittion, 5, 10, 15)]
    [InlineData(Operation.Subtraction, 15, 10, -5)]
    [InlineData(Operation.Card, 4, 10, 10)]
    [InlineData(Operation.None, 4, 10, 10)]
    public void A_gate_works_its_operation_on_the_value(Operation operation, int gate, int value, int result) =>
        Assert.Equal(result, GateMath.Apply(operation, gate, value));

    /// <summary>
    /// Thresholds are inclusive: 10 reaches index 1, while 24 stays there because it falls short of
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(-5, -1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(24, 1)]
    [InlineData(50, 3)]
    [InlineData(5000, 3)]
    public void A_value_takes_the_last_tier_it_reaches_and_minus_one_below_the_first(int value, int tier) =>
        Assert.Equal(tier, GateMath.TierOf([1, 10, 25, 50], value));

    [Theory]
    [InlineData(Operation.Divide, "÷")]
    [InlineData(Operation.Multiply, "x")]
    [InlineData(Operation.Adittion, "+")]
    [InlineData(Operation.Subtraction, "-")]
    [InlineData(Operation.Card, "")]
    public void A_gate_shows_the_symbol_of_its_operation(Operation operation, string symbol) =>
        Assert.Equal(symbol, GateMath.Symbol(operation));
}
