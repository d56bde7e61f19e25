namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>What a finished model does once it is whole.</summary>
public enum DragFinish
{
    /// <summary>It bounces happily on the spot.</summary>
    Hop,

    /// <summary>It rocks from side to side.</summary>
    Sway,

    /// <summary>It lifts off on a flame and flies out of sight.</summary>
    Launch,

    /// <summary>It puffs smoke from its top.</summary>
    Smoke,
}
