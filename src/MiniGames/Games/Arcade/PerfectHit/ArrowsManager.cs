using MiniGames.Core;
using MiniGames.Core.Skins;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// The launcher. Once a look is chosen it builds the level from it: the launcher, the arrow already in the wall, the
/// first arrow and the balls. Each tap fires the next arrow into the wall just above the last; the level is won when
/// the level's arrows have all landed, and lost when a flying arrow meets a ball.
/// </summary>
public sealed class ArrowsManager : Behaviour, Player
{
    /// <summary>The tag of an arrow that has landed.</summary>
    public const string LandedTag = "Arrow";

    /// <summary>Where a fresh arrow waits, along x, and where a fired one lands.</summary>
    public const float LaunchX = 2;

    /// <summary>Where a fired arrow comes to rest in the wall, along x.</summary>
    public const float LandX = -1;

    private const float SecondBallSpeed = 8.2f;

    private readonly List<Transform> _thrownArrows = [];
    private Func<SceneObject>? _arrowPrefab;
    private Func<SceneObject>? _ballPrefab;
    private Transform? _activeArrow;
    private ArrowAnimations? _machineBow;
    private BallManager[] _balls = [];
    private Action? _landed;
    private bool _isThrow;
    private bool _playing;
    private bool _allFired;
    private float _yPos;

    /// <summary>Where fired arrows are kept.</summary>
    public required Transform ArrowsHolder { get; init; }

    /// <summary>Where the arrow already in the wall sits.</summary>
    public required Transform InitalArrowHolder { get; init; }

    /// <summary>Where the launcher sits; it rides up its screw with the stack.</summary>
    public required Transform MachineHolder { get; init; }

    /// <summary>What the camera follows: it rises with the arrows.</summary>
    public required Transform CamFollow { get; init; }

    /// <summary>How fast an arrow flies, in units a second.</summary>
    public required float ThrowSpeed { get; init; }

    /// <summary>The height of the first arrow fired.</summary>
    public required float InitialYPos { get; init; }

    /// <summary>How far apart the stacked arrows are.</summary>
    public required float GapBtwnArrows { get; init; }

    /// <summary>How many balls bounce on the stack.</summary>
    public required int BallCount { get; init; }

    /// <summary>How fast the first ball bounces, in units a second.</summary>
    public required float BallSpeed { get; init; }

    /// <summary>How high the balls bounce.</summary>
    public required float BallHeight { get; init; }

    /// <summary>The burst where an arrow strikes the wall.</summary>
    public required Func<SceneObject> ArrowHitFX { get; init; }

    /// <summary>Where on an arrow its burst goes.</summary>
    public Vector3 FxOffset { get; init; }

    /// <summary>The arrow ready to fire, once the level is built.</summary>
    public Transform? ActiveArrow => _activeArrow;

    /// <summary>Arrows fired so far.</summary>
    public IReadOnlyList<Transform> ThrownArrows => _thrownArrows;

    /// <summary>The balls, once the level is built.</summary>
    public IReadOnlyList<BallManager> Balls => _balls;

    /// <summary>Whether an arrow is ready to fire.</summary>
    public bool IsThrow => _isThrow;

    /// <summary>The height of the arrow ready to fire.</summary>
    public float YPos => _yPos;

    /// <summary>The arrows the level gives.</summary>
    public static int AmmoAmount => GameManager.Level?.Settings.AmmoAmount ?? 0;

    private static LevelSkinManager? SkinManager => GameManager.Level?.LevelSkin;

    /// <summary>Play begins: from now on a tap fires.</summary>
    public void Init() => _playing = true;

