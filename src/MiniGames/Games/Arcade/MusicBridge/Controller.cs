using MiniGames.Art.Characters;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// The walker and the rules. While the finger is down, note blocks stack into a tower at the edge of the platform,
/// each sounding the next note of the scale; on release the tower tips over into a bridge and the walker crosses,
/// every block ringing under its step. A bridge whose end lands on the next platform brings the walker exactly to
/// that platform's stop point; any other leaves it off the point, and it falls. Reaching the finish wins.
/// </summary>
public sealed class Controller : Behaviour, Player, ITriggerEnter
{
    /// <summary>The tag of a block of the bridge not yet stepped on.</summary>
    public const string CubeTag = "BridgeCube";

    /// <summary>The tag of the tower's top block, which lands the bridge.</summary>
    public const string LastCubeTag = "LastCube";

    /// <summary>The tag of the finish.</summary>
    public const string FinishTag = "Finish";

    /// <summary>The most blocks a tower can hold.</summary>
    public const int MaxCubes = 18;

    private const float TipDelay = 0.1f;
    private const float TipTime = 0.5f;

    // The bridge lies still for a moment before the walk, so that where its top block came down has been felt.
    private const float LandPause = 0.08f;

    private readonly List<SceneObject> _bridgeObjects = [];
    private int _buildSound;
    private int _stepSound;
    private bool _playing;
    private bool _stopSpawning;
    private bool _movePlayer;
    private bool _isDead;
    private bool _startSpawn;
    private bool _isMoving;
    private int _count;
    private Tween? _playerMove;

    /// <summary>A note block.</summary>
    public required Func<SceneObject> BridgeCube { get; init; }

    /// <summary>The notes that fly up while the walker crosses.</summary>
    public required ParticleSystem MusicalNotes { get; init; }

    /// <summary>Where a walk heads: the tower's top block, or the stop point it landed on.</summary>
    public required Transform Target { get; init; }

    /// <summary>The walker's rig, if it has one.</summary>
    public CharacterRig? PlayerAnim { get; init; }

    /// <summary>The stop points of the platforms, in order; the first is where the walker starts.</summary>
    public required IReadOnlyList<Transform> TotalCheckPoints { get; init; }

    /// <summary>One pivot a gap, at the edge of the platform before it; a tower is built under the current one.</summary>
    public required IReadOnlyList<Transform> BridgeParents { get; init; }

    /// <summary>The notes of a growing tower, in turn.</summary>
    public required IReadOnlyList<AudioClip> InstantiateCubeSound { get; init; }

    /// <summary>The notes of the blocks stepped on, in turn.</summary>
    public required IReadOnlyList<AudioClip> PlayerMoveCubeSound { get; init; }

    /// <summary>What the notes play through.</summary>
    public required AudioSource OneShotSound { get; init; }

    /// <summary>Walking speed, in units a second.</summary>
    public float MovementSpeed { get; init; } = 2.2f;

    /// <summary>Seconds a block stepped on takes to dip.</summary>
    public float CubeDownMovement { get; init; } = 0.08f;

    /// <summary>Seconds it takes to come back up.</summary>
    public float CubeUpMovement { get; init; } = 0.2f;

    /// <summary>How far a block stepped on dips, along its own x (which is down once the tower has tipped).</summary>
    public float CubeDip { get; init; } = 0.5f;

    /// <summary>Seconds between two blocks of a growing tower.</summary>
    public float SpawnSpeed { get; init; } = 0.12f;

    /// <summary>The height step between stacked blocks.</summary>
    public required float YValueDistanceCube { get; init; }

    /// <summary>The sideways offset of every block from its pivot.</summary>
    public required float XDistanceCube { get; init; }

    /// <summary>The height of the first block over its pivot.</summary>
    public required float FirstCubeY { get; init; }

    /// <summary>Raised when the walker misses a stop point.</summary>
    public event Action? OnDie;

    /// <summary>The blocks of the tower being built.</summary>
    public IReadOnlyList<SceneObject> BridgeObjects => _bridgeObjects;

    /// <summary>Which gap is next.</summary>
    public int Count => _count;

    /// <summary>Whether the walker is crossing.</summary>
    public bool IsMoving => _isMoving;

    /// <summary>Whether a tower is growing.</summary>
    public bool IsBuilding => _startSpawn;

    /// <summary>Whether a tower is tipping or the walker crossing, so that a press does nothing.</summary>
    public bool IsBusy => _movePlayer || _isMoving;

    /// <summary>Whether the walker has fallen.</summary>
    public bool IsDead => _isDead;

    /// <summary>Whether the camera may follow: the walker stands on a platform after a crossing.</summary>
    public bool ReachCheckpoint { get; set; }

    /// <summary>Play has begun.</summary>
    public void Init()
    {
        _isDead = false;
        _playing = true;
    }

    /// <summary>Hangs the walk target on a new parent, at its middle.</summary>
    public void SetTargetParent(Transform newParent, bool changePos)
    {
        Target.Object.SetParent(newParent.Object);
        Target.LocalPosition = Vector3.Zero;
    }

