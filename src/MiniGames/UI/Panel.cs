namespace MiniGames.UI;

/// <summary>A panel that shows and hides at its <see cref="UIEvent"/>'s signals once it has been set up.</summary>
public abstract class Panel : Behaviour
{
    /// <summary>The signals it listens to.</summary>
    public virtual UIEvent? Event { get; set; }

    /// <summary>Starts listening to its signals.</summary>
    public virtual void Init()
    {
        if (Event is null)
            return;
        Event.ShowPanel += Show;
        Event.HidePanel += Hide;
    }

    /// <summary>Shows the panel.</summary>
    public virtual void Show()
    {
    }

    /// <summary>Hides the panel.</summary>
    public virtual void Hide()
    {
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Event is null)
            return;
        Event.ShowPanel -= Show;
        Event.HidePanel -= Hide;
    }
}
