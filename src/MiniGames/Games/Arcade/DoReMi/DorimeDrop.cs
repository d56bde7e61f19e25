namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>How a fall gathers speed over its first second.</summary>
public enum DorimeDrop
{
    /// <summary>It starts slowly and speeds up.</summary>
    Gentle,

    /// <summary>It drops at full speed at once.</summary>
    Sudden,
}
