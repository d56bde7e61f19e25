using MiniGames.Art.Effects;
using MiniGames.Core;
using MiniGames.Core.Capture;
using MiniGames.Core.GameUI;
using MiniGames.Core.Skins;
using MiniGames.Services.Analytics;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>
/// The duck that walks to the right over platforms and jumps the gaps. While a finger is down, or the player is loud
/// enough, it walks, and a new press or a loud voice on the ground makes it jump; when the input stops, the jump is
/// cut short and it falls faster. The water fails the level; the nest at the end wins it.
/// </summary>
public sealed class DuckController : Behaviour, Player
{
    private const float Gravity = -9.81f;
    private const float FallBoost = 3;
    private const float FallBoostTime = 2;
    private const float ErrorSeconds = 2;
    private const float WaddleRate = 14;
    private const float WaddleDegrees = 7;

    private static bool _isSetAsVoice;
    private static bool _isInGameRestart;

    private Vector3 _currentVelocity;
    private float _verticalSpeed;
    private bool _isKinematic;
    private bool _allowFx;
    private bool _oneTime;
    private bool _boosting;
    private float _t;
    private float _waddle;
    private Tween? _jump;
    private LevelSkinManager? _skinManager;

    /// <summary>The voice was chosen.</summary>
    public event Action? OnVoice;

    /// <summary>Touch was chosen.</summary>
    public event Action? OnTouch;

    /// <summary>The duck's feet.</summary>
    public required GroundCheck Ground { get; init; }

    /// <summary>The height of a full jump above the take-off.</summary>
    public required float MaxJumpHeight { get; init; }

    /// <summary>The rise speed, in units a second.</summary>
    public required float JumpSpeed { get; init; }

    /// <summary>The walking speed, in units a second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>How quickly it gets up to walking speed while there is input.</summary>
    public float Acceleration { get; init; } = 4;

    /// <summary>How quickly it comes to a stop without input.</summary>
    public float Deceleration { get; init; } = 2;

    /// <summary>The ease of the rise.</summary>
    public Curve JumpBehaviour { get; init; } = new((0, 0), (0.5f, 0.75f), (1, 1));

    /// <summary>The ease of the sinking.</summary>
    public Curve DieBehaviour { get; init; } = new((0, 0), (0.3f, 0.1f), (1, 1));

    /// <summary>The least loudness that counts as input.</summary>
    public required float VoiceMinThreshold { get; init; }

    /// <summary>The water's surface, where the duck is lost.</summary>
    public float WaterLevel { get; init; }

    /// <summary>Where the track ends and the level is won.</summary>
    public required float FinishX { get; init; }

    /// <summary>The "no microphone" message, shown for two seconds.</summary>
    public SceneObject? ErrorToast { get; init; }

    /// <summary>The skin's first child, which bobs; none until the skin is applied.</summary>
    public Transform? Body { get; private set; }

    /// <summary>Whether it stands on ground and may jump.</summary>
    public bool AllowJump { get; private set; }

    /// <summary>Whether a finger is down or the voice is loud.</summary>
    public bool IsInput { get; private set; }

    /// <summary>Whether the game runs: the skin is on and no result has come.</summary>
    public bool AllowMove { get; private set; }

    /// <summary>How far the current rise has gone.</summary>
    public float CurrentJumpHeight { get; private set; }

    /// <summary>Its walking velocity.</summary>
    public Vector3 CurrentVelocity => _currentVelocity;

    /// <summary>Its height when the level began.</summary>
    public float InitialYpos { get; private set; }

    /// <summary>Whether the voice was chosen; kept across reloads.</summary>
    public static bool IsSetAsVoice => _isSetAsVoice;

    /// <summary>Whether the last reload came from the in-game retry button, which shows the choice of play again.</summary>
    public static bool IsInGameRestart { get => _isInGameRestart; set => _isInGameRestart = value; }

    /// <summary>Play begins from the mode choice and the skin, so nothing happens here.</summary>
    public void Init()
    {
    }

    /// <summary>The voice button: voice play when a microphone can record, else the message.</summary>
    public void SetAsVoice()
    {
        if (!Microphone.CanRecord())
        {
            ShowError();
            return;
        }

        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Voice_Gameplay");
        _isSetAsVoice = true;
        Guard.Each(OnVoice);
        if (Body is not null)
            UI?.LevelStart();
        UI?.HideClickingHand(false);
    }

