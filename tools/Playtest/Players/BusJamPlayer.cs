using MiniGames.Games.Puzzle.BusJam;
using MiniGames.Services.HouseAds;

namespace Playtest.Players;

/// <summary>
/// Plays the car park as a careful person would: once the park has settled, it looks at the vehicles whose way out
/// is clear, the slots and the visible queue, thinks a few moves ahead and drives off the vehicle that keeps the
/// queue boarding without filling the slots. When every slot is taken and nothing fits, it opens a locked slot, or
/// sorts the queue with the rewarded power-up. Asked to lose, it parks the vehicles that the queue needs last.
/// </summary>
internal sealed class BusJamPlayer : IScriptedPlayer, ITakesHelp
{
    private const float Reaction = 0.35f;
    private const float PanelReaction = 0.6f;
    private const float WayMargin = 0.02f;

    private float _wait = 1;
    private readonly List<Vehicle> _standing = [];
    private readonly List<Vehicle> _free = [];
    private readonly List<(ColorEnum Colour, int Free)> _parked = [];
    private readonly List<ColorEnum> _visible = [];
    private readonly List<(VehicleKind Kind, Vector2 At, float Yaw, ColorEnum Colour, bool Tappable)> _seen = [];

    /// <summary>Whether it may open locked slots and use power-ups when a draw needs them.</summary>
    public bool UsesHelp { get; set; } = true;

    /// <summary>Locked slots opened and power-ups used in this attempt.</summary>
    public int HelpsUsed { get; private set; }

    public void Prepare(SettingsStore settings, int level) => HelpsUsed = 0;

    public void Act(PlaySession session, bool toLose)
    {
        _wait -= session.Host.FrameTime;
        if (_wait > 0 || session.IsHeld)
            return;
        if (AdOnScreen() is { } ad)
        {
            // A rewarded ad is up: watch it to the end, then close it.
            if (ad.HasEarned)
            {
                session.Tap(PlaySession.OnScreen(ad.CloseButton.Object));
                _wait = PanelReaction;
            }

            return;
        }

        if (Vehicle.IsMovingStraight || session.Find<PlayerManager>() is not { IsLinedUp: true, IsColormatched: false } queue ||
            session.Find<VehicleController>() is not { } park || session.Find<ParkingManager>() is not { } parking)
            return;

        if (session.Find<PowerUps>() is { IsOpen: true } panel)
        {
            session.Tap(PlaySession.OnScreen(panel.UseWithAdsButton.Object));
            _wait = PanelReaction;
            return;
        }

        // A person looks the park over, decides, and looks again a moment later.
        _wait = Reaction;
        // The lists are kept from one look to the next, so that looking costs no garbage.
        var standing = _standing;
        standing.Clear();
        foreach (var vehicle in park.Vehicles)
        {
            if (vehicle.Object.IsActiveInScene && vehicle.CanCollideWitOtherVehicle)
                standing.Add(vehicle);
        }

        // The guide of the first level lets only the vehicle it points at answer; a person follows the hand.
        var free = _free;
        free.Clear();
        foreach (var vehicle in standing)
        {
            if (!vehicle.IsMovingForward && vehicle.Garage is not { CanMoveNext: false } && vehicle.Object.Get<BoxCollider>().Enabled && IsClear(vehicle, standing))
                free.Add(vehicle);
        }

        var freeSlots = 0;
        foreach (var slot in parking.Slots)
        {
            if (!slot.IsOccupied)
                freeSlots++;
        }

        if (freeSlots == 0)
        {
            if (!toLose && UsesHelp && parking.ParkedVehicles.Count == parking.Slots.Count && !HasColour(parking.ParkedVehicles, queue.Head?.Color))
                Help(session, parking);
            return;
        }

        if (free.Count == 0)
            return;

        Vehicle? choice;
        if (toLose)
        {
            var demand = Demand(queue, parking);
            choice = free.MaxBy(vehicle => Need(demand, vehicle.VehicleColor));
        }
        else
        {
            var (parked, visible, seen) = (_parked, _visible, _seen);
            parked.Clear();
            visible.Clear();
            seen.Clear();
            foreach (var slot in parking.Slots)
            {
                if (slot.Holder is { IsFull: false } holder)
                    parked.Add((holder.VehicleColor, holder.SeatCount - holder.PlayersInSeat));
            }

            for (var i = 0; i < queue.PlayersInScene.Count && i < PlayerManager.VisibleCount; i++)
                visible.Add(queue.PlayersInScene[i].Color);
            foreach (var vehicle in standing)
                seen.Add((vehicle.Kind, Ground(vehicle), vehicle.Transform.Euler.Y, vehicle.VehicleColor, free.Contains(vehicle)));
            var move = BusJamSearch.Choose(seen, parked, freeSlots, visible);
            choice = move < 0 ? null : standing[move];
        }

        if (choice is null)
            return;
        session.Tap(PlaySession.OnScreen(choice.Transform.Position + new Vector3(0, 0.7f, 0)));
        _wait = Reaction;
    }

