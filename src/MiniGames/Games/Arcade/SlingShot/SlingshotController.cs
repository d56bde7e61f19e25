using MiniGames.Core;

namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// The sling: the finger's height aims the stone up or down while the band's tension builds; letting go at nearly
/// full tension shoots. While the finger is held, a row of fading dots shows the stone's path once help was taken.
/// </summary>
public sealed class SlingshotController : Behaviour, Player
{
    /// <summary>Tension gained, or lost, per second.</summary>
    public const float TensionRate = 3;

    /// <summary>The least tension that shoots.</summary>
    public const float ShootingTension = 0.9f;

    private const float AimScale = 4;
    private const float OutOfPlay = -3;
    private const float FarAway = 40;
    private const float LongestFlight = 6;
    private const float GrassDrag = 3;
    [Cache]
    private static readonly SoundType[] Sounds = [SoundType.BowCharge, SoundType.ReleaseBow, SoundType.BallonPop_1, SoundType.BallonPop_2, SoundType.BallonPop_3, SoundType.BallonPop_4];

    private Rigidbody? _projectile;
    private Vector3 _initialPosition;
    private Vector3 _launchDirection = Vector3.UnitZ;
    private SceneObject[] _trajectorySpheres = [];
    private Material[] _dotLooks = [];
    private bool _allowInput;
    private bool _isDragging;
    private bool _begun;
    private bool _wasPressed;
    private bool _stale;
    private bool _inFlight;
    private float _flown;

    /// <summary>Makes one dot of the aiming path.</summary>
    public required Func<SceneObject> TrajectorySpherePrefab { get; init; }

    /// <summary>Makes a stone, a rigid body that lies still until it is shot.</summary>
    public required Func<SceneObject> ProjectilePrefab { get; init; }

    /// <summary>Where a fresh stone sits: the pouch.</summary>
    public required Transform Holder { get; init; }

    /// <summary>The camera that follows the stone.</summary>
    public required VirtualCamera FollowCam { get; init; }

    /// <summary>How far the band stretches.</summary>
    public float MaxStretch { get; init; } = 3;

    /// <summary>How hard a stretched band throws.</summary>
    public float LaunchForce { get; init; } = 10;

    /// <summary>The time between two dots of the path.</summary>
    public float TimeBetweenPoints { get; init; } = 0.1f;

    /// <summary>How many dots the path has.</summary>
    public int MaxTrajectorySpheres { get; init; } = 20;

    /// <summary>Whether a finger lifted up aims up, rather than a finger lowered.</summary>
    public bool ReverseController { get; init; }

    /// <summary>Raised as a stone leaves the sling.</summary>
    public event Action? OnRelease;

    /// <summary>Raised once a shot stone has landed, or left the garden, or flown too long to come back.</summary>
    public event Action? OnShotOver;

    /// <summary>How far the band is drawn, 0 to 1.</summary>
    public float Tension { get; private set; }

    /// <summary>Whether the finger is held to aim.</summary>
    public bool IsDragging => _isDragging;

    /// <summary>Whether a stone lies ready to shoot.</summary>
    public bool AllowInput => _allowInput;

    /// <summary>The stone in play.</summary>
    public Rigidbody? Projectile => _projectile;

    /// <summary>The way the stone would fly now, not yet of unit length.</summary>
    public Vector3 LaunchDirection => _launchDirection;

    /// <summary>The dots of the aiming path.</summary>
    public IReadOnlyList<SceneObject> TrajectorySpheres => _trajectorySpheres;

    /// <summary>The speed a shot leaves the sling with.</summary>
    public float LaunchSpeed => _projectile is { } stone ? MaxStretch * LaunchForce / stone.Mass : 0;

    /// <summary>Play begins: from now on a fresh press aims.</summary>
    public void Init() => (_begun, _stale) = (true, FixedTouchField.Pressed);

    /// <summary>The finger went down on, or came up from, the play area.</summary>
    public void SetInput(bool check) => _isDragging = check;

    /// <summary>A fresh stone in the pouch, after the last one is cleared away.</summary>
    public void LiveLost()
    {
        _projectile?.Object.Destroy();
        Spawn();
    }

    /// <summary>The first point of the aiming path, from where the stone was laid in.</summary>
    public Vector3 GetAimPoint() => PathPoint(_initialPosition, Velocity(), TimeBetweenPoints);

    /// <summary>Where a stone leaving <paramref name="from"/> at <paramref name="velocity"/> is after <paramref name="time"/>.</summary>
    public static Vector3 PathPoint(Vector3 from, Vector3 velocity, float time) =>
        from + velocity * time + 0.5f * Engine.Physics.Physics.Gravity * (time * time);

    /// <summary>The share of the window's height that aims: -0.5 at the bottom, 0.5 at the top.</summary>
    public static float Height(float pointerY, int screenHeight) => (screenHeight / 2 - pointerY) / screenHeight;

