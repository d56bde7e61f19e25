namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>A bar across two bolts that keeps the nuts 0 … <see cref="Index"/> of each below it.</summary>
public sealed class BlockScript : Behaviour
{
    public required PoleScript FirstPole { get; init; }

    public required PoleScript SecondPole { get; init; }

    public required int Index { get; init; }

    /// <summary>Puts the bar back between its bolts at its height, as after the bolts have moved.</summary>
    public void Follow()
    {
        if (!Object.Active)
            return;
        var (a, b) = (FirstPole.ChildPolePos[Index].Position, SecondPole.ChildPolePos[Index].Position);
        Transform.Position = (a + b) / 2 + new Vector3(0, NutBoltArt.NutHeight * 0.5f + NutBoltArt.BarThickness * 0.5f, 0);
    }

    protected override void OnWake()
    {
        foreach (var (pole, other) in (ReadOnlySpan<(PoleScript, PoleScript)>)[(FirstPole, SecondPole), (SecondPole, FirstPole)])
            (pole.Blocked, pole.BlockedIndex, pole.Block, pole.BlockConnectedPole) = (true, Index, Object, other);
    }

    protected override void OnStart() => Follow();
}
