namespace MiniGames.Engine.Animation;

/// <summary>A named state of an animator: a clip played at a speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed)
{
    internal int[] Channels { get; set; } = [];
}
