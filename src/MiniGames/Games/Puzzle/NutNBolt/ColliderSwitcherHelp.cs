namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The first level's guide: a hand over the first bolt, and once that is picked, a hand over the second. Until the
/// guided move is made only the bolt under the hand takes a tap; after it every bolt does again.
/// </summary>
public sealed class ColliderSwitcherHelp : Behaviour
{
    private bool _onSecond;
    private bool _done;

    public static ColliderSwitcherHelp? Instance { get; private set; }

    public required PoleScript FirstPole { get; init; }

    public required PoleScript SecondPole { get; init; }

    public required IReadOnlyList<PoleScript> Poles { get; init; }

    public required SceneObject Hand1 { get; init; }

    public required SceneObject Hand2 { get; init; }

    /// <summary>The level is won: the hands go.</summary>
    public void LevelComplete() => Hand1.Active = Hand2.Active = false;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        foreach (var pole in Poles)
            pole.SetColliders(pole == FirstPole);
        (Hand1.Active, Hand2.Active) = (true, false);
    }

    protected override void OnFrame()
    {
        if (_done)
            return;
        if (!_onSecond && FirstPole.Moving)
        {
            _onSecond = true;
            FirstPole.SetColliders(false);
            SecondPole.SetColliders(true);
            (Hand1.Active, Hand2.Active) = (false, true);
        }
        else if (_onSecond && !FirstPole.Moving && SecondPole.Receving)
        {
            _done = true;
            Hand2.Active = false;
            foreach (var pole in Poles)
                pole.SetColliders(true);
        }
    }
}
