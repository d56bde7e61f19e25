using MiniGames.Art.Effects;
using MiniGames.Core;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// The round of throws: counts the vegetables cut against the goal, takes a heart for a throw that cuts nothing,
/// slows time while a card cuts and lets a camera ride along with a card thrown at a vegetable. After some throws the
/// hand steps forward to vegetables further off. The level is won when every vegetable is cut and lost with the last
/// heart.
/// </summary>
public sealed class CardHandler : Behaviour, Player
{
    private Sequence? _slowMo;
    private bool _stepBack;
    private bool _stepping;
    private bool _over;
    private int _target;
    private int _played;
    private int _sliced;

    /// <summary>The hearts.</summary>
    public required Heartbreak Heartbreak { get; init; }

    /// <summary>Shows the vegetables cut against the goal.</summary>
    public required Text Text { get; init; }

    /// <summary>The camera that rides along with a card thrown at a vegetable.</summary>
    public required VirtualCamera VCam { get; init; }

    /// <summary>The view from the hand, which steps forward with it.</summary>
    public required Transform HandCam { get; init; }

    /// <summary>The hand, which steps forward.</summary>
    public required Transform Arm { get; init; }

    /// <summary>How fast time runs while a card cuts.</summary>
    public float SlowMoTimeScale { get; init; } = 0.2f;

    /// <summary>How long time takes to slow down, in real seconds.</summary>
    public float SlowMoInDuration { get; init; } = 0.08f;

    /// <summary>How long it stays slow.</summary>
    public float SlowMoStayDuration { get; init; } = 0.45f;

    /// <summary>How long it takes to speed up again.</summary>
    public float SlowMoOutDuration { get; init; } = 0.3f;

    /// <summary>How far forward a step goes, along the world's z.</summary>
    public float StepDistance { get; init; } = 2;

    /// <summary>How long a step takes.</summary>
    public float DashDuration { get; init; } = 0.9f;

    /// <summary>Raised when a card may be thrown: at the start and after a step.</summary>
    public event Action? OnReady;

    /// <summary>Raised when a throw is over and play goes on.</summary>
    public event Action? OnTurnOver;

    /// <summary>Vegetables to cut.</summary>
    public int TargetTotal => _target;

    /// <summary>Vegetables cut so far.</summary>
    public int Played => _played;

    /// <summary>Vegetables cut by the card in flight.</summary>
    public int SlicedThisThrow => _sliced;

    /// <summary>Whether the next throw that cuts ends with a step forward.</summary>
    public bool StepDue => _stepBack;

    /// <summary>Whether the hand is stepping forward.</summary>
    public bool Stepping => _stepping;

    /// <summary>Play begins.</summary>
    public void Init() => Guard.Each(OnReady);

    /// <summary>Sets the goal.</summary>
    public void TargetCount(int count)
    {
        _target = count;
        ShowCount();
    }

    /// <summary>A card is thrown at a vegetable: the camera rides along with it.</summary>
    public void TakeOff(Transform card)
    {
        (VCam.Follow, VCam.LookAt) = (card, card);
        VCam.Enabled = true;
    }

    /// <summary>A card cuts: a slicing sound, and time slows for a moment.</summary>
    public void InBound()
    {
        SoundManager.Instance.PlayOnShot(SoundType.Slice, 1);
        _slowMo?.Kill();
        _slowMo = Tween.Sequence()
            .Append(TimeTo(SlowMoTimeScale, SlowMoInDuration))
            .Wait(SlowMoStayDuration)
            .Append(TimeTo(1, SlowMoOutDuration))
            .OnComplete(RideOver)
            .Unscaled();
    }

    /// <summary>One more vegetable cut by this throw.</summary>
    public void Slice() => _sliced++;

    /// <summary>The next throw that cuts ends with a step forward.</summary>
    public void StepBack() => _stepBack = true;

    /// <summary>The card's flight is over: the throw is scored.</summary>
    public void TurnComplete()
    {
        SoundManager.Instance.PlayOnShot(SoundType.Stab, 1);
        VCam.Enabled = false;
        if (_over)
            return;

        if (_sliced == 0)
        {
            Heartbreak.LoseLife(() => Guard.Each(OnTurnOver), Die, actionsAfterAnimations: false);
            return;
        }

        _played += _sliced;
        _sliced = 0;
        ShowCount();
        if (_played >= _target)
        {
            _over = true;
            Vibration.Vibrate(50);
            Fx.Play(Fx.Confetti, HandCam.Position + HandCam.Forward * 2.5f);
            GameManager.Instance?.LevelCompleted();
        }
        else if (_stepBack)
        {
            _stepBack = false;
            Step();
        }
        else
        {
            Guard.Each(OnTurnOver);
        }
    }

    /// <summary>A second chance: every heart back and a new card.</summary>
    public void Revive()
    {
        _over = false;
        _sliced = 0;
        Heartbreak.Revive();
        Guard.Each(OnTurnOver);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        VCam.Enabled = false;
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        // A level left in the middle of a cut must not leave the game slowed.
        _slowMo?.Kill();
        Time.Scale = 1;
    }

    private void Die()
    {
        _over = true;
        Vibration.Vibrate(100);
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
    }

    /// <summary>The hand and its view walk forward; then a new card, and the height is measured again.</summary>
    private void Step()
    {
        _stepping = true;
        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.6f);
        var by = new Vector3(0, 0, StepDistance);
        Tween.Sequence()
            .Append(HandCam.MoveTo(HandCam.Position + by, DashDuration).Linear())
            .Join(Arm.MoveTo(Arm.Position + by, DashDuration).Linear())
            .OnComplete(() =>
            {
                _stepping = false;
                Guard.Each(OnTurnOver);
                Guard.Each(OnReady);
            });
    }

    private void RideOver() => VCam.Enabled = false;

    private void ShowCount() => Text.Value = $"{_played} / {_target}";

    private static ValueTween<float> TimeTo(float scale, float seconds) =>
        Tween.Value(null, static () => Time.Scale, static value => Time.Scale = value, scale, seconds).Unscaled();
}
