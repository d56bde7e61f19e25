using MiniGames.Core;
using MiniGames.Core.Capture;
using MiniGames.Core.GameUI;
using MiniGames.Services.Analytics;

namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>
/// Lifts a ball up a column of note bands. By touch, a tap lifts it one band, holding keeps it there and letting go
/// lets it fall; by voice, it rises as high as the player is loud and falls when they grow quieter. Each band plays
/// its note while the ball is in it.
/// </summary>
public sealed class DorimeController : Behaviour, Player
{
    private const float BandMargin = 0.5f;
    private const float BandReach = 0.25f;
    private const float ErrorSeconds = 2;

    private float _initalBallPos;
    private bool _isDecreasing;
    private bool _isSkinUpdated;
    private bool _isSetAsVoice;
    private float _jumpHeight;
    private float _t;
    private int _vocalIndex;
    private bool _allowVocals;
    private Tween? _rise;

    /// <summary>The voice was chosen.</summary>
    public event Action? OnVoice;

    /// <summary>Touch was chosen.</summary>
    public event Action? OnTouch;

    /// <summary>The ball; only its local height is set.</summary>
    public required Transform Ball { get; init; }

    /// <summary>The column's height above the ball's start.</summary>
    public required float HeightLimit { get; init; }

    /// <summary>How many note bands the column has.</summary>
    public required int VocalsCount { get; init; }

    /// <summary>The fall's speed at a curve value of 1, in units a second.</summary>
    public required float BallDroppingSpeed { get; init; }

    /// <summary>A tap's rise speed, in units a second.</summary>
    public required float BallJumpSpeed { get; init; }

    /// <summary>The fall's speed factor over its first second.</summary>
    public required Curve DropBehaviour { get; init; }

    /// <summary>The note player.</summary>
    public required DorimeSounds Sounds { get; init; }

    /// <summary>The "no microphone" message, shown for two seconds.</summary>
    public SceneObject? ErrorToast { get; init; }

    /// <summary>The band the ball is in, from 1; 0 for none.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>The ball's height above its start, from 0 to <see cref="HeightLimit"/>.</summary>
    public float CurrentHeight { get; private set; }

    /// <summary>The height of one band.</summary>
    public float HeightGap => HeightLimit / VocalsCount;

    /// <summary>Whether the ball is falling.</summary>
    public bool IsDecreasing => _isDecreasing;

    /// <summary>Whether the voice was chosen.</summary>
    public bool IsSetAsVoice => _isSetAsVoice;

    /// <summary>The height at which the current fall began.</summary>
    public float DropHeight { get; private set; }

    /// <summary>Where the next tap takes the ball.</summary>
    public float JumpHeight => _jumpHeight;

    /// <summary>Play begins: notes may sound.</summary>
    public void Init() => _allowVocals = true;

