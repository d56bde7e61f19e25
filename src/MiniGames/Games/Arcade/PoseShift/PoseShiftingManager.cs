using MiniGames.Core;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>The character and its pose: the buttons change it, and a board that does not fit it knocks it over.</summary>
public sealed class PoseShiftingManager : Behaviour, Player
{
    /// <summary>How long after a fall the level is lost.</summary>
    public const float FailDelay = 2;

    /// <summary>The pose struck now.</summary>
    public Pose CurrentPose { get; private set; }

    /// <summary>The character's animator.</summary>
    public required Animator Anim { get; init; }

    /// <summary>The boards.</summary>
    public required BoardsManager Boards { get; init; }

    /// <summary>Whether a board has knocked the character over.</summary>
    public bool IsFell { get; private set; }

    /// <summary>Stands the character idle.</summary>
    public void Init()
    {
        IsFell = false;
        CurrentPose = Pose.Idle;
    }

    /// <summary>A pose button: strikes that pose.</summary>
    public void UpdatePose(Pose pose)
    {
        if (IsFell)
            return;

        CurrentPose = pose;
        Anim.SetTrigger(pose.ToString());
        SoundManager.Instance.PlayOnShot(SoundType.Stretch, 0.8f);
    }

    /// <summary>A board reaches the character: through it if the pose fits, knocked over if not.</summary>
    public void CheckForPose(Pose checkWith)
    {
        if (IsFell || checkWith == CurrentPose)
            return;

        Anim.SetTrigger("Fall");
        Boards.StopBoards();
        IsFell = true;
        SoundManager.Instance.PlayOnShot(SoundType.HammerWood, 1);
        Vibration.Vibrate(100);
        After(FailDelay, () => GameManager.Instance?.LevelFailed(LevelFinishedReason.Die));
    }
}
