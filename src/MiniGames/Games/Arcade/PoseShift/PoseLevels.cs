/*
 * Lists the levels in order, each with its boards' poses, sliding speed and the hint shown as its
 * objective. The static import lets the rows name poses bare.
 */
using static MiniGames.Games.Arcade.PoseShift.Pose;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>The levels: two slow boards that teach, then each pose in turn, plain boards, repeats and speed.</summary>
internal static class PoseLevels
{
    /// <summary>
    /// Speed climbs with every row, from 2 to 4.2, while the boards grow from 2 to 8 and never
    /// drop; place a new row with both in mind.
    /// </summary>
    [Cache]
    public static readonly PoseLevel[] All =
    [
        new([Pose_1, Pose_2], Speed: 2, "Tap the pose that fits the hole before the wall arrives!"),
        new([Pose_2, Pose_3, Pose_1], Speed: 2.3f, "A new pose: one arm up!"),
        new([Pose_4, Pose_1, Pose_3], Speed: 2.5f, "Kick a leg out for this one!"),
        new([Pose_3, Idle, Pose_2, Idle], Speed: 2.6f, "A plain shape? Stand still, arms down!"),
        new([Pose_1, Pose_1, Pose_4, Pose_4, Pose_2], Speed: 2.8f, "Same hole twice: hold the pose!"),
        new([Pose_2, Pose_4, Idle, Pose_3, Pose_1], Speed: 3.2f, "Faster walls!"),
        new([Pose_3, Pose_2, Pose_3, Pose_4, Idle, Pose_1], Speed: 3.5f, "Keep your eyes on the next wall!"),
        new([Pose_4, Pose_1, Pose_2, Idle, Pose_3, Pose_4, Pose_2], Speed: 3.8f, "Quick changes!"),
        new([Pose_1, Pose_3, Idle, Pose_4, Pose_2, Pose_3, Pose_1, Pose_4], Speed: 4.2f, "The grand final!"),
    ];
}