    /// <summary>A look was chosen: the level is built from it.</summary>
    public void GetSkins()
    {
        if (_arrowPrefab is not null || SkinManager?.SelectedSkin is not { } skin)
            return;

        _arrowPrefab = skin.GetPrefab("Arrow");
        _ballPrefab = skin.GetPrefab("Ball");
        if (_arrowPrefab is null)
        {
            Log.Error("The look has no arrow.");
            return;
        }

        SpawnMachine(skin);
        SpawnInitalArrow();
        SpawnArrow();
        SpawnBalls();
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <summary>A tap: the waiting arrow flies into the wall.</summary>
    public void ThrowArrow()
    {
        if (!_isThrow || !_playing || _activeArrow is not { } arrow || GameManager.Instance?.UI.IsLevelOver == true)
            return;

        _isThrow = false;
        _thrownArrows.Add(arrow);
        // The counter names the shot to come; after the last there is none.
        if (_thrownArrows.Count < AmmoAmount)
            GameManager.Instance?.UI.DecreaseAmmo(1);
        SoundManager.Instance.PlayOnShot(SoundType.ArrowMove_1, 1);
        if (_machineBow is { } bow)
        {
            Tween.KillAll(bow.Ren);
            Tween.Value(bow.Ren[0], 0, 0.12f, weight => bow.Ren[0] = weight).Ease(Ease.OutBack).Of(bow.Ren);
        }

        arrow.MoveLocalTo(Axis.X, LandX, ThrowSpeed).BySpeed().Linear().OnComplete(_landed ??= Landed);
    }

    /// <summary>A second chance: the balls go back by themselves; if every arrow is already in, the level is won.</summary>
    public void Revive()
    {
        // The level hears of the revive before the game manager takes results again, so the win waits a frame.
        if (_allFired)
            After(Wait.Frame, () => GameManager.Instance?.LevelCompleted());
    }

    private void Landed()
    {
        if (_thrownArrows.Count == 0)
            return;

        var arrow = _thrownArrows[^1];
        arrow.Object.Tag = LandedTag;
        Vibration.Vibrate(40);
        SoundManager.Instance.PlayOnShot(SoundType.ArrowHit, 1);
        SpawnParticle(arrow);
        if (_thrownArrows.Count < AmmoAmount)
        {
            SpawnArrow();
            return;
        }

        _allFired = true;
        GameManager.Instance?.LevelCompleted();
    }

    private void SpawnMachine(SkinVariant skin)
    {
        if (skin.GetPrefab("Screw Machine") is not { } make)
            return;

        var machine = make();
        (machine.Transform.LocalPosition, machine.Transform.LocalRotation, machine.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        MachineHolder.Object.Add(machine);
        _machineBow = machine.FindBelow<ArrowAnimations>();
    }

    private void SpawnInitalArrow()
    {
        var arrow = _arrowPrefab!();
        (arrow.Transform.LocalPosition, arrow.Transform.LocalRotation, arrow.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        arrow.Tag = LandedTag;
        InitalArrowHolder.Object.Add(arrow);
    }

    private void SpawnArrow()
    {
        // Posed before it joins the scene, so that its collider never stands anywhere else.
        var arrow = _arrowPrefab!();
        arrow.Transform.LocalPosition = GetInitPosition();
        arrow.Transform.LocalRotation = Angles.Euler(0, -90, -10);
        arrow.Tag = BallManager.ProjectileTag;
        ArrowsHolder.Object.Add(arrow);
        _activeArrow = arrow.Transform;
        CamFollow.Position = CamFollow.Position with { Y = arrow.Transform.Position.Y };
        MachineHolder.MoveTo(Axis.Y, arrow.Transform.Position.Y, 0.25f).Ease(Ease.OutBack);
        _machineBow?.Animate();
        _isThrow = true;
    }

    private Vector3 GetInitPosition()
    {
        _yPos = InitialYPos + GapBtwnArrows * _thrownArrows.Count;
        foreach (var ball in _balls)
            ball.BouncePoint = _yPos - GapBtwnArrows;
        return new Vector3(LaunchX, _yPos, 0);
    }

    private void SpawnBalls()
    {
        if (_ballPrefab is not { } make || Object.Parent is not { } parent)
            return;

        _balls = new BallManager[BallCount];
        for (var i = 0; i < BallCount; i++)
        {
            var made = make();
            var ball = made.Get<BallManager>();
            made.Transform.LocalPosition = ball.InitialPosition;
            made.Transform.LocalRotation = Angles.Euler(0, 180, 0);
            (ball.BounceSpeed, ball.BounceHeight, ball.BouncePoint) = (BallSpeed, BallHeight, _yPos - GapBtwnArrows);
            _balls[i] = ball;
        }

        if (_balls.Length >= 2)
        {
            var y = _balls[0].Transform.LocalPosition.Y;
            _balls[0].Transform.LocalPosition = new Vector3(-0.5f, y, 0);
            _balls[1].Transform.LocalPosition = new Vector3(-1.5f, y, 0);
            (_balls[1].BounceSpeed, _balls[1].IsInverted) = (SecondBallSpeed, true);
        }

        foreach (var ball in _balls)
            parent.Add(ball.Object);
    }

    private void SpawnParticle(Transform arrow)
    {
        var burst = ArrowHitFX();
        burst.Transform.LocalPosition = FxOffset;
        burst.Transform.LocalRotation = Angles.Euler(0, 180, 0);
        arrow.Object.Add(burst);
        burst.DestroyAfter(1);
    }
}