    /// <summary>The voice button: voice play when a microphone can record, else the message.</summary>
    public void SetAsVoice()
    {
        if (!Microphone.CanRecord())
        {
            ShowError();
            return;
        }

        GameData.CurrentOperatingType = GameData.OperatingType.Voice;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "DO RE MI", "Main", "Voice_Gameplay");
        _isSetAsVoice = true;
        if (_isSkinUpdated)
            UI?.LevelStart();
        Guard.Each(OnVoice);
        UI?.HideClickingHand(false);
    }

    /// <summary>The touch button, or the first tap.</summary>
    public void SetAsTouch()
    {
        GameData.CurrentOperatingType = GameData.OperatingType.Tap;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "DO RE MI", "Main", "Touch_Gameplay");
        _isSetAsVoice = false;
        Guard.Each(OnTouch);
    }

    /// <summary>The microphone has gone in play: the message shows, the ball falls, and touch takes over.</summary>
    public void MicrophoneLost()
    {
        ShowError();
        SetAsTouch();
        AllowFreeFall(true);
    }

    /// <summary>The look has been chosen; with the voice chosen as well, play begins.</summary>
    public void SetSkin()
    {
        _isSkinUpdated = true;
        if (_isSetAsVoice)
            UI?.LevelStart();
    }

    /// <summary>A tap: the ball rises to the next band.</summary>
    public void IncreaseHeight()
    {
        if (_isDecreasing)
            (_isDecreasing, _t, DropHeight) = (false, 0, CurrentHeight);

        _rise?.Kill();
        var distance = MathF.Abs(_jumpHeight - CurrentHeight);
        _rise = Tween.Value(CurrentHeight, _jumpHeight, distance / BallJumpSpeed, Rise).Ease(Ease.InSine).Of(this);
    }

    /// <summary>Press and release: held, the ball stays; let go, it falls.</summary>
    public void AllowFreeFall(bool isAllow)
    {
        if (isAllow == _isDecreasing)
            return;
        (_isDecreasing, _t, DropHeight) = (isAllow, 0, CurrentHeight);
    }

    /// <summary>The microphone's level this frame: the ball rises to that share of the column, or falls below it.</summary>
    public void IncreaseHeightViaMic(float val)
    {
        var target = HeightLimit * val;
        if (CurrentHeight < target)
        {
            if (_isDecreasing)
                (_isDecreasing, DropHeight, _t) = (false, CurrentHeight, 0);

            // A voice that rises again sings the bands it reaches, as a tap does.
            _allowVocals = true;
            Sounds.CurrentSource?.Volume = GameData.SoundVolume;
            CurrentHeight = Math.Clamp(target, 0, HeightLimit);
            UpdateBallHeight();
        }
        else if (!_isDecreasing)
        {
            (DropHeight, _isDecreasing, _t) = (CurrentHeight, true, 0);
        }
    }

    /// <summary>The level's end: the ball bounces home and the win is reported.</summary>
    public void Ending()
    {
        _allowVocals = false;
        _isDecreasing = false;
        _rise?.Kill();
        Sounds.Object.Active = false;
        var distance = CurrentHeight;
        Tween.Value(CurrentHeight, 0, distance / 7, height =>
        {
            CurrentHeight = height;
            UpdateBallHeight();
        }).Ease(Ease.OutBounce).Of(this);
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>Works out the band the ball is in and where a tap would take it.</summary>
    public void CheckForHeight()
    {
        var (gap, count, height) = (HeightGap, VocalsCount, CurrentHeight);
        if (count <= 0)
            return;

        _jumpHeight = gap;
        for (var k = 0; k < count; k++)
        {
            if (gap * k + BandMargin < height && height <= gap * (k + 1) + BandMargin)
            {
                _jumpHeight = gap * (k + 2);
                break;
            }
        }

        CurrentIndex = 0;
        for (var k = 0; k < count; k++)
        {
            if (gap * k < height && height <= gap * (k + 1) + BandReach)
            {
                CurrentIndex = k + 1;
                break;
            }
        }
    }

    protected override void OnStart()
    {
        _isSkinUpdated = false;
        _initalBallPos = Ball.LocalPosition.Y;
        CheckForHeight();

        // A level without looks to offer has its choice made as it starts.
        if (GameManager.Level?.LevelSkin is null)
            SetSkin();
    }

    protected override void OnFrame()
    {
        if (!_isDecreasing)
            return;

        _allowVocals = false;
        var delta = Time.Delta;
        _t = MathF.Min(_t + delta, 1);
        CurrentHeight = Math.Clamp(CurrentHeight - delta * BallDroppingSpeed * DropBehaviour.Evaluate(_t), 0, HeightLimit);
        if (Sounds.CurrentSource is { } note)
            note.Volume = MathF.Max(0, note.Volume - delta);
        UpdateBallHeight();
    }

    private static UIManager? UI => GameManager.Instance?.UI;

    private void ShowError()
    {
        if (ErrorToast is not { } toast)
            return;
        toast.Active = true;
        After(ErrorSeconds, () => toast.Active = false);
    }

    private void Rise(float value)
    {
        _allowVocals = true;
        CurrentHeight = Math.Clamp(value, 0, HeightLimit);
        Sounds.CurrentSource?.Volume = GameData.SoundVolume;
        UpdateBallHeight();
    }

    private void UpdateBallHeight()
    {
        CheckForHeight();
        UpdateVocal(CurrentIndex);
        var at = Ball.LocalPosition;
        Ball.LocalPosition = new Vector3(at.X, _initalBallPos + CurrentHeight, at.Z);
    }

    private void UpdateVocal(int index)
    {
        if (index == _vocalIndex || !_allowVocals)
            return;
        _vocalIndex = index;
        Sounds.SwitchSound(index - 1);
    }
}
