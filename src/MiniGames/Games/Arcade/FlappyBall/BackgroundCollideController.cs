namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>
/// The recycler of a course of pipes: it trails the ball, and each backdrop, ground piece or pipe pair it overtakes
/// jumps ahead by its family's spacing times the family's count. A pipe pair lands alternately high and low, and
/// pairs stop coming once the course's last one has been put down.
/// </summary>
public sealed class BackgroundCollideController : Behaviour
{
    /// <summary>What is said when the course is too short to recycle.</summary>
    public const string TooFew = "You must have at least two backgrounds or grounds or pipes in your scene!";

    private readonly List<Transform> _backgrounds = [];
    private readonly List<Transform> _grounds = [];
    private readonly List<Transform> _pipes = [];
    private float _distanceBetweenBackgrounds;
    private float _distanceBetweenGrounds;
    private int _placed;
    private bool _running;

    /// <summary>The root under which the tagged backdrops, grounds and pipes are found.</summary>
    public required SceneObject Course { get; init; }

    /// <summary>The pipe pairs in play at once.</summary>
    public required int NumberOfPipes { get; init; }

    /// <summary>The spacing of the pipe pairs.</summary>
    public required float DistanceBetweenPipes { get; init; }

    /// <summary>How many pipe pairs the course has in all.</summary>
    public required int TotalPipes { get; init; }

    /// <summary>The heights a high gap's middle may take.</summary>
    public required (float Min, float Max) High { get; init; }

    /// <summary>The heights a low gap's middle may take.</summary>
    public required (float Min, float Max) Low { get; init; }

    /// <summary>Whether the next pair to jump ahead goes high.</summary>
    public bool UpperPipe { get; set; } = true;

    /// <summary>Whether the recycler found enough to work with.</summary>
    public bool IsRunning => _running;

    /// <summary>Pipe pairs put down so far, the first ones included.</summary>
    public int Placed => _placed;

    /// <summary>The backdrops' spacing, as found.</summary>
    public float DistanceBetweenBackgrounds => _distanceBetweenBackgrounds;

    /// <summary>The ground pieces' spacing, as found.</summary>
    public float DistanceBetweenGrounds => _distanceBetweenGrounds;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        foreach (var item in Course.Tree())
        {
            switch (item.Tag)
            {
                case "Background":
                    _backgrounds.Add(item.Transform);
                    break;
                case FlappyController.GroundTag:
                    _grounds.Add(item.Transform);
                    break;
                case "Pipe":
                    _pipes.Add(item.Transform);
                    break;
            }
        }

        if (_backgrounds.Count < 2 || _grounds.Count < 2 || NumberOfPipes < 2 || _pipes.Count < 2)
        {
            Log.Error(TooFew);
            return;
        }

        _distanceBetweenBackgrounds = Spacing(_backgrounds);
        _distanceBetweenGrounds = Spacing(_grounds);
        _placed = _pipes.Count;
        _running = true;
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!_running)
            return;

        var x = Transform.Position.X;
        Overtake(_backgrounds, x, _distanceBetweenBackgrounds);
        Overtake(_grounds, x, _distanceBetweenGrounds);
        foreach (var pipe in _pipes)
        {
            if (pipe.Position.X >= x || _placed >= TotalPipes)
                continue;

            var (min, max) = UpperPipe ? High : Low;
            pipe.Position = new Vector3(pipe.Position.X + DistanceBetweenPipes * NumberOfPipes, Rng.Range(min, max), pipe.Position.Z);
            UpperPipe = !UpperPipe;
            _placed++;
            pipe.Object.FindBelow<FlappyRingCollision>()?.OneTimeBoolTrue();
        }
    }

    // A piece is overtaken once its far end is behind the recycler, so that no gap opens where it was.
    private static void Overtake(List<Transform> family, float x, float spacing)
    {
        var jump = spacing * family.Count;
        foreach (var item in family)
        {
            if (item.Position.X + spacing / 2 < x)
                item.Position = item.Position with { X = item.Position.X + jump };
        }
    }

    // The smallest gap between neighbours in the order they were found.
    private static float Spacing(List<Transform> family)
    {
        var spacing = float.MaxValue;
        for (var i = 1; i < family.Count; i++)
            spacing = MathF.Min(spacing, MathF.Abs(family[i].Position.X - family[i - 1].Position.X));
        return spacing;
    }
}
