using MiniGames.Art.Characters;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// The hand and its card: a swipe up throws the card at the vegetable under the end of the swipe, or at the wall or
/// the table there, or, with nothing under it, straight out the way the swipe leans. Swipes that go down or are too
/// short are dropped, and so is a press that was already down when the card came ready.
/// </summary>
public sealed class CardThrower : Behaviour
{
    /// <summary>The hand's trigger that throws.</summary>
    public const string ThrowTrigger = "Throw";

    /// <summary>How long the hand may take to let go before the card leaves anyway.</summary>
    private const float LongestWindUp = 1;

    private const float Ahead = 5;

    private SceneObject? _card;
    private Vector3 _cardScale = Vector3.One;
    private Vector2 _currentSwipeInitialPos;
    private Vector3 _origin;
    private Vector3 _target;
    private float _height;
    private float _swing;
    private float _thrownAt;
    private bool _ready;
    private bool _drag;
    private bool _veg;
    private bool _stale;
    private bool _throwing;

    /// <summary>The hand, whose "Throw" lets the card go at its release.</summary>
    public required HandRig Anim { get; init; }

    /// <summary>Makes a card.</summary>
    public required Func<SceneObject> CardPrefab { get; init; }

    /// <summary>Where the card is held.</summary>
    public required Transform Finger { get; init; }

    /// <summary>Where a thrown card goes.</summary>
    public required Transform World { get; init; }

    /// <summary>The wall, which a card sticks in, and which sets the flight height where it stands behind a vegetable.</summary>
    public LayerMask WallLayer { get; init; }

    /// <summary>The table and the floor, which a card sticks in and lands on, but which a swipe does not aim at.</summary>
    public LayerMask TableLayer { get; init; }

    /// <summary>The vegetables.</summary>
    public LayerMask VeggieLayer { get; init; }

    /// <summary>The vegetables still to cut.</summary>
    public required List<Transform> Targets { get; init; }

    /// <summary>How long a new card takes to grow in the hand.</summary>
    public float SpawnPopUpDuration { get; init; } = 0.3f;

    /// <summary>The shortest swipe that throws, in screen pixels.</summary>
    public float MinSwipeDistance { get; init; } = 60;

    /// <summary>A fixed flight height, or -1 for one picked between <see cref="MinHeight"/> and <see cref="MaxHeight"/>.</summary>
    public float HardHeight { get; init; } = -1;

    /// <summary>The lowest flight height picked.</summary>
    public float MinHeight { get; init; } = 1;

    /// <summary>The highest flight height picked.</summary>
    public float MaxHeight { get; init; } = 1.2f;

    /// <summary>How far off a vegetable a swipe may end and still be aimed at it.</summary>
    public float SphereCastRadius { get; init; } = 0.1f;

    /// <summary>Whether a card aimed at the wall flies at the flight height rather than to the point under the finger.</summary>
    public bool FixedHeight { get; init; }

    /// <summary>Raised once made, with the number of vegetables.</summary>
    public event Action<int>? TargetCountBroadcast;

    /// <summary>Raised with the card as it leaves the hand for a vegetable.</summary>
    public event Action<Transform>? OnCardReady;

    /// <summary>Raised true on every move of a swipe and false when it ends.</summary>
    public event Action<bool>? InputBroadcast;

    /// <summary>Raised when a card's flight is over.</summary>
    public event Action? OnCardThrown;

    /// <summary>Whether a card is ready to throw.</summary>
    public bool IsReady => _ready;

    /// <summary>Whether a swipe is under way.</summary>
    public bool IsSwiping => _drag;

    /// <summary>The card in the hand, if any.</summary>
    public SceneObject? Card => _card;

    /// <summary>Whether the attempt already has its result, after which nothing is thrown.</summary>
    private static bool Decided => GameManager.Instance?.Result is not null;

    /// <summary>Where the last throw was aimed.</summary>
    public Vector3 Target => _target;

    /// <summary>Whether the last throw was aimed at a vegetable.</summary>
    public bool AimedAtVeggie => _veg;

    /// <summary>The flight height.</summary>
    public float Height => _height;

    /// <summary>The last swing measured.</summary>
    public float SwingValue => _swing;

    /// <summary>
    /// Ready to throw: the flight height is that of the wall where a line from the finger through the first vegetable
    /// meets it, or, where no wall stands in that line, the level's own height, fixed or picked afresh.
    /// </summary>
    public void Ready()
    {
        (_ready, _drag, _stale) = (true, false, FixedTouchField.Pressed);
        var camera = Camera.Main;
        _origin = new Vector3(camera?.Transform.Position.X ?? 0, 0, Finger.Position.Z);
        var from = Finger.Position;
        if (Targets.Count > 0 && Targets[0].Position - from is var toward && toward.LengthSquared() > 1e-8f
            && Engine.Physics.Physics.Raycast(from, Vector3.Normalize(toward), out var hit, float.PositiveInfinity, WallLayer))
            _height = hit.Point.Y;
        else
            _height = HardHeight >= 0 ? HardHeight : Rng.Range(MinHeight, MaxHeight);
    }

