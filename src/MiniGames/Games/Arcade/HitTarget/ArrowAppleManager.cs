using MiniGames.Art.Characters;
using MiniGames.Core;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>
/// The crossbow. After an opening shot of the apple the camera flies back to the bow; holding draws the string,
/// and only a release at full draw shoots. A bolt that flies the whole lane splits the apple and wins; one that
/// meets a swinging sandbag sticks in it and costs one of three lives.
/// </summary>
public sealed class ArrowAppleManager : Behaviour, Player
{
    /// <summary>The lives a level starts with.</summary>
    public const int StartingLives = 3;

    private const float ResetCamera = 0.75f;
    private const float NextBolt = 1;
    private const float SnapTime = 0.25f;
    private const float HandFollowThrough = 0.35f;
    private const float HandReturn = 0.3f;

    private Vector3 _initialCamPos;
    private Quaternion _initialCamRot;
    private Vector3 _handRest;
    private Transform? _spear;
    private SceneObject? _arrowHitEffect;
    private Transform? _spin;
    private float _spearInitalZ;
    private bool _isArrowThrown;
    private bool _isCharging;
    private bool _allowCharge;
    private bool _oneTime = true;
    private bool _struck;
    private bool _over;
    private int _lives;

    /// <summary>The swinging sandbags, in the order they hang down the lane.</summary>
    public required PendulumMovement[] Targets { get; init; }

    /// <summary>The bow's limbs and string, whose first blend shape is the draw.</summary>
    public required BlendShapes Crossbow { get; init; }

    /// <summary>Makes a bolt: its first child is its hit effect, hidden, and its second the arrow, which spins.</summary>
    public required Func<SceneObject> SpearPrefab { get; init; }

    /// <summary>Where a bolt is laid on the bow.</summary>
    public required Transform SpearParent { get; init; }

    /// <summary>Where on the bow a new bolt's tip lies.</summary>
    public Vector3 SpearRest { get; init; } = Art.Props.Archery.BoltRest;

    /// <summary>The world z a bolt flies to: the apple.</summary>
    public required float Distance { get; init; }

    /// <summary>How fast a bolt flies, in units a second.</summary>
    public required float SpearSpeed { get; init; }

    /// <summary>The ease of a bolt's flight.</summary>
    public Ease SpearBehavior { get; init; } = Ease.Linear;

    /// <summary>Draw gained, or lost, per second.</summary>
    public required float BowTensionSpeed { get; init; }

    /// <summary>The camera rig.</summary>
    public required Transform BowCam { get; init; }

    /// <summary>The rig's pose at full draw.</summary>
    public required Transform CamChargedPoint { get; init; }

    /// <summary>The rig's pose for the opening shot of the apple.</summary>
    public required Transform CamObjectivePoint { get; init; }

    /// <summary>The camera that rides behind a flying bolt.</summary>
    public required VirtualCamera FollowCam { get; init; }

    /// <summary>The hearts.</summary>
    public required LivesCount LivesUI { get; init; }

    /// <summary>
    /// The hand that pinches the bolt's nock on the string: it pulls back with the string, opens as it lets go and
    /// stays back a moment, then comes forward to the string again.
    /// </summary>
    public HandRig? StringHand { get; init; }

    /// <summary>Raised as a bolt is shot.</summary>
    public event Action? OnRelease;

    /// <summary>Raised as a bolt splits the apple.</summary>
    public event Action? OnAppleHit;

    /// <summary>Raised as a bolt sticks in a sandbag.</summary>
    public event Action? OnBoltLost;

    /// <summary>How far the bow is drawn, 0 to 1.</summary>
    public float BowTension { get; private set; }

    /// <summary>Whether a bolt is in flight.</summary>
    public bool IsArrowThrown => _isArrowThrown;

    /// <summary>Whether a draw is being held.</summary>
    public bool IsCharging => _isCharging;

    /// <summary>Whether the bow takes a draw: the opening is over and a bolt lies on it.</summary>
    public bool AllowCharge => _allowCharge;

