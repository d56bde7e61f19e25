namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The card's change of tier: the hand lets go, the card rises, swells and spins, changes at the top of the swell,
/// spins once more and settles back into the hand.
/// </summary>
public sealed class CardsAnimation : Behaviour
{
    private const float Swell = 1.5f;
    private const float Pause = 0.25f;

    private Sequence? _playing;
    private Vector3 _initialPos;
    private Vector3 _initialScale;

    /// <summary>What rises and spins: the holder itself unless given.</summary>
    public Transform? Card { get; init; }

    /// <summary>The length of each part of the flourish, in seconds.</summary>
    public float AnimDuration { get; init; } = 0.3f;

    /// <summary>The hand that holds the card.</summary>
    public Animator? HandAnim { get; init; }

    /// <summary>The hand's trigger that opens it.</summary>
    public string ReleaseTrigger { get; init; } = "Release";

    /// <summary>The hand's trigger that closes it round the card.</summary>
    public string HoldTrigger { get; init; } = "Hold";

    /// <summary>The burst of a rise.</summary>
    public Func<SceneObject>? UpgradeFX { get; init; }

    /// <summary>The burst of a fall.</summary>
    public Func<SceneObject>? DowngradeFX { get; init; }

    /// <summary>How high the card rises.</summary>
    public float Height1 { get; init; } = 0.6f;

    /// <summary>Whether the change under way is a fall.</summary>
    public bool IsDownGrade { get; set; }

    /// <summary>Raised at the top of a rise, where the better card takes over.</summary>
    public event Action? OnUpgrade;

    /// <summary>Raised at the top of a fall.</summary>
    public event Action? OnDowngrade;

    private Transform Target => Card ?? Transform;

    /// <summary>Plays a change of tier, a fall if <paramref name="isDowngrade"/>.</summary>
    public void StartAnimation(bool isDowngrade)
    {
        IsDownGrade = isDowngrade;
        UpgradeAnimation();
    }

    /// <summary>Plays the flourish for the change under way.</summary>
    public void UpgradeAnimation()
    {
        var card = Target;
        if (_playing is { IsAlive: true } playing)
        {
            // A second change on the heels of the first starts again from the card's rest.
            playing.Kill();
            (card.LocalPosition, card.LocalScale) = (_initialPos, _initialScale);
        }

        var d = AnimDuration;
        HandAnim?.SetTrigger(ReleaseTrigger);
        _playing = Tween.Sequence()
            .Append(card.MoveLocalTo(Axis.Y, _initialPos.Y + Height1, d).Ease(Ease.InSine))
            .Join(card.ScaleTo(_initialScale * Swell, d).Ease(Ease.InCubic).OnComplete(Changed))
            .Join(card.RotateLocalTo(new Vector3(0, 360, 0), d, beyond360: true).Ease(Ease.InSine))
            .Append(card.RotateLocalTo(new Vector3(0, 720, 0), d, beyond360: true).Ease(Ease.OutSine))
            .Wait(Pause)
            .Append(card.MoveLocalTo(Axis.Y, _initialPos.Y, d).Ease(Ease.OutSine))
            .Join(card.ScaleTo(_initialScale, d).Ease(Ease.OutCubic).OnStart(() => HandAnim?.SetTrigger(HoldTrigger)))
            .Of(card);
    }

    protected override void OnStart() => (_initialPos, _initialScale) = (Target.LocalPosition, Target.LocalScale);

    private void Changed()
    {
        if (IsDownGrade)
        {
            Play(DowngradeFX);
            Guard.Each(OnDowngrade);
        }
        else
        {
            Play(UpgradeFX);
            Guard.Each(OnUpgrade);
        }
    }

    private void Play(Func<SceneObject>? effect)
    {
        if (effect is not null)
            Art.Effects.Fx.Play(effect, Target.Position);
    }
}
