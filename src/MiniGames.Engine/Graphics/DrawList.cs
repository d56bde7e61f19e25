namespace MiniGames.Engine.Graphics;

/// <summary>
/// What one frame shows, gathered from the scene for the host to draw: the views of the main camera and its overlays,
/// then the UI on top. It is reused from frame to frame, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<View> _views = [];
    private int _viewCount;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; internal set; }

    /// <summary>The main camera's view first, then the overlays in the order they draw; empty without a camera.</summary>
    public ReadOnlySpan<View> Views => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_views)[.._viewCount];

    /// <summary>The UI and everything else drawn in logical screen pixels, over all views.</summary>
    public FlatList Screen { get; } = new();

    internal void Clear()
    {
        _viewCount = 0;
        Screen.Clear();
    }

    internal View AddView(Camera camera)
    {
        if (_viewCount == _views.Count)
            _views.Add(new View());
        var view = _views[_viewCount++];
        view.Reset(camera);
        return view;
    }
}
