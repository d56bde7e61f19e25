namespace MiniGames.Games.Puzzle.ConnectPipes.Game;

/// <summary>The puzzle's side of a win: a burst over the board, then a moment of praise before the level's own panel.</summary>
public sealed class UIManager : Behaviour
{
    private const float EffectDelay = 0.2f;
    private const float PanelDelay = 0.5f;
    private const float EffectDepth = 8;

    // The praise makes way before the level framework's own panel comes, two seconds after the win.
    private const float PraiseTime = 1.1f;

    private static UIManager? _instance;

    /// <summary>The live one.</summary>
    public static UIManager? Instance => _instance;

    /// <summary>The panel of praise.</summary>
    public required LevelCompletePanel LevelCompletePanel { get; init; }

    /// <summary>The burst of a win.</summary>
    public required Func<SceneObject> WinEffect { get; init; }

    /// <summary>Does nothing: the level framework loads the next level.</summary>
    public void LoadNextLevel()
    {
    }

    protected override void OnEnabled()
    {
        _instance = this;
        LevelManager.LevelCompleted += OnLevelCompleted;
    }

    protected override void OnDisabled() => LevelManager.LevelCompleted -= OnLevelCompleted;

    private void OnLevelCompleted() => StartRoutine(Win());

    private IEnumerable<Wait> Win()
    {
        yield return Wait.Seconds(EffectDelay);
        var centre = Camera.Main?.ScreenToWorld(new Vector3(Engine.Screen.Centre, EffectDepth)) ?? Vector3.Zero;
        Art.Effects.Fx.Play(WinEffect, centre);
        yield return Wait.Seconds(PanelDelay);
        if (LevelCompletePanel.Showing)
            yield break;
        LevelCompletePanel.Show(true);
        yield return Wait.Seconds(PraiseTime);
        if (LevelCompletePanel.Showing)
            LevelCompletePanel.Hide(true);
    }
}
