using MiniGames.Art.Effects;
using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// A vehicle of the car park. Tapped with its way clear, it reserves a slot, drives straight out, follows the road
/// into the slot and waits there for passengers of its colour; tapped with another vehicle ahead, it lurches into
/// it and springs back. Full, it drives away a second later.
/// </summary>
public sealed class Vehicle : Behaviour, ITriggerEnter
{
    private const float DriveSpeed = 12;
    private const float LurchTime = 0.2f;
    private const float LurchBeyond = 1;
    private const float BounceTime = 0.3f;
    private const float TurnTime = 0.1f;
    private const float SideDriveTime = 0.8f;
    private const float SideBorderX = -20;
    private const float JoinRoadTime = 0.3f;
    private const float SlotTime = 0.5f;
    private const float SlotTurnTime = 0.2f;
    private const float LeaveDelay = 1;
    private const float LeaveTurnTime = 0.2f;
    private const float LeaveToRoadSpeed = 30;
    private const float LeaveSpeed = 35;

    // One vehicle at a time drives straight out or lurches; taps wait until it has turned off or sprung back.
    private static Vehicle? _straightDriver;
    private static bool _counter;

    /// <summary>Its paint, which decides who may ride in it.</summary>
    public ColorEnum VehicleColor { get; private set; }

    /// <summary>The seats, each free while nobody sits in it.</summary>
    public required List<Transform> Seats { get; init; }

    /// <summary>The painted parts.</summary>
    public required List<MeshRenderer> VehMesh { get; init; }

    /// <summary>Parts hidden once it is on the road.</summary>
    public List<SceneObject> RemovableParts { get; init; } = [];

    /// <summary>The kind of vehicle, for what it is called and how big it is.</summary>
    public required VehicleKind Kind { get; init; }

    /// <summary>How far the straight drive goes if nothing stops it.</summary>
    public float Distance { get; init; } = 30;

    /// <summary>The drive or lurch under way, which a contact stops.</summary>
    public Tween? MovingZdir { get; private set; }

    /// <summary>Reached a border of the car park; further borders are ignored.</summary>
    public bool IsCollided { get; private set; }

    /// <summary>Every seat taken.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Where it springs back to after a bump.</summary>
    public Vector3 OriginalPosition { get; private set; }

    /// <summary>Its scale in the car park.</summary>
    public Vector3 OgScale { get; private set; }

    /// <summary>Its scale in a slot.</summary>
    public Vector3 NewScale { get; init; } = Vector3.One;

    /// <summary>Seats reserved or taken.</summary>
    public int PlayersInSeat { get; private set; }

    /// <summary>The slot it reserved last, if any.</summary>
    public ParkingSlots? Slot { get; private set; }

    /// <summary>Still in the car park, where it bumps into others.</summary>
    public bool CanCollideWitOtherVehicle { get; private set; } = true;

    /// <summary>Driving straight or lurching.</summary>
    public bool IsMovingForward { get; private set; }

    /// <summary>The garage it came from or stands in front of, if any.</summary>
    public Garage? Garage { get; set; }

    /// <summary>Whether it stands in a slot.</summary>
    public bool IsParked { get; private set; }

    /// <summary>Whether some vehicle is driving straight out or lurching, so that taps wait.</summary>
    public static bool IsMovingStraight => _straightDriver is not null;

    /// <summary>Forgets a drive of an earlier car park.</summary>
    public static void ResetDrives() => (_straightDriver, _counter) = (null, false);

    /// <summary>How many ride in it.</summary>
    public int SeatCount => Seats.Count;

    protected override void OnStart()
    {
        SetInitialPosition();
        OgScale = Transform.LocalScale;
        var yaw = Transform.Euler.Y;
        Transform.Euler = new Vector3(0, yaw, 0);
    }

    /// <summary>Takes a colour and its paint.</summary>
    public void ChangeColor(ColorEnum colorEnum)
    {
        VehicleColor = colorEnum;
        if (VehicleController.Instance?.VehiclesMaterialHolder.FindMaterialByName(colorEnum) is not { } paint)
            return;
        foreach (var part in VehMesh)
            part.Material = paint;
    }

    /// <summary>Unit scale in a slot, or its own scale.</summary>
    public void ChangeScale(bool shift) => Transform.LocalScale = shift ? NewScale : OgScale;

    /// <summary>Notes where it springs back to.</summary>
    public void SetInitialPosition() => OriginalPosition = Transform.LocalPosition;

    /// <summary>The tap on this vehicle.</summary>
    public void MouseDown()
    {
        Log.Info("Mousemoving:" + IsMovingStraight);
        if (IsMovingStraight || GameManagerPX.Instance?.GameOver == true || Garage is { CanMoveNext: false } || !CanCollideWitOtherVehicle || IsMovingForward)
            return;

        Helper.Instance?.MoveHand();
        if (CheckForVehicleInFront(out var hit))
        {
            Lurch(hit);
            return;
        }

        if (ParkingManager.Instance?.CheckForFreeSlot() is not { } free)
        {
            Log.Info("All Slots are Full");
            Transform.ShakePosition(new Vector3(0.08f, 0, 0), 0.25f);
            SoundController.Instance?.PlayOneShot(SoundType.Error, 0.5f);
            return;
        }

        Slot = free;
        Garage?.RemoveObstacle(this);
        MoveCarStraight();
    }

