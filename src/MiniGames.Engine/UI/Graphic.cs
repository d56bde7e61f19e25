namespace MiniGames.Engine.UI;

/// <summary>Something that an element shows in its rectangle: a picture, a colour, text.</summary>
public abstract class Graphic : Component, ITinted
{
    /// <summary>The colour it is tinted with; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on it lands on the UI rather than passing through to what lies below.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether a point of the screen hits it.</summary>
    protected internal virtual bool Hits(Rect rect, Vector2 point) => rect.OnScreen.Contains(point);

    /// <summary>Brings what it paints up to date with its rectangle; called in each layout.</summary>
    protected internal virtual void Refresh(Rect rect)
    {
    }

    /// <summary>Adds its triangles for this frame.</summary>
    protected internal abstract void Draw(UIPainter painter, Rect rect);
}
