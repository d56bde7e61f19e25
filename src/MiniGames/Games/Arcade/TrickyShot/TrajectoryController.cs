using MiniGames.Art.Characters;
using MiniGames.Core;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>
/// Aims and throws the phone. Dragging bends a dotted arc from the phone to a target point, and moves the target
/// sideways with it; letting go sends the phone along the arc, and near its end the physics takes over with the speed
/// the phone had. A phone that plugs into the charger wins; one that lies still elsewhere, breaks, or is lost from the
/// room costs one of three lives, and a fresh phone comes two seconds later.
/// </summary>
public sealed class TrajectoryController : Behaviour, Player
{
    /// <summary>The arc bends up and down, and the finger's height sets it.</summary>
    public const int Vertical = 0;

    /// <summary>The arc bends sideways, and the finger's distance across sets it.</summary>
    public const int Sideways = 1;

    /// <summary>The dots of the whole arc, less one.</summary>
    public const int FullLine = 20;

    /// <summary>The share of the arc after which the physics takes over.</summary>
    public const float HandOver = 0.95f;

    private const float Lives = 3;
    private const float RespawnDelay = 2;
    private const float OpeningPause = 1, OpeningMove = 1.5f;

    private readonly List<SceneObject> _spawnedPoints = [];
    private Vector3 _initialPosition;
    private Vector3 _initialRotation;
    private Vector3 _targetInitialPosition;
    private Vector3 _lastPosition;
    private float _journeyLength;
    private float _timeElapsed;
    private int _lives;
    private bool _pressCounts;
    private bool _wasPressed;
    private Vector2 _pressedAt;
    private PhoneManager? _lost;

    /// <summary>The phone follows the arc.</summary>
    public bool IsMoving { get; set; }

    /// <summary>The phone in play.</summary>
    public PhoneManager? Projectile { get; private set; }

    /// <summary>The arc's end point, which the drag moves sideways.</summary>
    public required Transform Target { get; init; }

    /// <summary>How fast the phone travels the arc, in units of its length a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The arc's height for a finger at the edge of the screen is half this.</summary>
    public float HeightMultiplier { get; init; } = 5;

    /// <summary>How the phone's progress along the arc is paced.</summary>
    public Ease MoveBehaviour { get; init; } = Ease.Linear;

    /// <summary><see cref="Vertical"/> or <see cref="Sideways"/>.</summary>
    public int TrajectoryMode { get; init; }

    /// <summary>How many dots of the arc show, less one; <see cref="FullLine"/> shows it whole.</summary>
    public int LineLength { get; set; } = FullLine;

    /// <summary>The yaw the phone turns to on its way.</summary>
    public float YRotation { get; init; }

    /// <summary>Whether the drag moves the target the other way.</summary>
    public bool InverseTarget { get; init; }

    /// <summary>The arc's height over the target's sideways offset.</summary>
    public float OffsetVal { get; init; } = 2;

    /// <summary>The play camera's pose, where the opening camera ends.</summary>
    public required Transform FollowCam { get; init; }

    /// <summary>A camera that shows the charger first, then swings to the play camera; none starts in play at once.</summary>
    public SceneObject? ObjectiveCam { get; init; }

    /// <summary>Makes one dot of the guide.</summary>
    public required Func<SceneObject> PointPrefab { get; init; }

    /// <summary>Makes a phone, ready to lie in <see cref="PhoneHolder"/>.</summary>
    public required Func<PhoneManager> ProjectilePrefab { get; init; }

    /// <summary>Where a fresh phone lies, in the hand.</summary>
    public required SceneObject PhoneHolder { get; init; }

    /// <summary>The hand that throws.</summary>
    public HandRig? Hand { get; init; }

    /// <summary>The hearts.</summary>
    public required LivesCount LivesUI { get; init; }

    /// <summary>The arc's height now.</summary>
    public float Height { get; private set; }

    /// <summary>Whether a drag or a throw is taken now.</summary>
    public bool AllowInput { get; private set; }

    /// <summary>The phone's velocity along the arc at the last frame.</summary>
    public Vector3 SimulatedVelocity { get; private set; }

