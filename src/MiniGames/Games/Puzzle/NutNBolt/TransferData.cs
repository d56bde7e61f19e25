namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>The moves that can still be undone, newest last; a completed pole wipes them.</summary>
public sealed class TransferData : Component
{
    private readonly List<MoveRecord> _stackList = [];

    public static TransferData? Instance { get; private set; }

    /// <summary>The moves, oldest first.</summary>
    public IReadOnlyList<MoveRecord> StackList => _stackList;

    public void Push(PoleScript firstPole, PoleScript secondPole, IReadOnlyList<RingMovement> ringsMoved) =>
        _stackList.Add(new MoveRecord(firstPole, secondPole, ringsMoved));

    /// <summary>Takes the newest move off, or logs and returns null when there is none.</summary>
    public MoveRecord? PopData()
    {
        if (PeekData() is not { } data)
            return null;
        _stackList.RemoveAt(_stackList.Count - 1);
        return data;
    }

    /// <summary>The newest move, or null after logging that there is none.</summary>
    public MoveRecord? PeekData()
    {
        if (_stackList.Count > 0)
            return _stackList[^1];
        Log.Error("Stack is empty!");
        return null;
    }

    public void RemoveTravalData() => _stackList.Clear();

    protected override void OnWake() => Instance = this;
}
