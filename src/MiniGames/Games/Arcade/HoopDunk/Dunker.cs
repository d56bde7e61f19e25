using MiniGames.Art.Characters;
using MiniGames.Core;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>
/// The swipe dunk: the character holds a ball in front of a moving hoop, and a swipe throws it. The swipe's angle to
/// the hoop decides whether the ball drops in, bounces off the rim to one side, or flies wide. Every ball in counts;
/// a ball that ends without going in costs a heart. The level is won at <see cref="Balls"/> and lost with the last heart.
/// </summary>
public sealed class Dunker : Behaviour, Player
{
    /// <summary>Where a ball is in its round, from the hands to the next ball.</summary>
    public enum State
    {
        Idle = 0,
        Swipe = 1,
        Jump = 2,
        Land = 3,
        Bounce = 4,
        Miss = 5,
        Fall = 6,
        Move = 7,
        Reset = 8,
    }

    /// <summary>How the current ball ended, once it has.</summary>
    public enum Result
    {
        Unknown = 0,
        Dunk = 1,
        Miss = 2,
    }

    private const float HeldScale = 0.325f;
    private const float FlightScale = 0.5f;
    private const float HandsOffAt = 0.25f;
    private const float FlameScale = 0.3f;
    private const float StreakGrowth = 1.1f;
    private const float SideImpulse = 5;
    private const float GhostLead = 0.1f;
    private const float HandFxScale = 0.35f;
    private const float Tolerance = 1e-3f;

    private Vector2 _swipeInitialPos;
    private Result _result;
    private State _state;
    private Tween? _tween;
    private float _timeElapsed;
    private bool _moving;
    private int _dunked;
    private int _streak;
    private int _lives;
    private Vector3 _spin;
    private bool _over;

    /// <summary>The ball, kinematic while held.</summary>
    public required Rigidbody Ball { get; init; }

    /// <summary>The ball's place in the hands.</summary>
    public required Transform BallHolder { get; init; }

    /// <summary>Keeps the hands on the ball.</summary>
    public required ArmsIK ArmsIk { get; init; }

    /// <summary>The character, which walks back after each ball in.</summary>
    public required Transform Character { get; init; }

    /// <summary>The character's moves: walk, throw, cheer and fall.</summary>
    public required CharacterRig CharAnim { get; init; }

    /// <summary>What the character faces after walking back.</summary>
    public required Transform Enemy { get; init; }

    /// <summary>The marker of the character's next spot.</summary>
    public required Transform DummyPlayer { get; init; }

    /// <summary>The swipe's stroke.</summary>
    public required SwipeLineDrawer LineDrawer { get; init; }

    /// <summary>Flames on the ball while a streak runs.</summary>
    public required ParticleSystem FlameFx { get; init; }

    /// <summary>Sparks behind the ball while a streak runs.</summary>
    public required ParticleSystem TrailFx { get; init; }

    /// <summary>Plays at every ball in.</summary>
    public required ParticleSystem HoopFx { get; init; }

    /// <summary>Plays at the last ball in.</summary>
    public required ParticleSystem WinFx { get; init; }

    /// <summary>Put down where a ball vanishes.</summary>
    public required ParticleSystem PoofFx { get; init; }

    /// <summary>Put down where a ball comes back.</summary>
    public required ParticleSystem SpawnFx { get; init; }

    /// <summary>The hoop, playing <see cref="LevelAnim"/>.</summary>
    public required Animator MainAnim { get; init; }

    /// <summary>The hoop's ghost, one flight ahead of it.</summary>
    public required Animator GhostAnim { get; init; }

    /// <summary>The net: "Throw".</summary>
    public required Animator NetAnim { get; init; }

    /// <summary>The board: "Hit".</summary>
    public required Animator BoardAnim { get; init; }

    /// <summary>The rim's glow: "Yellow" and "Blue".</summary>
    public required Animator HighlightAnim { get; init; }

    /// <summary>The blocker, if the level has one.</summary>
    public Animator? ObstacleAnim { get; init; }

    /// <summary>Where a ball drops into the hoop from, on the ghost.</summary>
    public required Transform AimPos { get; init; }

    /// <summary>Off the rim to the left, on the ghost.</summary>
    public required Transform LeftPos { get; init; }

    /// <summary>Off the rim to the right, on the ghost.</summary>
    public required Transform RightPos { get; init; }

    /// <summary>The count of balls in against the goal.</summary>
    public required Text CountText { get; init; }

    /// <summary>One heart a life.</summary>
    public required Image[] Hearts { get; init; }

    /// <summary>Balls in to win.</summary>
    public required int Balls { get; init; }

    /// <summary>How the hoop moves.</summary>
    public LevelAnim LevelAnim { get; init; }

