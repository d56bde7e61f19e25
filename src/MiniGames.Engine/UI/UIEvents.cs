/*
 * Canvases enter and leave a shared roster through Track, and Route then runs once a frame over
 * those that are live. Route finds the topmost rectangle under the pointer, turns a press into a
 * captured target, and sends moves and the release to that target rather than to whatever lies
 * below by then. A drag that wanders too far can pass the capture to an element higher up the
 * tree. The static fields hold one press at a time.
 */
namespace MiniGames.Engine.UI;

/// <summary>
/// Hands the pointer to the UI at the start of each frame, before any behaviour sees it: a press goes to the topmost
/// element that takes input, and its moves and release go to the same target.
/// </summary>
internal static class UIEvents
{
    /// <summary>How far a press may wander, in logical pixels, before a drag above it takes it over.</summary>
    private const float DragThreshold = 24;

    private static Roster<Canvas>? _canvases;
    private static List<Canvas>? _sorted;
    private static IPointerTarget? _target;
    /// <summary>
    /// The object that carries the target, kept so that a release can be tested against it and its
    /// children.
    /// </summary>
    private static SceneObject? _pressed;
    private static Vector2 _pressPoint;
    /// <summary>
    /// Stays true until release even when nothing under the press takes input, so a press on a
    /// plain panel still counts as on the UI.
    /// </summary>
    private static bool _pressOnUI;

    public static bool IsPointerOver { get; private set; }

    public static void Track(Canvas canvas)
    {
        _canvases ??= new();
        if (canvas.IsLive)
            _canvases.Add(canvas);
        else
            _canvases.Remove(canvas);
    }

    public static void Route()
    {
        if (_canvases is not { Count: > 0 } && _target is null)
        {
            IsPointerOver = _pressOnUI = false;
            return;
        }

        var point = Pointer.Position;
        var hit = HitTest(point);
        // A target that died during the press is forgotten without a further call to it.
        if (_target is Component { IsLive: false })
            (_target, _pressed) = (null, null);

        if (Pointer.WentDown)
            Press(hit, point);
        else if (_target is not null && Pointer.IsDown && Pointer.Movement != Vector2.Zero)
            Move(point);

        // Set before the release clears the press, so the frame of the release still counts as on
        // the UI.
        IsPointerOver = hit is not null || _pressOnUI;

        if (Pointer.WentUp)
        {
            // The fields are cleared before the call, so code that PointerUp runs finds no press
            // in progress.
            var (target, pressed) = (_target, _pressed);
            (_target, _pressed, _pressOnUI) = (null, null, false);
            if (target is not null)
                Guard.Call(static item => item.Target.PointerUp(item.Point, item.IsOver),
                    (Target: target, Point: point, IsOver: hit is not null && hit.Object.IsWithin(pressed!)));
        }

        if (Pointer.Wheel != 0 && hit is not null && Above(hit.Object, static target => target.TakesWheel) is { } wheeled)
            Guard.Call(static item => item.Target.PointerWheel(item.Notches), (Target: wheeled, Notches: Pointer.Wheel));
    }

    private static void Press(Rect? hit, Vector2 point)
    {
        _pressOnUI = hit is not null;
        _pressPoint = point;
        _target = hit is null ? null : Above(hit.Object, static _ => true);
        _pressed = (_target as Component)?.Object;
        if (_target is not null)
            Guard.Call(static item => item.Target.PointerDown(item.Point), (Target: _target, Point: point));
    }

    private static void Move(Vector2 point)
    {
        // A press at (100, 100) that reaches (100, 130) has gone 30, past the threshold of 24. The
        // old target is cancelled, and the dragger gets its PointerDown at (100, 100) and then the
        // move to (100, 130), so it sees the whole distance. Without a dragger above, the old
        // target keeps the press.
        if (!_target!.TakesDrag && Vector2.Distance(point, _pressPoint) > DragThreshold
            && _pressed!.Parent is { } parent && Above(parent, static target => target.TakesDrag) is { } dragger)
        {
            Guard.Call(static target => target.PointerCancel(), _target);
            (_target, _pressed) = (dragger, ((Component)dragger).Object);
            Guard.Call(static item => item.Target.PointerDown(item.Point), (Target: dragger, Point: _pressPoint));
        }

        Guard.Call(static item => item.Target.PointerMove(item.Point), (Target: _target, Point: point));
    }

    private static Rect? HitTest(Vector2 point)
    {
        _sorted ??= [];
        _sorted.Clear();
        if (_canvases is not null)
        {
            foreach (var canvas in _canvases)
                _sorted.Add(canvas);
        }

        // Later canvases of equal order lie on top, as they draw; a stable insertion sort keeps that.
        for (var i = 1; i < _sorted.Count; i++)
        {
            var canvas = _sorted[i];
            var j = i - 1;
            for (; j >= 0 && _sorted[j].SortOrder > canvas.SortOrder; j--)
                _sorted[j + 1] = _sorted[j];
            _sorted[j + 1] = canvas;
        }

        Rect? found = null;
        foreach (var canvas in _sorted)
        {
            // Layout comes before the test so that it works on this frame's rectangles. Canvases
            // run from bottom to top, each given the hit so far.
            canvas.Layout();
            found = Canvas.HitBelow(canvas.Object, point, null, found);
        }

        return found;
    }

    /// <summary>
    /// Climbs from the member through its parents and returns the first live component that is
    /// wanted. The object holding the canvas is searched too, but nothing beyond it; null means no
    /// taker.
    /// </summary>
    private static IPointerTarget? Above(SceneObject member, Func<IPointerTarget, bool> wanted)
    {
        for (var at = member; at is not null; at = at.Parent)
        {
            for (var c = 0; c < at.Components.Count; c++)
            {
                var component = at.Components[c];
                if (component is IPointerTarget target and Component { IsLive: true } && wanted(target))
                    return target;
            }

            if (at.Find<Canvas>() is not null)
                break;
        }

        return null;
    }
}
