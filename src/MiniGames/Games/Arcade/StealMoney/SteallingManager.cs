using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>
/// The thief's hand above the pile of loot. Each tap sends it down to take the top piece and bring it up; the level
/// is won when the pile is empty. A blade or a laser that catches the hand cuts it off: a spare try brings a new hand
/// a second later, and a cut with none left fails the level.
/// </summary>
public sealed class SteallingManager : Behaviour, Player
{
    private const float RestHeight = 1;
    private const float HoldTurnTime = 0.25f;
    private const float ReleaseDelay = 0.15f;
    private const float NewHandDelay = 1;
    private const float ScreamDelay = 0.5f;
    private const float TossTime = 0.45f;
    private const float LostHandLife = 2.5f;
    private const float PullBackTime = 0.4f;

    /// <summary>The tag of the pieces of the pile.</summary>
    public const string LootTag = "Loot";

    /// <summary>The tag of whatever cuts the hand.</summary>
    public const string TrapTag = "Blade";

    private const float ContactRadius = 0.25f;

    private readonly List<Collider> _touching = [];
    private bool _playing;

    /// <summary>What the pile is made of, which also picks the icon of the loot counter.</summary>
    public enum StealingLevelType
    {
        /// <summary>Bundles of notes.</summary>
        Cash = 0,

        /// <summary>Phones.</summary>
        Iphone = 1,

        /// <summary>Gold bars.</summary>
        Gold = 2,
    }

    /// <summary>The game of the level being played.</summary>
    public static SteallingManager? Instance { get; private set; }

    /// <summary>The blade, if the level has one.</summary>
    public MovingBlade? Blade { get; init; }

    /// <summary>Makes a fresh hand.</summary>
    public required Func<SceneObject> HandPrefab { get; init; }

    /// <summary>The local y the hand reaches down to.</summary>
    public required float ReachPoint { get; init; }

    /// <summary>The hand's speed, in units a second.</summary>
    public required float GrabSpeed { get; init; }

    /// <summary>The pile.</summary>
    public required CashManager CashManager { get; init; }

    /// <summary>The kind of loot.</summary>
    public required StealingLevelType CurrentType { get; init; }

    /// <summary>Cuts that can still be survived.</summary>
    public required int CutTries { get; set; }

    /// <summary>Where a stolen piece is tossed; optional.</summary>
    public Transform? Sack { get; init; }

    /// <summary>The hand now.</summary>
    public StealRefs? CurrentHand { get; private set; }

    /// <summary>Whether a tap sends the hand down.</summary>
    public bool AllowGrab { get; private set; }

    /// <summary>The piece the hand holds, if any.</summary>
    public Rigidbody? HoldingCash { get; private set; }

    /// <summary>How many pieces the pile had at first.</summary>
    public int TotalItems { get; private set; }

    /// <summary>Whether the hand has been cut off.</summary>
    public bool IsHandCut { get; private set; }

    /// <summary>Pieces taken so far.</summary>
    public int Stolen => TotalItems - CashManager.AllCash.Count;

    private Transform HandPoint => CurrentHand!.HandPoint;

    /// <summary>Play has begun: taps count from now on, under the loot counter.</summary>
    public void Init()
    {
        _playing = true;
        GameManager.Instance?.UI.ShowCashUI((int)CurrentType);
        GameManager.Instance?.UI.UpdateCashUIText(Stolen, TotalItems);
    }