    /// <summary>How the blocker moves; <see cref="ObstacleAnim.None"/> for none.</summary>
    public ObstacleAnim BlockageAnim { get; init; }

    /// <summary>How far back the character steps after a ball in.</summary>
    public float WalkBackDistance { get; init; } = 0.35f;

    /// <summary>How far to one side it may step.</summary>
    public float WalkBackHorizontal { get; init; } = 0.5f;

    /// <summary>How long the step back takes.</summary>
    public float WalkBackDuration { get; init; } = 0.8f;

    /// <summary>How long a released ball is watched before the next one.</summary>
    public float ShotDelay { get; init; } = 1.6f;

    /// <summary>How long a heart takes to go.</summary>
    public float HeartDuration { get; init; } = 0.6f;

    /// <summary>The flight time of a shot.</summary>
    public float Duration { get; init; } = 0.7f;

    /// <summary>How high a shot arcs.</summary>
    public float Height { get; init; } = 1.2f;

    /// <summary>The downward speed of a ball that drops into the hoop.</summary>
    public float FallVelocity { get; init; } = 2;

    /// <summary>The upward kick of a ball off the rim.</summary>
    public float BounceVelocity { get; init; } = 2.5f;

    /// <summary>The extra pull down on a released ball, in units a second squared.</summary>
    public float ArtificialGravity { get; init; } = 6;

    /// <summary>The spin a throw puts on the ball.</summary>
    public float RotationSpeed { get; init; } = 4;

    /// <summary>How far off the hoop a swipe may point and still go in, in degrees.</summary>
    public float PerfectShotAngle { get; init; } = 10;

    /// <summary>How far off it may point and still reach the rim.</summary>
    public float SideShotAngle { get; init; } = 22;

    /// <summary>The shortest swipe that throws, in screen pixels.</summary>
    public float MinSwipeDistance { get; init; } = 80;

    /// <summary>Where the ball is in its round.</summary>
    public State Current => _state;

    /// <summary>How the current ball ended, once it has.</summary>
    public Result Outcome => _result;

    /// <summary>Balls in so far.</summary>
    public int Dunked => _dunked;

    /// <summary>Balls in a row.</summary>
    public int Streak => _streak;

    /// <summary>Hearts left.</summary>
    public int Lives => _lives;

    /// <summary>The game is live from the start; the start panel covers it until play begins.</summary>
    public void Init()
    {
    }

    /// <summary>A finger goes down: a swipe starts if the ball is in the hands.</summary>
    public void SwipeBegin()
    {
        if (_state != State.Idle || _over)
            return;

        _swipeInitialPos = Pointer.Position;
        LineDrawer.Draw(true);
        _state = State.Swipe;
    }

    /// <summary>The finger comes up: a long enough swipe throws.</summary>
    public void SwipeEnd()
    {
        if (_state != State.Swipe)
            return;

        LineDrawer.Clear();
        var swipe = Pointer.Position - _swipeInitialPos;
        if (swipe.Length() < MinSwipeDistance)
        {
            _state = State.Idle;
            return;
        }

        // The ball flies kinematic so that its flight is exactly the jump; it spins as it goes and keeps that spin
        // when the physics takes it over.
        _spin = Rng.InSphere() * RotationSpeed;
        CharAnim.Throw();
        SoundManager.Instance.PlayOnShot(SoundType.PingPongSwing, 1);

        var (endState, destination) = Classify(swipe, Character, AimPos.Position, LeftPos.Position, RightPos.Position, PerfectShotAngle, SideShotAngle);
        Jump(destination, endState);
        Ball.Transform.ScaleTo(FlightScale, Duration);
        _state = State.Jump;
    }

    /// <summary>
    /// Where a swipe sends the ball: into the hoop, off the rim on one side, or wide of it along the swipe. Angles are
    /// measured in the screen's plane, with the character's forward as screen-up.
    /// </summary>
    public static (State EndState, Vector3 Destination) Classify(
        Vector2 swipe, Transform character, Vector3 aim, Vector3 left, Vector3 right, float perfect, float side)
    {
        var yaw = character.Rotation.ToEuler().Y;
        var screen = swipe.Length() < 1e-5f ? Vector3.Zero : new Vector3(Vector2.Normalize(swipe), 0);
        var s = Angles.About(-Vector3.UnitZ, yaw).Turn(screen);
        var toAim = aim - character.Position;
        var flat = new Vector2(toAim.X, toAim.Z);
        var a = flat.Length() < 1e-5f ? Vector3.UnitY : new Vector3(Vector2.Normalize(flat), 0);
        var d = Angles.Signed(a, s, Vector3.UnitZ);
        var m = Angles.Signed(Vector3.UnitY, s, Vector3.UnitZ);

        // The edges of the windows belong to the better shot, down to the rounding of the angles.
        var (p, w) = (perfect + Tolerance, side + Tolerance);
        if (d >= -p && d <= p)
            return (State.Land, aim);
        if (d > p && d <= w)
            return (State.Bounce, left);
        if (d >= -w && d < -p)
            return (State.Bounce, right);

        var reach = Vector3.UnitZ * Vector3.Distance(character.Position, aim);
        return (State.Miss, character.Position + Angles.About(-Vector3.UnitY, m).Turn(reach));
    }

