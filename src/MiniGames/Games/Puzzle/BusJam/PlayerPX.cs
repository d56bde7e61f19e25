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

    /// <summary>Whether it is walking to its place in the queue.</summary>
    public bool IsWalking => _walkTime > 0;

    // Steps within the queue come with every boarding, so they are played here rather than made as tweens each time.
    private Vector3 _place, _walkFrom, _walkTo;
    private float _walkTime, _walked;
    private Quaternion _turnFrom, _turnTo;
    private float _turnTime, _turned;
    private bool _walkingIn;

    /// <summary>Walks straight to a place in the queue, turning to face it on the way; one walking in gets there in its own time.</summary>
    public void StepTo(Vector3 place, float time, float turnTime)
    {
        _place = place;
        if (_walkingIn || IsBoarding)
            return;
        Anim.SetBool("Walk", true);
        if (Vector3.DistanceSquared(Transform.Position, place) > 1e-4f)
            TurnTowards(Angles.Look(place - Transform.Position), turnTime);
        Walk(place, time);
    }

    protected override void OnFrame()
    {
        if (_turnTime > 0)
        {
            _turned += Time.Delta;
            var done = _turned >= _turnTime;
            Transform.Rotation = done ? _turnTo : Quaternion.Normalize(Quaternion.Slerp(_turnFrom, _turnTo, Ease.OutQuad.At(_turned / _turnTime)));
            if (done)
                _turnTime = 0;
        }

        if (_walkTime > 0)
        {
            _walked += Time.Delta;
            var done = _walked >= _walkTime;
            Transform.Position = done ? _walkTo : Vector3.Lerp(_walkFrom, _walkTo, _walked / _walkTime);
            if (!done)
                return;
            _walkTime = 0;
            if (!_walkingIn)
                Anim.SetBool("Walk", false);
        }
    }

    private void Walk(Vector3 to, float time)
    {
        (_walkFrom, _walkTo, _walked) = (Transform.Position, to, 0);
        _walkTime = MathF.Max(time, 1e-4f);
    }

    private void TurnTowards(Quaternion rotation, float time)
    {
        (_turnFrom, _turnTo, _turned) = (Transform.Rotation, rotation, 0);
        _turnTime = MathF.Max(time, 1e-4f);
    }

    private void StopWalking() => (_walkTime, _turnTime, _walkingIn) = (0, 0, false);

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
        (_place, _walkingIn) = (point, true);
        yield return Wait.Seconds(delay);
        if (IsBoarding)
            yield break;
        Anim.SetBool("Walk", true);
        if (mid != Transform.Position)
            TurnTowards(Angles.Look(mid - Transform.Position), 0.1f);
        Walk(mid, ToMidTime);
        yield return Wait.Until(() => !IsWalking);
        if (IsBoarding)
            yield break;
        _turnTime = 0;
        Transform.Rotation = pickpoint.Rotation;
        // The last leg goes to its place as it is now: the queue may have moved up meanwhile.
        _walkingIn = false;
        Walk(_place, ToPlaceTime);
    }

    /// <summary>Walks straight to its place in the back leg of the queue.</summary>
    public IEnumerable<Wait> MoveToSlot2(Vector3 point, float delay)
    {
        (_place, _walkingIn) = (point, true);
        yield return Wait.Seconds(delay);
        if (IsBoarding)
            yield break;
        Anim.SetBool("Walk", true);
        _walkingIn = false;
        Walk(_place, ToPlaceTime);
    }

    /// <summary>Leaves the queue for a free seat of the vehicle and sits down in it.</summary>
    public IEnumerable<Wait> MoveToTruck(Vehicle vehicle)
    {
        var manager = PlayerManager.Instance!;
        manager.PlayersInScene.Remove(this);
        StopWalking();
        IsBoarding = true;
        var seat = vehicle.GetFreeSeat()!;
        Object.SetParent(seat.Object);
        Anim.SetBool("Walk", true);
        var position = Transform.Position;
        Transform.MoveAlong([position, position - new Vector3(0, 0, 1), vehicle.Transform.Position, seat.Position], ToTruckTime, PathType.CatmullRom)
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
    }
}
