namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// A thrown card: it spins flat as it flies to its aim, bowing out to one side by the swipe's swing. Aimed at a
/// vegetable it gets there in half the time and flies straight on through to the wall; aimed anywhere else it stops
/// there. Whatever it passes through on the way is cut. Its flight always ends, and then it reports.
/// </summary>
public sealed class CardProjectile : Behaviour
{
    private const float Beyond = 10;
    private const float Far = 100;

    private readonly List<RaycastHit> _hits = [];
    private readonly List<Collider> _inside = [];
    private readonly List<Veggie> _cut = [];
    private Action? _callback;
    private Vector3 _start;
    private Vector3 _aim;
    private Vector3 _last;
    private Vector3 _previous;
    private float _time;
    private float _elapsed;
    private float _distance;
    private float _bend;
    private bool _veg;
    private LayerMask _wall;
    private Phase _phase;

    /// <summary>Where a card is in its flight.</summary>
    public enum Phase
    {
        Held = 0,
        ToAim = 1,
        Through = 2,
        Done = 3,
    }

    /// <summary>The card's face, which spins.</summary>
    public required MeshRenderer Gfx { get; init; }

    /// <summary>The faces a card may show; one is picked as it is made.</summary>
    public required Mesh[] Mats { get; init; }

    /// <summary>The streak it leaves while it flies.</summary>
    public TrailRenderer? Trail { get; init; }

    /// <summary>What the face is laid on: the card itself.</summary>
    public required Transform Spinner { get; init; }

    /// <summary>The flight time to a target other than a vegetable.</summary>
    public float Duration { get; init; } = 0.7f;

    /// <summary>How far the card spins about the world's up over <see cref="Duration"/>, in degrees.</summary>
    public float RotSpeed { get; init; } = 1440;

    /// <summary>The least bend, as a share of the distance flown.</summary>
    public float MinSwing { get; init; } = 0.03f;

    /// <summary>The most bend.</summary>
    public float MaxSwing { get; init; } = 0.16f;

    /// <summary>How much bend a unit of swing makes.</summary>
    public float SwingFactor { get; init; } = 0.6f;

    /// <summary>What the card cuts.</summary>
    public LayerMask VeggieLayer { get; init; }

    /// <summary>How near a vegetable's edge the card cuts it.</summary>
    public float Reach { get; init; } = 0.05f;

    /// <summary>Where the card is in its flight.</summary>
    public Phase Current => _phase;

    /// <summary>Where it is flying to.</summary>
    public Vector3 Aim => _aim;

    /// <summary>How long it takes to reach its aim.</summary>
    public float FlightTime => _time;

    /// <summary>The bend of a swing: its sign picks the side (0 counts as right), its size is kept within the bounds.</summary>
    public static float Bend(float swing, float factor, float min, float max) =>
        (swing >= 0 ? 1 : -1) * Math.Clamp(MathF.Abs(swing * factor), min, max);

    /// <summary>Sets the card flying to <paramref name="target"/>; <paramref name="callback"/> runs when its flight is over.</summary>
    public void Init(Vector3 target, bool veggie, float swing, LayerMask wall, Action callback)
    {
        (_aim, _veg, _wall, _callback) = (target, veggie, wall, callback);
        _start = _last = _previous = Transform.Position;
        _time = veggie ? Duration * 0.5f : Duration;
        _distance = Vector3.Distance(_start, _aim);
        _bend = Bend(swing, SwingFactor, MinSwing, MaxSwing);
        _elapsed = 0;
        _cut.Clear();
        _phase = Phase.ToAim;
        Trail?.Emitting = true;

        // It flies flat, face up, and spins about the world's up.
        Transform.Rotation = Angles.Look(Flat(_aim - _start));
        Spinner.LocalRotation = Quaternion.Identity;
        Spinner.RotateInWorldBy(new Vector3(0, RotSpeed, 0), Duration).Linear();
    }

    /// <inheritdoc/>
    protected override void OnStart() => Gfx.Mesh = Mats[Rng.Range(0, Mats.Length)];

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_phase is Phase.Held or Phase.Done)
            return;

        _elapsed += Time.Delta;
        var u = _time > 0 ? _elapsed / _time : 1;
        if (_phase == Phase.ToAim)
            FlyToAim(u);
        else
            FlyThrough(u);
    }

    private void FlyToAim(float u)
    {
        if (u < 1)
        {
            var at = _start + (_aim - _start) * u;
            at.X += MathF.Sin(MathF.PI * u) * _distance * _bend;
            Move(at);
            _last = at;
            return;
        }

        Move(_aim);
        if (!_veg)
        {
            Finish();
            return;
        }

        // On through the vegetable, straight along the last bit of the flight, to the wall or well past where it was.
        var v = _aim - _last;
        if (v.LengthSquared() < 1e-8f)
            v = _aim - _start;
        if (v.LengthSquared() < 1e-8f)
            v = Vector3.UnitZ;
        var way = Vector3.Normalize(v);
        var end = _aim + way * Beyond;
        if (Vector3.Distance(_aim, _aim + v * Far) < Beyond)
            end = _aim + v * Far;
        if (Engine.Physics.Physics.Raycast(_aim, way, out var hit, float.PositiveInfinity, _wall))
            end = hit.Point;

        (_start, _aim, _elapsed, _phase) = (_aim, end, 0, Phase.Through);
        Transform.Rotation = Angles.Look(Flat(way));
    }

    private void FlyThrough(float u)
    {
        Move(_start + (_aim - _start) * MathF.Min(u, 1));
        if (u >= 1)
            Finish();
    }

    private void Finish()
    {
        _phase = Phase.Done;
        Trail?.Emitting = false;
        Spinner.KillTweens();
        Settle();
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    /// <summary>A card that ended in the air, thrown out over the wall, drops to whatever is below it.</summary>
    private void Settle()
    {
        var at = Transform.Position;
        var way = Flat(_aim - _start);
        if (Engine.Physics.Physics.Raycast(at - way * Reach, way, out _, Reach * 2, _wall)
            || !Engine.Physics.Physics.Raycast(at + Vector3.UnitY * Reach, -Vector3.UnitY, out var below, float.PositiveInfinity, _wall)
            || below.Distance < Reach * 2)
            return;

        Transform.MoveTo(below.Point + Vector3.UnitY * 0.004f, 0.5f).Ease(Ease.InQuad);
    }

    /// <summary>Moves the card, cutting every vegetable it passed through or now touches.</summary>
    private void Move(Vector3 to)
    {
        Transform.Position = to;
        var step = to - _previous;
        var length = step.Length();
        if (length > 1e-5f)
        {
            Engine.Physics.Physics.RaycastAll(_previous, step / length, _hits, length, VeggieLayer);
            foreach (var hit in _hits)
                Touch(hit.Collider);
        }

        Engine.Physics.Physics.OverlapSphere(to, Reach, _inside, VeggieLayer);
        foreach (var collider in _inside)
            Touch(collider);
        _previous = to;
    }

    private void Touch(Collider collider)
    {
        if (collider.Object.Find<Veggie>() is not { } veggie || _cut.Contains(veggie))
            return;

        _cut.Add(veggie);
        // A card aimed at this vegetable goes through its middle; one passing by only nicks it.
        if (_veg && Vector3.DistanceSquared(veggie.Transform.Position, _phase == Phase.ToAim ? _aim : _start) < 1e-4f)
            veggie.Massacre();
        else
            veggie.Slice();
    }

    private static Vector3 Flat(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        return flat.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(flat);
    }
}
