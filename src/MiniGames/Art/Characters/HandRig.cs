namespace MiniGames.Art.Characters;

/// <summary>What a game holds of a <see cref="Hand"/>: its animator, the point where it holds things and its fingertip.</summary>
public sealed class HandRig : Component
{
    /// <summary>Plays the moves.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Where a held thing, such as a card, sits: parent it here.</summary>
    public required Transform Grip { get; init; }

    /// <summary>The tip of the index finger, which is what touches in a tap or a swipe.</summary>
    public required Transform IndexTip { get; init; }

    /// <summary>Blends into a move.</summary>
    public void Show(HandMove move, float fade = Animator.DefaultFade) => Animator.CrossFade(move.ToString(), fade);

    /// <summary>Throws what it holds; <paramref name="released"/>, if given, runs as it lets go, then it holds again.</summary>
    public void Throw(Action? released = null)
    {
        if (released is not null)
            Animator.On(HandClips.Release, Once(released));
        Animator.SetTrigger(nameof(HandMove.Throw));
    }

    private Action Once(Action action)
    {
        return Fire;

        void Fire()
        {
            Animator.Off(HandClips.Release, Fire);
            action();
        }
    }
}
