/*
 * Defines the level tables that RunnerGame hands, along with RunnerTemplate.Build, to its two game
 * definitions. A level lists its gate pairs in road order, and the small functions at the end turn
 * an operation and an amount into one side of a gate. Enemy is an index from 0 into CardValues or
 * MonsterValues, so it must stay below that table's length. The number of gate pairs also sets the
 * length of the road, through RunnerLevel.Length.
 */
namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The levels of both runners: a short road with plain choices first, then division, swaps (cards only), values that
/// go below zero (monsters only), rolling hay bales, mud, speed and long roads against ever stronger enemies.
/// </summary>
internal static class RunnerLevels
{
    private const string Steer = "Drag left and right to pass the better gate!";

    /// <summary>The cards' lowest values, C to SSS.</summary>
    [Cache]
    public static readonly int[] CardValues = [1, 10, 25, 50, 100, 200, 400, 800];

    /// <summary>The monsters' lowest values, weakest first.</summary>
    [Cache]
    public static readonly int[] MonsterValues = [1, 5, 12, 25, 50, 100, 200, 400, 800, 1600];

    /// <summary>
    /// Best play in the first level goes 1 + 9 = 10, × 3 = 30, + 10 = 40. The leading true must
    /// match the table, because RunnerTemplate picks the card form by it. In a hazard, true means a
    /// rolling bale, and the next number is the gap it lies in, 0 being the road between the first
    /// and second pairs.
    /// </summary>
    [Cache]
    public static readonly RunnerLevel[] Cards =
    [
        new(true, 1, [(Add(9), Sub(1)), (Sub(3), Mul(3)), (Add(10), Div(2))], Enemy: 0, Steer),
        new(true, 2, [(Mul(2), Add(6)), (Div(2), Mul(3)), (Add(15), Div(3)), (Sub(10), Mul(2))], Enemy: 1, "Dividing shrinks your card!"),
        new(true, 3, [(Add(7), Swap(1)), (Mul(2), Sub(5)), (Add(30), Swap(0, good: false)), (Swap(4), Div(2)), (Sub(60), Mul(2))], Enemy: 2, "A card gate swaps your card!"),
        new(true, 5, [(Sub(4), Mul(4)), (Add(20), Div(2)), (Mul(2), Sub(30)), (Div(4), Add(25)), (Mul(2), Sub(20))], Enemy: 3, "Hay bales slow you down!", Hazards: [new(true, 0, 1.4f), new(true, 2, -1.4f), new(true, 3, 1.4f)]),
        new(true, 4, [(Mul(3), Add(4)), (Add(13), Sub(6)), (Div(5), Mul(2)), (Mul(4), Add(40)), (Sub(90), Add(60)), (Mul(2), Div(3))], Enemy: 4, "Mind the mud!", Hazards: [new(false, 0, -1.4f), new(false, 1, 1.4f), new(false, 3, 0), new(false, 4, -1.4f)]),
        new(true, 6, [(Add(19), Mul(2)), (Swap(2, good: false), Mul(2)), (Sub(40), Add(25)), (Mul(3), Swap(3, good: false)), (Div(2), Add(80)), (Swap(1, good: false), Mul(2))], Enemy: 5, "Not every card gate is a gift!", Speed: 6.5f),
        new(true, 3, [(Mul(3), Add(5)), (Add(16), Mul(2)), (Div(2), Add(25)), (Mul(3), Sub(10)), (Add(60), Div(2)), (Sub(100), Mul(2)), (Mul(2), Add(90))], Enemy: 6, "A long road to the top!", Speed: 7, Hazards: [new(true, 1, 1.4f), new(false, 3, -1.4f), new(true, 5, -1.4f)]),
        new(true, 2, [(Add(8), Mul(3)), (Mul(2), Swap(1)), (Sub(15), Add(30)), (Div(2), Mul(3)), (Swap(5), Add(50)), (Mul(2), Sub(150)), (Add(100), Div(4)), (Swap(2, good: false), Mul(2))], Enemy: 6, "Beat the SS champion!", Speed: 7.5f, Hazards: [new(false, 0, 1.4f), new(true, 2, -1.4f), new(false, 4, 0), new(true, 5, 1.4f), new(false, 6, -1.4f)]),
    ];

