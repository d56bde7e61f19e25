/*
 * Keeps a roster per kind of component and turns them into a frame's DrawList. Components call
 * Track when their live state changes, which adds or removes them. Gather then clears the list,
 * fills one view for the main camera and one for each overlay by rising depth, and lets the screen
 * drawers add to the shared Screen list. The two plain lists are scratch space that Gather
 * refills, so they hold nothing of meaning between frames.
 */
namespace MiniGames.Engine.Graphics;

/// <summary>Keeps the live cameras, renderers and drawers of a run and gathers a frame's <see cref="DrawList"/>.</summary>
internal sealed class Drawing
{
    private readonly Roster<Camera> _cameras = new();
    private readonly Roster<MeshRenderer> _meshes = new();
    private readonly Roster<WorldDrawer> _world = new();
    private readonly Roster<ScreenDrawer> _screen = new();
    private readonly List<Camera> _overlays = [];
    private readonly List<ScreenDrawer> _sorted = [];

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in _cameras)
            {
                // The strict comparison lets the camera met first win among equal depths. With
                // overlays alone the result is null.
                if (!camera.IsOverlay && (main is null || camera.Depth > main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    public void Track(Camera camera) => Track(_cameras, camera);

    public void Track(MeshRenderer renderer) => Track(_meshes, renderer);

    public void Track(WorldDrawer drawer) => Track(_world, drawer);

    public void Track(ScreenDrawer drawer) => Track(_screen, drawer);

    public void Gather(DrawList list)
    {
        list.Clear();
        // Without a main camera no view is made, not even for overlays, and Background keeps its
        // last value; the screen drawers still run.
        if (MainCamera is { } main)
        {
            list.Background = main.Background;
            AddView(list, main);

            _overlays.Clear();
            foreach (var camera in _cameras)
            {
                if (camera.IsOverlay)
                    _overlays.Add(camera);
            }

            _overlays.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            foreach (var overlay in _overlays)
                AddView(list, overlay);
        }

        _sorted.Clear();
        foreach (var drawer in _screen)
            _sorted.Add(drawer);

        // A stable sort keeps equal orders in the order they became live.
        for (var i = 1; i < _sorted.Count; i++)
        {
            var drawer = _sorted[i];
            var j = i - 1;
            // Only strictly higher orders shift up: 1, 0, 1 becomes 0, 1, 1 with the first 1 still
            // ahead of the second.
            for (; j >= 0 && _sorted[j].SortOrder > drawer.SortOrder; j--)
                _sorted[j + 1] = _sorted[j];
            _sorted[j + 1] = drawer;
        }

        foreach (var drawer in _sorted)
            Guard.Call(static item => item.Drawer.Draw(item.List), (Drawer: drawer, List: list.Screen));
    }

    private static void Track<T>(Roster<T> roster, T component) where T : Component
    {
        // Goes by the component's state at the time of the call, so one method serves both joining
        // and leaving.
        if (component.IsLive)
            roster.Add(component);
        else
            roster.Remove(component);
    }

    private void AddView(DrawList list, Camera camera)
    {
        var view = list.AddView(camera);
        foreach (var renderer in _meshes)
        {
            if (camera.CullingMask.Contains(renderer.Object.Layer))
            {
                // Matrix and tint are copied as values, while mesh and material stay shared
                // references.
                view.Add(new MeshDraw(renderer.Mesh, renderer.Material, renderer.Transform.Matrix, renderer.Color,
                    renderer.CastsShadow));
            }
        }

        foreach (var drawer in _world)
        {
            // Runs again for each view whose mask holds the layer, so a drawer can shape its
            // triangles to that camera. The static lambda captures nothing and gets its arguments
            // through the tuple.
            if (camera.CullingMask.Contains(drawer.Object.Layer))
                Guard.Call(static item => item.Drawer.Draw(item.View.World, item.View.Camera), (Drawer: drawer, View: view));
        }
    }
}
