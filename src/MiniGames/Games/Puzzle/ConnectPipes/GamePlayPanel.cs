using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>The puzzle's own bar during play: which pack and level it is, and the undo button, live while there is a drag to undo.</summary>
public sealed class GamePlayPanel : ShowHidable
{
    private bool _couldUndo;

    /// <summary>The undo button.</summary>
    public required Button UndoBtn { get; init; }

    /// <summary>The level's name.</summary>
    public required Text LvlTxt { get; init; }

    /// <summary>The undo button was pressed.</summary>
    public void OnClickUndo()
    {
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        LevelManager.Instance?.OnClickUndo();
        UndoBtn.Transform.PunchScale(new(0.15f), 0.25f);
    }

    /// <summary>Does nothing: the level framework's restart button restarts.</summary>
    public void OnClickRestart()
    {
    }

    protected override void OnStart()
    {
        if (LevelManager.Instance is not { } manager)
            return;
        var group = manager.LevelGroup?.Name is { Length: > 0 } name ? name + "  ·  " : "";
        LvlTxt.Value = group + string.Format(CultureInfo.InvariantCulture, "Level {0}", manager.Level.No);
        _couldUndo = !manager.HasUndo;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var canUndo = LevelManager.Instance?.HasUndo == true;
        if (canUndo == _couldUndo)
            return;
        _couldUndo = canUndo;
        UndoBtn.Interactable = canUndo;
        UndoBtn.Object.FindBelow<CanvasGroup>()?.Alpha = canUndo ? 1 : 0.45f;
    }
}
