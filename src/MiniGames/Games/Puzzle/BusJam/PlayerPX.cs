namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>A passenger: waits in the queue in a vehicle's colour, walks to that vehicle and sits down in it.</summary>
public sealed class PlayerPX : Behaviour
{
    private const float ToMidTime = 0.3f;
    private const float ToPlaceTime = 0.3f;
    private const float ToTruckTime = 0.8f;
    private const float CountDelay = 0.1f;
    private const float SeatedScale = 0.8f;
    private static readonly Vector3 SeatedOffset = new(0, -0.34f, 0.2f);

    /// <summary>Its colour.</summary>
    public ColorEnum Color { get; private set; }

    /// <summary>The body that takes the coat's colour.</summary>
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>The object that carries the animator.</summary>
    public required SceneObject AnimGo { get; init; }

    /// <summary>Walks while "Walk" is set and sits once "Sit" is.</summary>
    public Animator Anim => field ??= AnimGo.Get<Animator>();

    /// <summary>Whether it is on its way to a seat or sitting.</summary>
    public bool IsBoarding { get; private set; }

    /// <summary>Takes a colour and its coat.</summary>
    public void ChangeColor(ColorEnum colorEnum)
    {
        Color = colorEnum;
        if (VehicleController.Instance?.StickmanMaterialHolder.FindMaterialByName(colorEnum) is { } coat)
            MeshRenderer.Material = coat;
    }

    /// <summary>Walks to the corner, turns, and walks to its place in the front leg of the queue.</summary>
    public IEnumerable<Wait> MoveToSlot1(Vector3 mid, Transform pickpoint, Vector3 point, float delay)
    {
        yield return Wait.Seconds(delay);
        Anim.SetBool("Walk", true);
        Transform.TurnToFace(mid, 0.1f);
        var walk = Transform.MoveTo(mid, ToMidTime).Linear();
        yield return Wait.For(walk);
        Transform.Rotation = pickpoint.Rotation;
        walk = Transform.MoveTo(point, ToPlaceTime).Linear();
        yield return Wait.For(walk);
        Anim.SetBool("Walk", false);
    }

    /// <summary>Walks straight to its place in the back leg of the queue.</summary>
    public IEnumerable<Wait> MoveToSlot2(Vector3 point, float delay)
    {
        yield return Wait.Seconds(delay);
        Anim.SetBool("Walk", true);
        var walk = Transform.MoveTo(point, ToPlaceTime).Linear();
        yield return Wait.For(walk);
        Anim.SetBool("Walk", false);
    }

    /// <summary>Leaves the queue for a free seat of the vehicle and sits down in it.</summary>
    public IEnumerable<Wait> MoveToTruck(Vehicle vehicle)
    {
        var manager = PlayerManager.Instance!;
        manager.PlayersInScene.Remove(this);
        IsBoarding = true;
        var seat = vehicle.GetFreeSeat()!;
        Object.SetParent(seat.Object);
        Anim.SetBool("Walk", true);
        var position = Transform.Position;
        var path = Transform.MoveAlong([position, position - new Vector3(0, 0, 1), vehicle.Transform.Position, seat.Position], ToTruckTime, PathType.CatmullRom)
            .FacingAhead()
            .OnComplete(() =>
            {
                Anim.SetBool("Walk", true);
                Anim.SetBool("Sit", true);
                Transform.LocalRotation = Quaternion.Identity;
                Transform.LocalPosition = SeatedOffset;
                Transform.LocalScale = new Vector3(SeatedScale);
            });
        yield return Wait.Seconds(CountDelay);
        VehicleController.Instance?.UpdatePlayerCount();
        manager.RepositionPlayers();
        SoundController.Instance?.PlayOneShot(SoundController.Instance.Sort, 0.6f);
        yield return Wait.For(path);
    }
}
