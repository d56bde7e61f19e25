namespace MiniGames.Games.Puzzle.NutNBolt.Shell;

/// <summary>
/// The stand-alone build's start screen: it loads the saved level, or past the last one a level drawn at random
/// from the later ones, and shows the loading's progress until it is done.
/// </summary>
public sealed class StartScreen : Behaviour
{
    /// <summary>The first build index of the random draw past the last level.</summary>
    public const int ReplayFrom = 10;

    /// <summary>Scenes in the build.</summary>
    public required int SceneCount { get; init; }

    /// <summary>The bar that fills as the level loads.</summary>
    public Image? Progress { get; init; }

    /// <summary>The build index it loads.</summary>
    public int SceneToLoad { get; private set; }

    /// <summary>Starts the loading again.</summary>
    public void LoadSceneAsync() => StartRoutine(Loading());

    protected override void OnStart()
    {
        var level = ShellScenes.Level;
        SceneToLoad = level > SceneCount - 1 ? Rng.Range(ReplayFrom, SceneCount - 1) : level;
        LoadSceneAsync();
    }

    private IEnumerable<Wait> Loading()
    {
        var load = Scene.Prepare(SceneToLoad);
        Progress?.FillAmount = 0.9f;
        yield return Wait.Frame;
        Progress?.FillAmount = 1;
        load.Activate();
    }
}
