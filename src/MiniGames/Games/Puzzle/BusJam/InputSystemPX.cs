using MiniGames.Core;
using MiniGames.Services.Ads;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>Turns each press on the play area into a tap on what lies under the finger: a vehicle or a locked slot.</summary>
public sealed class InputSystemPX : Behaviour
{
    /// <summary>The ad placement of a slot unlock.</summary>
    public const string UnlockPlacement = "Unlocked Parking Slot";

    /// <summary>A press is held.</summary>
    public bool IsPressed { get; private set; }

    protected override void OnEnabled()
    {
        FixedTouchField.OnTouchDown += TouchDown;
        FixedTouchField.OnTouchUp += TouchUp;
    }

    protected override void OnDisabled()
    {
        FixedTouchField.OnTouchDown -= TouchDown;
        FixedTouchField.OnTouchUp -= TouchUp;
    }

    /// <summary>The first touch of a press taps.</summary>
    public void TouchDown()
    {
        if (IsPressed)
            return;
        IsPressed = true;
        ThrowRaycast();
    }

    /// <summary>The press has ended.</summary>
    public void TouchUp() => IsPressed = false;

    /// <summary>Taps whatever the pointer's ray meets first.</summary>
    public void ThrowRaycast()
    {
        Log.Info("Throwing Raycast");
        if (Camera.Main is not { } camera || !Physics.Raycast(camera.ScreenPointToRay(Pointer.Position), out var hit))
            return;
        Log.Info("Hit: " + hit.Collider.Object.Name);
        if (hit.Collider.Object.Find<Vehicle>() is { } vehicle)
            vehicle.MouseDown();
        else if (hit.Collider.Object.FindAbove<ParkingSlots>() is { } slot && slot.IsLocked() && GameManagerPX.Instance?.GameOver != true)
            AdsManager.Instance?.ShowRewarded(slot.UnlockSlot_Callback, UnlockPlacement);
    }
}
