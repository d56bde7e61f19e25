using MiniGames.Games.Puzzle.BusJam;

namespace Playtest.Players;

/// <summary>
/// Thinks a few moves ahead over what a person sees of the car park: which vehicles can leave, the slots, and the
/// colours of the visible queue. A move parks one vehicle; the queue then boards as far as it can and full vehicles
/// free their slots. The best move keeps the most passengers boarding and the most slots free, and never walks
/// into a car park where every slot is taken and nothing fits the head of the queue.
/// </summary>
internal sealed class BusJamSearch
{
    private const int MaxDepth = 5;
    private const int Budget = 60_000;

    private int _visits;

    private readonly ColorEnum[] _colours;
    private readonly int[] _seats;
    private readonly bool[,] _blocks;

    private BusJamSearch(ColorEnum[] colours, int[] seats, bool[,] blocks) => (_colours, _seats, _blocks) = (colours, seats, blocks);

    /// <summary>The index among <paramref name="standing"/> of the vehicle to drive off, or −1 to wait.</summary>
    public static int Choose(IReadOnlyList<(VehicleKind Kind, Vector2 At, float Yaw, ColorEnum Colour, bool Tappable)> standing,
        IReadOnlyList<(ColorEnum Colour, int Free)> parked, int freeSlots, IReadOnlyList<ColorEnum> queue)
    {
        var count = standing.Count;
        var blocks = new bool[count, count];
        for (var i = 0; i < count; i++)
        {
            var body = ParkPlan.Footprint(standing[i].Kind, standing[i].At, standing[i].Yaw, 0.02f);
            for (var j = 0; j < count; j++)
                blocks[i, j] = i != j && ParkPlan.WayOutOf(standing[j].Kind, standing[j].At, standing[j].Yaw).Overlaps(body);
        }

        var search = new BusJamSearch([.. standing.Select(vehicle => vehicle.Colour)], [.. standing.Select(vehicle => BusJamArt.Seats(vehicle.Kind))], blocks);
        var state = new State(new bool[count], [.. parked], freeSlots, [.. queue], 0);
        // First look for a whole line of moves that boards every visible passenger; failing that, look a few moves ahead.
        var planned = search.Plan(state, [.. standing.Select(vehicle => vehicle.Tappable)]);
        if (planned >= 0)
            return planned;
        search._visits = 0;
        var (best, move) = (float.MinValue, -1);
        // Far enough to see every slot fill, within a budget of positions.
        var depth = Math.Min(MaxDepth, freeSlots + 1);
        for (var i = 0; i < count; i++)
        {
            if (!standing[i].Tappable || !search.IsFree(state, i) || freeSlots == 0)
                continue;
            var value = search.Value(search.Park(state, i), depth - 1);
            if (value > best)
                (best, move) = (value, i);
        }

        return move;
    }

    private const int PlanBudget = 150_000;

    private int Plan(State state, bool[] tappable)
    {
        _visits = 0;
        if (state.FreeSlots == 0)
            return -1;
        foreach (var move in Moves(state))
        {
            if (tappable[move] && Solves(Park(state, move)))
                return move;
        }

        return -1;
    }

    private bool Solves(State state)
    {
        if (state.Queue.Count == 0)
            return true;
        if (state.FreeSlots == 0 || ++_visits > PlanBudget)
            return false;
        foreach (var move in Moves(state))
        {
            if (Solves(Park(state, move)))
                return true;
        }

        return false;
    }

    /// <summary>The vehicles free to leave, those the queue wants soonest first.</summary>
    private List<int> Moves(State state)
    {
        List<int> moves = [];
        for (var i = 0; i < state.Gone.Length; i++)
        {
            if (IsFree(state, i))
                moves.Add(i);
        }

        moves.Sort((a, b) => Wanted(state, a).CompareTo(Wanted(state, b)));
        return moves;
    }

    private int Wanted(State state, int vehicle)
    {
        var at = state.Queue.IndexOf(_colours[vehicle]);
        var rank = at < 0 ? 1000 : at * 2;
        // A vehicle in the way of one that the head of the queue waits for is as good as one of the head's colour.
        if (state.Queue.Count > 0)
        {
            for (var other = 0; other < state.Gone.Length; other++)
            {
                if (!state.Gone[other] && _blocks[vehicle, other] && _colours[other] == state.Queue[0])
                    return Math.Min(rank, 1);
            }
        }

        return rank;
    }

    private bool IsFree(State state, int vehicle)
    {
        if (state.Gone[vehicle])
            return false;
        for (var other = 0; other < state.Gone.Length; other++)
        {
            if (!state.Gone[other] && _blocks[other, vehicle])
                return false;
        }

        return true;
    }

    private State Park(State state, int vehicle)
    {
        var gone = (bool[])state.Gone.Clone();
        gone[vehicle] = true;
        List<(ColorEnum Colour, int Free)> parked = [.. state.Parked, (_colours[vehicle], _seats[vehicle])];
        var (slots, queue, boarded) = (state.FreeSlots - 1, state.Queue, state.Boarded);
        var head = 0;
        while (head < queue.Count)
        {
            var match = parked.FindIndex(p => p.Colour == queue[head] && p.Free > 0);
            if (match < 0)
                break;
            var seat = parked[match];
            parked[match] = (seat.Colour, seat.Free - 1);
            if (seat.Free - 1 == 0)
            {
                parked.RemoveAt(match);
                slots++;
            }

            head++;
            boarded++;
        }

        return new State(gone, parked, slots, queue.GetRange(head, queue.Count - head), boarded);
    }

    private float Value(State state, int depth)
    {
        var dead = state.FreeSlots == 0 && state.Queue.Count > 0;
        var here = state.Boarded * 10 + state.FreeSlots * 4 - (dead ? 10_000 : 0) - Idle(state);
        if (depth == 0 || dead || state.Queue.Count == 0 || ++_visits > Budget)
            return here;
        var best = float.MinValue;
        for (var i = 0; i < state.Gone.Length; i++)
        {
            if (IsFree(state, i))
                best = MathF.Max(best, Value(Park(state, i), depth - 1));
        }

        // With nothing left to drive off, what is here is what there is.
        return best == float.MinValue ? here : best;
    }

    /// <summary>What the parked vehicles cost while they wait: the longer until the queue wants their colour, the more.</summary>
    private static float Idle(State state)
    {
        var cost = 0f;
        foreach (var (colour, free) in state.Parked)
        {
            var wanted = state.Queue.IndexOf(colour);
            cost += (wanted < 0 ? state.Queue.Count + 16 : wanted) * 1.2f;
        }

        return cost;
    }

    private sealed record State(bool[] Gone, List<(ColorEnum Colour, int Free)> Parked, int FreeSlots, List<ColorEnum> Queue, int Boarded);
}
