namespace MiniGames.Engine.Tweening;

/// <summary>How a tween goes on after one pass.</summary>
public enum LoopType
{
    /// <summary>Jumps back and plays again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Plays again from where it ended.</summary>
    Incremental,
}