    /// <summary>Phones left.</summary>
    public int LivesLeft => _lives;

    /// <summary>The guide's dots.</summary>
    public IReadOnlyList<SceneObject> SpawnedPoints => _spawnedPoints;

    /// <summary>Raised as a phone is thrown.</summary>
    public event Action? Thrown;

    /// <summary>Play begins: the opening, and then the first throw may be aimed.</summary>
    public void Init()
    {
        if (ObjectiveCam is not { } opening)
        {
            Ready();
            return;
        }

        var view = opening.Transform;
        Tween.Sequence()
            .Wait(OpeningPause)
            .Append(view.MoveTo(FollowCam.Position, OpeningMove).Linear())
            .Join(view.TurnTo(FollowCam.Rotation, OpeningMove).Linear())
            .OnComplete(() =>
            {
                opening.Active = false;
                Ready();
            });
    }

    /// <summary>A drag: the finger's height (or distance across) bends the arc and moves the target with it.</summary>
    public void HandleInput(Vector2 pointer)
    {
        if (!AllowInput)
            return;

        var vertical = TrajectoryMode == Vertical;
        var size = vertical ? Engine.Screen.Height : Engine.Screen.Width;
        var coordinate = Math.Clamp(vertical ? pointer.Y : pointer.X, 0, size);
        Height = ArcHeight(coordinate, size, HeightMultiplier);
        var offset = Height / OffsetVal * (InverseTarget ? -1 : 1);
        Target.Position = _targetInitialPosition + new Vector3(offset, 0, 0);
        if (Projectile is { } phone)
            phone.Transform.LookAt(CalculateTrajectoryPosition(0.1f));
        SetupJourney();
        UpdateLine();
    }

    /// <summary>The release: the phone sets off along the arc as it is shown.</summary>
    public void StartMoving()
    {
        if (!AllowInput || Projectile is not { } phone)
            return;

        AllowInput = false;
        _initialPosition = phone.Transform.Position;
        _initialRotation = phone.Transform.LocalEuler;
        SetupJourney();
        IsMoving = true;
        _lastPosition = _initialPosition;
        ShowLine(false);
        Hand?.Throw();
        SoundManager.Instance.PlayOnShot(SoundType.Throw, 1);
        Guard.Each(Thrown);
    }

    /// <summary>Tells the game manager the level is won.</summary>
    public void LevelCompleted() => GameManager.Instance?.LevelCompleted();

    /// <summary>
    /// The phone in play is lost: a heart goes, and with none left the level is lost; otherwise a fresh phone comes
    /// after a pause. A phone is lost once, however it goes on to end.
    /// </summary>
    public void LiveLost()
    {
        if (Projectile is not { } phone || phone == _lost)
            return;

        _lost = phone;
        IsMoving = false;
        _lives--;
        LivesUI.LifeLoss();
        if (_lives <= 0)
        {
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
            return;
        }

        After(RespawnDelay, Respawn);
    }

    /// <summary>After a help: the whole arc shows, and a phone with all its lives is ready if the last one was lost.</summary>
    public void Helped()
    {
        LineLength = FullLine;
        if (_lives <= 0)
        {
            _lives = (int)Lives;
            LivesUI.Refill();
            Respawn();
        }

        SpawnPoints();
    }

    /// <summary>The point of the arc at <paramref name="t"/>: a line from the start to the target, bent by the height.</summary>
    public Vector3 CalculateTrajectoryPosition(float t)
    {
        var s = MathF.Sin(t * MathF.PI);
        var basePoint = Vector3.Lerp(_initialPosition, Target.Position, Math.Clamp(t, 0, 1));
        return TrajectoryMode == Vertical
            ? basePoint with { Y = basePoint.Y + s * Height }
            : basePoint with { X = basePoint.X + s * Height };
    }

