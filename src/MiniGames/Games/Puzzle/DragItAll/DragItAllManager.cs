using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// The level's player: it loads the model that the game's own saved level names, and moves that level on at a
/// skip. Play itself is the model's.
/// </summary>
public sealed class DragItAllManager : Behaviour, Player
{
    /// <summary>The resource path of the models, followed by the model's number from 1.</summary>
    public const string ModelPath = "Drag_It_All/Levels/Game_";

    /// <summary>How many models there are.</summary>
    public required int MaxLevels { get; init; }

    /// <summary>Whether the model's background shows.</summary>
    public bool IsBG { get; private set; } = true;

    /// <summary>Where the guiding hand starts: moved onto the first piece once the model is in.</summary>
    public Transform? GuideFrom { get; init; }

    /// <summary>Where the guiding hand ends: moved onto the first piece's slot.</summary>
    public Transform? GuideTo { get; init; }

    /// <summary>The line over the play that says what to build, if the level shows one.</summary>
    public Text? Caption { get; init; }

    /// <summary>The model being played, from 0.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>The loaded model.</summary>
    public DragItAll? Controller { get; private set; }

    /// <summary>
    /// The model is loaded as the manager starts; when play begins its caption takes over from the objective line
    /// that the start panel shows, so that the two never stand on screen together.
    /// </summary>
    public void Init() => Caption?.Value = Controller?.Caption ?? "";

    /// <summary>A skip moves the saved level on; the next load wraps it round.</summary>
    public void LevelSkip() => GameData.DIAData.CurrentLevel++;

    /// <summary>Shows or hides the model's background.</summary>
    public void ShowBG(bool value)
    {
        IsBG = value;
        Controller?.BG.Object.Active = value;
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (GameManager.Instance is { } manager)
            manager.LVL.OnLevelSkip += LevelSkip;
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        if (GameManager.Instance is { } manager)
            manager.LVL.OnLevelSkip -= LevelSkip;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        // A saved level past the models, or a broken one, starts again at the first.
        var saved = GameData.DIAData.CurrentLevel;
        if (saved >= MaxLevels || saved < 0)
            GameData.DIAData.CurrentLevel = saved = 0;
        LevelIndex = saved;

        var path = ModelPath + (LevelIndex + 1).ToString(CultureInfo.InvariantCulture);
        if (Resources.Load<SceneObject>(path) is not { } model)
        {
            Log.Error("Level prefab not found at path: " + path);
            return;
        }

        model.Transform.Position = Vector3.Zero;
        model.Transform.LocalScale = Vector3.One;
        (Object.Parent ?? Object).Add(model);
        Controller = model.Get<DragItAll>();
        Controller.BG.Object.Active = IsBG;
        PointGuide(model);
    }

    private void PointGuide(SceneObject model)
    {
        if (model.Find<DraggObjects>() is not { DragableObjs.Length: > 0 } intro)
            return;
        GuideFrom?.Position = intro.DragableObjs[0].Position;
        GuideTo?.Position = intro.StaticObjs[0].Position;
    }
}
