/*
 * Holds the eight Flappy Ball levels as one fixed table, a row for each. The static import lets a
 * row name its course as a bare Hoops or Pipes, so Hoops is the course in first place and a count
 * where it labels an argument. Both pipe courses keep pitch and yaw at zero.
 */
using static MiniGames.Games.Arcade.FlappyBall.FlappyCourse;

namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>The levels: wide level hoops first, then spread, turned and tipped ones, and two courses of pipes.</summary>
internal static class FlappyLevels
{
    private const string TopHalf = "Tap to fly through the top half of the hoops!";
    private const string AmongPipes = "Fly through the hoops and don't touch the pipes!";

    /// <summary>
    /// Every row asks for two points fewer than it has hoops. The time between hoops is spacing
    /// over speed: 7.5 / 3 = 2.5 s in the first row, about 1.7 s in the last, whose text also
    /// spells out its target.
    /// </summary>
    [Cache]
    public static readonly FlappyLevel[] All =
    [
        new(Hoops, Target: 3, Hoops: 5, Speed: 3, Spacing: 7.5f, HoopRadius: 1.3f, MinY: 3.1f, MaxY: 3.7f, Pitch: 0, Yaw: 0, "Tap to flap, and fly through the top half of each hoop!"),
        new(Hoops, Target: 4, Hoops: 6, Speed: 3.2f, Spacing: 7, HoopRadius: 1.2f, MinY: 2.6f, MaxY: 4.4f, Pitch: 0, Yaw: 0, TopHalf),
        new(Hoops, Target: 5, Hoops: 7, Speed: 3.3f, Spacing: 7, HoopRadius: 1.15f, MinY: 2.6f, MaxY: 4.4f, Pitch: 0, Yaw: 15, "The hoops are turned: keep to their top half!"),
        new(Pipes, Target: 4, Hoops: 6, Speed: 3.1f, Spacing: 7.5f, HoopRadius: 1.15f, MinY: 2.6f, MaxY: 4.4f, Pitch: 0, Yaw: 0, AmongPipes),
        new(Hoops, Target: 6, Hoops: 8, Speed: 3.5f, Spacing: 6.8f, HoopRadius: 1.1f, MinY: 2.4f, MaxY: 4.6f, Pitch: 25, Yaw: 0, "The hoops are tipped: keep to their top half!"),
        new(Hoops, Target: 7, Hoops: 9, Speed: 3.7f, Spacing: 6.5f, HoopRadius: 1.1f, MinY: 2.3f, MaxY: 4.7f, Pitch: 20, Yaw: 15, TopHalf),
        new(Pipes, Target: 7, Hoops: 9, Speed: 3.6f, Spacing: 7, HoopRadius: 1.1f, MinY: 2.4f, MaxY: 4.6f, Pitch: 0, Yaw: 0, AmongPipes),
        new(Hoops, Target: 10, Hoops: 12, Speed: 3.9f, Spacing: 6.5f, HoopRadius: 1.05f, MinY: 2.3f, MaxY: 4.7f, Pitch: 25, Yaw: 15, "Ten hoops to go through: the long flight!"),
    ];
}
