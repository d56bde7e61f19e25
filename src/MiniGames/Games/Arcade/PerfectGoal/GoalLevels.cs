/*
 * Holds the levels as plain data, in order, which PerfectGoalTemplate.Build turns into a course.
 */
namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>The levels: a few slow platforms that teach, then more and faster ones, gaps and bounce pads.</summary>
internal static class GoalLevels
{
    /// <summary>
    /// P is a slot with a platform and Gap an empty one that still takes up its width.
    /// </summary>
    private const bool P = true;
    private const bool Gap = false;

    /// <summary>
    /// Pad numbers count slots from 0, gaps included. Each pad stands just before a gap: pads 0 and
    /// 3 serve the gaps in slots 1 and 4.
    /// </summary>
    [Cache]
    public static readonly GoalLevel[] All =
    [
        new([P, P], [], Speed: 0.6f, Reach: 0.6f, "Tap to stop each platform at the white line!"),
        new([P, P, P], [], Speed: 0.8f, Reach: 0.8f, "Line up every platform, then watch it roll!"),
        new([P, P, P, P], [], Speed: 1.2f, Reach: 1, "Four in a row: steady now!"),
        new([P, P, Gap, P], [1], Speed: 1, Reach: 1, "The bounce pad throws the ball over the gap!"),
        new([P, P, P, P, P], [], Speed: 1.35f, Reach: 1.1f, "Faster platforms!"),
        new([P, Gap, P, P, Gap, P], [0, 3], Speed: 1.3f, Reach: 1, "Two pads, two gaps!"),
        new([P, P, Gap, P, P, P], [1], Speed: 1.7f, Reach: 1.2f, "A soft pad: it gets weaker with every bounce!", WearingPads: true),
        new([P, P, P, Gap, P, P, Gap, P], [2, 5], Speed: 1.6f, Reach: 1.2f, "The longest run to the goal!"),
    ];
}