    /// <summary>The fall: a lean forward, a step over the edge and a tumble down into the gap.</summary>
    public void OnDead()
    {
        Transform.RotateTo(new Vector3(0, 0, -60), 0.5f);
        Transform.MoveTo(Axis.X, Transform.Position.X + 1, 0.3f);
        Transform.MoveTo(Axis.Y, Transform.Position.Y - 9, 1.2f).Ease(Ease.InQuad).Delay(0.15f);
        PlayerAnim?.Fall();
    }

    /// <summary>Stands the walker still, alive.</summary>
    public void StopPlayer() => (_movePlayer, _isDead) = (false, false);

    /// <summary>A hop onto the current stop point.</summary>
    public void CheckDistanceAndJump() => Transform.JumpTo(TotalCheckPoints[_count].Position, 2, 1);

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag is CubeTag or LastCubeTag)
            StepOn(other.Object);
        else if (tag == FinishTag && _isMoving && !_isDead)
            Finish();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.FlappyGamePlaySetup();
        GameManager.Instance?.UI.ShowClickingHand(false);
        _count = 0;
        // The notes are made off the frame now, so that the first tower does not stall on each new one.
        foreach (var clips in (ReadOnlySpan<IReadOnlyList<AudioClip>>)[InstantiateCubeSound, PlayerMoveCubeSound])
        {
            foreach (var clip in clips)
                clip.Prepare();
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_isDead || !_playing)
            return;

        if (Pointer.WentDown && FixedTouchField.Pressed && !IsBusy && !_startSpawn)
            StartRoutine(Build());
        if (Pointer.WentUp && _startSpawn)
            Tip();
    }

    private IEnumerable<Wait> Build()
    {
        while (!_movePlayer && !_stopSpawning)
        {
            ReachCheckpoint = false;
            _startSpawn = true;
            if (_bridgeObjects.Count >= MaxCubes)
            {
                _stopSpawning = true;
                break;
            }

            yield return Wait.Frame;
            AddCube();
            yield return Wait.Seconds(SpawnSpeed);
        }

        var last = _bridgeObjects[^1];
        last.Tag = LastCubeTag;
        SetTargetParent(last.Transform, false);
    }

    private void AddCube()
    {
        var cube = BridgeCube();
        _buildSound = (_buildSound + 1) % InstantiateCubeSound.Count;
        Play(InstantiateCubeSound[_buildSound]);
        var y = _bridgeObjects.Count == 0 ? cube.Transform.LocalPosition.Y + FirstCubeY : _bridgeObjects[^1].Transform.LocalPosition.Y + YValueDistanceCube;
        // In place before it joins the tower, so that its body starts where the block stands.
        cube.Transform.LocalPosition = new(cube.Transform.LocalPosition.X + XDistanceCube, y, 0);
        BridgeParents[_count].Object.Add(cube);
        cube.Transform.LocalScale = new(0.6f);
        cube.Transform.ScaleTo(1, 0.12f).Ease(Ease.OutBack);
        _bridgeObjects.Add(cube);
    }

    private void Tip()
    {
        _movePlayer = true;
        _startSpawn = false;
        BridgeParents[_count].RotateLocalTo(new Vector3(0, 0, -90), TipTime).Ease(Ease.OutBounce).Delay(TipDelay)
            .OnComplete(() => After(LandPause, Walk));
    }

    private void Walk()
    {
        _isMoving = true;
        MusicalNotes.Object.Active = true;
        MusicalNotes.Play();
        _playerMove = Transform.MoveTo(Axis.X, Target.Position.X, MovementSpeed).BySpeed().Linear().InPhysicsSteps().OnComplete(WalkEnded);
        PlayerAnim?.Move(1);
        _bridgeObjects.Clear();
    }

    private void StepOn(SceneObject cube)
    {
        _stepSound = (_stepSound + 1) % PlayerMoveCubeSound.Count;
        Play(PlayerMoveCubeSound[_stepSound]);
        var rest = cube.Transform.LocalPosition.X;
        Tween.Sequence()
            .Append(cube.Transform.MoveLocalTo(Axis.X, rest + CubeDip, CubeDownMovement))
            .Append(cube.Transform.MoveLocalTo(Axis.X, rest, CubeUpMovement).Ease(Ease.OutBack))
            .Of(cube.Transform);
        cube.Tag = "";
    }

    private void WalkEnded()
    {
        MusicalNotes.Stop();
        _count++;
        if (_count >= TotalCheckPoints.Count || Transform.Position.X != TotalCheckPoints[_count].Position.X)
        {
            _isDead = true;
            Guard.Each(OnDie);
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
        }

        (_buildSound, _stepSound, _stopSpawning, _movePlayer) = (0, 0, false, false);
        _isMoving = false;
        if (!_isDead)
            PlayerAnim?.Move(0);
    }

    private void Finish()
    {
        _playerMove?.Kill();
        MusicalNotes.Stop();
        (_isMoving, _movePlayer) = (false, false);
        PlayerAnim?.Move(0);
        PlayerAnim?.Cheer();
        GameManager.Instance?.LevelCompleted();
    }

    private void Play(AudioClip clip) => OneShotSound.PlayOneShot(clip, GameData.SoundVolume);
}
