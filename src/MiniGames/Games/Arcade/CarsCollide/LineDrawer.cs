namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>
/// Draws a stretch of a path as a line when it starts, optionally breathing between two colours, or with its
/// colours running along it.
/// </summary>
public sealed class LineDrawer : Behaviour
{
    private const float FadeTime = 0.5f;
    private const int Steps = 24;

    private readonly Gradient[] _shades = new Gradient[Steps];
    private float _offset;

    /// <summary>The path drawn.</summary>
    public required SplinePath Path { get; init; }

    /// <summary>The first of the path's <see cref="Resolution"/> equal steps that is drawn.</summary>
    public int StartPoint { get; init; }

    /// <summary>Into how many equal steps the path is cut.</summary>
    public int Resolution { get; init; } = 40;

    /// <summary>Whether the line breathes between <see cref="InitColor"/> and <see cref="FinalColor"/> (unless its colours run).</summary>
    public bool DoFade { get; init; }

    /// <summary>The line drawn.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>One end of the breathing.</summary>
    public Color InitColor { get; init; } = Color.White;

    /// <summary>The other end of the breathing.</summary>
    public Color FinalColor { get; init; } = Color.White.Faded(0.3f);

    /// <summary>Whether the colours run along the line.</summary>
    public bool DoOffset { get; init; }

    /// <summary>How fast the colours run, in line lengths a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The points along the path, from <see cref="StartPoint"/> to <see cref="Resolution"/>.</summary>
    public List<Vector3> Points { get; } = [];

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var step = Path.Length / Resolution;
        for (var i = StartPoint; i <= Resolution; i++)
            Points.Add(Path.PointAt(step * i));

        Line.ClearPoints();
        for (var i = 0; i < Resolution - StartPoint; i++)
            Line.AddPoint(Points[i]);

        // The colours are worked out once, so that drawing them each frame makes nothing new.
        for (var i = 0; i < Steps; i++)
            _shades[i] = DoOffset ? Dashes((float)i / Steps) : Color.Lerp(InitColor, FinalColor, (float)i / (Steps - 1));
        Line.Colors = _shades[0];
        if (DoFade && !DoOffset)
        {
            Tween.Value(0, 1, FadeTime, t => Line.Colors = _shades[(int)(t * (Steps - 1))])
                .Linear().Loops(Tween.Forever, LoopType.Yoyo).Of(this);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!DoOffset)
            return;

        _offset = Scalar.Repeat(_offset + Time.Delta * Speed, 1);
        Line.Colors = _shades[Math.Min((int)(_offset * Steps), Steps - 1)];
    }

    // Two bright dashes with gaps between them, moved along by the offset.
    private Gradient Dashes(float offset)
    {
        var (a, b) = (Scalar.Repeat(offset, 0.5f), Scalar.Repeat(offset + 0.25f, 0.5f));
        return a < b
            ? new((0, FinalColor), (a, FinalColor), (a + 0.001f, InitColor), (b, InitColor), (b + 0.001f, FinalColor), (1, FinalColor))
            : new((0, InitColor), (b, InitColor), (b + 0.001f, FinalColor), (a, FinalColor), (a + 0.001f, InitColor), (1, InitColor));
    }
}
