using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// Runs one pipes level inside the level framework: picks the level from the saved pack and level as it is created,
/// lays the board out at once (drags count from then on), and at the win advances the saved level and reports to the
/// game manager. A skip also advances the saved level; the pack moves on at the next level choice.
/// </summary>
public sealed class LevelManager : Behaviour, Player
{
    private const float ClipVolume = 0.35f;

    private static LevelManager? _instance;
    private static Action? _levelCompleted;

    /// <summary>What a state the level is in.</summary>
    public enum State
    {
        None = 0,
        Playing = 1,
        Over = 2,
    }

    /// <summary>The last one created.</summary>
    public static LevelManager? Instance => _instance;

    /// <summary>Raised at the win.</summary>
    public static event Action? LevelCompleted { add => _levelCompleted += value; remove => _levelCompleted -= value; }

    /// <summary>The sound of the win.</summary>
    public SoundType? WinClip { get; init; }

    /// <summary>The board.</summary>
    public required Game.Board Board { get; init; }

    /// <summary>The levels to play from.</summary>
    public required LevelGroups LevelsData { get; init; }

    /// <summary>The pack of the running level.</summary>
    public LevelGroup? LevelGroup { get; private set; }

    /// <summary>The running level.</summary>
    public Level Level { get; private set; }

    /// <summary>Where the level is.</summary>
    public State CurrentState { get; private set; }

    /// <summary>Whether there is a drag to undo.</summary>
    public bool HasUndo => Board.HasUndo;

    /// <summary>Play has begun; the board has been ready since the level was made.</summary>
    public void Init() => Log.Info("Init");

    /// <summary>Undoes one drag while the level is being played.</summary>
    public void OnClickUndo()
    {
        if (CurrentState == State.Playing)
            Board.Undo();
    }

    /// <summary>The framework skipped the level: the next level choice takes the one after it.</summary>
    public void SkipLevel() => GameData.CPData.CurrentLevel++;

    /// <summary>The board is solved: the win, once.</summary>
    public void OverTheGame()
    {
        if (CurrentState != State.Playing)
            return;

        AudioManager.PlayClipIfCan(WinClip, ClipVolume);
        CurrentState = State.Over;
        _levelCompleted?.Invoke();
        GameData.CPData.CurrentLevel++;
        GameManager.Instance?.LevelCompleted();
    }

    protected override void OnWake()
    {
        _instance = this;
        Level = LevelsData.GetLevel();
        LevelGroup = LevelsData.Groups[GameData.CPData.CurrentGroup];
        Board.SetUp(Level.Grid, Level.Paths);
        CurrentState = State.Playing;
        Board.Completed += OverTheGame;
    }

    protected override void OnEnabled()
    {
        if (GameManager.Instance?.LVL is { } levels)
            levels.OnLevelSkip += SkipLevel;
    }

    protected override void OnDisabled()
    {
        if (GameManager.Instance?.LVL is { } levels)
            levels.OnLevelSkip -= SkipLevel;
    }
}
