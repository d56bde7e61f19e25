namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The hint pulse: a blue circle that swells and fades at each revealed step in turn.</summary>
public sealed class AnimationHandler : Behaviour
{
    private const float RestartScale = 0.6f;

    /// <summary>The circle's blue.</summary>
    public static readonly Color Blue = new(0.2f, 0.55f, 1);

    private float _scale = RestartScale;
    private bool _showing;

    /// <summary>The circle's renderer.</summary>
    public required MeshRenderer Spr { get; init; }

    /// <summary>Whether the circle shows.</summary>
    public bool IsVisble { get; private set; }

    /// <summary>Where each queued step's dot is.</summary>
    public SortedDictionary<int, Vector3> PosforAnimation { get; } = [];

    /// <summary>The label of each queued step.</summary>
    public Dictionary<int, TextM> PosWithText { get; } = [];

    /// <summary>How fast the circle swells, in scale a second.</summary>
    public float ScalingSpeed { get; init; } = 1.5f;

    /// <summary>The scale at which it has faded out.</summary>
    public float TargetScale { get; init; } = 1.7f;

    /// <summary>Queues a step at a dot with its label, unless that step is queued already.</summary>
    public void Queue(int step, Vector3 at, TextM label)
    {
        if (PosforAnimation.TryAdd(step, at))
            PosWithText[step] = label;
    }

    /// <summary>Shows the queued steps one after another.</summary>
    public void RunAnimations()
    {
        IsVisble = true;
        MakeVisblityChange(1);
        ShowNext();
    }

    /// <summary>Forgets the queued steps.</summary>
    public void ResetAnimation()
    {
        PosforAnimation.Clear();
        PosWithText.Clear();
    }

    /// <summary>Sets the circle to blue with an alpha.</summary>
    public void MakeVisblityChange(float alpha) => Spr.Color = Blue with { A = alpha };

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Spr.Material.Transparent = true;
        MakeVisblityChange(0);
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!_showing)
            return;
        _scale += Time.PhysicsDelta * ScalingSpeed;
        MakeVisblityChange(Math.Max(0, (TargetScale - _scale) / TargetScale));
        Transform.LocalScale = new(_scale, _scale, 1);
        if (_scale >= TargetScale)
            ShowNext();
    }

    private void ShowNext()
    {
        if (PosforAnimation.Count == 0)
        {
            _showing = IsVisble = false;
            MakeVisblityChange(0);
            return;
        }

        var (step, at) = PosforAnimation.First();
        PosforAnimation.Remove(step);
        if (PosWithText.Remove(step, out var label))
            label.AddString(step.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Transform.Position = at with { Z = -0.25f };
        _scale = RestartScale;
        Transform.LocalScale = new(_scale, _scale, 1);
        MakeVisblityChange(1);
        _showing = true;
    }
}
