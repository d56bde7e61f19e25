using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// A ball that bounces up and down on top of the stack of arrows. The bounds are read as each move starts, so it
/// follows the stack as it rises. A flying arrow that meets it pins it to the wall and fails the level; anything else
/// it touches sends it up again from where it is.
/// </summary>
public sealed class BallManager : Behaviour, ITriggerEnter
{
    /// <summary>The tag of a flying arrow.</summary>
    public const string ProjectileTag = "Projectile";

    private Level? _level;
    private Action? _fall;
    private Action? _bounce;
    private float _initialXPos;

    /// <summary>The ease of the way up.</summary>
    public Ease UpwardBehaviour { get; set; } = Ease.OutQuad;

    /// <summary>The ease of the way down.</summary>
    public Ease DownwardBehaviour { get; set; } = Ease.InQuad;

    /// <summary>Its burst as an arrow hits it.</summary>
    public Func<SceneObject>? HitFX { get; init; }

    /// <summary>Where it is put as it is made, in its parent's space.</summary>
    public Vector3 InitialPosition { get; init; }

    /// <summary>How fast it moves, in units a second.</summary>
    public float BounceSpeed { get; set; } = 4;

    /// <summary>The world height of the bottom of a bounce, before <see cref="MeshOffset"/>.</summary>
    public float BouncePoint { get; set; }

    /// <summary>How high a bounce rises above its bottom.</summary>
    public float BounceHeight { get; set; } = 1.3f;

    /// <summary>Added to both ends of a bounce: its radius and the arrow's, so that it sits on the shaft.</summary>
    public float MeshOffset { get; set; }

    /// <summary>Whether it starts by falling rather than rising.</summary>
    public bool IsInverted { get; set; }

    /// <summary>Whether an arrow has pinned it.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>Whether its bounces are heard.</summary>
    public bool AllowSound { get; private set; }

    /// <summary>Whether it is on its way up.</summary>
    public bool IsRising { get; private set; }

    /// <summary>Sets the bottom of its bounce.</summary>
    public void AdjustBouncePoint(float value) => BouncePoint = value;

    /// <summary>One bounce: up from where it is, down to the stack, and again.</summary>
    public void BounceAnimation()
    {
        if (AllowSound)
            SoundManager.Instance.PlayOnShot(SoundType.BallBounce, 0.6f);

        IsRising = true;
        Transform.MoveTo(Axis.Y, BouncePoint + BounceHeight + MeshOffset, BounceSpeed).BySpeed().Ease(UpwardBehaviour).OnComplete(_fall ??= Fall);
    }

    /// <summary>A second chance: back to its column, bouncing again.</summary>
    public void Revive()
    {
        IsFailed = false;
        AllowSound = true;
        Tween.KillAll(Transform);
        Transform.LocalPosition = Transform.LocalPosition with { X = _initialXPos };
        BounceAnimation();
    }

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        if (IsFailed)
            return;

        Tween.KillAll(Transform);
        if (other.Object.Tag == ProjectileTag)
        {
            IsFailed = true;
            StickToArrow();
            _level?.Settings.FailOption = LevelFailOptions.ReviveWithTime;
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
            return;
        }

        BounceAnimation();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        (IsFailed, AllowSound) = (false, true);
        _level = GameManager.Level;
        if (_level is { } level)
        {
            level.OnLevelCompleted += Quiet;
            level.OnLevelFailed += Quiet;
            level.OnRevive += Revive;
        }

        _initialXPos = Transform.LocalPosition.X;
        if (IsInverted)
        {
            IsRising = false;
            Transform.MoveTo(Axis.Y, BouncePoint + MeshOffset, BounceSpeed).BySpeed().Ease(DownwardBehaviour).OnComplete(_bounce ??= BounceAnimation);
        }
        else
        {
            BounceAnimation();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_level is not { } level)
            return;
        level.OnLevelCompleted -= Quiet;
        level.OnLevelFailed -= Quiet;
        level.OnRevive -= Revive;
    }

    private void Fall()
    {
        IsRising = false;
        Transform.MoveTo(Axis.Y, BouncePoint + MeshOffset, BounceSpeed).BySpeed().Ease(DownwardBehaviour).OnComplete(_bounce ??= BounceAnimation);
    }

    private void StickToArrow()
    {
        Vibration.Vibrate(100);
        SoundManager.Instance.PlayOnShot(SoundType.Hit_1, 1);
        if (HitFX is { } burst)
            Fx.Play(burst, Transform.Position);
        Transform.MoveLocalTo(Axis.X, -2, 20).BySpeed().Linear();
    }

    private void Quiet() => AllowSound = false;
}
