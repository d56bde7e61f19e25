namespace MiniGames.Tests.Desktop;

/// <summary>Draws given rectangles of the logical screen, each with a style, as the UI would.</summary>
public sealed class ScreenQuads : ScreenDrawer
{
    public List<(FlatStyle Style, Vector4 Rect, Color Colour)> Quads { get; } = [];

    public override void Draw(FlatList list)
    {
        foreach (var (style, rect, colour) in Quads)
        {
            var (left, bottom, right, top) = (rect.X, rect.Y, rect.Z, rect.W);
            var c = colour.Pack();
            list.Quad(style, new(new(left, top, 0), new(0, 0), c), new(new(right, top, 0), new(1, 0), c),
                new(new(right, bottom, 0), new(1, 1), c), new(new(left, bottom, 0), new(0, 1), c));
        }
    }
}
