namespace MiniGames.Core.Behaviours;

/// <summary>Lets the events of an animation clip raise reactions by number.</summary>
public sealed class AnimationEvent : Behaviour
{
    /// <summary>The reactions, by the number that a clip's event gives.</summary>
    public required Action?[] Events { get; init; }

    /// <summary>Raises the reactions of one number; a number out of range is logged and raises nothing.</summary>
    public void FireEvent(int eventIndex)
    {
        if ((uint)eventIndex >= (uint)Events.Length)
        {
            Log.Error($"{Object.Name} has no animation event {eventIndex}; it has {Events.Length}.");
            return;
        }

        Guard.Each(Events[eventIndex]);
    }
}
