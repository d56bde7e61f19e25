namespace MiniGames.Games.Arcade.SaveMyPet.Drawing;

/// <summary>
/// The one-line drawing tool. While a finger is down on the play area a physical pointer follows it, and the tool lays
/// a line of points at least <see cref="VerticesDistance"/> apart, each only if the way to it crosses no foreign
/// collider (a short marker shows a blocked stretch). When the finger is lifted the line becomes a solid body that
/// falls, heavier the longer it is; a tap leaves a small dot instead. After its first line the tool switches itself
/// off, so a level allows one line.
/// </summary>
public sealed class DrawingManager : Behaviour
{
    /// <summary>The layer of the line being drawn and of the pointer, whose colliders never touch each other.</summary>
    public const int OnDrawLayer = 20;

    /// <summary>The layer a finished line moves to.</summary>
    public const int DrawingLayer = 21;

    /// <summary>What every line object's name begins with.</summary>
    public const string LinePrefix = "Drawing";

    /// <summary>The tag of a drawn line.</summary>
    public const string LineTag = "Line";

    private const float BeginDistance = 0.05f;
    private const float FirstPenVolume = 0.5f;

    private static int _cloneNumber;

    private readonly List<Vector2> _newVerticies = [];
    private readonly List<Vector2> _spacingVerticies = [];
    private readonly List<RaycastHit2D> _hits = [];

    private LineRenderer? _pathLineRenderer;
    private LineRenderer? _pathLineCore;
    private EdgeCollider2D? _pathCollider;
    private Rigidbody2D? _pathRigidbody;
    private SceneObject? _clone;
    private int _posCount;
    private Vector2 _centerOfMass;
    private int _centerOfMassCount;
    private RaycastHit2D? _mouseRay;
    private bool _canDraw = true;
    private bool _prepareDrawFinish;
    private Vector2 _touchDownPosition;
    private bool _isBeginDrawOnTouch;
    private bool _isTouchDown;
    private bool _ready;

    /// <summary>The number the next line object is given; 0 when the tool starts.</summary>
    public static int CloneNumber => _cloneNumber;

    /// <summary>Makes a line object: a line renderer (and an inner one for its core), a 2D body and an edge collider.</summary>
    public required Func<SceneObject> Path { get; init; }

    /// <summary>The finger's physical stand-in: a circle collider and a target joint on a body.</summary>
    public required SceneObject MousePointer { get; init; }

    /// <summary>Makes the dot that a tap leaves.</summary>
    public required Func<SceneObject> PointPrefab { get; init; }

    /// <summary>The two-point marker shown while the finger is blocked.</summary>
    public required LineRenderer BlockLine { get; init; }

    /// <summary>The layers the probe under the finger sees.</summary>
    public required LayerMask LayerMask { get; init; }

    /// <summary>The physics material of a line's collider and of a dot.</summary>
    public required PhysicsMaterial2D Material { get; init; }

    /// <summary>Where lines and dots are put; the scene's root when null.</summary>
    public SceneObject? Holder { get; init; }

    /// <summary>Scratches while the line grows, if given.</summary>
    public AudioSource? Pen { get; init; }

    /// <summary>The line's colour at its start.</summary>
    public Color ColorStart { get; set; }

    /// <summary>The line's colour at its end.</summary>
    public Color ColorEnd { get; set; }

    /// <summary>The colour of a line's lighter core.</summary>
    public Color CoreColor { get; init; } = Color.Hex(0x5B4BB5);

    /// <summary>The line's width at its first point.</summary>
    public float WidthStart { get; set; } = 0.16f;

    /// <summary>The line's width at its last point.</summary>
    public float WidthEnd { get; set; } = 0.16f;

    /// <summary>The least spacing of points.</summary>
    public float VerticesDistance { get; private set; }

    /// <summary>Samples per world unit for the centre of mass.</summary>
    public int MassCenterPrecision { get; private set; }

    /// <summary>The factor a line's weight is multiplied by.</summary>
    public float MassScale { get; set; } = 1;

