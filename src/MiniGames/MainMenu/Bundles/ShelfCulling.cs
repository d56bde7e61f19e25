namespace MiniGames.MainMenu.Bundles;

/// <summary>
/// Keeps the tiles of shelves far outside the list's view switched off, so that a long list costs no more each frame
/// than the few shelves in sight. The shelves themselves stay, and so keep their places in the column.
/// </summary>
public sealed class ShelfCulling : Behaviour
{
    private const float Margin = 300;

    /// <summary>The scrolled column of shelves.</summary>
    public required Rect Content { get; init; }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        var view = Object.Rect.OnScreen;
        var shelves = Content.Object.Children;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            var area = shelf.Rect.OnScreen;
            var near = area.Max.Y >= view.Min.Y - Margin && area.Min.Y <= view.Max.Y + Margin;
            var tiles = shelf.Children;
            for (var t = 0; t < tiles.Count; t++)
            {
                if (tiles[t].Active != near)
                    tiles[t].Active = near;
            }
        }
    }
}
