namespace MiniGames.Art.Characters;

/// <summary>What a game holds of a <see cref="Character"/>: its animator, its arms' goals and words for its moves.</summary>
public sealed class CharacterRig : Component
{
    /// <summary>The float that chooses between idling, walking and running, in units a second.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>The trigger that stands a fallen character up.</summary>
    public const string Revive = "Revive";

    /// <summary>Plays the clips.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Bends the left arm to a goal; its weight is 0 until a game gives it one.</summary>
    public required TwoBoneIK LeftArm { get; init; }

    /// <summary>Bends the right arm to a goal; its weight is 0 until a game gives it one.</summary>
    public required TwoBoneIK RightArm { get; init; }

    /// <summary>Idles at 0, walks from 0.1 and runs from 2.5 units a second.</summary>
    public void Move(float speed) => Animator.SetFloat(SpeedParameter, speed);

    /// <summary>Cheers until told otherwise.</summary>
    public void Cheer() => Animator.SetTrigger(nameof(CharacterClips.Cheer));

    /// <summary>Throws with the right arm; <paramref name="released"/>, if given, runs as the thing leaves the hand.</summary>
    public void Throw(Action? released = null)
    {
        if (released is not null)
            Animator.On(CharacterClips.Release, Once(released));
        Animator.SetTrigger(nameof(CharacterClips.Throw));
    }

    /// <summary>Lunges at what stands in front.</summary>
    public void Attack() => Animator.SetTrigger(nameof(CharacterClips.Attack));

    /// <summary>Winces at a blow.</summary>
    public void Hit() => Animator.SetTrigger(nameof(CharacterClips.Hit));

    /// <summary>Falls over and stays down.</summary>
    public void Fall() => Animator.SetTrigger(nameof(CharacterClips.Fall));

    /// <summary>Stands up again after a fall.</summary>
    public void StandUp() => Animator.SetTrigger(Revive);

    /// <summary>Puts a hand on a goal in the world, or lets it go with weight 0.</summary>
    public void Reach(bool right, Vector3 goal, float weight = 1)
    {
        var arm = right ? RightArm : LeftArm;
        (arm.Goal, arm.GoalTarget, arm.Weight) = (goal, null, weight);
    }

    /// <summary>Keeps a hand on a moving transform, such as a weapon's grip.</summary>
    public void Hold(bool right, Transform grip, float weight = 1)
    {
        var arm = right ? RightArm : LeftArm;
        (arm.GoalTarget, arm.Weight) = (grip, weight);
    }

    private Action Once(Action action)
    {
        return Fire;

        void Fire()
        {
            Animator.Off(CharacterClips.Release, Fire);
            action();
        }
    }
}