    /// <summary>Lives left.</summary>
    public int Lives => _lives;

    /// <summary>The bolt on the bow or in flight.</summary>
    public Transform? Spear => _spear;

    /// <summary>Play begins.</summary>
    public void Init() => (_isArrowThrown, _isCharging) = (false, false);

    /// <summary>How long a bolt shot now takes to reach a world z on its way, by its speed and ease.</summary>
    public float FlightTimeTo(float z)
    {
        var from = _spear?.Position.Z ?? 0;
        var total = MathF.Abs(Distance - from) / SpearSpeed;
        var share = Scalar.Clamp01((z - from) / (Distance - from));
        // The ease is monotonic: find its input for the share of the way, by halving.
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 20; i++)
        {
            var mid = (low + high) / 2;
            if (SpearBehavior.At(mid) < share)
                low = mid;
            else
                high = mid;
        }

        return total * (low + high) / 2;
    }

    /// <summary>One frame of a held finger: the bow draws further.</summary>
    public void ChargeSpear()
    {
        if (_isArrowThrown || !_allowCharge || _over)
            return;

        if (_oneTime)
        {
            SoundManager.Instance.PlayOnShot(SoundType.BowCharge, 0.5f);
            _oneTime = false;
        }

        _isCharging = true;
        BowTension = Scalar.Clamp01(BowTension + Time.Delta * BowTensionSpeed);
        UpdateBow();
        GameManager.Instance?.UI.HideClickingHand(true);
    }

    /// <summary>The finger lifts: at full draw the bolt flies; before it, the bow relaxes again.</summary>
    public void ThrowSpear()
    {
        if (BowTension < 1)
        {
            _isCharging = false;
            return;
        }

        if (_isArrowThrown || !_allowCharge || _over || _spear is not { } spear)
            return;

        _isArrowThrown = true;
        _struck = false;
        _isCharging = false;
        spear.Object.SetParent(null);
        FollowCam.Follow = spear;
        FollowCam.Object.Active = true;
        Vibration.Vibrate(50);
        SoundManager.Instance.PlayOnShot(SoundType.ReleaseBow, 1);
        var drawn = Crossbow[0];
        Tween.Value(drawn, 0, SnapTime, weight => Crossbow[0] = weight).Ease(Ease.OutBack).Of(Crossbow);
        if (StringHand is { } hand)
        {
            hand.Show(HandMove.Open, 0.05f);
            hand.Transform.KillTweens();
            hand.Transform.MoveLocalTo(_handRest, HandReturn).Ease(Ease.InOutSine).Delay(HandFollowThrough);
        }

        Guard.Each(OnRelease);

        _spin?.RotateBy(new Vector3(0, 0, 360), SpearSpeed * 5).BySpeed().Linear().Loops(Tween.Forever, LoopType.Incremental);
        spear.MoveTo(Axis.Z, Distance, SpearSpeed).BySpeed().Ease(SpearBehavior).OnComplete(AppleHit);
    }

    /// <summary>A bolt met a sandbag: it sticks in it, and a life is lost.</summary>
    public void StopMovement(PendulumMovement pendulum)
    {
        if (!_isArrowThrown || _struck || _spear is not { } spear)
            return;

        _struck = true;
        Vibration.Vibrate(50);
        SoundManager.Instance.PlayOnShot(SoundType.ArrowHit, 1);
        ShowHitEffect();
        KillTweens(spear);
        // The bolt swings on with the bag it is stuck in.
        spear.Object.SetParent(pendulum.Object);
        Guard.Each(OnBoltLost);
        LifeLost();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _lives = StartingLives;
        _handRest = StringHand?.Transform.LocalPosition ?? Vector3.Zero;
        SpawnSpear();
        _allowCharge = false;

        (_initialCamPos, _initialCamRot) = (BowCam.LocalPosition, BowCam.LocalRotation);
        BowCam.Position = CamObjectivePoint.Position;
        BowCam.Rotation = CamObjectivePoint.Rotation;
        GameManager.Instance?.UI.HideClickingHand(true);
        OpeningShot();
    }

    /// <inheritdoc/>
    protected override void OnFrame() => ReleaseTension();

    private void OpeningShot()
    {
        var rest = _initialCamRot.ToEuler();
        BowCam.MoveTo(Axis.Z, _initialCamPos.Z, 2).Ease(Ease.InOutSine).Delay(1);
        BowCam.MoveTo(Axis.Y, _initialCamPos.Y, 0.5f).Ease(Ease.InSine).Delay(2.5f);
        BowCam.RotateTo(rest, 0.5f).Ease(Ease.InSine).Delay(2.5f).OnComplete(() =>
        {
            if (_over)
                return;
            _allowCharge = true;
            GameManager.Instance?.UI.ShowClickingHand(false);
            foreach (var target in Targets)
                target.StartMoving();
        });
    }

    private void SpawnSpear()
    {
        var spear = SpearPrefab();
        spear.Transform.LocalPosition = SpearRest;
        spear.Transform.LocalRotation = Quaternion.Identity;
        SpearParent.Object.Add(spear);
        spear.Active = true;
        _spear = spear.Transform;
        _allowCharge = true;
        _spearInitalZ = spear.Transform.LocalPosition.Z;
        _arrowHitEffect = spear.Children.Count > 0 ? spear.Children[0] : null;
        _arrowHitEffect?.Active = false;
        _spin = spear.Children.Count > 1 ? spear.Children[1].Transform : null;
        _isArrowThrown = false;
        _oneTime = true;
        BowTension = 0;
        StringHand?.Show(HandMove.Hold, 0.2f);
    }

    private void ReleaseTension()
    {
        if (_isCharging || !_allowCharge || _isArrowThrown || _over)
            return;

        _oneTime = true;
        if (BowTension > 0)
        {
            BowTension = Scalar.Clamp01(BowTension - Time.Delta * BowTensionSpeed);
            UpdateBow();
        }

        GameManager.Instance?.UI.ShowClickingHand(true);
    }

    private void UpdateBow()
    {
        if (_spear is { } spear && !_isArrowThrown)
            spear.LocalPosition = spear.LocalPosition with { Z = _spearInitalZ - BowTension * Art.Props.Archery.StringDraw };
        UpdateCamPos(BowTension);
        Crossbow[0] = BowTension * 100;
        StringHand?.Transform.LocalPosition = _handRest - new Vector3(0, 0, BowTension * Art.Props.Archery.StringDraw);
    }

    private void UpdateCamPos(float value)
    {
        var t = Scalar.Clamp01(value);
        BowCam.LocalPosition = Vector3.Lerp(_initialCamPos, CamChargedPoint.LocalPosition, t);
        BowCam.LocalRotation = Quaternion.Slerp(_initialCamRot, CamChargedPoint.LocalRotation, t);
    }

    private void AppleHit()
    {
        if (_spear is not { } spear || _struck)
            return;

        _struck = true;
        _over = true;
        SoundManager.Instance.PlayOnShot(SoundType.HandCut_1, 1);
        Vibration.Vibrate(50);
        ShowHitEffect();
        After(0.2f, () => SoundManager.Instance.PlayOnShot(SoundType.ArrowHit, 1));
        KillTweens(spear);
        Guard.Each(OnAppleHit);
        GameManager.Instance?.LevelCompleted();
    }

    private void LifeLost()
    {
        _lives--;
        LivesUI.LifeLoss();
        if (_lives > 0)
        {
            After(ResetCamera, () =>
            {
                FollowCam.Object.Active = false;
                UpdateCamPos(0);
            });
            After(NextBolt, () =>
            {
                SpawnSpear();
                UpdateBow();
            });
            return;
        }

        _over = true;
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
        foreach (var target in Targets)
            target.Stop();
    }

    private void ShowHitEffect()
    {
        if (_arrowHitEffect is not { } effect)
            return;
        effect.Active = true;
    }

    private void KillTweens(Transform spear)
    {
        Tween.KillAll(spear);
        if (_spin is { } spin)
            Tween.KillAll(spin);
    }
}