    /// <summary>Whether a vehicle of the car park stands straight ahead.</summary>
    public bool CheckForVehicleInFront(out RaycastHit hit)
    {
        if (Physics.Raycast(Transform.Position, Transform.Forward, out hit) && IsStandingVehicle(hit.Collider))
        {
            Log.Info("Vehicle detected in front!");
            return true;
        }

        return false;
    }

    /// <summary>Whether standing vehicles hem it in along both front diagonals.</summary>
    public bool CheckForObstacles()
    {
        var left = Vector3.Normalize(Transform.Forward - Transform.Right);
        var right = Vector3.Normalize(Transform.Forward + Transform.Right);
        if (!Physics.Raycast(Transform.Position, left, out var leftHit) || !Physics.Raycast(Transform.Position, right, out var rightHit))
            return false;
        if (IsStandingVehicle(leftHit.Collider))
        {
            Log.Info("Vehicle detected on the left!");
            return true;
        }

        if (IsStandingVehicle(rightHit.Collider))
        {
            Log.Info("Vehicle detected on the right!");
            return true;
        }

        return false;
    }

    /// <summary>Sets off for the reserved slot: straight ahead until a border of the car park.</summary>
    public void MoveCarStraight()
    {
        Vibration.Vibrate(20);
        SoundController.Instance?.PlayOneShot(SoundController.Instance.TapSound, 0.5f);
        Slot?.Reserve(this);
        (_straightDriver, IsMovingForward) = (this, true);
        var parent = Transform.Parent;
        var local = Transform.LocalPosition + Transform.LocalRotation.Turn(Vector3.UnitZ) * Distance;
        var target = parent is null ? local : parent.ToWorld(local);
        MovingZdir = Transform.MoveTo(target, DriveSpeed).BySpeed().Linear();
    }

    /// <summary>Has turned off along the bottom edge towards the left border.</summary>
    public void MoveToSideBorder(Transform collider, float distance)
    {
        EndStraight();
        var heading = collider.Position.X < Transform.Position.X ? -90f : 90f;
        Transform.TurnTo(Angles.Euler(new Vector3(0, heading, 0)), TurnTime);
        MovingZdir = Transform.MoveLocalTo(Axis.X, distance, SideDriveTime).Linear();
        VehicleController.Instance?.RemoveVehicle(this);
    }

    /// <summary>From a side border: up the side to the road, then into the slot.</summary>
    public void MoveToTargetFromBorder()
    {
        var road = VehicleController.Instance!.Road;
        var position = Transform.Position;
        Transform.TurnTo(Quaternion.Identity, TurnTime);
        MovingZdir = Transform.MoveAlong([position, new Vector3(position.X, position.Y, road.Position.Z)], JoinRoadTime).Linear()
            .OnComplete(() =>
            {
                Transform.TurnToFace(new Vector3(road.Position.X, Transform.Position.Y, road.Position.Z), TurnTime);
                MoveToSlot();
                HideRemovableParts();
            });
    }

    /// <summary>From the border by the road: straight into the slot.</summary>
    public void MoveToTargetFromUpBorder()
    {
        if (Slot is { } slot)
            Transform.TurnToFace(new Vector3(slot.StopPoint.Position.X, Transform.Position.Y, slot.StopPoint.Position.Z), TurnTime);
        MoveToSlot();
        HideRemovableParts();
    }

    /// <summary>Along the road to the slot's mouth and in.</summary>
    public void MoveToSlot()
    {
        if (Slot is not { } slot)
            return;
        var y = Transform.Position.Y;
        var enter = slot.EnterPoint.Position;
        var stop = slot.StopPoint.Position;
        ChangeScale(true);
        MovingZdir = Transform.MoveAlong([new Vector3(enter.X, y, enter.Z), new Vector3(stop.X, stop.Y, stop.Z)], SlotTime, PathType.CatmullRom)
            .OnWaypoint(point =>
            {
                if (point == 1)
                    Transform.TurnTo(slot.StopPoint.Rotation, SlotTurnTime);
            })
            .OnComplete(() => Parked(slot));
    }

    /// <summary>Takes the first free seat for a boarding passenger, or null when none is left.</summary>
    public Transform? GetFreeSeat()
    {
        foreach (var seat in Seats)
        {
            if (seat.Object.Children.Count > 0)
                continue;
            PlayersInSeat++;
            IsVehicleFull();
            return seat;
        }

        return null;
    }

    /// <summary>Once every seat is held: full, and a second later it drives off.</summary>
    public void IsVehicleFull()
    {
        if (PlayersInSeat != SeatCount || IsFull)
            return;
        IsFull = true;
        After(Wait.UnscaledSeconds(LeaveDelay), () =>
        {
            VehicleGoing();
            GameManagerPX.Instance?.CheckGameWin();
        });
    }

