/*
 * Lists the levels as plain data, from which CarsCollideTemplate.Build shapes the road and hands
 * the car count, speed and fail-proof flag to CarsManager.
 */
using static MiniGames.Games.Arcade.CarsCollide.RoadShape;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>The levels: three slow cars on an oval first, then every loop, more cars, more speed, and the crossing.</summary>
internal static class CarsLevels
{
    /// <summary>
    /// Belongs only with FailProof: true, where CarsManager slides a bumped new car back to the
    /// launch point. With false a touch fails the level, so change the flag and the text together.
    /// </summary>
    private const string Forgiving = "A bump only sends the new car back. Fill the loop!";

    [Cache]
    public static readonly CarsLevel[] All =
    [
        new(Oval, Cars: 3, Speed: 2.4f, FailProof: false, "Tap to send each car onto the loop. Don't let them crash!"),
        new(Circle, Cars: 3, Speed: 2.8f, FailProof: true, Forgiving),
        new(Square, Cars: 4, Speed: 3, FailProof: false, "Four cars round the block!"),
        new(Bean, Cars: 4, Speed: 3.2f, FailProof: false, "Mind the bend in the bean!"),
        new(Triangle, Cars: 5, Speed: 3, FailProof: true, Forgiving),
        new(FigureEight, Cars: 2, Speed: 2.6f, FailProof: false, "The road crosses itself. Watch the middle!"),
        new(Oval, Cars: 5, Speed: 3.4f, FailProof: false, "Five fast cars!"),
        new(Square, Cars: 5, Speed: 3.6f, FailProof: true, Forgiving),
        new(FigureEight, Cars: 3, Speed: 3, FailProof: false, "Three cars through the crossing!"),
        new(Bean, Cars: 5, Speed: 3.6f, FailProof: false, "Fill the bean without a scratch!"),
    ];
}
