using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>
/// Builds the figure of the saved level and follows the finger over it: a stroke starts at a dot, reaches along a
/// line that may still be followed, and goes on from each dot it reaches; lifting the finger where no line leads on
/// loses. When every line is done the level is won.
/// </summary>
public sealed class PathReader : Behaviour
{
    /// <summary>How close to a dot a touch must come to reach it.</summary>
    public const float PickRadius = 0.1f;

    /// <summary>How close to the marker a new stroke must begin once the figure has been started.</summary>
    public const float MarkerReach = 0.3f;

    /// <summary>The layer of the dots, which the touch looks for.</summary>
    public const int DotLayer = 9;

    // Where along a one-way line its arrow stands: clear of the start dot, on the line's middle.
    private const float ArrowAt = 0.5f;

    // A fast finger is followed in steps this long, so that it cannot jump over a dot between two frames.
    private const float SweepStep = 0.08f;

    private readonly List<Collider2D> _hits = [];
    private readonly List<WaysUI> _lines = [];
    private Vector3 _lastPoint;
    private bool _pressed;
    private bool _released;
    private bool _locked;
    private bool _playing;

    /// <summary>Makes a line object: a <see cref="WaysUI"/> with its two dots.</summary>
    public required Func<SceneObject> WayUI { get; init; }

    /// <summary>Makes the arrow of a one-way line, pointing along +x.</summary>
    public required Func<SceneObject> RedArrow { get; init; }

    /// <summary>The line that follows the finger.</summary>
    public required SceneObject LinePath { get; init; }

    /// <summary>The ring at the dot where the next stroke must begin.</summary>
    public required DotAnimation Marker { get; init; }

    /// <summary>The level's controller, which plays the win.</summary>
    public required UIControllerForGame Controller { get; init; }

    /// <summary>Stage and level this board opens, saved as the current ones before they are read; null reads the saved ones.</summary>
    public (int Stage, int Level)? Entry { get; init; }

    /// <summary>Reads a level text by its path; the shipped texts unless told otherwise.</summary>
    public Func<string, string?> ReadLevel { get; init; } = LevelText.Read;

    /// <summary>Two points a guiding hand may draw between: the dots of the figure's first step.</summary>
    public (Transform From, Transform To)? GuidePoints { get; init; }

    /// <summary>The line under the finger.</summary>
    public LineRenderer Line => LinePath.Get<LineRenderer>();

    /// <summary>The records of the figure.</summary>
    public List<Ways> Ways { get; private set; } = [];

    /// <summary>The line objects, in the order of their records.</summary>
    public IReadOnlyList<WaysUI> Lines => _lines;

    /// <summary>The dots the stroke under way may reach.</summary>
    public List<SceneObject> TargetColliders { get; } = [];

    /// <summary>The lines traced so far, the last on top.</summary>
    public Stack<WaysUI> ConnetedPaths { get; } = new();

    /// <summary>At least one line has been traced and not taken back.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>A stroke is under way.</summary>
    public bool IsLineStarted { get; private set; }

    /// <summary>Every line is done and the win is playing.</summary>
    public bool IsWinning { get; private set; }

    /// <summary>The path of the level on the board.</summary>
    public string LevelPath { get; private set; } = "";

    /// <summary>The stage and level on the board.</summary>
    public (int Stage, int Level) Current { get; private set; }

    /// <summary>
    /// The saved stage and level, moved on past the end of a stage and back to the first stage past the last; a
    /// stage or level below the first starts at the first.
    /// </summary>
    public string GetPath()
    {
        var saved = GameData.OneLineData;
        if (Entry is { } entry)
            (saved.CurrentStage, saved.CurrentLevel) = entry;
        if (saved.CurrentLevel >= LevelText.LevelsPerStage + 1)
        {
            saved.CurrentStage++;
            saved.CurrentLevel = 1;
        }

        if (saved.CurrentStage >= LevelText.Stages + 1 || saved.CurrentStage < 1)
            saved.CurrentStage = 1;
        if (saved.CurrentLevel < 1)
            saved.CurrentLevel = 1;

        Current = (saved.CurrentStage, saved.CurrentLevel);
        return LevelText.PathOf(saved.CurrentStage, saved.CurrentLevel);
    }

