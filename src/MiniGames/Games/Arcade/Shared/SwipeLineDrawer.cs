namespace MiniGames.Games.Arcade.Shared;

/// <summary>
/// Draws the finger's path as a fading white stroke just in front of the camera while a swipe lasts. Tracked with
/// <see cref="Track"/>, it also measures how the stroke leans sideways.
/// </summary>
public sealed class SwipeLineDrawer : Behaviour
{
    private const float Depth = 1.2f;
    private const float MinStep = 6;
    private const int DefaultMaxPoints = 24;

    private Vector2 _last;

    /// <summary>The stroke.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>The most points a tracked stroke holds.</summary>
    public int MaxPoints { get; init; } = DefaultMaxPoints;

    /// <summary>The least distance in the world between two points of a tracked stroke.</summary>
    public float MinDistance { get; init; } = 0.012f;

    /// <summary>How far in front of the camera a tracked stroke lies.</summary>
    public float CamDistance { get; init; } = Depth;

    /// <summary>How far the tracked stroke leans to the right (negative: left) in the world, 0 without a stroke.</summary>
    public float Swing { get; private set; }

    /// <summary>The mean x of the tracked stroke's points.</summary>
    public float Average { get; private set; }

    /// <summary>Raised when a tracked stroke is full and the finger moves on.</summary>
    public event Action? LimitReached;

    /// <summary>Raised with <see cref="Swing"/> after each point added to a tracked stroke past the first.</summary>
    public event Action<float>? SwingChanged;

    /// <summary>
    /// While <paramref name="input"/>, adds the pointer to the stroke once it has moved far enough from the last point,
    /// and measures the lean; without it, takes the stroke away.
    /// </summary>
    public void Track(bool input)
    {
        if (!input)
        {
            Line.ClearPoints();
            (Swing, Average) = (0, 0);
            return;
        }

        var count = Line.PointCount;
        if (count >= MaxPoints)
        {
            Guard.Each(LimitReached);
            return;
        }

        if (Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToWorld(new Vector3(Pointer.Position, CamDistance));
        if (count > 0 && Vector3.Distance(point, Line.Points[count - 1]) < MinDistance)
            return;

        Line.AddPoint(point);
        if (count == 0)
            return;

        (Swing, Average) = Lean(Line.Points);
        Guard.Each(SwingChanged, Swing);
    }

    /// <summary>
    /// The lean of a stroke: how far its points' x runs from first to last along the straight line that fits them best
    /// about their mean x; and that mean.
    /// </summary>
    public static (float Swing, float Average) Lean(ReadOnlySpan<Vector3> points)
    {
        var n = points.Length;
        if (n == 0)
            return (0, 0);

        var average = 0f;
        foreach (var point in points)
            average += point.X;
        average /= n;
        if (n == 1)
            return (0, average);

        var (middle, across, spread) = ((n - 1) / 2f, 0f, 0f);
        for (var i = 0; i < n; i++)
        {
            across += (points[i].X - average) * (i - middle);
            spread += (i - middle) * (i - middle);
        }

        return (across / spread * (n - 1), average);
    }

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
