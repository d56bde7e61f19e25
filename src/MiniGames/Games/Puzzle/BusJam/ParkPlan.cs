using System.Runtime.CompilerServices;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// Lays out a car park from a level's counts and seed. Each vehicle is placed so that its way out is clear of every
/// vehicle placed before it, so driving them off in the reverse order always works: no park is dead from the start.
/// </summary>
public sealed class ParkPlan
{
    /// <summary>The room kept between two vehicles.</summary>
    public const float Gap = 0.22f;

    /// <summary>The room a vehicle keeps from its neighbours' sides on its way out.</summary>
    public const float PathMargin = 0.1f;

    private const float WayOut = 30;
    private const int TriesPerVehicle = 400;

    private readonly List<Box> _taken = [];
    private uint _state;

    private ParkPlan(int seed) => _state = (uint)seed * 2654435761u | 1;

    /// <summary>Half the width of the car park.</summary>
    public float HalfWidth { get; private init; }

    /// <summary>How deep the car park is, from its top edge at z 0 down to −depth.</summary>
    public float Depth { get; private init; }

    /// <summary>The vehicles, in the order they were placed.</summary>
    public List<Placement> Vehicles { get; } = [];

    /// <summary>The garages' mouths (x, z); each faces +z.</summary>
    public List<Vector2> Garages { get; } = [];

    /// <summary>How big the car park of a level is.</summary>
    public static (float HalfWidth, float Depth) Size(BusJamLevel level)
    {
        var onPark = level.Vehicles - level.Garages * level.InGarage;
        return (Math.Clamp(3 + onPark * 0.14f, 3.2f, 6), Math.Clamp(3.6f + onPark * 0.4f, 4, 13));
    }

    /// <summary>The layout of a level; a park too tight for its vehicles grows a little until they fit.</summary>
    public static ParkPlan Of(BusJamLevel level) => Plans.GetOrAdd(level, Lay);

    [Cache]
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<BusJamLevel, ParkPlan> Plans = [];

    private static ParkPlan Lay(BusJamLevel level)
    {
        if (level.Tutorial)
            return Guided();
        var (halfWidth, depth) = Size(level);
        for (var growth = 0; ; growth++)
        {
            if (TryLayout(level, halfWidth + growth * 0.15f, depth + growth * 0.3f) is { } plan)
                return plan;
            if (growth > 40)
                throw new InvalidOperationException($"A car park of seed {level.Seed} has no room for its vehicles.");
        }
    }

    /// <summary>The first car park: a car, a bus and a van that the guide shows, last placed first, and one more car, each free to leave.</summary>
    private static ParkPlan Guided()
    {
        var plan = new ParkPlan(1) { HalfWidth = 3.2f, Depth = 4 };
        plan.Vehicles.Add(new Placement(VehicleKind.Car, new Vector2(1.9f, -1), 0));
        plan.Vehicles.Add(new Placement(VehicleKind.Van, new Vector2(1.9f, -2.6f), 90));
        plan.Vehicles.Add(new Placement(VehicleKind.Bus, new Vector2(-0.3f, -2.3f), 0));
        plan.Vehicles.Add(new Placement(VehicleKind.Car, new Vector2(-2.1f, -1.7f), 0));
        return plan;
    }

    private static ParkPlan? TryLayout(BusJamLevel level, float halfWidth, float depth)
    {
        var plan = new ParkPlan(level.Seed) { HalfWidth = halfWidth, Depth = depth };
        List<VehicleKind> kinds = [];
        kinds.AddRange(Enumerable.Repeat(VehicleKind.Bus, level.Buses));
        kinds.AddRange(Enumerable.Repeat(VehicleKind.Van, level.Vans));
        kinds.AddRange(Enumerable.Repeat(VehicleKind.Car, level.Cars));

        for (var g = 0; g < level.Garages; g++)
        {
            var x = level.Garages == 1 ? 0 : -halfWidth + 1.2f + g * (2 * halfWidth - 2.4f) / (level.Garages - 1);
            var mouth = new Vector2(x, -depth + GarageDepth);
            plan.Garages.Add(mouth);
            plan._taken.Add(new Box(new Vector2(x, -depth + GarageDepth / 2), new Vector2(0.8f, GarageDepth / 2), 0));
            // The lane from the mouth to the road stays free, so that whatever the garage lets out can always leave.
            plan._taken.Add(new Box(new Vector2(x, mouth.Y / 2), new Vector2(0.65f, -mouth.Y / 2), 0));
            for (var i = 0; i < level.InGarage; i++)
            {
                var kind = i % 3 == 2 ? VehicleKind.Van : VehicleKind.Car;
                kinds.Remove(kind);
                plan.Vehicles.Add(new Placement(kind, mouth, 0, g));
            }
        }

        var slantedLeft = (int)MathF.Round(level.Slant * kinds.Count);
        foreach (var kind in kinds)
        {
            var slanted = slantedLeft > 0 && plan.Next() < level.Slant * 1.5f;
            if (plan.Place(kind, slanted) || plan.Place(kind, false))
            {
                if (slanted)
                    slantedLeft--;
                continue;
            }

            return null;
        }

        return plan;
    }

    /// <summary>How deep a garage is.</summary>
    public const float GarageDepth = 1.5f;

    /// <summary>The box a vehicle covers, with the gap kept around it.</summary>
    public static Box Footprint(VehicleKind kind, Vector2 at, float yaw, float gap) =>
        new(at, new Vector2(BusJamArt.Width(kind) / 2 + gap, BusJamArt.Length(kind) / 2 + gap), yaw);

    /// <summary>The strip a vehicle sweeps on its way out, from its middle on.</summary>
    public static Box WayOutOf(VehicleKind kind, Vector2 at, float yaw) =>
        new(at + Box.Forward(yaw) * (WayOut / 2), new Vector2(BusJamArt.Width(kind) / 2 + PathMargin, WayOut / 2), yaw);

    // Laid out once per level at its first load, where its loop has to be quick from the first call on.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Place(VehicleKind kind, bool slanted)
    {
        for (var attempt = 0; attempt < TriesPerVehicle; attempt++)
        {
            var yaw = Heading(slanted);
            var at = new Vector2(Snap((Next() * 2 - 1) * HalfWidth), Snap(-Next() * Depth));
            var body = Footprint(kind, at, yaw, 0);
            if (!body.Within(HalfWidth, Depth))
                continue;
            var spaced = Footprint(kind, at, yaw, Gap);
            var way = WayOutOf(kind, at, yaw);
            if (IsTaken(spaced, way))
                continue;
            _taken.Add(body);
            Vehicles.Add(new Placement(kind, at, yaw));
            return true;
        }

        return false;
    }

    private bool IsTaken(Box spaced, Box way)
    {
        foreach (var other in _taken)
        {
            if (other.Overlaps(spaced) || other.Overlaps(way))
                return true;
        }

        return false;
    }

    /// <summary>Most vehicles face the road; some face the sides, a few face away, and slanted ones lean either way.</summary>
    private float Heading(bool slanted)
    {
        var draw = Next();
        if (slanted)
            return draw < 0.4f ? 45 : draw < 0.8f ? 315 : draw < 0.9f ? 135 : 225;
        return draw < 0.7f ? 0 : draw < 0.8f ? 90 : draw < 0.9f ? 270 : 180;
    }

    private static float Snap(float value) => MathF.Round(value * 10) / 10;

    private float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x1000000;
    }
}
