using MiniGames.Art.Characters;
using MiniGames.Core;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// The lob game: a drag moves the landing marker over the table while the ball's arc is drawn to it, and letting go
/// lobs the ball. In the basket it wins; each ball that is lost takes a heart, and the third loses the level. A ball
/// that leaves the room, comes to rest or stays out too long is lost as well, so that every throw ends.
/// </summary>
public sealed class PingPongController : Behaviour, Player
{
    /// <summary>The longest a ball may stay out before it counts as lost.</summary>
    public const float MaxFlight = 8;

    private const int Balls = 3;
    private const float NextBallDelay = 2;
    private const float ScoredDrag = 3;

    private Vector3 _lastMousePos;
    private float _xVal;
    private float _zVal;
    private bool _allowInput;
    private int _ballsThorwn;
    private bool _isMoving;
    private bool _oneTime;
    private bool _inAnimation;
    private bool _wasPressed;
    private bool _pressOwned;
    private float _flight;

    /// <summary>Which movements of the finger move the marker.</summary>
    public required InputDirection InputDir { get; init; }

    /// <summary>The landing marker.</summary>
    public required Transform TargetPoint { get; init; }

    /// <summary>How far the marker moves for a drag the height of the screen.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>The nearest the marker comes.</summary>
    public float MinZ { get; init; } = -10;

    /// <summary>The farthest the marker goes.</summary>
    public float MaxZ { get; init; } = 10;

    /// <summary>The marker's leftmost place.</summary>
    public float MinX { get; init; } = -10;

    /// <summary>The marker's rightmost place.</summary>
    public float MaxX { get; init; } = 10;

    /// <summary>The throwing hand, with the moves of <see cref="TossClips"/>.</summary>
    public required Animator Anim { get; init; }

    /// <summary>Whether the arc rises higher the deeper the marker lies.</summary>
    public bool IsVariableHeight { get; init; }

    /// <summary>Whether the hand pushes the ball off its palm rather than flicking it.</summary>
    public bool UsePalmThrow { get; init; }

    /// <summary>The camera that goes after the ball in flight.</summary>
    public required VirtualCamera FollowCam { get; init; }

    /// <summary>The lob's maths and help, told which ball is current.</summary>
    public required PredictionLine Line { get; init; }

    /// <summary>Makes a ball, one for each throw.</summary>
    public required Func<SceneObject> BallPrefab { get; init; }

    /// <summary>Where a new ball sits: the palm of the hand.</summary>
    public required Transform BallParent { get; init; }

    /// <summary>The hearts, one a ball.</summary>
    public required LivesCount Lives { get; init; }

    /// <summary>The arc's look while the guiding hand sweeps the marker.</summary>
    public required Material HelpLineMat { get; init; }

    /// <summary>The arc's look while the player aims.</summary>
    public required Material NormalLineMat { get; init; }

    /// <summary>Whether the level has a springboard that carries the ball along <see cref="FixPathPoints"/>.</summary>
    public bool IsFixPath { get; init; }

    /// <summary>The three points the springboard's hops land on.</summary>
    public IReadOnlyList<Transform> FixPathPoints { get; init; } = [];

    /// <summary>How high each hop rises.</summary>
    public float JumpPower { get; init; } = 0.5f;

    /// <summary>How long each hop takes.</summary>
    public float JumpDuration { get; init; } = 0.5f;

    /// <summary>Where a ball is still in play: outside it, the ball is lost.</summary>
    public required (Vector3 Min, Vector3 Max) Room { get; init; }

    /// <summary>The ball in hand, or the last one thrown.</summary>
    public PingPongBall? PingPongBall { get; private set; }

    /// <summary>Balls thrown so far.</summary>
    public int BallsThrown => _ballsThorwn;

    /// <summary>Whether a press now aims the ball.</summary>
    public bool AllowInput => _allowInput;

    /// <summary>Whether the current ball's throw has yet to end.</summary>
    public bool IsOpen => _oneTime;

    /// <summary>A ball went in.</summary>
    public event Action<PingPongBall>? Scored;

    /// <summary>A ball was lost.</summary>
    public event Action<PingPongBall>? Lost;

    /// <summary>A ball was lobbed.</summary>
    public event Action? Thrown;

    /// <summary>Play begins: the ball may be aimed.</summary>
    public void Init() => _allowInput = true;