    /// <summary>
    /// The last level leaves little room: 2 + 8 = 10, × 2 = 20, + 20 = 40, × 4 = 160, × 3 = 480, ×
    /// 2 = 960, + 200 = 1160, × 2 = 2320, past the 1600 of the strongest kind. Taking + 60 in place
    /// of × 3 ends at 1280, which is still tier 8 like the enemy, and a tie loses.
    /// </summary>
    [Cache]
    public static readonly RunnerLevel[] Monsters =
    [
        new(false, 1, [(Add(4), Sub(1)), (Sub(2), Mul(3)), (Add(10), Div(2))], Enemy: 0, Steer),
        new(false, 2, [(Sub(5), Add(3)), (Mul(3), Sub(8)), (Add(9), Mul(2)), (Sub(4), Mul(2))], Enemy: 1, "Below zero is bad news!"),
        new(false, 3, [(Mul(2), Sub(3)), (Div(2), Add(9)), (Add(5), Mul(2)), (Mul(2), Div(3))], Enemy: 2, "Dividing shrinks your monster!"),
        new(false, 2, [(Mul(3), Add(2)), (Add(6), Sub(10)), (Mul(2), Div(2)), (Sub(20), Mul(3)), (Add(12), Div(4))], Enemy: 3, "Hay bales slow you down!", Hazards: [new(true, 0, -1.4f), new(true, 1, 1.4f), new(true, 3, -1.4f)]),
        new(false, 5, [(Sub(8), Mul(2)), (Mul(3), Add(4)), (Div(2), Add(20)), (Mul(2), Sub(30)), (Add(30), Mul(2))], Enemy: 4, "Mind the mud!", Hazards: [new(false, 0, 1.4f), new(false, 2, -1.4f), new(false, 3, 0)]),
        new(false, 4, [(Sub(10), Add(6)), (Mul(5), Mul(3)), (Add(20), Sub(60)), (Mul(2), Div(2)), (Sub(15), Mul(2)), (Add(50), Div(5))], Enemy: 5, "Times a minus stays a minus!", Speed: 6.5f),
        new(false, 3, [(Mul(3), Add(2)), (Add(11), Mul(2)), (Div(2), Add(15)), (Mul(4), Sub(20)), (Add(40), Div(2)), (Sub(80), Mul(2)), (Mul(2), Add(100))], Enemy: 6, "A long road to the top!", Speed: 7, Hazards: [new(true, 1, -1.4f), new(false, 3, 1.4f), new(true, 5, 1.4f)]),
        new(false, 2, [(Add(8), Mul(3)), (Mul(2), Sub(12)), (Sub(15), Add(20)), (Div(2), Mul(4)), (Mul(3), Add(60)), (Sub(300), Mul(2)), (Add(200), Div(4)), (Mul(2), Sub(100))], Enemy: 8, "Only a Starwyrm beats Blazemaw!", Speed: 7.5f, Hazards: [new(false, 0, -1.4f), new(true, 2, 1.4f), new(false, 4, 0), new(true, 5, -1.4f), new(false, 6, 1.4f)]),
    ];

    private static GateSide Add(int value) => new(Operation.Adittion, value, Good: true);

    private static GateSide Sub(int value) => new(Operation.Subtraction, value, Good: false);

    /// <summary>
    /// Good follows the operation, not the outcome: a monster at −3 that passes × 3 drops to −9
    /// through a side marked good.
    /// </summary>
    private static GateSide Mul(int value) => new(Operation.Multiply, value, Good: true);

    private static GateSide Div(int value) => new(Operation.Divide, value, Good: false);

    /// <summary>
    /// The amount is 0 because a swap names a card tier instead. Keep it to the card levels:
    /// MonstersManager.TakeCard does nothing. Whether a swap helps depends on the card held by
    /// then, so the level states it through good.
    /// </summary>
    private static GateSide Swap(int card, bool good = true) => new(Operation.Card, 0, good, card);
}
