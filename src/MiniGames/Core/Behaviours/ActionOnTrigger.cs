namespace MiniGames.Core.Behaviours;

/// <summary>Raises reactions when a collider of one of its tags enters or leaves the trigger on its object.</summary>
public class ActionOnTrigger : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>The tags it answers to; with none it answers to nothing. A game may change them during play.</summary>
    public string[] Tags { get; set; } = [];

    /// <summary>Raised as a tagged collider enters; code may replace the whole list.</summary>
    public Action? OnTrigger { get; set; }

    /// <summary>Raised as a tagged collider leaves.</summary>
    public event Action? OnTriggerLeave;

    /// <summary>Whether the collider's object carries one of <see cref="Tags"/>.</summary>
    public bool Tagged(Collider other) => Array.IndexOf(Tags, other.Object.Tag) >= 0;

    /// <summary>Adds a reaction to <see cref="OnTrigger"/>.</summary>
    public void AddEventOnTrigger(Action @event) => OnTrigger += @event;

    /// <inheritdoc/>
    public virtual void OnTriggerEnter(Collider other)
    {
        if (Tagged(other))
            Guard.Each(OnTrigger);
    }

    /// <inheritdoc/>
    public virtual void OnTriggerExit(Collider other)
    {
        if (Tagged(other))
            Guard.Each(OnTriggerLeave);
    }
}