    /// <summary>Whether every line of the figure is done.</summary>
    public bool CheckForWins()
    {
        foreach (var line in _lines)
        {
            if (!line.IsConnected)
                return false;
        }

        return _lines.Count > 0;
    }

    /// <summary>Whether a stroke may begin at a point: anywhere at first, later only at the marker.</summary>
    public bool ISStatingFromRightPosition(Vector3 pos) =>
        !IsWinning && (!IsStarted || Vector2.Distance(pos.XY(), Marker.Transform.Position.XY()) <= MarkerReach);

    /// <summary>Starts a stroke at the dot under a point (the finger's when zero), gathering the dots it may reach.</summary>
    public void CanStartLine(Vector3 pos)
    {
        var point = pos == Vector3.Zero ? PointerPoint() : pos;
        Overlap(point);
        if (_hits.Count == 0 || !ISStatingFromRightPosition(point))
            return;

        TargetColliders.Clear();
        IsLineStarted = true;
        _lastPoint = point;
        var from = _hits[0].Transform.Position;
        Line.SetPoints(Band(from), Band(from));
        foreach (var hit in _hits)
            hit.Object.FindAbove<WaysUI>()?.ChildCount(hit.Object, this);
    }

    /// <summary>Traces the line to a target dot under a point, and goes on from there; whether it did.</summary>
    public bool CheckIfColliderCollider(Vector3 pos)
    {
        Overlap(pos);
        foreach (var hit in _hits)
        {
            var dot = hit.Object;
            if (!TargetColliders.Contains(dot) || dot.FindAbove<WaysUI>() is not { } line)
                continue;

            EndLine();
            line.ChageColor(dot, this);
            SoundManager.Instance.PlayOnShot(SoundType.BallonPop_1, 0.6f);
            Vibration.Vibrate(20);
            Fx.Play(Fx.HitSparks, dot.Transform.Position + new Vector3(0, 0, -0.3f));
            IsStarted = true;
            CanStartLine(pos);
            return true;
        }

        return false;
    }

    /// <summary>Ends the stroke; one that began where no line leads on loses the level.</summary>
    public void EndLine() => EndLine(failIfStuck: true);

    /// <summary>Takes back the last traced line and gets ready to go on from where it began.</summary>
    public void RevertConnection()
    {
        if (ConnetedPaths.Count == 0 || IsWinning || _locked)
            return;

        IsLineStarted = false;
        LinePath.Active = false;
        ConnetedPaths.Pop().MoveBack(Marker);
        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.5f);
        TargetColliders.Clear();
        if (ConnetedPaths.Count == 0)
        {
            IsStarted = false;
            Marker.SetEnableAtPosition(false, Vector3.Zero);
        }

