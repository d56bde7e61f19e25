using MiniGames.Art.Effects;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Skins;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>
/// Cars come one at a time up the lead-in road and wait at its end; a tap sends the waiting one onto the loop, where
/// it circles with those sent before. The level is won 3 s after the last car is sent if no two have touched; a touch
/// fails it. In a fail-proof level a car that touches another within its first 0.8 s goes back to the launch point.
/// </summary>
public sealed class CarsManager : Behaviour, Player
{
    /// <summary>The tag of a car that waits, or was sent back.</summary>
    public const string WaitingTag = "Player";

    /// <summary>The tag of a car on its way.</summary>
    public const string LaunchedTag = "Vehicle";

    /// <summary>The name of the car templates of a look: "Car_1", "Car_2" and on.</summary>
    public const string CarName = "Car_{0}";

    private const float GraceTime = 0.8f;
    private const float CompleteDelay = 3;
    private const float BlastDelay = 0.05f;
    private const float BlastGap = 0.5f;
    private const float TurnBackTime = 0.2f;
    private const float BackTime = 0.25f;
    private const float HitCalmTime = 0.75f;

    private readonly List<LineFollower> _spawnedCars = [];
    private readonly List<LineFollower> _crashedCars = [];
    private readonly List<Func<SceneObject>> _carPrefabs = [];
    private LineFollower? _currentCar;
    private LineFollower? _car;
    private bool _isCarReady;
    private bool _carsCrashed;
    private bool _mainCarHit;
    private bool _playing;
    private bool _flag;
    private int _carIndex;
    private float _distanceCovered;
    private Vector3 _launchPoint;
    private Tween? _activeTween;
    private Routine? _completion;

    /// <summary>The lead-in road.</summary>
    public required SplinePath StraightPath { get; init; }

    /// <summary>The loop.</summary>
    public required SplinePath RoundPath { get; init; }

    /// <summary>Cars to send: the goal.</summary>
    public required int CarsCount { get; init; }

    /// <summary>Seconds a new car drives before it waits at the launch point.</summary>
    public required float ReachDuration { get; init; }

    /// <summary>The crash effect.</summary>
    public required Func<SceneObject> CollisionBlastFX { get; init; }

    /// <summary>The cars' top speed in this level, if not their own.</summary>
    public float? CarSpeed { get; init; }

    /// <summary>Whether a bump sends the new car back instead of failing the level.</summary>
    public bool IsFailProof { get; init; }

    /// <summary>The level's looks, whose choice starts the game.</summary>
    public LevelSkinManager? SkinManager { get; init; }

    /// <summary>Where the cars are put.</summary>
    public required Transform CarsParent { get; init; }

    /// <summary>The cars sent so far.</summary>
    public IReadOnlyList<LineFollower> SpawnedCars => _spawnedCars;

    /// <summary>The car waiting at the launch point, if any.</summary>
    public LineFollower? CurrentCar => _currentCar;

    /// <summary>Whether a car waits and a tap would send it.</summary>
    public bool IsCarReady => _isCarReady && !_carsCrashed && _currentCar is not null;

    /// <summary>Whether the level has failed by a crash.</summary>
    public bool CarsCrashed => _carsCrashed;

    /// <summary>Play has begun: taps now send cars. Until then the cars only drive up.</summary>
    public void Init() => _playing = true;

    /// <summary>The look has been chosen: its cars start to come.</summary>
    public void GetSkins()
    {
        if (SkinManager?.SelectedSkin is not { } skin)
            return;

        _carPrefabs.Clear();
        while (skin.GetPrefab(string.Format(System.Globalization.CultureInfo.InvariantCulture, CarName, _carPrefabs.Count + 1)) is { } prefab)
            _carPrefabs.Add(prefab);
        if (_carPrefabs.Count == 0)
            return;

        (_carsCrashed, _carIndex) = (false, 0);
        StartRoutine(SpawnNewCar());
        GameManager.Instance?.UI.ShowCarsUI();
        UpdateCarCount();
        GameManager.Instance?.UI.ShowClickingHand(true);
        PlayEngines();
    }

