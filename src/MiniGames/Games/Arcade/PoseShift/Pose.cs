namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>The poses the character can strike; the animator has a trigger of each name.</summary>
public enum Pose
{
    /// <summary>Standing, arms at the sides.</summary>
    Idle = 0,

    /// <summary>Both arms straight up.</summary>
    Pose_1 = 1,

    /// <summary>A star: arms up and out, feet apart.</summary>
    Pose_2 = 2,

    /// <summary>One arm up, the other out to the side.</summary>
    Pose_3 = 3,

    /// <summary>Arms out level, one leg kicked out to the side.</summary>
    Pose_4 = 4,
}
