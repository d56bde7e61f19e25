namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>The puzzle's word of praise at a win: one of its messages at random, shown once the panel is up.</summary>
public sealed class LevelCompletePanel : ShowHidable
{
    /// <summary>Where the message goes; hidden until the panel is up.</summary>
    public required Text ToastTxt { get; init; }

    /// <summary>The messages to choose from.</summary>
    public IReadOnlyList<string> Toasts { get; init; } = [];

    /// <summary>Does nothing: the level framework moves on to the next level.</summary>
    public void OnClickContinue()
    {
    }

    protected override void OnShowCompleted()
    {
        if (Toasts.Count == 0)
            return;
        ToastTxt.Value = Toasts.GetRandom();
        ToastTxt.Object.Active = true;
    }
}
