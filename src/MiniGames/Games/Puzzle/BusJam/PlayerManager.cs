namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// The passenger queue: one passenger a seat, at most <see cref="VisibleCount"/> in an L-shaped line and the rest
/// waiting behind. The head boards the first parked vehicle of its colour with a seat free, and each boarding moves
/// the line up and tries the new head.
/// </summary>
public sealed class PlayerManager : Behaviour
{
    /// <summary>How many stand in the visible queue.</summary>
    public const int VisibleCount = 24;

    private const int PickLegPoints = 12;
    private const int SpawnLegPoints = 9;
    private const int CornerIndex = 13;
    private const float StepDelay = 0.15f;
    private const float MoveUpTime = 0.1f;
    private const float TurnTime = 0.2f;

    /// <summary>The level's queue, while one is up.</summary>
    public static PlayerManager? Instance { get; private set; }

    /// <summary>Makes one passenger.</summary>
    public required Func<SceneObject> PlayerPrefab { get; init; }

    /// <summary>The back of the queue, where passengers appear.</summary>
    public required Transform SpawnPoint { get; init; }

    /// <summary>The head of the queue, beside the slots.</summary>
    public required Transform PickPoint { get; init; }

    /// <summary>Whether to line the passengers up loosely by colour.</summary>
    public bool CanShuffle { get; init; } = true;

    /// <summary>How far a passenger may move up when the line is shuffled, as a share of the rest.</summary>
    public float ShuffleIntensity { get; init; } = 0.5f;

    /// <summary>Every passenger not yet boarding, in queue order.</summary>
    public List<PlayerPX> PlayersInScene { get; private set; } = [];

    /// <summary>The passengers still waiting behind, in the order they join.</summary>
    public List<PlayerPX> TotalPlayerList { get; private set; } = [];

    /// <summary>The visible queue, head first.</summary>
    public List<PlayerPX> ActivePlayerList { get; } = [];

    /// <summary>The 24 places of the queue, the head first.</summary>
    public List<Vector3> AllPoints { get; } = [];

    /// <summary>The corner of the queue.</summary>
    public Vector3 MidPoint { get; private set; }

    /// <summary>A boarding chain is running.</summary>
    public bool IsColormatched { get; private set; }

    /// <summary>Whether the queue has lined up.</summary>
    public bool IsLinedUp { get; private set; }

    private Routine? _rout;

    protected override void OnWake()
    {
        Instance = this;
        GeneratePoints();
    }

    protected override void OnEnabled() => EventManager.OnNewVehArrived += AnyCarColorMatched;

    protected override void OnDisabled() => EventManager.OnNewVehArrived -= AnyCarColorMatched;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The places of the queue: the head, twelve to the corner, the corner, nine to the back, the back.</summary>
    public void GeneratePoints()
    {
        if (AllPoints.Count > 0)
            return;
        var (pick, spawn) = (PickPoint.Position, SpawnPoint.Position);
        MidPoint = new Vector3(spawn.X, pick.Y, pick.Z);
        AllPoints.Add(pick);
        AllPoints.AddRange(Between(pick, MidPoint, PickLegPoints));
        AllPoints.Add(MidPoint);
        AllPoints.AddRange(Between(MidPoint, spawn, SpawnLegPoints));
        AllPoints.Add(spawn);
    }

    /// <summary>One passenger for every seat, in the vehicle's colour; then they line up.</summary>
    public void InstantiatePlayers(IReadOnlyList<Vehicle> vehicles)
    {
        GeneratePoints();
        foreach (var vehicle in vehicles)
        {
            for (var seat = 0; seat < vehicle.SeatCount; seat++)
            {
                var passenger = SpawnPoint.Object.Add(PlayerPrefab()).Get<PlayerPX>();
                passenger.ChangeColor(vehicle.VehicleColor);
                PlayersInScene.Add(passenger);
            }
        }

        StartRoutine(PlayerMovement());
    }

    /// <summary>Lines the passengers up: the first 24 walk to their places one after another.</summary>
    public IEnumerable<Wait> PlayerMovement()
    {
        yield return Wait.Frame;
        if (CanShuffle)
            PlayersInScene = QueueOrder.ShufflePlayerListBasedOnColor(PlayersInScene, static player => player.Color, ShuffleIntensity, static () => Rng.Value);
        TotalPlayerList = [.. PlayersInScene];
        foreach (var passenger in TotalPlayerList)
            passenger.Object.Active = false;
        while (ActivePlayerList.Count < VisibleCount && TotalPlayerList.Count > 0)
        {
            ActivePlayerList.Add(TotalPlayerList[0]);
            TotalPlayerList.RemoveAt(0);
        }

        for (var i = 0; i < ActivePlayerList.Count; i++)
        {
            var passenger = ActivePlayerList[i];
            passenger.Object.Active = true;
            passenger.Anim.SetBool("Walk", true);
            passenger.StartRoutine(i <= CornerIndex
                ? passenger.MoveToSlot1(MidPoint, PickPoint, AllPoints[i], i * StepDelay)
                : passenger.MoveToSlot2(AllPoints[i], i * StepDelay));
        }

        IsLinedUp = true;
    }

    /// <summary>A boarding attempt: the head takes the first parked vehicle of its colour with a seat free.</summary>
    public void AnyCarColorMatched()
    {
        var parked = ParkingManager.Instance?.ParkedVehicles;
        if (parked is null || parked.Count == 0)
            return;

        if (Head is { } head)
        {
            foreach (var vehicle in parked)
            {
                if (vehicle.VehicleColor != head.Color || vehicle.IsFull)
                    continue;
                IsColormatched = true;
                head.StartRoutine(head.MoveToTruck(vehicle));
                return;
            }
        }

        IsColormatched = false;
        _rout?.Stop();
        _rout = GameManagerPX.Instance is { } game ? StartRoutine(game.CheckIfGameOver()) : null;
    }

    /// <summary>The head has left: the line moves up one place and the next one joins at the back.</summary>
    public void RepositionPlayers()
    {
        if (ActivePlayerList.Count > 0)
            ActivePlayerList.RemoveAt(0);
        if (TotalPlayerList.Count > 0)
        {
            var next = TotalPlayerList[0];
            ActivePlayerList.Add(next);
            next.Object.Active = true;
            TotalPlayerList.RemoveAt(0);
        }

        for (var i = 0; i < ActivePlayerList.Count; i++)
            ActivePlayerList[i].StepTo(AllPoints[i], MoveUpTime, TurnTime);

        AnyCarColorMatched();
    }

    /// <summary>The passenger at the head of the queue, if any.</summary>
    public PlayerPX? Head => PlayersInScene.Count > 0 ? PlayersInScene[0] : null;

    private static IEnumerable<Vector3> Between(Vector3 a, Vector3 b, int count)
    {
        for (var k = 1; k <= count; k++)
            yield return a + (b - a) * k / (count + 1);
    }
}
