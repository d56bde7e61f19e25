using MiniGames.Art.Effects;
using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>One parking bay beside the road; a locked one opens after a rewarded ad.</summary>
public sealed class ParkingSlots : Behaviour
{
    /// <summary>The mouth of the bay on the road.</summary>
    public required Transform EnterPoint { get; init; }

    /// <summary>Where a parked vehicle stands, and which way it faces.</summary>
    public required Transform StopPoint { get; init; }

    /// <summary>The painted bay of an open slot.</summary>
    public required SceneObject Normal { get; init; }

    /// <summary>The barrier and padlock of a locked slot; the slot is locked while it shows.</summary>
    public required SceneObject Locked { get; init; }

    /// <summary>Reserved by a vehicle on its way, or taken by a parked one.</summary>
    public bool IsOccupied { get; set; }

    /// <summary>The vehicle that holds the reservation, if any.</summary>
    public Vehicle? Holder { get; private set; }

    /// <summary>Whether the slot is still locked.</summary>
    public bool IsLocked() => Locked.Active;

    /// <summary>Shows the slot's state: locked or open.</summary>
    public void CheckLockStatus() => Normal.Active = !Locked.Active;

    /// <summary>Held for a vehicle.</summary>
    public void Reserve(Vehicle vehicle) => (IsOccupied, Holder) = (true, vehicle);

    /// <summary>Given up by a vehicle; a slot that another vehicle holds now stays with that one.</summary>
    public void Release(Vehicle vehicle)
    {
        if (Holder != vehicle)
            return;
        (IsOccupied, Holder) = (false, null);
    }

    /// <summary>The reward of the ad: the slot opens and is filled after those open already.</summary>
    public void UnlockSlot_Callback()
    {
        var manager = ParkingManager.Instance;
        if (manager is not null && !manager.Slots.Contains(this))
            manager.Slots.Add(this);
        Locked.Active = false;
        Normal.Active = true;
        SoundController.Instance?.PlayOneShot(SoundType.PanelPop, 0.8f);
        Fx.Play(Fx.StarBurst, StopPoint.Position + new Vector3(0, 0.4f, 0));
        Log.Info("Added Slot");
    }
}