    /// <summary>A ball entered the basket: the level is won, unless the ball is spent or its throw already ended.</summary>
    public void BallInBasket(Collider entered)
    {
        if (entered.Object.Find<PingPongBall>() is not { IsRemoved: false } ball || ball != PingPongBall || !_oneTime)
            return;

        _oneTime = false;
        FollowCam.Follow = null;
        ball.BallRB?.Drag = ScoredDrag;
        Guard.Each(Scored, ball);
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>A ball touched the springboard: it hops along the fixed path.</summary>
    public void OnFixPath(Collider entered)
    {
        if (!IsFixPath || _inAnimation || FixPathPoints.Count < 3 || !_oneTime ||
            entered.Object.Find<PingPongBall>() is not { BallRB: { } body } ball || ball != PingPongBall)
            return;

        _inAnimation = true;
        body.IsKinematic = true;
        var hops = Tween.Sequence();
        for (var i = 0; i < 3; i++)
        {
            hops.Append(ball.Transform.JumpTo(FixPathPoints[i].Position, JumpPower, JumpDuration).Linear().InPhysicsSteps())
                .Append(Tween.After(0, ball.RandomSound).InPhysicsSteps());
        }

        hops.InPhysicsSteps().Of(ball).OnComplete(() =>
        {
            body.IsKinematic = false;
            _inAnimation = false;
        });
    }

    /// <summary>Sets the arc's height from the marker's depth, on levels whose arc follows it.</summary>
    public void AdjustTrajectoryHeight()
    {
        if (IsVariableHeight && PingPongBall is { } ball)
            ball.H = HeightAt(_zVal);
    }

    /// <summary>The guiding hand's progress moves the marker, until the player takes over.</summary>
    public void MoveTargetForHelp(float val)
    {
        if (_isMoving || _allowInput || PingPongBall is not { } ball)
            return;

        ball.LineMat = HelpLineMat;
        var t = Scalar.Clamp01(val);
        (_xVal, _zVal) = (MinX + t * (MaxX - MinX), MinZ + t * (MaxZ * 0.5f - MinZ));
        TargetPoint.Position = new Vector3(_xVal, TargetPoint.Position.Y, _zVal);
        AdjustTrajectoryHeight();
        ball.DebugPath = true;
    }

    /// <summary>The current ball was lost: a heart goes, and a new ball comes unless it was the last.</summary>
    public void CheckForBall()
    {
        if (!_oneTime || PingPongBall is not { } ball)
            return;

        _oneTime = false;
        FollowCam.Follow = null;
        Lives.LifeLoss();
        Guard.Each(Lost, ball);
        if (_ballsThorwn >= Balls)
        {
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
            return;
        }

        After(NextBallDelay, () =>
        {
            ball.IsRemoved = true;
            _allowInput = true;
            SpawnBall();
        });
    }

    /// <summary>The arc's height for a marker at a depth, on levels whose arc follows it.</summary>
    public float HeightAt(float depth) => depth / (MaxZ * 0.5f);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _ballsThorwn = 0;
        _isMoving = false;
        var at = TargetPoint.Position;
        (_xVal, _zVal) = (at.X, at.Z);
        if (IsVariableHeight)
            Line.HeightAt = HeightAt;
        GameManager.Instance?.UI.ShowClickingHand(false);
        SpawnBall();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var pressed = FixedTouchField.Pressed;
        if (!_allowInput || PingPongBall is not { } ball)
        {
            // A press made before the ball could be aimed, or held over from the last throw, aims nothing.
            (_pressOwned, _wasPressed) = (false, pressed);
            return;
        }

        if (pressed && !_wasPressed)
            (_pressOwned, _lastMousePos) = (true, new Vector3(Pointer.Position, 0));
        if (pressed && _pressOwned)
            Aim(ball);
        else if (!pressed && _wasPressed && _pressOwned)
            Throw(ball);
        _wasPressed = pressed;
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!_oneTime || PingPongBall is not { BallRB: { } body } ball)
            return;

        // A second way to end each throw: the ball left the room, lies still or is out too long.
        _flight += Time.PhysicsDelta;
        var at = body.Position;
        var (min, max) = Room;
        var outside = at.X < min.X || at.Y < min.Y || at.Z < min.Z || at.X > max.X || at.Y > max.Y || at.Z > max.Z;
        if (outside || _flight > MaxFlight || (!_inAnimation && body.IsSleeping))
            CheckForBall();
    }

    private void Aim(PingPongBall ball)
    {
        var pointer = new Vector3(Pointer.Position, 0);
        var (deltaX, deltaY) = (0f, 0f);
        _isMoving = true;
        if (_lastMousePos == Vector3.Zero)
            _lastMousePos = pointer;

        // Pixels dragged, not pixels a frame, so that the marker follows the finger the same at any frame rate.
        var perPixel = Speed / Engine.Screen.Height;
        if (InputDir is InputDirection.Horizontal or InputDirection.Both)
            deltaX = (pointer.X - _lastMousePos.X) * perPixel;
        if (InputDir is InputDirection.Vertical or InputDirection.Both)
            deltaY = (pointer.Y - _lastMousePos.Y) * perPixel;

        TargetPoint.Translate(new Vector3(deltaX, 0, deltaY));
        var at = TargetPoint.Position;
        if (InputDir is InputDirection.Horizontal or InputDirection.Both)
            _xVal = Math.Clamp(at.X, MinX, MaxX);
        if (InputDir is InputDirection.Vertical or InputDirection.Both)
            _zVal = Math.Clamp(at.Z, MinZ, MaxZ);
        TargetPoint.Position = new Vector3(_xVal, at.Y, _zVal);

        _lastMousePos = pointer;
        AdjustTrajectoryHeight();
        ball.DebugPath = true;
        ball.LineMat = NormalLineMat;
    }

    private void Throw(PingPongBall ball)
    {
        _allowInput = false;
        _pressOwned = false;
        Anim.SetTrigger(UsePalmThrow ? TossClips.PalmThrow : TossClips.Release);
        SoundManager.Instance.PlayOnShot(SoundType.Throw, 0.6f);
        ball.Launch();
        _flight = 0;
        _ballsThorwn++;
        Guard.Each(Thrown);
    }

    private void SpawnBall()
    {
        var made = BallPrefab();
        BallParent.Object.Add(made);
        (made.Transform.LocalPosition, made.Transform.LocalRotation, made.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        made.Active = true;
        var ball = PingPongBall = made.Get<PingPongBall>();
        _oneTime = true;
        _inAnimation = false;
        Anim.SetTrigger(TossClips.StraightPalm);
        FollowCam.Follow = made.Transform;
        Line.Ball = ball;
        ball.OnFail += CheckForBall;
        AdjustTrajectoryHeight();
        if (_isMoving || _allowInput)
        {
            ball.LineMat = NormalLineMat;
            ball.DebugPath = true;
        }
    }
}
