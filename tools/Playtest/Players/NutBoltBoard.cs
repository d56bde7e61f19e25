namespace Playtest.Players;

/// <summary>
/// A board of bolts as plain numbers, for searching: each bolt's nuts bottom first, each a colour number (a nut not
/// known yet gets a number of its own that matches nothing), whether it is still hidden, the bolt's capacity, its
/// blocker and whether it is complete. A move follows the game's rules: the top run of one colour above the floor,
/// as much of it as fits on an empty bolt, on its colour or on a blocker.
/// </summary>
internal sealed class NutBoltBoard
{
    public const int NoBlocker = -1;

    private readonly List<int>[] _nuts;
    private readonly List<bool>[] _hidden;
    private readonly int[] _capacity;
    private readonly int[] _blockIndex;
    private readonly int[] _partner;
    private readonly bool[] _completed;

    public NutBoltBoard(List<int>[] nuts, List<bool>[] hidden, int[] capacity, int[] blockIndex, int[] partner, bool[] completed,
        int setSize, int toComplete)
    {
        (_nuts, _hidden, _capacity, _blockIndex, _partner, _completed) = (nuts, hidden, capacity, blockIndex, partner, completed);
        (SetSize, ToComplete) = (setSize, toComplete);
    }

    /// <summary>Nuts of a complete bolt.</summary>
    public int SetSize { get; }

    /// <summary>Completions still needed to win.</summary>
    public int ToComplete { get; private set; }

    public int Count => _nuts.Length;

    public bool IsWon => ToComplete <= 0;

    /// <summary>Hidden nuts on the board.</summary>
    public int HiddenCount => _hidden.Sum(pole => pole.Count(hidden => hidden));

    public IReadOnlyList<int> Nuts(int pole) => _nuts[pole];

    public bool Completed(int pole) => _completed[pole];

    /// <summary>Nuts the top run of a bolt could give; 0 when it has nothing to pick.</summary>
    public int Run(int pole)
    {
        var nuts = _nuts[pole];
        var blocked = _blockIndex[pole] != NoBlocker;
        if (_completed[pole] || nuts.Count == 0 || (blocked && nuts.Count <= _blockIndex[pole] + 1))
            return 0;
        var floor = blocked ? _blockIndex[pole] + 1 : 0;
        var run = 1;
        for (var i = nuts.Count - 2; i >= floor && !_hidden[pole][i] && nuts[i] == nuts[^1]; i--)
            run++;
        return run;
    }

    /// <summary>Nuts of a run of <paramref name="colour"/> that a bolt takes.</summary>
    public int Room(int pole, int colour)
    {
        var nuts = _nuts[pole];
        if (_completed[pole] || nuts.Count >= _capacity[pole])
            return 0;
        if (nuts.Count == 0 || (_blockIndex[pole] != NoBlocker && nuts.Count == _blockIndex[pole] + 1) || nuts[^1] == colour)
            return _capacity[pole] - nuts.Count;
        return 0;
    }

    /// <summary>How many nuts a move from one bolt to another carries; 0 when it is not a move.</summary>
    public int Carried(int from, int to) =>
        from == to || Run(from) is not (> 0 and var run) ? 0 : Math.Min(run, Room(to, _nuts[from][^1]));

    /// <summary>The board after a move, as the game would leave it.</summary>
    public NutBoltBoard After(int from, int to)
    {
        var carried = Carried(from, to);
        var next = Copy();
        for (var i = 0; i < carried; i++)
        {
            next._nuts[to].Add(next._nuts[from][^1]);
            next._hidden[to].Add(false);
            next._nuts[from].RemoveAt(next._nuts[from].Count - 1);
            next._hidden[from].RemoveAt(next._hidden[from].Count - 1);
        }

        if (next._hidden[from].Count > 0)
            next._hidden[from][^1] = false;
        next.Unblock(from);
        if (next.IsComplete(to))
        {
            next._completed[to] = true;
            next.ToComplete--;
        }

        return next;
    }

    /// <summary>A key equal for equal boards.</summary>
    public string Key()
    {
        var key = new System.Text.StringBuilder();
        for (var p = 0; p < _nuts.Length; p++)
        {
            for (var i = 0; i < _nuts[p].Count; i++)
                key.Append((char)('A' + _nuts[p][i] + (_hidden[p][i] ? 64 : 0)));
            key.Append(_blockIndex[p] == NoBlocker ? '|' : (char)('0' + _blockIndex[p]));
        }

        return key.ToString();
    }

    private bool IsComplete(int pole)
    {
        var nuts = _nuts[pole];
        return !_completed[pole] && _capacity[pole] == SetSize && nuts.Count == SetSize
            && !_hidden[pole].Contains(true) && nuts.TrueForAll(nut => nut == nuts[0]);
    }

    private void Unblock(int pole)
    {
        if (_blockIndex[pole] == NoBlocker || _nuts[pole].Count != _blockIndex[pole] + 1)
            return;
        var other = _partner[pole];
        if (_nuts[other].Count > _blockIndex[other] + 1)
            return;
        (_blockIndex[pole], _blockIndex[other]) = (NoBlocker, NoBlocker);
    }

    private NutBoltBoard Copy() => new(
        [.. _nuts.Select(pole => new List<int>(pole))], [.. _hidden.Select(pole => new List<bool>(pole))], _capacity,
        [.. _blockIndex], _partner, [.. _completed], SetSize, ToComplete);
}