    /// <summary>A move of a swipe: the stroke grows, and the first one marks where the swipe began.</summary>
    public void Swipe()
    {
        if (!_ready || _stale || Decided)
            return;

        Guard.Each(InputBroadcast, true);
        if (_drag)
            return;

        _currentSwipeInitialPos = Pointer.Position;
        _drag = true;
    }

    /// <summary>The swipe's lean, from the stroke.</summary>
    public void Swing(float swing) => _swing = swing;

    /// <summary>The finger lifts: a swipe long enough and upwards throws.</summary>
    public void Throw()
    {
        var pointer = Pointer.Position;
        if (!_ready || !_drag || _card is null || Decided)
        {
            Guard.Each(InputBroadcast, false);
            _stale = false;
            return;
        }

        if (pointer.Y < _currentSwipeInitialPos.Y || Vector2.Distance(pointer, _currentSwipeInitialPos) < MinSwipeDistance)
        {
            Guard.Each(InputBroadcast, false);
            _drag = false;
            return;
        }

        AimAt(pointer);
        SoundManager.Instance.PlayOnShot(SoundType.Card, 1);
        Anim.Animator.SetTrigger(ThrowTrigger);
        Guard.Each(InputBroadcast, false);
        (_ready, _drag, _throwing, _thrownAt) = (false, false, true, Time.Now);
    }

    /// <summary>The hand lets go: the card flies.</summary>
    public void Shoot()
    {
        if (!_throwing || _card is not { } card)
            return;

        _throwing = false;
        _card = null;
        card.Transform.KillTweens();
        card.SetParent(World.Object);
        card.Get<CardProjectile>().Init(_target, _veg, _swing, new LayerMask(WallLayer.Bits | TableLayer.Bits), RaiseThrown);

        // The camera rides along from the moment the card leaves the fingers.
        if (_veg)
            Guard.Each(OnCardReady, card.Transform);
    }

    /// <summary>A new card grows in the hand.</summary>
    public void Spawn()
    {
        if (_card is not null)
            return;

        _card = Hold();
        _card.Transform.LocalScale = Vector3.Zero;
        _card.Transform.ScaleTo(_cardScale, SpawnPopUpDuration).Ease(Ease.OutBack);
    }

    /// <summary>Ready again for the next throw.</summary>
    public void Turn() => (_ready, _drag, _stale) = (true, false, FixedTouchField.Pressed);

    /// <summary>A vegetable joins those to aim at.</summary>
    public void TargetAdd(Transform target)
    {
        if (!Targets.Contains(target))
            Targets.Add(target);
    }

    /// <summary>A vegetable leaves those to aim at.</summary>
    public void TargetRemove(Transform target) => Targets.Remove(target);

    /// <summary>Where a swipe ending at a screen point aims, and whether that is a vegetable.</summary>
    public (Vector3 Aim, bool Veggie, Transform? Hit) AimFor(Vector2 pointer)
    {
        if (Camera.Main is not { } camera)
            return ((_origin + Vector3.UnitZ * Ahead) with { Y = _height }, false, null);

        var ray = camera.ScreenPointToRay(pointer);
        if (Engine.Physics.Physics.SphereCast(ray.Origin, SphereCastRadius, ray.Direction, out var veggie, float.PositiveInfinity, VeggieLayer))
            return (veggie.Transform.Position, true, veggie.Transform);

        if (Engine.Physics.Physics.Raycast(ray.Origin, ray.Direction, out var wall, float.PositiveInfinity, WallLayer))
            return (FixedHeight ? wall.Point with { Y = _height } : wall.Point, false, null);

        // Nothing there: straight out from the hand, turned the way the swipe leans from the bottom middle of the screen.
        var from = new Vector2(Engine.Screen.Width * 0.5f, 0);
        var d = pointer - from;
        var direction = d.LengthSquared() < 1e-6f ? Vector3.UnitY : new Vector3(Vector2.Normalize(d), 0);
        var angle = Angles.Signed(direction, Vector3.UnitY, Vector3.UnitZ);
        var ahead = Angles.About(Vector3.UnitY, angle).Turn(Vector3.UnitZ * Ahead);
        return ((_origin + ahead) with { Y = _height }, false, null);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _card = Hold();
        _cardScale = _card.Transform.LocalScale;
        Anim.Animator.On(Art.Characters.HandClips.Release, Shoot);
        Guard.Each(TargetCountBroadcast, Targets.Count);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // A hand that never reached its release still lets the card go, so that no throw is left hanging.
        if (_throwing && Time.Now - _thrownAt > LongestWindUp)
            Shoot();
    }

    private void AimAt(Vector2 pointer)
    {
        var (aim, veggie, _) = AimFor(pointer);
        (_target, _veg) = (aim, veggie);
    }

    private SceneObject Hold()
    {
        var card = CardPrefab();
        Finger.Object.Add(card);
        return card;
    }

    private void RaiseThrown() => Guard.Each(OnCardThrown);
}
