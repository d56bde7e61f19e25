using MiniGames.Art.Effects;
using MiniGames.Art.Props;
using MiniGames.Core;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.SlingNDunk;

public sealed partial class SlingshotDunker
{
    /// <summary>One band: its line, drawn from its own post to a point of the cradle.</summary>
    public sealed record Elastic(LineRenderer Rend, Transform Target);

    /// <summary>One hop of a custom chain of jumps.</summary>
    public sealed record Jump(Transform Destination, float Duration, float Height, Ease Ease);

    /// <summary>Raised when the jump onto the middle trampoline ends.</summary>
    public event Action? OnTrampolineCenter;

    /// <summary>Raised when the jump onto the right trampoline ends.</summary>
    public event Action? OnTrampolineRight;

    /// <summary>Raised when the jump onto the left trampoline ends.</summary>
    public event Action? OnTrampolineLeft;

    /// <summary>Raised when the straight jump ends.</summary>
    public event Action? OnJumpCenter;

    /// <summary>Raised when the right jump ends.</summary>
    public event Action? OnJumpRight;

    /// <summary>Raised when the left jump ends.</summary>
    public event Action? OnJumpLeft;

    /// <summary>Raised when the middle custom chain ends.</summary>
    public event Action? OnCustomCenter;

    /// <summary>Raised when the right custom chain ends.</summary>
    public event Action? OnCustomRight;

    /// <summary>Raised when the left custom chain ends.</summary>
    public event Action? OnCustomLeft;

    /// <summary>The ball's three flights: straight, right and left.</summary>
    public IReadOnlyList<FlightPath> Paths => _paths;

    /// <summary>Play begins: the first ball can be pulled.</summary>
    public void Init() => _ready = true;

