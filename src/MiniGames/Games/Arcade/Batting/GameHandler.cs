using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// Keeps the score of a batting level: counts down, then counts the balls hit and the bombs let through against the
/// pitch count, comments on each swing, and takes a heart for each ball missed. Enough balls win; no hearts left
/// loses, and a second chance gives every heart back.
/// </summary>
public sealed class GameHandler : Behaviour, Player
{
    private const string Out = "Out";

    private int _lives;
    private int _balls;
    private int _ballsHit;
    private int _countdown;

    /// <summary>Whether the level is over, won or lost; nothing is thrown while it is.</summary>
    public static bool GameOver { get; private set; }

    /// <summary>The count of balls hit against the pitch count.</summary>
    public required Text BallsText { get; init; }

    /// <summary>The countdown's label.</summary>
    public required Text CountText { get; init; }

    /// <summary>The comment shown after each ball.</summary>
    public required Text ShotText { get; init; }

    /// <summary>The stumps, which fall on a lost heart; only the cricket ground has them.</summary>
    public Animator? WicketAnim { get; init; }

    /// <summary>The hearts, one a life.</summary>
    public required IReadOnlyList<Image> Hearts { get; init; }

    /// <summary>The countdown's first number.</summary>
    public int CountdownDuration { get; init; } = 3;

    /// <summary>How long a lost heart takes to fall away.</summary>
    public float HeartDuration { get; init; } = 0.6f;

    /// <summary>Comments on a hit a little early or late.</summary>
    public required IReadOnlyList<string> HitTexts { get; init; }

    /// <summary>Comments on a perfect hit.</summary>
    public required IReadOnlyList<string> PrefectTexts { get; init; }

    /// <summary>Balls hit or bombs let through so far.</summary>
    public int BallsHit => _ballsHit;

    /// <summary>The balls to hit.</summary>
    public int Balls => _balls;

    /// <summary>Hearts left.</summary>
    public int Lives => _lives;

    /// <summary>Raised when the countdown is over and play begins.</summary>
    public event Action? OnReady;

    /// <summary>Counts down, then lets the thrower begin.</summary>
    public void Init()
    {
        CountText.Transform.LocalScale = Vector3.Zero;
        CountText.Object.Active = true;
        var countdown = Tween.Sequence();
        for (_countdown = CountdownDuration; _countdown >= 0; _countdown--)
        {
            var n = _countdown;
            countdown
                .Call(() =>
                {
                    CountText.Value = n == 0 ? "GO!" : n.ToString(CultureInfo.InvariantCulture);
                    SoundManager.Instance.PlayOnShot(n == 0 ? SoundType.CountdownEnd : SoundType.CountdownTick, 1);
                })
                .Append(CountText.Transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack))
                .Wait(0.2f)
                .Append(CountText.Transform.ScaleTo(0, 0.2f).Ease(Ease.InQuart));
        }

        countdown.Wait(0.2f).OnComplete(() =>
        {
            CountText.Object.Active = false;
            OnReady?.Invoke();
        });
    }

    /// <summary>The thrower tells how many balls it will pitch: the goal.</summary>
    public void Pitch(int balls)
    {
        _balls = balls;
        BallsCount();
    }

    /// <summary>A ball was struck, at the given phase of the swing.</summary>
    public void Shot(int tempo)
    {
        _ballsHit++;
        BallsCount();
        var r = Rng.Range(0, 3);
        var text = (HitTempo)tempo switch
        {
            HitTempo.Disregard => "OVERDUE",
            HitTempo.Premature => r switch { 0 => "TOO SOON", 1 => "EARLY", _ => "TOO QUICK" },
            HitTempo.Early or HitTempo.Late => HitTexts[r],
            HitTempo.Perfect => PrefectTexts[r],
            HitTempo.Overdue => r switch { 0 => "LATE", 1 => "SLOW", _ => "ALMOST MISSED" },
            _ => "NOPES",
        };
        Display(text, CheckWin);
    }

    /// <summary>A bomb went by unstruck: it counts like a hit.</summary>
    public void Evade()
    {
        _ballsHit++;
        BallsCount();
        if (WicketAnim is null)
            SoundManager.Instance.PlayOnShot(SoundType.Evade, 1);
        Display("GREAT", CheckWin);
    }

    /// <summary>
    /// A ball missed or a bomb struck: a heart goes, with <paramref name="text"/> shown. Once the level is over, or
    /// with no heart left to take, it does nothing more.
    /// </summary>
    public void LifeLoss(string text)
    {
        if (GameOver || _lives <= 0)
            return;

        _lives--;
        Display(text, null);
        GameManager.Instance?.UI.ShowHurtFx(false);
        WicketAnim?.SetTrigger(Out);
        SoundManager.Instance.PlayOnShot(SoundType.LifeLoss, 1);
        var heart = Hearts[_lives];
        Tween.Sequence()
            .Append(heart.FadeTo(0, HeartDuration))
            .Join(heart.Transform.RotateLocalTo(new Vector3(0, 0, 360), HeartDuration, beyond360: true))
            .Join(heart.Transform.MoveLocalTo(new Vector3(0, -100, 0), HeartDuration))
            .OnComplete(() =>
            {
                heart.Object.Active = false;
                if (_lives > 0)
                {
                    CheckWin();
                    return;
                }

                if (GameOver)
                    return;
                GameOver = true;
                Vibration.Vibrate(100);
                GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
            });
    }

    /// <summary>A second chance: every heart back, and throwing goes on.</summary>
    public void Revive()
    {
        GameOver = false;
        _lives = Hearts.Count;
        foreach (var heart in Hearts)
        {
            Tween.KillAll(heart.Transform);
            Tween.KillAll(heart);
            heart.Color = Color.White;
            heart.Object.Active = true;
            heart.Transform.LocalPosition = Vector3.Zero;
            heart.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        GameOver = false;
        _lives = Hearts.Count;
        ShotText.Object.Active = false;
        CountText.Object.Active = false;
    }

    /// <inheritdoc/>
    protected override void OnStart() => GameManager.Instance?.UI.ShowClickingHand(false);

    private void CheckWin()
    {
        // With the last heart gone the level is lost, even while its heart is still falling away.
        if (GameOver || _lives <= 0 || _ballsHit < _balls)
            return;

        GameOver = true;
        Vibration.Vibrate(70);
        GameManager.Instance?.LevelCompleted();
    }

    private void Display(string text, Action? callback)
    {
        var label = ShotText.Transform;
        Tween.KillAll(label);
        label.LocalRotation = Quaternion.Identity;
        label.LocalScale = Vector3.Zero;
        ShotText.Value = text;
        ShotText.Object.Active = true;
        Tween.Sequence()
            .Append(label.ScaleTo(1, 0.75f).Ease(Ease.OutBack))
            .Append(label.ScaleTo(0, 0.25f).Ease(Ease.InQuart))
            .OnComplete(() => ShotText.Object.Active = false);

        // The result is taken at once, not when the comment has gone, so that a quick next ball cannot overtake it.
        callback?.Invoke();
    }

    private void BallsCount() => BallsText.Value = _ballsHit + " / " + _balls;
}