    /// <summary>How strongly gravity pulls a line.</summary>
    public float GravityScale { get; private set; } = 1;

    /// <summary>Whether finished lines hold still while a finger is down.</summary>
    public bool FreezeWhileDrawing { get; private set; }

    /// <summary>Whether lines stay for good.</summary>
    public bool IsPermanent { get; private set; }

    /// <summary>Seconds a line that is not permanent stays after it is let go of.</summary>
    public float LifeTime { get; private set; }

    /// <summary>Whether the finished line's mass follows its length.</summary>
    public bool DynamicMass { get; private set; }

    /// <summary>The points of the line being drawn, relative to its object.</summary>
    public ReadOnlySpan<Vector2> Points => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_newVerticies);

    /// <summary>The last line finished, if any.</summary>
    public SceneObject? LastLine { get; private set; }

    /// <summary>Whether a line is being drawn under the finger now.</summary>
    public bool IsDrawing => _prepareDrawFinish && _isTouchDown;

    /// <summary>Whether the finger is blocked and the marker shows.</summary>
    public bool IsBlocked => BlockLine.Object.Active;

    /// <summary>The point of the play plane under a screen point.</summary>
    public static Vector2 ToWorld(Vector2 screen)
    {
        if (Camera.Main is not { } camera)
            return Vector2.Zero;
        var ray = camera.ScreenPointToRay(screen);
        return ray.Meet(Vector3.Zero, Vector3.UnitZ) is { } hit ? hit.XY() : Vector2.Zero;
    }

    /// <summary>Whether the straight way from <paramref name="begin"/> to <paramref name="end"/> crosses only the pointer, lines and marked objects.</summary>
    public bool CanPassWhenDraw(Vector2 begin, Vector2 end)
    {
        var along = end - begin;
        var length = along.Length();
        if (!(length > 0))
            return true;

        _hits.Clear();
        Physics2D.RaycastAll(begin, along / length, _hits, length);
        foreach (var hit in _hits)
        {
            var owner = hit.Collider.Object;
            if (owner == MousePointer || IsLine(owner) || (hit.Rigidbody is { } body && IsLine(body.Object)) || owner.FindAbove<Target>() is not null)
                continue;
            return false;
        }

        return true;
    }

    protected override void OnStart()
    {
        Physics2D.IgnoreLayerCollision(OnDrawLayer, OnDrawLayer);
        (FreezeWhileDrawing, IsPermanent, LifeTime, DynamicMass) = (false, true, 2, true);
        (ColorStart, ColorEnd) = (Art.Palette.Ink, Art.Palette.Ink);
        VerticesDistance = 0.1f;
        MassCenterPrecision = 100;
        GravityScale = 1;
        _cloneNumber = 0;
        _posCount = 0;
        MousePointer.OnLayer(OnDrawLayer);
        BlockLine.Object.Active = false;
    }

    protected override void OnDisabled()
    {
        if (Pen is { IsPlaying: true } pen)
            pen.Stop();
    }

    protected override void OnFrame()
    {
        // The tap that starts the level is not a touch of the drawing: the tool waits for play and a lifted finger.
        if (!_ready)
        {
            _ready = Core.GameManager.Level is not { InitialTime: 0 } && !Core.FixedTouchField.Pressed;
            if (!_ready)
                return;
        }

        var finger = ToWorld(Pointer.Position);
        _mouseRay = Physics2D.Raycast(finger, Vector2.Zero, float.PositiveInfinity, LayerMask);

        var pressed = Core.FixedTouchField.Pressed;
        if (pressed && !_isTouchDown)
        {
            _isTouchDown = true;
            OnTouchDown(finger);
        }

        if (pressed)
            OnTouchMove(finger);

        if (!pressed && _isTouchDown)
        {
            _isTouchDown = false;
            OnTouchUp(finger);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (MousePointer.Find<TargetJoint2D>() is { } joint)
            joint.Target = ToWorld(Pointer.Position);
    }

    private static bool IsLine(SceneObject owner) => owner.Name.StartsWith(LinePrefix, StringComparison.Ordinal);

    private Rigidbody2D Proxy => MousePointer.Get<Rigidbody2D>();

    private Vector2 ProxyPosition => Proxy.Position;

    private void OnTouchDown(Vector2 finger)
    {
        FreezeMoving.Freeze = true;
        _prepareDrawFinish = false;
        _newVerticies.Clear();
        _canDraw = _mouseRay is null;
        _isBeginDrawOnTouch = false;
        if (!_canDraw)
            return;

        Proxy.Position = finger;
        Proxy.Velocity = Vector2.Zero;
        _touchDownPosition = finger;
    }

    private void OnTouchMove(Vector2 finger)
    {
        if (!_prepareDrawFinish)
            _canDraw = _mouseRay is null;
        if (!_canDraw)
            return;

        if (_isBeginDrawOnTouch)
            Drawing(finger);
        else if (Vector2.Distance(finger, _touchDownPosition) > BeginDistance)
        {
            _isBeginDrawOnTouch = true;
            PrepareDraw(finger);
        }
    }

    private void OnTouchUp(Vector2 finger)
    {
        FreezeMoving.Freeze = false;
        BlockLine.Object.Active = false;
        if (Pen is { IsPlaying: true } pen)
            pen.Stop();

        if (_canDraw && _isBeginDrawOnTouch && _clone is { } line)
        {
            MousePointer.Get<Collider2D>().IsTrigger = true;
            MakeLinePhysics();
            line.OnLayer(DrawingLayer);
            _posCount = 0;
            Pen?.PlayOneShot(Art.Sound.PetSounds.Drop, Core.GameData.SoundVolume);
            if (_newVerticies.Count < 3 || (WidthStart == 0 && WidthEnd == 0))
            {
                _cloneNumber--;
                line.Destroy();
                _clone = null;
                MakeAPoint(ProxyPosition);
            }
        }
        else if (_canDraw)
        {
            MakeAPoint(finger);
            return;
        }

        // A touch that never began a line has no line object to finish.
        if (_clone is { IsDestroyed: false } finished)
        {
            finished.Add(new FreezeMoving { RigiThis = finished.Get<Rigidbody2D>(), DrawingManager = this });
            LastLine = finished;
        }

        _clone = null;
        Object.Active = false;
    }

    private void PrepareDraw(Vector2 finger)
    {
        Proxy.Position = finger;
        MousePointer.Get<Collider2D>().IsTrigger = true;
        MousePointer.Transform.LocalScale = new Vector3(WidthEnd, WidthEnd, WidthEnd);
        StarPrefab();
    }

    private void StarPrefab()
    {
        var at = ProxyPosition;
        var clone = Path();
        clone.Name = LinePrefix + _cloneNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _cloneNumber++;
        clone.OnLayer(OnDrawLayer).Tagged(LineTag);
        clone.Transform.Position = Vector3.Zero;
        clone.Transform.Rotation = Quaternion.Identity;
        _pathRigidbody = clone.Get<Rigidbody2D>();
        (_pathRigidbody.Type, _pathRigidbody.GravityScale, _pathRigidbody.CenterOfMass) = (RigidbodyType2D.Kinematic, GravityScale, Vector2.Zero);
        var renderers = clone.AllBelow<LineRenderer>();
        _pathLineRenderer = renderers[0];
        _pathLineCore = renderers.Count > 1 ? renderers[1] : null;
        _pathLineRenderer.WorldSpace = false;
        _pathLineRenderer.Colors = new Gradient((0, ColorStart), (1, ColorEnd));
        _pathLineRenderer.Width = WidthStart;
        _pathLineRenderer.WidthCurve = WidthStart > 0 ? new Curve((0, 1), (1, WidthEnd / WidthStart)) : null;
        _pathLineCore?.WorldSpace = false;
        _pathLineCore?.Width = WidthStart * 0.45f;
        _pathLineCore?.Colors = CoreColor;

        _newVerticies.Clear();
        _spacingVerticies.Clear();
        _pathLineRenderer.ClearPoints();
        _pathLineCore?.ClearPoints();
        AddVisible(at);
        _newVerticies.Add(at);
        _spacingVerticies.Add(at);

        _pathCollider = clone.Get<EdgeCollider2D>();
        _pathCollider.Points = [];
        _pathCollider.IsTrigger = true;
        _centerOfMassCount = 0;
        _centerOfMass = Vector2.Zero;
        _prepareDrawFinish = true;
        _clone = clone;
        (Holder ?? Object.Parent)?.Add(clone);
        if (clone.Parent is null)
            Scene.Add(clone);
        if (Pen is { } pen)
        {
            pen.Loop = true;
            pen.Volume = FirstPenVolume * Core.GameData.SoundVolume;
            pen.Play();
        }
    }

    private void Drawing(Vector2 finger)
    {
        var p = ProxyPosition;
        var q = _spacingVerticies[_posCount];
        if (!(Vector2.Distance(p, q) > VerticesDistance))
            return;

        var last = _newVerticies[^1];
        if (!CanPassWhenDraw(last, p))
        {
            SetBlockLine(last, finger);
            Pen?.Pause();
            return;
        }

        BlockLine.Object.Active = false;
        Pen?.UnPause();
        _posCount++;
        AddVisible(p);
        _spacingVerticies.Add(p);
        _newVerticies.Add(p);
    }

    private void AddVisible(Vector2 point)
    {
        var at = point.WithZ(0);
        _pathLineRenderer!.AddPoint(at);
        _pathLineCore?.AddPoint(at);
    }

    private void SetBlockLine(Vector2 begin, Vector2 end)
    {
        BlockLine.Object.Active = true;
        BlockLine.SetPoints(begin.WithZ(-0.05f), end.WithZ(-0.05f));
    }

    private void MakeLinePhysics()
    {
        var body = _pathRigidbody!;
        _pathCollider!.IsTrigger = false;
        var final = ProxyPosition;
        _newVerticies.Add(final);
        AddVisible(final);
        _pathCollider.Points = Points;
        _pathCollider.Radius = (WidthStart + WidthEnd) / 4;
        _pathCollider.Material = Material;

        CalculatesPrevCenterOfMassAndMass(_newVerticies.Count - 1);
        if (DynamicMass)
            body.Mass *= MassScale;
        if (_centerOfMassCount > 0)
            _centerOfMass /= _centerOfMassCount;
        if (_newVerticies.Count >= 3 && (WidthStart != 0 || WidthEnd != 0))
            body.CenterOfMass = _centerOfMass;
        body.Type = RigidbodyType2D.Dynamic;
    }

    /// <summary>Samples the midpoints of all segments but the last, by length, and adds a unit of mass a point.</summary>
    private void CalculatesPrevCenterOfMassAndMass(int width)
    {
        for (var i = 0; i < _newVerticies.Count - 2; i++)
        {
            var (from, to) = (_newVerticies[i], _newVerticies[i + 1]);
            var samples = (int)MathF.Floor(Vector2.Distance(from, to) * MassCenterPrecision) + 1;
            _centerOfMass += (from + to) / 2 * samples;
            _centerOfMassCount += samples;
        }

        if (_newVerticies.Count >= 3)
            _pathRigidbody!.Mass += width;
    }

    private void MakeAPoint(Vector2 position)
    {
        var dot = PointPrefab();
        dot.Transform.Position = position.WithZ(0);
        foreach (var renderer in dot.AllBelow<MeshRenderer>())
            renderer.Color = ColorStart;
        var body = dot.Get<Rigidbody2D>();
        var collider = dot.Get<Collider2D>();
        var radius = collider is CircleCollider2D circle ? circle.Radius : 0.1f;
        body.Mass = MathF.PI * radius * radius * (Adjustment.Instance?.LineMass ?? MassScale);
        collider.Material = Material;
        (Holder ?? Object.Parent)?.Add(dot);
        if (dot.Parent is null)
            Scene.Add(dot);
    }
}
