namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The first level's guide: the hand points at one vehicle after another, and only that one answers.</summary>
public sealed class Helper : Behaviour
{
    private const float HandMoveTime = 0.5f;

    /// <summary>The guide of the level, if it has one.</summary>
    public static Helper? Instance { get; private set; }

    /// <summary>Where the hand points, step by step.</summary>
    public required IReadOnlyList<Transform> Points { get; init; }

    /// <summary>The tutorial's vehicles' colliders, off until their step comes.</summary>
    public required IReadOnlyList<Collider> VehicleColliders { get; init; }

    /// <summary>The hand.</summary>
    public required Transform HandIcon { get; init; }

    /// <summary>The line that explains.</summary>
    public required Text Info { get; init; }

    /// <summary>The line after the car has gone.</summary>
    public required string CarTXT { get; init; }

    /// <summary>The line after the van has gone.</summary>
    public required string VanTXT { get; init; }

    /// <summary>The line after the bus has gone.</summary>
    public required string BusTXT { get; init; }

    /// <summary>Steps done.</summary>
    public int Count { get; private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        HandIcon.MoveTo(Points[0].Position, HandMoveTime);
        VehicleColliders[0].Enabled = true;
    }

    /// <summary>A tap was taken: the hand moves on to the next vehicle, or goes once all have been shown.</summary>
    public void MoveHand()
    {
        Count++;
        if (Count < Points.Count && Count < VehicleColliders.Count)
        {
            HandIcon.MoveTo(Points[Count].Position, HandMoveTime);
            VehicleColliders[Count].Enabled = true;
        }
        else
        {
            HandIcon.Object.Active = false;
        }

        Info.Value = Count switch
        {
            1 => CarTXT,
            2 => BusTXT,
            3 => VanTXT,
            _ => Info.Value,
        };
    }
}