    /// <summary>A tap: the hand goes down, if it is ready.</summary>
    public void TryGrabbingCash()
    {
        if (!_playing || !AllowGrab || IsHandCut || CurrentHand is null)
            return;

        AllowGrab = false;
        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.3f);
        HandPoint.MoveLocalTo(Axis.Y, ReachPoint, GrabSpeed).BySpeed().Linear().OnComplete(AtBottom);
    }

    /// <summary>The hand closes on a piece of the pile, unless it already holds one or is cut off.</summary>
    public void GrabCash(Rigidbody cash)
    {
        if (HoldingCash is not null || IsHandCut || CurrentHand is not { } hand)
            return;

        HoldingCash = cash;
        cash.IsKinematic = true;
        SetColliders(cash, false);
        cash.Object.SetParent(hand.CashPoint.Object);
        Tween.KillAll(cash.Transform);
        cash.Transform.MoveLocalTo(Vector3.Zero, HoldTurnTime).Linear();
        cash.Transform.TurnLocalTo(Quaternion.Identity, HoldTurnTime).Linear();
        hand.HandAnim.SetTrigger("Grab");
        SoundManager.Instance.PlayOnShot(SoundType.CashGrab, 1);
    }

    /// <summary>Something made the hand give up: it goes back up with whatever it holds.</summary>
    public void GrabFailed()
    {
        if (CurrentHand is null || IsHandCut)
            return;

        Tween.KillAll(HandPoint);
        HandPoint.MoveLocalTo(Axis.Y, RestHeight, GrabSpeed).BySpeed().Linear().OnComplete(DropCash);
    }

    /// <summary>The blade or the laser caught the hand.</summary>
    public void CutHand()
    {
        if (CurrentHand is not { } hand)
            return;

        Tween.KillAll(hand.HandPoint);
        Blade?.IsBladeWorking = false;
        if (CutTries == 0)
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);

        if (IsHandCut)
            return;

        IsHandCut = true;
        if (HoldingCash is { } held)
        {
            CashManager.PutBack(held);
            HoldingCash = null;
        }

        AllowGrab = true;
        SoundManager.Instance.PlayOnShot(SoundType.HandCut_1, 1);
        After(ScreamDelay, () => SoundManager.Instance.PlayOnShot(SoundType.Screaming, 1));
        Vibration.Vibrate(100);
        Fx.Play(Fx.StarBurst, hand.HandPoint.Position);
        Fx.Play(Fx.HitSparks, hand.HandPoint.Position);
        Fall(hand);

        if (CutTries > 0)
        {
            CutTries--;
            GameManager.Instance?.UI.ShowHurtFx(true);
            // A try spent always brings the next hand, so a level with tries left never waits on a hand that is gone.
            After(NewHandDelay, Revive);
        }
    }

    /// <summary>A fresh hand, and the blade going again.</summary>
    public void Revive()
    {
        Setup();
        if (Blade is { } blade)
        {
            blade.IsBladeWorking = true;
            blade.StartMoving();
        }

        IsHandCut = false;
        AllowGrab = true;
    }

    /// <inheritdoc/>
    protected override void OnWake() => Instance = this;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        AllowGrab = true;
        TotalItems = CashManager.AllCash.Count;
        if (GameManager.Level is { } level)
        {
            level.Settings.FailOption = level.Settings.IsBasedOnTimer ? LevelFailOptions.ReviveWithTime : LevelFailOptions.Revive;
            level.OnRevive += Revive;
        }

        GameManager.Instance?.UI.ShowClickingHand(true);
        Setup();
    }

    /// <summary>What the fingers touch, tested every physics step: a trap cuts, the pile is taken from.</summary>
    protected override void OnPhysicsStep()
    {
        if (CurrentHand is not { } hand || IsHandCut)
            return;

        Physics.OverlapSphere(hand.CashPoint.Position, ContactRadius, _touching);
        foreach (var other in _touching)
        {
            if (other.Object.Tag == TrapTag)
            {
                CutHand();
                return;
            }
        }

        foreach (var other in _touching)
        {
            if (other.Object.Tag == LootTag && HoldingCash is null)
                CashManager.GrabACash();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Setup()
    {
        // A piece still in a hand that is about to go back belongs to the pile.
        if (HoldingCash is { } held)
        {
            CashManager.PutBack(held);
            HoldingCash = null;
        }

        foreach (var old in Object.Children)
            old.Destroy();

        var made = HandPrefab();
        Object.Add(made);
        made.Transform.LocalPosition = Vector3.Zero;
        CurrentHand = made.Get<StealRefs>();
        GameManager.Instance?.UI.ShowCashUI((int)CurrentType);
        CheckForLevelComplete();
    }

    private void CheckForLevelComplete()
    {
        GameManager.Instance?.UI.UpdateCashUIText(Stolen, TotalItems);
        if (CashManager.AllCash.Count == 0)
            GameManager.Instance?.LevelCompleted();
    }

    private void AtBottom()
    {
        // The pile is met on the way down; at the bottom the hand takes the top piece if the contact came too late.
        if (HoldingCash is null && CashManager.Top is { } top && Vector3.Distance(top.Position, CurrentHand!.CashPoint.Position) < 0.4f)
            GrabCash(top);

        Vibration.Vibrate(50);
        SoundManager.Instance.PlayOnShot(SoundType.HandMove_1, 1);
        HandPoint.MoveLocalTo(Axis.Y, RestHeight, GrabSpeed).BySpeed().Linear().OnComplete(() =>
        {
            Vibration.Vibrate(50);
            DropCash();
        });
    }

    private void DropCash()
    {
        if (HoldingCash is not { } cash || CurrentHand is not { } hand)
        {
            // An empty hand is ready again at once.
            AllowGrab = true;
            return;
        }

        hand.HandAnim.SetTrigger("Release");
        CashManager.RemoveTop();
        CheckForLevelComplete();
        After(ReleaseDelay, () =>
        {
            HoldingCash = null;
            AllowGrab = true;
            Toss(cash);
        });
    }

    // Into the sack beside the hand, where it is gone from sight.
    private void Toss(Rigidbody cash)
    {
        cash.Object.SetParent(Object.Parent);
        cash.IsKinematic = false;
        cash.Object.OnLayer(StealMoneyTemplate.MoneyLayer);
        if (Sack is not { } sack)
            return;

        var gravity = Engine.Physics.Physics.Gravity;
        var to = sack.Position - cash.Position;
        cash.Velocity = to / TossTime - gravity * (TossTime / 2);
        cash.AngularVelocity = new Vector3(0, 0, 6);
        Tween.After(TossTime, () =>
        {
            cash.Object.Active = false;
            sack.PunchScale(new Vector3(0.15f, -0.1f, 0.15f), 0.35f);
            SoundManager.Instance.PlayOnShot(SoundType.BallDrop, 0.5f);
        }).Of(this);
    }

    /// <summary>Turns the colliders of a piece on in the pile and off in the hand and in flight.</summary>
    internal static void SetColliders(Rigidbody cash, bool enabled)
    {
        foreach (var collider in cash.Object.AllBelow<Collider>())
            collider.Enabled = enabled;
    }

    private void Fall(StealRefs hand)
    {
        if (hand.Sleeve is { } sleeve)
        {
            sleeve.Object.SetParent(Object);
            sleeve.MoveLocalTo(Axis.Y, sleeve.LocalPosition.Y + 4, PullBackTime).Ease(Ease.InBack);
        }

        hand.HandPointRB.IsKinematic = false;
        hand.Constraints.DisableAll();
        hand.Constraints.FreezeRotation();
        hand.HandPointRB.Velocity = new Vector3(0.6f, 1.2f, 0);
        hand.HandAnim.SetTrigger("Release");
        hand.HandPoint.Object.DestroyAfter(LostHandLife);
    }
}