    /// <summary>The tap: sends the waiting car, if one is ready and nothing has crashed.</summary>
    public void LaunchCar()
    {
        if (!_playing || !_isCarReady || _carsCrashed)
            return;

        _isCarReady = false;
        StartRoutine(WaitForCar());
    }

    /// <summary>A second chance: the crashed cars go, the others drive on, and a new car comes up.</summary>
    public void ReviveCars()
    {
        foreach (var crashed in _crashedCars)
        {
            _spawnedCars.Remove(crashed);
            crashed.Object.Destroy();
        }

        _crashedCars.Clear();
        if (_currentCar is { } waiting)
            waiting.Object.Destroy();
        _currentCar = null;
        _completion?.Stop();
        _carsCrashed = false;
        StartRoutine(SpawnNewCar());
        PlayEngines();
        UpdateCarCount();
        foreach (var car in _spawnedCars)
        {
            car.ChangeMovingState(true);
            car.AcclerateSpeed();
            car.Object.Get<WheelsManager>().StartTires();
        }
    }

    /// <summary>Stops the drive-up where the car is and lets it wait there.</summary>
    public void StopCarForcefully()
    {
        _activeTween?.Kill();
        if (_currentCar is { } car)
        {
            car.IsMoving = false;
            car.Object.Get<WheelsManager>().StopTires();
        }

        _isCarReady = true;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        // Made off the frame now, so that the first launch, crash or win does not stall while its sound is made.
        foreach (var sound in (ReadOnlySpan<SoundType>)[SoundType.CarsRunning, SoundType.CarHorn, SoundType.CarCrash, SoundType.CarComeToStop])
            Art.Sound.GameSounds.For(sound).Prepare();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => SoundManager.Instance.StopBG();

    /// <inheritdoc/>
    protected override void OnDestroyed() => SoundManager.Instance.StopBG();

    private static void PlayEngines()
    {
        if (GameData.MusicVolume > 0)
            SoundManager.Instance.PlayBG(SoundType.CarsRunning, 1);
    }

    private IEnumerable<Wait> SpawnNewCar()
    {
        if (_carsCrashed)
            yield break;

        _isCarReady = false;
        if (IsFailProof)
        {
            yield return Wait.Seconds(GraceTime);
            if (_car is { IsMoving: true } last)
            {
                _mainCarHit = false;
                StartRoutine(RemoveTags(last));
            }

            if (_mainCarHit)
                yield break;
        }

        var made = GetCarPrefab()();
        var car = made.Get<LineFollower>();
        made.Tag = WaitingTag;
        (car.PathToFollow, car.DistanceCovered) = (StraightPath, 0);
        if (CarSpeed is { } speed)
            car.SetSpeed(speed);
        // Placed before it joins the scene, so that its body starts where it stands and sweeps across nothing.
        car.Place();
        CarsParent.Object.Add(made);
        _currentCar = car;
        car.OnPathComplete += () => CheckForPath(car);

        var relay = made.Get<ActionOnTrigger>();
        if (IsFailProof)
        {
            relay.OnTrigger = null;
            relay.AddEventOnTrigger(() => FailProofHit(car));
        }
        else
        {
            relay.AddEventOnTrigger(() => HitFX(car));
            relay.AddEventOnTrigger(StopCarsOnCrash);
        }

        MoveToStartPoint(car);
    }

    private Func<SceneObject> GetCarPrefab()
    {
        var prefab = _carPrefabs[_carIndex];
        _carIndex = (_carIndex + 1) % _carPrefabs.Count;
        return prefab;
    }

    private void MoveToStartPoint(LineFollower car)
    {
        car.StartFollowing();
        car.Object.Get<WheelsManager>().StartTires();
        _activeTween = Tween.After(ReachDuration, () =>
        {
            car.IsMoving = false;
            car.Object.Get<WheelsManager>().StopTires();
            _isCarReady = true;
            if (car.Object.FindBelow<CarBody>() is { } body)
                body.Settle();
        }).Linear().Of(car.Object);
    }

    private IEnumerable<Wait> WaitForCar()
    {
        while (_currentCar is null)
            yield return Wait.Frame;

        var car = _currentCar;
        (_launchPoint, _distanceCovered) = (car.Transform.Position, car.DistanceCovered);
        _car = car;
        car.StartFollowing();
        car.Object.Get<WheelsManager>().StartTires();
        if (IsFailProof)
            StartRoutine(RemoveTags(car));
        car.Object.Tag = LaunchedTag;
        if (!_spawnedCars.Contains(car))
            _spawnedCars.Add(car);
        UpdateCarCount();
        SoundManager.Instance.PlayOnShot(SoundType.CarHorn, 0.5f);
        _currentCar = null;

        if (IsFailProof)
        {
            yield return Wait.Seconds(GraceTime);
            if (_mainCarHit)
                yield break;
        }

        if (_spawnedCars.Count < CarsCount)
            StartRoutine(SpawnNewCar());
        else
            CheckForLevelComplete();
    }

    // Near the end of a road: from the lead-in onto the loop, or round the loop again. The distance beyond the end is
    // carried over, so that a car keeps its pace where the roads meet.
    private void CheckForPath(LineFollower follower)
    {
        var over = MathF.Max(0, follower.DistanceCovered - follower.PathToFollow!.Length);
        if (follower.PathToFollow == StraightPath)
            follower.PathToFollow = RoundPath;
        follower.DistanceCovered = over;
    }

    private void FailProofHit(LineFollower car)
    {
        if (_mainCarHit)
            return;

        _mainCarHit = true;
        GameManager.Instance?.UI.ShowHurtFx(true);
        car.IsMoving = false;
        car.Object.Get<WheelsManager>().StopTires();
        // It turns back the way it stood at the launch point while it slides back there.
        car.IsRotating = false;
        car.Transform.TurnTo(StraightPath.RotationAt(_distanceCovered, Vector3.UnitY), TurnBackTime).Linear();
        car.Transform.MoveTo(_launchPoint, BackTime).Linear().OnComplete(() => ReverseCar(car));
    }

    private void ReverseCar(LineFollower car)
    {
        (car.PathToFollow, car.DistanceCovered) = (StraightPath, _distanceCovered);
        car.IsRotating = true;
        car.Place();
        car.Object.Tag = WaitingTag;
        _currentCar = car;
        _isCarReady = true;
        _carsCrashed = false;
        if (IsFailProof)
            After(HitCalmTime, () => _mainCarHit = false);
    }

    private IEnumerable<Wait> RemoveTags(LineFollower car)
    {
        yield return Wait.Seconds(GraceTime);
        if (!_mainCarHit && !car.IsDestroyed)
            car.Object.Get<ActionOnTrigger>().Tags = [];
    }

    private void HitFX(LineFollower car)
    {
        if (!_crashedCars.Contains(car))
            _crashedCars.Add(car);
        if (car.Object.FindBelow<CarBody>() is { } body)
            body.Crash();
        After(BlastDelay, () =>
        {
            if (_flag || car.IsDestroyed)
                return;

            _flag = true;
            Fx.Play(CollisionBlastFX, car.Object.Get<CollisionContact>().ContactPoint);
            After(BlastGap, () => _flag = false);
        });
    }

    private void StopCarsOnCrash()
    {
        if (_carsCrashed)
            return;

        _carsCrashed = true;
        SoundManager.Instance.StopBG();
        SoundManager.Instance.PlayOnShot(SoundType.CarCrash, 1);
        Vibration.Vibrate(100);
        foreach (var car in _spawnedCars)
        {
            car.DecelerateSpeed();
            car.Object.Get<WheelsManager>().StopTires();
        }

        GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
    }

    private void CheckForLevelComplete() => _completion = After(CompleteDelay, () =>
    {
        if (_carsCrashed)
            return;

        foreach (var car in _spawnedCars)
        {
            car.DecelerateSpeed();
            car.Object.Get<WheelsManager>().StopTires();
        }

        SoundManager.Instance.PlayOnShot(SoundType.CarComeToStop, 0.7f);
        GameManager.Instance?.LevelCompleted();
    });

    private void UpdateCarCount() => GameManager.Instance?.UI.UpdateCarsUIText(_spawnedCars.Count, CarsCount);
}
