using MiniGames.Art.Characters;
using static MiniGames.Art.Characters.CharacterParts;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>The character's moves in this game: it idles, snaps into each pose, and falls.</summary>
internal static class PoseClips
{
    private const float Snap = 0.12f;

    /// <summary>An animator with a state and a trigger for each pose, and "Fall".</summary>
    public static Animator Animator()
    {
        var animator = new Animator()
            .State(nameof(Pose.Idle), CharacterClips.Idle)
            .State(nameof(CharacterClips.Fall), CharacterClips.Fall)
            .Transition(Engine.Animation.Animator.AnyState, nameof(CharacterClips.Fall), [Condition.Trigger(nameof(CharacterClips.Fall))], fade: 0.1f)
            .Transition(Engine.Animation.Animator.AnyState, nameof(Pose.Idle), [Condition.Trigger(nameof(Pose.Idle))], fade: Snap);
        foreach (var pose in (ReadOnlySpan<Pose>)[Pose.Pose_1, Pose.Pose_2, Pose.Pose_3, Pose.Pose_4])
        {
            animator.State(pose.ToString(), Clip(pose))
                .Transition(Engine.Animation.Animator.AnyState, pose.ToString(), [Condition.Trigger(pose.ToString())], fade: Snap);
        }

        return animator;
    }

    /// <summary>A held pose with a little bounce of the hips, so that it still looks alive.</summary>
    private static AnimationClip Clip(Pose pose)
    {
        var shape = PoseShape.Of(pose);
        return new AnimationClip(pose.ToString(), 1.2f, loop: true)
            .Position(Hips, (0, Y(HipHeight)), (0.6f, Y(HipHeight - 0.015f)), (1.2f, Y(HipHeight)))
            .Euler(LeftArm, (0, E(0, 0, shape.LeftArm)))
            .Euler(RightArm, (0, E(0, 0, shape.RightArm)))
            .Euler(LeftForearm, (0, E(0, 0, 0)))
            .Euler(RightForearm, (0, E(0, 0, 0)))
            .Euler(LeftLeg, (0, E(0, 0, shape.LeftLeg)))
            .Euler(RightLeg, (0, E(0, 0, shape.RightLeg)))
            .Euler(LeftShin, (0, E(0, 0, 0)))
            .Euler(RightShin, (0, E(0, 0, 0)))
            .Euler(Head, (0, E(-6, 0, 0)), (0.6f, E(-2, 0, 3)), (1.2f, E(-6, 0, 0)))
            .Active(Smile, (0, false))
            .Active(OpenMouth, (0, true));
    }

    private static Vector3 E(float x, float y, float z) => new(x, y, z);

    private static Vector3 Y(float y) => new(0, y, 0);
}