    /// <summary>The ball dropped through the hoop.</summary>
    public void Dunk()
    {
        if (_result != Result.Unknown)
            return;

        SoundManager.Instance.PlayOnShot(SoundType.Throw, 1);
        _result = Result.Dunk;
        _dunked++;
        _streak++;
        UpdateCount();
        if (_streak == 1)
        {
            FlameFx.Transform.LocalScale = new Vector3(FlameScale);
            TrailFx.Transform.LocalScale = Vector3.One;
            FlameFx.Play();
            TrailFx.Play();
        }
        else
        {
            FlameFx.Transform.LocalScale *= StreakGrowth;
            TrailFx.Transform.LocalScale *= StreakGrowth;
        }

        if (_dunked == Balls)
            Burst(WinFx, Ball.Position, 1);
        Burst(HoopFx, Ball.Position, 1);
        BoardAnim.Play("Hit");
        NetAnim.Play("Throw");
        HighlightAnim.Play(Art.Props.Hoop.Yellow);
        CheckWin();
    }

    /// <summary>The ball touched the floor: a ball that had not gone in is a miss.</summary>
    public void Drop()
    {
        SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, MathF.Abs(Ball.Velocity.Y) / 10);
        if (_result != Result.Unknown)
            return;

        Missed();
    }

    /// <summary>The ball hit the rim or the board.</summary>
    public void Bounce()
    {
        SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1);
        HighlightAnim.Play(Art.Props.Hoop.Blue);
    }

    /// <summary>The ball met the blocker: the shot is cut short and the ball is knocked away.</summary>
    public void Block(Collision collision)
    {
        if (_state is not (State.Jump or State.Land or State.Bounce or State.Miss))
            return;

        _tween?.Kill();
        Release();
        SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1);
        Ball.AddForce(collision.Normal * BounceVelocity, ForceMode.Impulse);
        _state = State.Fall;
    }

    /// <summary>A second chance: every heart back and the next ball in the hands.</summary>
    public void Revive()
    {
        CharAnim.StandUp();
        (_state, _over) = (State.Reset, false);
        _lives = Hearts.Length;
        foreach (var heart in Hearts)
            Core.Hud.HeartAnimation.Restore(heart);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        UpdateCount();
        _lives = Hearts.Length;
        DummyPlayer.Position = Character.Position;
        DummyPlayer.Rotation = Character.Rotation;
        if (BlockageAnim != Shared.ObstacleAnim.None)
            ObstacleAnim?.Play(BlockageAnim.ToString());
        MainAnim.Play(LevelAnim.ToString());
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.ShowClickingHand(false);
        After(GhostLead, () =>
        {
            var length = MainAnim.CurrentState?.Clip.Length ?? 1;
            var lead = (Duration + GhostLead) / length;
            GhostAnim.Play(LevelAnim.ToString(), MainAnim.NormalizedTime % 1 + (lead > 1 ? lead % 1 : lead));
        });
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        switch (_state)
        {
            case State.Swipe:
                LineDrawer.Draw(false);
                break;
            case State.Land:
                Release();
                Ball.Velocity = new Vector3(0, -FallVelocity, 0);
                _state = State.Fall;
                break;
            case State.Bounce:
                Release();
                Ball.AddForce(new Vector3(Rng.Range(-SideImpulse, SideImpulse), BounceVelocity, 0), ForceMode.Impulse);
                _state = State.Fall;
                break;
            case State.Miss:
                Release();
                var away = Ball.Position - BallHolder.Position;
                Ball.AddForce(new Vector3(away.X, BounceVelocity, away.Z), ForceMode.Impulse);
                _state = State.Fall;
                break;
            case State.Fall:
                _timeElapsed += Time.Delta;
                if (_timeElapsed >= ShotDelay)
                {
                    // A ball that never reached the floor (caught on the board, or flown off) is a miss all the same.
                    if (_result == Result.Unknown)
                        Missed();
                    if (_state == State.Fall)
                        _state = _result == Result.Dunk ? State.Move : State.Reset;
                }
                else
                    Ball.Velocity += new Vector3(0, -ArtificialGravity * Time.Delta, 0);
                break;
            case State.Move:
                WalkBack();
                break;
            case State.Reset:
                NextBall();
                break;
        }
    }

    /// <summary>
    /// Plays one of the level's effects again at a point. The puffs in the hands are close to the camera: kept small,
    /// they frame the ball rather than hide it.
    /// </summary>
    private static void Burst(ParticleSystem effect, Vector3 at, float scale)
    {
        (effect.Transform.Position, effect.Transform.LocalScale) = (at, new Vector3(scale));
        effect.Play();
    }

    private void UpdateCount() => CountText.Value = _dunked + " / " + Balls;

    private void CheckWin()
    {
        if (_dunked < Balls)
            return;

        (_state, _over) = (State.Idle, true);
        CharAnim.Cheer();
        Vibration.Vibrate(50);
        GameManager.Instance?.LevelCompleted();
    }

    private void Missed()
    {
        FlameFx.Stop();
        TrailFx.Stop();
        _result = Result.Miss;
        _streak = 0;
        LifeLoss();
    }

    private void LifeLoss()
    {
        if (_lives <= 0)
            return;

        _lives--;
        SoundManager.Instance.PlayOnShot(SoundType.LifeLoss, 1);
        GameManager.Instance?.UI.ShowHurtFx(false);
        Core.Hud.HeartAnimation.Lose(Hearts[_lives], HeartDuration, () =>
        {
            if (_lives > 0)
            {
                CheckWin();
                return;
            }

            (_state, _over) = (State.Idle, true);
            CharAnim.Fall();
            Vibration.Vibrate(100);
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
        });
    }

    /// <summary>The shot: one jump to the destination, the hands letting go a moment in.</summary>
    private void Jump(Vector3 destination, State endState)
    {
        var ball = Ball.Transform.Position;
        var power = endState == State.Miss ? Height + ball.Y + (AimPos.Position.Y - ball.Y) * 0.5f : Height;
        _tween = Tween.Sequence()
            .Append(Ball.Transform.JumpTo(destination, power, Duration).Linear())
            .Join(Ball.Transform.RotateBy(_spin * (Duration * Angles.ToDegrees), Duration).Linear())
            .CallAt(HandsOffAt, () => ArmsIk.Active = false)
            .OnComplete(() => _state = endState);
    }

    /// <summary>Hands the flying ball over to the physics.</summary>
    private void Release()
    {
        ArmsIk.Active = false;
        Ball.IsKinematic = false;
        Ball.UseGravity = true;
        Ball.AngularVelocity = _spin;
    }

    private void WalkBack()
    {
        if (_moving)
            return;

        _moving = true;
        Ball.Object.SetParent(null);
        CharAnim.Move(1);
        var at = Character.Position;
        DummyPlayer.Position = new Vector3(WalkBackHorizontal * Rng.Range(-1, 2), at.Y, at.Z - WalkBackDistance);
        DummyPlayer.LookAt(Enemy.Position with { Y = at.Y });
        Tween.Sequence()
            .Append(Character.MoveTo(DummyPlayer.Position, WalkBackDuration).Ease(Ease.InOutSine))
            .Join(Character.RotateTo(new Vector3(0, DummyPlayer.Rotation.ToEuler().Y, 0), WalkBackDuration).Ease(Ease.InOutSine))
            .OnComplete(() =>
            {
                Ball.Object.SetParent(BallHolder.Object);
                CharAnim.Move(0);
                _state = State.Reset;
            });
    }

    private void NextBall()
    {
        _moving = false;
        _timeElapsed = 0;
        if (_result == Result.Miss)
        {
            FlameFx.Transform.LocalScale = Vector3.One;
            TrailFx.Transform.LocalScale = Vector3.One;
        }

        var streak = _streak > 0;
        if (streak)
            TrailFx.Pause();
        Burst(PoofFx, Ball.Position, HandFxScale);
        _result = Result.Unknown;
        Tween.KillAll(Ball.Transform);
        Ball.UseGravity = false;
        Ball.AngularVelocity = Vector3.Zero;
        Ball.Velocity = Vector3.Zero;
        Ball.IsKinematic = true;
        if (Ball.Transform.Parent != BallHolder)
            Ball.Object.SetParent(BallHolder.Object);
        Ball.Transform.LocalScale = Vector3.Zero;

        // Put through the body, so that it goes back to the hands at once rather than being pushed there.
        Ball.Position = BallHolder.Position;
        Ball.Rotation = BallHolder.Rotation;
        Burst(SpawnFx, Ball.Position, HandFxScale);
        Ball.Transform.ScaleTo(HeldScale, 0.25f).Ease(Ease.OutBack);
        if (streak)
            TrailFx.Play();
        ArmsIk.Active = true;
        _state = State.Idle;
    }
}