    /// <summary>The way a finger at a height share aims: forward, and up or down by four times the share.</summary>
    public static Vector3 Aim(float height, bool reverse) => Vector3.UnitZ + Vector3.UnitY * ((reverse ? height : -height) * AimScale);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        // The sling's sounds are made off the frame now, so that the first draw and the first pop do not stall.
        foreach (var row in SoundManager.Instance.SoundData)
        {
            if (Array.IndexOf(Sounds, row.Type) >= 0)
                row.Clip?.Prepare();
        }

        Spawn();
        GameManager.Instance?.UI.ShowBallonsUI();
        GameManager.Instance?.UI.ShowClickingHand(false);
        _trajectorySpheres = new SceneObject[MaxTrajectorySpheres];
        _dotLooks = new Material[MaxTrajectorySpheres];
        for (var i = 0; i < MaxTrajectorySpheres; i++)
        {
            var dot = TrajectorySpherePrefab();
            Object.Add(dot);
            dot.Active = false;
            _trajectorySpheres[i] = dot;
            _dotLooks[i] = dot.Get<MeshRenderer>().Material;
            _dotLooks[i].Color = _dotLooks[i].Color.Faded(1 - (float)i / MaxTrajectorySpheres);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // A finger already down when play began, or when the stone was laid in, must lift before it aims.
        _stale &= FixedTouchField.Pressed;
        var pressed = FixedTouchField.Pressed && !_stale;
        var released = _wasPressed && !pressed;
        _wasPressed = pressed;
        if (_inFlight)
            Watch();

        if (!_begun)
        {
            _isDragging = false;
            Tension = 0;
            return;
        }

        if (!_allowInput)
            return;

        if (pressed)
        {
            _isDragging = true;
            var b = Height(Pointer.Position.Y, Engine.Screen.Height);
            _launchDirection = Aim(Math.Clamp(b, -0.5f, 0.5f), ReverseController);
            Tension += TensionRate * Time.Delta;
        }
        else
        {
            Tension -= TensionRate * Time.Delta;
        }

        Tension = Math.Clamp(Tension, 0, 1);
        if (_isDragging)
            ShowPath();

        if (!released)
            return;

        _isDragging = false;
        HidePath();
        if (Tension >= ShootingTension)
        {
            _allowInput = false;
            Launch();
        }
    }

    private void Spawn()
    {
        var stone = ProjectilePrefab();
        Holder.Object.Add(stone);
        (stone.Transform.LocalPosition, stone.Transform.LocalRotation, stone.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        stone.Active = true;
        _projectile = stone.Get<Rigidbody>();
        _projectile.IsKinematic = true;
        FollowCam.Follow = stone.Transform;
        _allowInput = true;
        _inFlight = false;
        _isDragging = false;
        _stale = FixedTouchField.Pressed;
        _wasPressed = false;
        Tension = 0;
        _initialPosition = stone.Transform.Position;
    }

    private Vector3 Direction() => _launchDirection.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(_launchDirection);

    private Vector3 Velocity() => Direction() * LaunchSpeed;

    private void Launch()
    {
        if (_projectile is not { } stone)
            return;

        var at = stone.Position;
        stone.Object.SetParent(Object);
        stone.Transform.Position = at;
        stone.IsKinematic = false;
        stone.UseGravity = true;
        stone.Velocity = Vector3.Zero;
        // The path promises speed = stretch × force / mass, whatever the mass, so the push is that speed's momentum.
        stone.AddForce(Direction() * (MaxStretch * LaunchForce), ForceMode.Impulse);
        stone.AddTorque(Rng.InSphere(), ForceMode.Impulse);
        (_inFlight, _flown) = (true, 0);
        Guard.Each(OnRelease);
    }

    /// <summary>The stone touched the lawn: the shot is over, and the grass soon stops it rolling.</summary>
    public void Landed(Rigidbody stone)
    {
        if (stone != _projectile)
            return;

        (stone.Drag, stone.AngularDrag) = (GrassDrag, GrassDrag);
        EndShot();
    }

    /// <summary>
    /// A stone that drops out of the garden, sails off, or keeps rolling and bouncing without end still ends its
    /// shot, so that every shot reaches a result.
    /// </summary>
    private void Watch()
    {
        if (_projectile is not { } stone)
            return;

        _flown += Time.Delta;
        var at = stone.Position;
        if (at.Y < OutOfPlay || MathF.Abs(at.X) > FarAway || MathF.Abs(at.Z) > FarAway || _flown > LongestFlight)
            EndShot();
    }

    private void EndShot()
    {
        if (!_inFlight)
            return;

        // The camera rode along with the flight; it holds where it is until the next stone is laid in.
        _inFlight = false;
        FollowCam.Follow = null;
        Guard.Each(OnShotOver);
    }

    private void ShowPath()
    {
        if (_projectile is not { } stone)
            return;

        var from = stone.Position;
        var velocity = Velocity();
        var shown = Level.IsHelped;
        for (var i = 1; i < _trajectorySpheres.Length; i++)
        {
            var dot = _trajectorySpheres[i];
            dot.Transform.Position = PathPoint(from, velocity, TimeBetweenPoints * i);
            if (dot.Active != shown)
                dot.Active = shown;
        }
    }

    private void HidePath()
    {
        foreach (var dot in _trajectorySpheres)
            if (dot.Active)
                dot.Active = false;
    }
}