    /// <summary>Drives out of the slot, frees it, and leaves along the road.</summary>
    public void VehicleGoing()
    {
        SoundController.Instance?.PlayFullSound();
        SoundController.Instance?.PlayOneShot(SoundController.Instance.Moving, 0.6f);
        var parking = ParkingManager.Instance!;
        var exit = parking.ExitPoint;
        Transform.TurnTo(exit.Rotation, LeaveTurnTime);
        var enter = Slot!.EnterPoint.Position;
        Transform.MoveTo(new Vector3(enter.X, Transform.Position.Y, enter.Z), LeaveToRoadSpeed).BySpeed().Linear().OnComplete(() =>
        {
            Slot.Release(this);
            CanCollideWitOtherVehicle = false;
            IsParked = false;
            parking.ParkedVehicles.Remove(this);
            Object.SetParent(VehicleController.Instance?.Object);
            Transform.MoveTo(exit.Position, LeaveSpeed).BySpeed().Ease(Ease.InBack).OnComplete(() => Object.Active = false);
        });
    }

    /// <summary>The bump: the other vehicle rocks.</summary>
    public void ShakeVehicle() =>
        Transform.ShakeRotation(Transform.Forward * 2, BounceTime * 0.66f);

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == "Down")
        {
            if (!CanCollideWitOtherVehicle)
                return;
            CanCollideWitOtherVehicle = false;
            MovingZdir?.Kill();
            Log.Info("HitDown");
            MoveToSideBorder(VehicleController.Instance!.LeftCollider, SideBorderX);
            return;
        }

        if (other.Object.FindAbove<Vehicle>() is { } vehicle && vehicle != this)
        {
            if (CanCollideWitOtherVehicle && vehicle.CanCollideWitOtherVehicle)
                Bumped(other, vehicle);
            return;
        }

        if ((tag == "Border" || tag == "Upborder") && !IsCollided)
        {
            MovingZdir?.Kill();
            IsCollided = true;
            EndStraight();
            CanCollideWitOtherVehicle = false;
            // Out of the car park nothing more can touch it, and a fast body that still could would make the
            // physics take many small steps all along the road.
            if (Object.Find<BoxCollider>() is { } box)
                box.Enabled = false;
            if (tag == "Border")
            {
                Log.Info("COLLIDED");
                MoveToTargetFromBorder();
            }
            else
            {
                MoveToTargetFromUpBorder();
            }

            VehicleController.Instance?.RemoveVehicle(this);
        }
    }

    private static bool IsStandingVehicle(Collider collider) =>
        collider.Object.FindAbove<Vehicle>() is { CanCollideWitOtherVehicle: true, IsMovingForward: false };

    private void Lurch(RaycastHit hit)
    {
        (_straightDriver, IsMovingForward) = (this, true);
        Vibration.Vibrate(40);
        var target = hit.Point + Transform.Forward * LurchBeyond;
        target.Y = Transform.Position.Y;
        // The contact stops the lurch; should it end untouched, it springs back all the same.
        MovingZdir = Transform.MoveTo(target, LurchTime).Ease(Ease.InQuad).OnComplete(() =>
        {
            if (IsMovingForward)
                SpringBack();
        });
    }

    private void Bumped(Collider other, Vehicle vehicle)
    {
        Slot?.Release(this);
        MovingZdir?.Kill();
        if (IsCollided)
            return;
        if (IsMovingStraight && IsMovingForward && !_counter)
        {
            _counter = true;
            Log.Info("playing straight");
            SoundController.Instance?.PlayOneShot(SoundController.Instance.HitSound);
            Fx.Play(Fx.HitSparks, other.ClosestPoint(Transform.Position + new Vector3(0, 0.25f, 0)));
        }

        vehicle.ShakeVehicle();
        SpringBack();
    }

    private void SpringBack()
    {
        var parent = Transform.Parent;
        var home = parent is null ? OriginalPosition : parent.ToWorld(OriginalPosition);
        MovingZdir = Transform.MoveTo(home, BounceTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            _counter = false;
            IsMovingForward = false;
            EndStraight();
        });
    }

    private void EndStraight()
    {
        if (_straightDriver == this)
            _straightDriver = null;
    }

    private void HideRemovableParts()
    {
        foreach (var part in RemovableParts)
            part.Active = false;
    }

    private void Parked(ParkingSlots slot)
    {
        EndStraight();
        IsParked = true;
        ParkingManager.Instance?.ParkedVehicles.Add(this);
        Object.SetParent(slot.Object);
        if (Object.Find<BoxCollider>() is { } box)
            box.Enabled = false;
        Log.Info("Moved to slot");
        SoundController.Instance?.PlayOneShot(SoundType.CarComeToStop, 0.5f);
        if (PlayerManager.Instance is { IsColormatched: false })
            EventManager.RaiseNewVehArrived();
    }
}