    /// <summary>The touch button, or the first tap.</summary>
    public void SetAsTouch()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Touch_Gameplay");
        _isSetAsVoice = false;
        Guard.Each(OnTouch);
    }

    /// <summary>The microphone has gone in play: the message shows, the duck stops, and touch takes over.</summary>
    public void MicrophoneLost()
    {
        ShowError();
        SetAsTouch();
        OnReleaseTouch();
    }

    /// <summary>The look has been chosen: the duck wears it and may move.</summary>
    public void GetSkin()
    {
        _skinManager = GameManager.Level?.LevelSkin;
        if (_skinManager?.SelectedSkin?.GetPrefab("Player") is not { } make)
            return;

        var skin = make();
        skin.Name = "Player";
        Object.Add(skin);
        skin.Transform.LocalRotation = Quaternion.Identity;
        Body = skin.Children.Count > 0 ? skin.Children[0].Transform : null;
        Bob();
        Ground.Anim = skin.FindBelow<Animator>();
        UI?.ShowClickingHand(true);
        if (LevelManager.IsRestarted && !_isInGameRestart && _isSetAsVoice)
        {
            UI?.LevelStart();
            UI?.HideClickingHand(false);
        }

        AllowMove = true;
    }

    /// <summary>A finger down: walk, and jump if on the ground.</summary>
    public void MovePlayer()
    {
        if (!AllowMove)
            return;
        IsInput = true;
        Jump();
    }

    /// <summary>The finger lifted: the jump is cut short.</summary>
    public void OnReleaseTouch()
    {
        if (!IsInput)
            return;
        IsInput = false;
        MoveDown();
    }

    /// <summary>The microphone's level this frame: loud enough walks and jumps, quiet enough cuts the jump short.</summary>
    public void JumpViaMic(float val)
    {
        if (!AllowMove)
            return;

        if (CurrentJumpHeight < MaxJumpHeight * val && val > VoiceMinThreshold)
        {
            IsInput = true;
            Jump();
        }
        else if (((MaxJumpHeight * val) < CurrentJumpHeight * 0.5f || val < VoiceMinThreshold) && IsInput)
        {
            IsInput = false;
            MoveDown();
        }
    }

    /// <summary>Feet on a platform: the duck stands, and may jump again.</summary>
    public void OnGround(DuckPlatform platform)
    {
        // Standing is resting on the top, whatever happened before.
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, platform.Top, at.Z);
        _verticalSpeed = 0;
        platform.Object.Find<UnstablePlatform>()?.StartTrembling();
        if (AllowJump)
            return;

        AllowJump = true;
        CurrentJumpHeight = 0;
        _boosting = false;
        if (_allowFx)
        {
            _allowFx = false;
            Fx.Play(Fx.StarBurst, Transform.Position + new Vector3(0, 0.1f, -0.4f));
        }
    }

    /// <summary>The end of the track: the win.</summary>
    public void LevelComplete()
    {
        GameManager.Instance?.LevelCompleted();
        AllowMove = false;
        IsInput = false;
    }

    /// <summary>The water: the fail, once.</summary>
    public void LevelFail()
    {
        if (_oneTime)
            return;

        _oneTime = true;
        _isKinematic = false;
        Fx.Play(Fx.Splash, new Vector3(Transform.Position.X, WaterLevel + 0.1f, Transform.Position.Z - 0.3f));
        SoundManager.Instance?.PlayOnShot(SoundType.WaterSplash, 1);
        _isInGameRestart = false;
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
        AllowMove = false;
        IsInput = false;
    }

    /// <summary>Sinks the duck out of sight.</summary>
    public void Die()
    {
        _isKinematic = true;
        _jump?.Kill();
        var from = Transform.Position.Y;
        var depth = from + 10;
        _jump = Tween.Value(from, -10, depth / 15, y => SetHeight(y)).Ease(DieBehaviour).Of(this);
        SoundManager.Instance?.PlayOnShot(SoundType.ChickDie, 1);
    }

    /// <summary>Brings the duck straight down to where it started.</summary>
    public void Drop()
    {
        _isKinematic = true;
        _jump?.Kill();
        var from = Transform.Position.Y;
        _jump = Tween.Value(from, InitialYpos, MathF.Abs(from - InitialYpos) / 25, y => SetHeight(y)).Linear().Of(this);
    }

    protected override void OnStart()
    {
        if (LevelManager.IsRestarted && !_isInGameRestart)
        {
            if (_isSetAsVoice)
                SetAsVoice();
            else
                SetAsTouch();
        }

        AllowMove = false;
        InitialYpos = Transform.Position.Y;
        Ground.OnStay += OnGround;
        RestartButton?.Clicked += InGameRestart;
        Bob();
    }

    protected override void OnDestroyed()
    {
        Ground.OnStay -= OnGround;
        RestartButton?.Clicked -= InGameRestart;
    }

    protected override void OnPhysicsStep()
    {
        if (_isKinematic || _oneTime && Transform.Position.Y < WaterLevel - 0.5f)
            return;

        var delta = Time.PhysicsDelta;
        _verticalSpeed += Gravity * delta;
        if (_boosting)
        {
            _t += delta;
            _verticalSpeed -= FallBoost * delta;
            _boosting = _t < FallBoostTime;
        }

        SetHeight(Transform.Position.Y + (_verticalSpeed * delta));
        if (_oneTime)
            return;

        Ground.Step(Transform.Position, _verticalSpeed);
        if (!Ground.IsOnGround)
            AllowJump = false;
        if (Transform.Position.Y < WaterLevel)
        {
            LevelFail();
            Die();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!AllowMove)
            return;

        var delta = Time.Delta;
        var target = IsInput ? MoveSpeed : 0;
        var rate = IsInput ? Acceleration : Deceleration;
        _currentVelocity.X += (target - _currentVelocity.X) * Scalar.Clamp01(rate * delta);
        var at = Transform.Position;
        Transform.Position = at with { X = at.X + (_currentVelocity.X * delta) };
        Waddle(delta);
        if (Transform.Position.X >= FinishX)
            LevelComplete();
    }

    private static UIManager? UI => GameManager.Instance?.UI;

    // The in-game retry shows the choice of play again; the fail panel's retry goes straight back into the last one.
    private static Button? RestartButton => UI?.Gameplay.RestartButton.FindBelow<Button>();

    private static void InGameRestart() => _isInGameRestart = true;

    private void ShowError()
    {
        if (ErrorToast is not { } toast)
            return;
        toast.Active = true;
        After(ErrorSeconds, () => toast.Active = false);
    }

    private void Jump()
    {
        if (!AllowJump)
            return;

        AllowJump = false;
        _isKinematic = true;
        _boosting = false;
        CurrentJumpHeight = 0;
        _jump?.Kill();
        var from = Transform.Position.Y;
        _jump = Tween.Value(from, from + MaxJumpHeight, MaxJumpHeight / JumpSpeed, y => SetHeight(y)).Ease(JumpBehaviour).Of(this)
            .OnUpdate(() => CurrentJumpHeight += Time.Delta * JumpSpeed)
            .OnComplete(() =>
            {
                _allowFx = true;
                MoveDown();
                SoundManager.Instance?.PlayOnShot(SoundType.ChickCluck_Long, 1);
            });
        SoundManager.Instance?.PlayOnShot(SoundType.FlappyJump, 0.6f);
    }

    private void MoveDown()
    {
        _jump?.Kill();
        if (_isKinematic)
            _verticalSpeed = 0;
        _isKinematic = false;
        _boosting = true;
        _t = 0;
    }

    private void SetHeight(float y)
    {
        var at = Transform.Position;
        Transform.Position = at with { Y = y };
    }

    // The body rocks from foot to foot as fast as the duck walks, and stands still when it does.
    private void Waddle(float delta)
    {
        if (Body is not { } body)
            return;
        var pace = _currentVelocity.X / MoveSpeed;
        _waddle += delta * WaddleRate * pace;
        var tilt = AllowJump ? MathF.Sin(_waddle) * WaddleDegrees * pace : 0;
        body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt * MathF.PI / 180);
    }

    private void Bob()
    {
        if (Body is not { } body)
            return;
        var rest = body.LocalPosition;
        Tween.KillAll(body);
        body.MoveLocalTo(Axis.Y, rest.Y - 0.05f, 0.5f).Linear().Loops(Tween.Forever, LoopType.Yoyo);
    }
}
