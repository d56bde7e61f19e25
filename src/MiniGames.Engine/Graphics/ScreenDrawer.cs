namespace MiniGames.Engine.Graphics;

/// <summary>A component that adds triangles in logical screen pixels over every view: a canvas of the UI, say.</summary>
public abstract class ScreenDrawer : Component
{
    /// <summary>Drawers of a higher order draw later, on top; equal ones in the order they became live.</summary>
    public int SortOrder { get; set; }

    /// <summary>Adds this frame's triangles.</summary>
    public abstract void Draw(FlatList list);

    private protected sealed override void LiveChanged() => Run.Current.Drawing.Track(this);
}