        CanStartLine(Marker.IsEnabled ? Marker.Transform.Position : Vector3.Zero);
        EndLine(failIfStuck: false);
    }

    /// <summary>Every line is done: the board takes no more strokes and the win plays.</summary>
    public void Won()
    {
        if (IsWinning)
            return;
        IsWinning = true;
        IsLineStarted = false;
        LinePath.Active = false;
        Controller.ShowAnimationOnAllNodes(this);
    }

    /// <summary>Where the finger is on the plane of the figure.</summary>
    public static Vector3 PointerPoint()
    {
        if (Camera.Main is not { } camera)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(Pointer.Position);
        if (MathF.Abs(ray.Direction.Z) < 1e-5f)
            return Vector3.Zero;
        var point = ray.Origin + ray.Direction * (-ray.Origin.Z / ray.Direction.Z);
        return point with { Z = 0 };
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        FixedTouchField.OnTouchDown += OnDown;
        FixedTouchField.OnTouchUp += OnUp;
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        FixedTouchField.OnTouchDown -= OnDown;
        FixedTouchField.OnTouchUp -= OnUp;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        LinePath.Active = false;
        Line.Colors = ThemeChanger.Current.DrawingLineColor;
        Line.SetPoints(Vector3.Zero, Vector3.Zero);
        LevelPath = GetPath();
        (LevelData.WorldSelected, LevelData.LevelSelected) = Current;
        var text = ReadLevel(LevelPath);
        if (text is null)
            Log.Warning($"The level {LevelPath} is missing; the board stays empty.");
        Ways = LevelText.Parse(text);
        Build();
        PlaceGuide();
        Controller.UpdateHint();

        // The tap that starts the level is not a stroke: the board listens once play has begun.
        if (Object.FindAbove<Level>() is { } level)
            level.OnLevelStart += () => _playing = true;
        else
            _playing = true;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var (pressed, released) = (_pressed, _released);
        (_pressed, _released) = (false, false);
        if (_locked || !_playing)
            return;

        if (pressed)
        {
            var point = PointerPoint();
            if (!CheckIfColliderCollider(point) && ISStatingFromRightPosition(point))
                CanStartLine(point);
        }
        else if (released)
            EndLine();
        else if (FixedTouchField.Pressed)
            MoveLine();
    }

    private void OnDown() => _pressed = true;

    private void OnUp() => _released = true;

    private void Build()
    {
        var theme = ThemeChanger.Current;
        for (var i = 0; i < Ways.Count; i++)
        {
            var way = Ways[i];
            var made = WayUI();
            made.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Object.Add(made);
            var line = made.Get<WaysUI>();
            line.SetWayModel(way);
            line.Draw(theme);
            _lines.Add(line);
            if (way.IsOneWay)
                Object.Add(Arrow(line));
        }

        HideRepeatedDots();
    }

    private SceneObject Arrow(WaysUI line)
    {
        var (from, to) = (line.ChildPos(0), line.ChildPos(1));
        var arrow = RedArrow();
        arrow.Transform.Position = Vector3.Lerp(from, to, ArrowAt);
        arrow.Transform.Euler = new(0, 0, Angles.Of(to.XY() - from.XY()));
        return arrow;
    }

    /// <summary>Dots of several lines at one point draw once; each keeps its own collider.</summary>
    private void HideRepeatedDots()
    {
        HashSet<Vector3> drawn = [];
        foreach (var line in _lines)
        {
            foreach (var dot in (ReadOnlySpan<SceneObject>)[line.Dot1, line.Dot2])
            {
                if (drawn.Add(dot.Transform.Position))
                    continue;
                foreach (var renderer in dot.AllBelow<MeshRenderer>())
                    renderer.Enabled = false;
            }
        }
    }

    private void PlaceGuide()
    {
        if (GuidePoints is not { } guide || _lines.Count == 0)
            return;
        foreach (var line in _lines)
        {
            var way = line.GetWayModel();
            var first = way.IsMultiple ? way.Steps().Where(step => step.Step == 1).Select(step => (bool?)step.FromStart).FirstOrDefault()
                : way.SolutionPosition == 1 ? true : null;
            if (first is not { } fromStart)
                continue;
            guide.From.Position = line.ChildPos(fromStart ? 0 : 1);
            guide.To.Position = line.ChildPos(fromStart ? 1 : 0);
            return;
        }
    }

    private void MoveLine()
    {
        if (!IsLineStarted)
            return;

        var point = PointerPoint();
        LinePath.Active = true;
        Line.SetPoint(1, Band(point));
        var distance = Vector2.Distance(_lastPoint.XY(), point.XY());
        var steps = Math.Max(1, (int)MathF.Ceiling(distance / SweepStep));
        var from = _lastPoint;
        for (var i = 1; i <= steps && IsLineStarted; i++)
            CheckIfColliderCollider(Vector3.Lerp(from, point, i / (float)steps));

        _lastPoint = point;
        if (IsLineStarted)
            Line.SetPoint(1, Band(point));
    }

    private void EndLine(bool failIfStuck)
    {
        if (!IsLineStarted)
            return;

        LinePath.Active = false;
        IsLineStarted = false;
        if (TargetColliders.Count > 0 || !failIfStuck)
            return;

        Log.Info("Level Failed");
        _locked = true;
        Marker.SetEnableAtPosition(false, Marker.Transform.Position);
        SoundManager.Instance.PlayOnShot(SoundType.Error, 0.8f);
        Vibration.Vibrate(100);
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Goal_Incomplete);
    }

    private void Overlap(Vector3 point)
    {
        _hits.Clear();
        Physics2D.OverlapCircleAll(point.XY(), PickRadius, _hits, LayerMask.Of(DotLayer));
    }

    private static Vector3 Band(Vector3 point) => point with { Z = -0.2f };
}
