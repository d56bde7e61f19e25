namespace MiniGames.Games.Puzzle.NutNBolt.Shell;

/// <summary>The stand-alone build's skip button: on to the next level.</summary>
public sealed class SkipButton : Behaviour
{
    /// <summary>Scenes in the build.</summary>
    public required int SceneCount { get; init; }

    public void NextScene() => ShellScenes.Skip(SceneCount);
}