    /// <summary>Each frame the finger is held on the play area: the cradle follows it.</summary>
    public void Aim()
    {
        if (!_ready || Camera.Main is not { } camera)
            return;

        if (!Request(camera, out var requested))
            return;

        Cradle.Position = requested;
        var local = Cradle.LocalPosition;
        local.X = Math.Clamp(local.X, 0, Radius);
        if (local.Length() > Radius)
            local = Vector3.Normalize(local) * Radius;
        _pull = local;
        if (MathF.Abs(local.Z) < MinXDist)
            local.Z = 0;
        _cradlePos = local;
        Cradle.LocalPosition = local.Length() < MinDistance ? Vector3.Zero : local;

        if (_touchTime == 0)
            SoundManager.Instance.PlayOnShot(SoundType.Stretch, 1);
        _touchTime += Time.Delta;
        var toRest = _originalPos - Cradle.Position;
        _shotDirection = toRest.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toRest);
        _shotAngle = _shotDirection == Vector3.Zero ? 0 : Angles.Signed(_shotDirection, Vector3.UnitZ, -Vector3.UnitY);
        _normalizedMagnitude = _cradlePos.Length() / Radius;
        Cradle.Rotation = _shotDirection == Vector3.Zero
            ? _rotate90
            : Angles.Slerp(_rotate90, _rotate90 * Angles.Look(_shotDirection, Vector3.UnitY), _normalizedMagnitude);
        Hud.Show(_shotAngle, _normalizedMagnitude, _cradlePos.Length());
        Bands();
    }

    /// <summary>The finger comes up: a long enough, far enough pull shoots.</summary>
    public void Shoot()
    {
        if (!_ready)
            return;

        _drag = false;
        if (_touchTime < TouchDuration)
        {
            (Cradle.LocalPosition, Cradle.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            Cradle.Rotation = _rotate90;
            _cradlePos = _pull = Vector3.Zero;
            Hud.Clear();
            Bands();
            _touchTime = 0;
            return;
        }

        if (Vector3.Distance(Cradle.Position, _originalPos) < MinDistance || _playableBall is not { } ball)
        {
            _touchTime = 0;
            return;
        }

        _ready = false;
        _shot = true;
        _pull = Vector3.Zero;
        _inPlay = 0;
        var m = _normalizedMagnitude;
        _overhead = TargetForceMax < m && m <= HeavyForceLimit;
        _throwSequence = Tween.Sequence()
            .Append(Cradle.MoveLocalTo(Vector3.Zero, CradleRetreatDuration).Ease(Ease.OutElastic).OnUpdate(Bands))
            .Join(Cradle.TurnTo(_rotate90, CradleRetreatDuration).Ease(Ease.OutExpo));

        var a = _shotAngle;
        var path = FlightFor(m, a, TargetAngle, StraightAngle, SideAngle, TargetForceMin, TargetForceMax, HeavyForceLimit);
        if (path >= 0)
        {
            _throwSequence.CallAt(_ballDelay, () =>
            {
                ball.Object.SetParent(World);
                ball.IsKinematic = true;
                if (path == 0)
                {
                    VCam.Follow = ball.Transform;
                    VCam.Object.Active = true;
                }

                _paths[path].Restart();
            });
        }
        else
        {
            var direction = _originalPos - Cradle.Position;
            _throwSequence.CallAt(_ballPhysicsDelay, () =>
            {
                ball.Object.SetParent(World);
                _freehand = true;
                DunkTrigger.Enabled = false;
                ball.IsKinematic = false;
                ball.UseGravity = true;
                ball.AddForce(Force * direction, ForceMode.Impulse);
            });
            _throwSequence.CallAt(_ballCollisionDelay, () =>
            {
                _detectFall = true;
                Fall();
            });
        }

        _touchTime = 0;
        if (ball.Object.FindBelow<TrailRenderer>() is { } trail)
            trail.Emitting = true;
        ball.AngularVelocity = Rng.InSphere() * RotationSpeed;
        SoundManager.Instance.PlayOnShot(SoundType.Twang, 1);
    }

    /// <summary>The straight flight ends: up to just over the hoop, or over it if the pull was too strong.</summary>
    public void JumpStraight() => JumpTo(_overhead ? OverheadPos : AimPos, JumpHeight, JumpDuration, Ease.Linear, () => Guard.Each(OnJumpCenter));

    /// <summary>The right flight ends: up to the rim's right edge.</summary>
    public void JumpRight() => JumpTo(RightPos, JumpHeight, JumpDuration, Ease.Linear, () => Guard.Each(OnJumpRight));

    /// <summary>The left flight ends: up to the rim's left edge.</summary>
    public void JumpLeft() => JumpTo(LeftPos, JumpHeight, JumpDuration, Ease.Linear, () => Guard.Each(OnJumpLeft));

    /// <summary>Onto the middle trampoline.</summary>
    public void TrampolineCenterJump() => OntoTrampoline(TrampolineCenter, () => Guard.Each(OnTrampolineCenter));

    /// <summary>Onto the right trampoline.</summary>
    public void TrampolineRight() => OntoTrampoline(TrampolineRightPos, () => Guard.Each(OnTrampolineRight));

    /// <summary>Onto the left trampoline.</summary>
    public void TrampolineLeft() => OntoTrampoline(TrampolineLeftPos, () => Guard.Each(OnTrampolineLeft));

    /// <summary>A ball lands on a trampoline.</summary>
    public void Trampoline()
    {
        SoundManager.Instance.PlayOnShot(SoundType.Trampoline, 1);
        TrampolineAnim?.Play("Bounce");
    }

    /// <summary>The middle custom chain.</summary>
    public void CustomJumpCenter() => Chain(JumpCenter, () => Guard.Each(OnCustomCenter));

    /// <summary>The right custom chain.</summary>
    public void CustomJumpRight() => Chain(Jumpright, () => Guard.Each(OnCustomRight));

    /// <summary>The left custom chain.</summary>
    public void CustomJumpLeft() => Chain(Jumpleft, () => Guard.Each(OnCustomLeft));

    /// <summary>Hands the ball to the physics, once.</summary>
    public void FreeFall()
    {
        if (_freehand || _playableBall is not { } ball)
            return;

        _freehand = _detectFall = true;
        ball.IsKinematic = false;
        ball.UseGravity = true;
    }

    /// <summary>Lets the ball go with a push, unless it already flies free.</summary>
    public void Juggle(Vector3 force)
    {
        if (_freehand)
            return;

        FreeFall();
        _playableBall?.AddForce(force, ForceMode.Impulse);
    }

    /// <summary>Over the middle of the rim: down into the net.</summary>
    public void HoopCenter() => Juggle(-Vector3.UnitY * FallSpeed);

    /// <summary>Over the rim's edge: off it to one side or the other.</summary>
    public void HoopSide() => Juggle(new Vector3(Rng.Range(-5f, 5f), BounceSpeed, 0));

    /// <summary>The ball went into, or out of, the wind.</summary>
    public void Wind(bool active) => _wind = active;

    /// <summary>The ball hit the rim.</summary>
    public void Bounce()
    {
        SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1);
        HighlightAnim.Play(Hoop.Yellow);
        BoardAnim.Play("Hit");
    }

    /// <summary>The ball met a blocker: knocked off its flight.</summary>
    public void Block(Collision collision) => KnockOff(collision, BounceSpeed);

    /// <summary>The ball hit the board.</summary>
    public void Board(Collision collision)
    {
        Bounce();
        KnockOff(collision, BoardSpeed);
    }

    /// <summary>The ball bounces back the way it came.</summary>
    public void Reflect()
    {
        if (_playableBall is not { } ball)
            return;

        var wasFree = _freehand;
        StopFlight();
        FreeFall();
        var back = _ballPosLastFrame - ball.Position;
        if (!wasFree && back.LengthSquared() > 1e-8f)
            ball.AddForce(Vector3.Normalize(back) * BounceSpeed, ForceMode.Impulse);
    }

    /// <summary>The ball dropped through the hoop.</summary>
    public void Dunk()
    {
        // A ball counts once, however it jostles about in the net.
        if (_scored)
            return;

        _scored = true;
        _detectFall = false;
        _shot = false;
        SoundManager.Instance.PlayOnShot(SoundType.Throw, 1);
        if (_playableBall is { } ball)
            Fx.Play(HoopFx, ball.Position);
        BoardAnim.Play("Hit");
        NetAnim.Play("Throw");
        HighlightAnim.Play(Hoop.Green);
        if (Balls <= 0)
        {
            Win();
            return;
        }

        _dunked++;
        Hud.Balls(Dunked, Balls);
        if ((int)_dunked != Balls)
            After(1, Restore);
        else
            Win();
    }

    /// <summary>The ball touched the ground: a ball that was watched for a fall costs a heart.</summary>
    public void Fall()
    {
        if (_playableBall is { } ball)
        {
            _fallVelocity = MathF.Abs(ball.Velocity.Y);
            if (_fallVelocity > 3)
                SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, _fallVelocity / 10);
        }

        if (!_detectFall)
            return;

        _detectFall = false;
        _shot = false;
        Heartbreak.LoseLife(Restore, () =>
        {
            Vibration.Vibrate(100);
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
        }, actionsAfterAnimations: true);
    }

    /// <summary>The next ball, in the cradle.</summary>
    public void Restore()
    {
        _freehand = _detectFall = _shot = _scored = false;
        DunkTrigger.Enabled = true;
        _throwSequence?.Complete();
        VCam.Object.Active = false;
        Hud.KeepLast();
        if (_playableBall is { } spent)
        {
            spent.Object.Tag = "Untagged";
            if (spent.Object.FindBelow<TrailRenderer>() is { } trail)
                trail.Emitting = false;
        }

        Spawn(true);
        Hud.Clear();
        _ready = true;
    }

    /// <summary>A second chance: the next ball and every heart.</summary>
    public void Revive()
    {
        Restore();
        Heartbreak.Revive();
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        _originalPos = Cradle.Position;
        _ballDelay = CradleRetreatDuration / 50;
        _ballPhysicsDelay = 2 * _ballDelay;
        _ballCollisionDelay = 2 * _ballDelay + 1;
        _rotate90 = Angles.About(Vector3.UnitY, 90);
        Cradle.Rotation = _rotate90;
        Spawn(false);
        Bands();
        if (DynamicEnemy)
            MainAnim.Play(LevelAnim.ToString());
        if (BlockageAnim != Shared.ObstacleAnim.None)
            ObstacleAnim?.Play(BlockageAnim.ToString());
        BallsCounter.Active = MultiBall;
        if (MultiBall)
            Hud.Balls(Dunked, Balls);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            _relativePos = new Vector3(camera.Transform.Position.X, Cradle.Position.Y, Cradle.Position.Z);
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!FixedTouchField.Pressed)
            _drag = false;
        if (_playableBall is not { } ball)
            return;

        if (_freehand)
        {
            var push = -Vector3.UnitY * (ArtificialGravity * Time.Delta);
            if (_wind)
                push += WindDirection * (WindForce * Time.Delta);
            ball.Velocity += push;
        }

        Watch(ball);
        if (MultiBall)
            _ballPosLastFrame = ball.Position;
    }

    /// <summary>
    /// A shot ball that leaves the court, or never comes to rest in a result, ends as a fall all the same, so that
    /// every ball ends in a dunk or a lost heart.
    /// </summary>
    private void Watch(Rigidbody ball)
    {
        if (!_shot)
            return;

        _inPlay += Time.Delta;
        var gone = ball.Position.Y < OutOfPlay || _inPlay > BallLife;
        if (!gone)
            return;

        StopFlight();
        FreeFall();
        _detectFall = true;
        Fall();
    }

    /// <summary>
    /// Which flight a pull takes: 0 straight, 1 right, 2 left, or -1 for none, when it flies free. The force must
    /// lie in its window, or above it up to the heavy limit; the angle windows are tried straight first, so their
    /// shared edges belong to the straight flight.
    /// </summary>
    public static int FlightFor(float magnitude, float angle, float targetAngle, float straightAngle, float sideAngle,
        float forceMin, float forceMax, float heavyLimit)
    {
        var overhead = forceMax < magnitude && magnitude <= heavyLimit;
        if (!(magnitude >= forceMin && magnitude <= forceMax) && !overhead)
            return -1;

        var (straightMin, straightMax) = (targetAngle - straightAngle, targetAngle + straightAngle);
        if (straightMin <= angle && angle <= straightMax)
            return 0;
        if (straightMax <= angle && angle <= targetAngle + sideAngle)
            return 1;
        if (targetAngle - sideAngle <= angle && angle <= straightMin)
            return 2;
        return -1;
    }

    private bool Request(Camera camera, out Vector3 requested)
    {
        requested = Cradle.Position;
        var pointer = Pointer.Position;
        if (Raycast)
        {
            if (!Physics.Raycast(camera.ScreenPointToRay(pointer), out var hit, 100, GroundLayer))
                return false;

            if (Precise)
            {
                requested = hit.Point with { Y = Cradle.Position.Y };
                return true;
            }

            var point = hit.Point with { Y = 0 };
            if (!_drag)
            {
                (_drag, _previousWorldPos) = (true, point);
                return true;
            }

            requested = Pulled() + (point - _previousWorldPos);
            _previousWorldPos = point;
            return true;
        }

        if (Precise)
        {
            // The depth of the cradle's rest on the screen, so that the finger on the ball leaves it at rest.
            var depth = camera.WorldToScreen(_originalPos).Z;
            requested = camera.ScreenToWorld(new Vector3(pointer, depth)) with { Y = Cradle.Position.Y };
            return true;
        }

        if (!_drag)
        {
            _drag = true;
            _currentClickPos = pointer;
            _depth = Vector3.Distance(camera.Transform.Position, _relativePos with { Z = Cradle.Position.Z });
            return true;
        }

        _previousWorldPos = camera.ScreenToWorld(new Vector3(_currentClickPos, _depth));
        _currentWorldPos = camera.ScreenToWorld(new Vector3(pointer, _depth));
        var moved = _currentWorldPos - _previousWorldPos;
        requested = Pulled() + (moved with { Y = 0 });
        _currentClickPos = pointer;
        return true;
    }

    /// <summary>
    /// Where the pull stands before this frame's move. A pull shorter than the least that counts shows the cradle at
    /// rest, and a small sideways one shows it straight, but both go on adding up, so that a slow drag still gets
    /// the cradle going.
    /// </summary>
    private Vector3 Pulled() => Cradle.Parent is { } sling ? sling.ToWorld(_pull) : Cradle.Position;

    private void Bands()
    {
        foreach (var band in Elastics)
            band.Rend.SetPoints(band.Rend.Transform.Position, band.Target.Position);
    }

    private void Spawn(bool fx)
    {
        var ball = Ball();
        BallHolder.Object.Add(ball);
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.Active = true;
        _playableBall = ball.Get<Rigidbody>();
        _paths = [.. ball.AllBelow<FlightPath>()];
        if (fx)
            Fx.Play(SpawnFx, ball.Transform.Position);
    }

    private void JumpTo(Transform destination, float height, float duration, Ease ease, Action done)
    {
        if (_playableBall is not { } ball || _freehand)
            return;

        _jumpTween = Hop(ball.Transform, destination, height, duration, ease).OnComplete(done);
    }

    private void OntoTrampoline(Transform? point, Action done)
    {
        if (point is null)
            return;

        JumpTo(point, BounceHeight, BounceDuration, Ease.Linear, () =>
        {
            Trampoline();
            done();
        });
    }

    private void Chain(Jump[] jumps, Action done)
    {
        if (_playableBall is not { } ball || _freehand)
            return;

        var chain = Tween.Sequence();
        foreach (var jump in jumps)
            chain.Append(Hop(ball.Transform, jump.Destination, jump.Height, jump.Duration, jump.Ease));
        _jumpTween = chain.OnComplete(done);
    }

    /// <summary>One arc to a destination that may be moving: the arc ends wherever the destination is by then.</summary>
    private static Tween Hop(Transform ball, Transform destination, float height, float duration, Ease ease)
    {
        var start = Vector3.Zero;
        return Tween.Value(0, 1, duration, t =>
            {
                var at = Vector3.Lerp(start, destination.Position, t);
                ball.Position = at + Vector3.UnitY * (height * 4 * t * (1 - t));
            })
            .Ease(ease)
            .OnStart(() => start = ball.Position)
            .Of(ball);
    }

    private void KnockOff(Collision collision, float speed)
    {
        SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1);
        if (_freehand || _playableBall is not { } ball)
            return;

        StopFlight();
        FreeFall();
        ball.AddForce(collision.Normal * speed, ForceMode.Impulse);
    }

    private void StopFlight()
    {
        _jumpTween?.Kill();
        foreach (var path in _paths)
            path.Pause();
    }

    private void Win()
    {
        if (_playableBall is { } ball)
            Fx.Play(WinFx, ball.Position);
        Vibration.Vibrate(50);
        GameManager.Instance?.LevelCompleted();
    }
}