    private static HouseAdScreen? AdOnScreen()
    {
        foreach (var root in Scene.Roots)
        {
            if (root.Find<HouseAdScreen>() is { } screen)
                return screen;
        }

        return null;
    }

    private static bool HasColour(List<Vehicle> vehicles, ColorEnum? colour)
    {
        foreach (var vehicle in vehicles)
        {
            if (vehicle.VehicleColor == colour)
                return true;
        }

        return false;
    }

    private static Vector2 Ground(Vehicle vehicle) => new(vehicle.Transform.Position.X, vehicle.Transform.Position.Z);

    /// <summary>The colours the queue still wants, in order, once the vehicles parked or on their way have taken their share.</summary>
    private static List<ColorEnum> Demand(PlayerManager queue, ParkingManager parking)
    {
        Dictionary<ColorEnum, int> room = [];
        foreach (var slot in parking.Slots)
        {
            if (slot.Holder is { } vehicle && !vehicle.IsFull)
                room[vehicle.VehicleColor] = room.GetValueOrDefault(vehicle.VehicleColor) + vehicle.SeatCount - vehicle.PlayersInSeat;
        }

        List<ColorEnum> demand = [];
        var absorbing = true;
        foreach (var passenger in queue.PlayersInScene)
        {
            if (absorbing && room.GetValueOrDefault(passenger.Color) > 0)
            {
                room[passenger.Color]--;
                continue;
            }

            absorbing = false;
            demand.Add(passenger.Color);
        }

        return demand;
    }

    private static int Need(List<ColorEnum> demand, ColorEnum colour)
    {
        var at = demand.IndexOf(colour);
        return at < 0 ? int.MaxValue : at;
    }

    private static bool IsClear(Vehicle vehicle, List<Vehicle> standing)
    {
        var way = WayOut(vehicle);
        foreach (var other in standing)
        {
            if (other != vehicle && way.Overlaps(Footprint(other)))
                return false;
        }

        return true;
    }

    private static Box Footprint(Vehicle vehicle) =>
        ParkPlan.Footprint(vehicle.Kind, new Vector2(vehicle.Transform.Position.X, vehicle.Transform.Position.Z), vehicle.Transform.Euler.Y, WayMargin);

    private static Box WayOut(Vehicle vehicle) =>
        ParkPlan.WayOutOf(vehicle.Kind, new Vector2(vehicle.Transform.Position.X, vehicle.Transform.Position.Z), vehicle.Transform.Euler.Y);

    private void Help(PlaySession session, ParkingManager parking)
    {
        HelpsUsed++;
        _wait = PanelReaction;
        if (parking.AllSlots.FirstOrDefault(slot => slot.IsLocked()) is { } locked)
        {
            session.Tap(PlaySession.OnScreen(locked.StopPoint.Position + new Vector3(0, 0.3f, 0)));
            return;
        }

        if (session.Find<PowerUps>() is { } powerUps)
            session.Tap(PlaySession.OnScreen(powerUps.BtnShufflePlayers.Object));
    }
}
