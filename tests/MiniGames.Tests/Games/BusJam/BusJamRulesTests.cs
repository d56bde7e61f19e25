/*
 * Checks the bus puzzle's rules without loading a level through its scene. The queue tests pass
 * scripted draws in place of chance, so expected orders can be written out in full. The layout
 * test turns a level's data into a ParkPlan and compares footprints in the order the vehicles were
 * placed. The slot test builds two vehicles and one slot by hand, then reserves and releases in an
 * order where a late release could evict the wrong holder.
 */
using MiniGames.Games.Puzzle.BusJam;

namespace MiniGames.Tests.Games.BusJam;

/// <summary>The rules that need no car park: the queue's order, the layouts, and who may free a slot.</summary>
public sealed class BusJamRulesTests
{
    private static readonly ColorEnum[] Mixed =
    [
        ColorEnum.Red, ColorEnum.Blue, ColorEnum.Red, ColorEnum.Green, ColorEnum.Yellow, ColorEnum.Pink, ColorEnum.Blue,
        ColorEnum.Brown, ColorEnum.Green, ColorEnum.Orange, ColorEnum.Pink, ColorEnum.Red,
    ];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void The_queue_puts_the_first_four_colours_in_front_and_loses_nobody(float intensity)
    {
        // Twelve fixed draws make the run repeatable; once they run out the lambda gives 0, so the
        // test does not depend on how many draws are taken.
        var draws = new Queue<float>([0.9f, 0.1f, 0.6f, 0.99f, 0.3f, 0.7f, 0.2f, 0.5f, 0.8f, 0.05f, 0.4f, 0.65f]);

        var order = QueueOrder.ShufflePlayerListBasedOnColor(Mixed, colour => colour, intensity, () => draws.Count > 0 ? draws.Dequeue() : 0);

        // Both sides are sorted, so a colour lost or doubled shows up whatever the order.
        Assert.Equal(Mixed.Order(), order.Order());
        ColorEnum[] front = [ColorEnum.Red, ColorEnum.Blue, ColorEnum.Green, ColorEnum.Yellow];
        // Three red, two blue, two green and one yellow make 8, so the first 8 of the 12 places
        // must hold front colours.
        var frontCount = Mixed.Count(front.Contains);
        Assert.All(order.Take(frontCount), colour => Assert.Contains(colour, front));
        if (intensity == 0)
        {
            // With no shuffling the colours stay in blocks, in the order in which they first
            // appear in Mixed.
            ColorEnum[] grouped =
            [
                ColorEnum.Red, ColorEnum.Red, ColorEnum.Red, ColorEnum.Blue, ColorEnum.Blue, ColorEnum.Green, ColorEnum.Green,
                ColorEnum.Yellow, ColorEnum.Pink, ColorEnum.Pink, ColorEnum.Brown, ColorEnum.Orange,
            ];
            Assert.Equal(grouped, order);
        }
    }

    /// <summary>
    /// With draw 1 and intensity 0.5 the places swap with those 4, 3, 3, 2, 2, 1 and 1 ahead: 0
    /// goes to index 4, then 1 is swapped with that 0, and so on to 4, 0, 5, 2, 6, 1, 7, 3. At
    /// intensity 1 the partner is the last place each time.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(1f, 0.5f, new[] { 4, 0, 5, 2, 6, 1, 7, 3 })]
    [InlineData(1f, 1f, new[] { 7, 0, 1, 2, 3, 4, 5, 6 })]
    public void A_shuffle_swaps_each_place_with_one_at_most_its_share_of_the_rest_ahead(float draw, float intensity, int[] expected)
    {
        List<int> items = [0, 1, 2, 3, 4, 5, 6, 7];

        QueueOrder.ShuffleWithIntensity(items, intensity, () => draw);

        Assert.Equal(expected, items);
    }

    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, BusJamLevels.All.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_layout_fits_its_lot_and_can_be_cleared_last_placed_first(int level)
    {
        var data = BusJamLevels.All[level];
        var plan = ParkPlan.Of(data);
        // A vehicle with a garage index of 0 or more counts towards the total but takes no ground,
        // so it is left out of the geometry.
        var onLot = plan.Vehicles.Where(vehicle => vehicle.Garage < 0).ToList();

        Assert.Equal(data.Vehicles, plan.Vehicles.Count);
        for (var i = 0; i < onLot.Count; i++)
        {
            var body = ParkPlan.Footprint(onLot[i].Kind, onLot[i].At, onLot[i].Yaw, 0);
            Assert.True(body.Within(plan.HalfWidth, plan.Depth), $"Vehicle {i} of level {level + 1} stands off the lot.");
            // Only earlier vehicles are compared: a later one may block the way out, because it
            // leaves first.
            for (var earlier = 0; earlier < i; earlier++)
            {
                var other = ParkPlan.Footprint(onLot[earlier].Kind, onLot[earlier].At, onLot[earlier].Yaw, 0);
                Assert.False(other.Overlaps(ParkPlan.Footprint(onLot[i].Kind, onLot[i].At, onLot[i].Yaw, ParkPlan.Gap / 2)),
                    $"Vehicles {earlier} and {i} of level {level + 1} touch.");
                Assert.False(other.Overlaps(ParkPlan.WayOutOf(onLot[i].Kind, onLot[i].At, onLot[i].Yaw)),
                    $"Vehicle {earlier} of level {level + 1} blocks the way out of {i}, placed after it.");
            }
        }
    }

    [Fact]
    public void A_slot_given_up_by_a_vehicle_that_lost_it_stays_with_the_one_that_holds_it_now()
    {
        using var host = new HeadlessHost(1, typeof(BusJamGame).Assembly);
        var (first, second) = (new SceneObject("first").Add(Vehicle()), new SceneObject("second").Add(Vehicle()));
        var slot = Slot();

        slot.Reserve(first);
        slot.Release(first);
        slot.Reserve(second);
        // This second release comes from a vehicle that no longer holds the slot, so it must
        // change nothing.
        slot.Release(first);

        Assert.True(slot.IsOccupied);
        Assert.Same(second, slot.Holder);
        slot.Release(second);
        Assert.False(slot.IsOccupied);
    }

    private static Vehicle Vehicle() => new() { Kind = VehicleKind.Car, Seats = [], VehMesh = [] };

    private static ParkingSlots Slot()
    {
        // The child order matters, since the points and looks below are picked by index.
        var look = new SceneObject("slot", new SceneObject("enter"), new SceneObject("stop"), new SceneObject("normal"), new SceneObject("locked"));
        return look.Add(new ParkingSlots
        {
            EnterPoint = look.Children[0].Transform,
            StopPoint = look.Children[1].Transform,
            Normal = look.Children[2],
            Locked = look.Children[3],
        });
    }
}
