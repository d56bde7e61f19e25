namespace MiniGames.Games.Arcade.Shared;

/// <summary>Draws the finger's path as a fading white stroke just in front of the camera while a swipe lasts.</summary>
public sealed class SwipeLineDrawer : Behaviour
{
    private const float Depth = 1.2f;
    private const float MinStep = 6;
    private const int MaxPoints = 24;

    private Vector2 _last;

    /// <summary>The stroke.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>Adds the pointer to the stroke, starting a new stroke when <paramref name="first"/>.</summary>
    public void Draw(bool first)
    {
        if (Camera.Main is not { } camera)
            return;

        var point = Pointer.Position;
        if (first)
            Line.ClearPoints();
        else if (Vector2.Distance(point, _last) < MinStep || Line.PointCount >= MaxPoints)
            return;

        _last = point;
        Line.AddPoint(camera.ScreenToWorld(new Vector3(point, Depth)));
    }

    /// <summary>Takes the stroke away.</summary>
    public void Clear() => Line.ClearPoints();

    /// <summary>A drawer with its stroke.</summary>
    public static SceneObject Build()
    {
        var line = new LineRenderer
        {
            Width = 0.022f,
            WidthCurve = new Curve((0, 0.2f), (1, 1)),
            Colors = new Gradient((0, Color.White.Faded(0)), (1, Color.White.Faded(0.9f))),
        };
        var stroke = new SceneObject("Swipe line").With(line);
        return stroke.With(new SwipeLineDrawer { Line = line });
    }
}