    /// <summary>
    /// The arc's height for a finger at <paramref name="coordinate"/> along a screen side of <paramref name="size"/>
    /// pixels: none at the middle pixel, and half the multiplier either way at the edges.
    /// </summary>
    public static float ArcHeight(float coordinate, int size, float multiplier) => (coordinate - size / 2) / size * multiplier;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _lives = (int)Lives;
        SpawnPhone();
        AllowInput = false;
        GameManager.Instance?.UI.HideClickingHand(true);
        _initialPosition = Projectile!.Transform.Position;
        _initialRotation = Projectile.Transform.LocalEuler;
        _targetInitialPosition = Target.Position;
        Projectile.Init();
        for (var i = 0; i <= FullLine; i++)
        {
            var dot = PointPrefab();
            Object.Add(dot);
            _spawnedPoints.Add(dot);
        }

        SetupJourney();
        SpawnPoints();
        _lastPosition = _initialPosition;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        ReadTouch();
        if (IsMoving)
            MoveProjectile();
    }

    // A press counts only if it began while a throw could be aimed; a drag is any movement after it went down, and a
    // release ends it with a throw.
    private void ReadTouch()
    {
        var pressed = FixedTouchField.Pressed;
        if (pressed && !_wasPressed)
        {
            _pressCounts = AllowInput;
            _pressedAt = Pointer.Position;
        }

        var released = _wasPressed && !pressed;
        _wasPressed = pressed;
        if (!_pressCounts)
            return;

        if (pressed && Pointer.Position != _pressedAt)
        {
            _pressedAt = new Vector2(float.NaN);
            HandleInput(Pointer.Position);
        }

        if (!released)
            return;

        _pressCounts = false;
        StartMoving();
    }

    private void Ready()
    {
        GameManager.Instance?.UI.ShowClickingHand(false);
        AllowInput = true;
        ShowLine(true);
    }

    private void SpawnPhone()
    {
        var phone = ProjectilePrefab();
        PhoneHolder.Add(phone.Object);
        (phone.Transform.LocalPosition, phone.Transform.LocalRotation, phone.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        phone.Object.Active = true;
        Projectile = phone;
    }

    private void Respawn()
    {
        if (_lost is { } old && !old.Object.IsDestroyed)
            old.Vanish();
        SpawnPhone();
        Projectile!.Init();
        _initialPosition = Projectile.Transform.Position;
        Projectile.Transform.LookAt(CalculateTrajectoryPosition(0.1f));
        _pressCounts = false;
        SetupJourney();
        UpdateLine();
        AllowInput = true;
        ShowLine(true);
    }

    // The length of the way to the target, which paces the flight; never zero, so that a throw with no drag before it
    // still flies the arc that is shown.
    private void SetupJourney()
    {
        _journeyLength = MathF.Max(Vector3.Distance(_initialPosition, Target.Position), 0.01f);
        _timeElapsed = 0;
    }

    private void MoveProjectile()
    {
        if (Projectile is not { } phone)
        {
            IsMoving = false;
            return;
        }

        var delta = Time.Delta;
        _timeElapsed += delta * Speed;
        var t = Math.Clamp(_timeElapsed / _journeyLength, 0, 1);
        var easingT = MoveBehaviour.At(t);
        var next = CalculateTrajectoryPosition(easingT);
        phone.Transform.Position = next;
        if (delta > 0)
            SimulatedVelocity = (next - _lastPosition) / delta;
        phone.SimulatedVelocity = SimulatedVelocity;
        _lastPosition = next;

        var a = _initialRotation.Y;
        var target = a > 180 ? YRotation + 360 : YRotation;
        var euler = phone.Transform.LocalEuler;
        phone.Transform.LocalEuler = euler with { Y = a + (target - a) * Math.Clamp(easingT, 0, 1) };

        if (t >= HandOver)
            phone.PhysicsEffect();
    }

    private void SpawnPoints() => UpdateLine();

    private void UpdateLine()
    {
        for (var i = 0; i < _spawnedPoints.Count; i++)
            _spawnedPoints[i].Transform.Position = CalculateTrajectoryPosition(i / (float)FullLine);
        ShowLine(AllowInput);
    }

    private void ShowLine(bool shown)
    {
        for (var i = 0; i < _spawnedPoints.Count; i++)
        {
            var show = shown && i <= LineLength;
            if (_spawnedPoints[i].Active != show)
                _spawnedPoints[i].Active = show;
        }
    }
}
