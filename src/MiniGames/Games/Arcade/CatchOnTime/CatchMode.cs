namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>How a touch catches.</summary>
public enum CatchMode
{
    /// <summary>A touch on the side of the falling thing catches it.</summary>
    Easy,

    /// <summary>The touch must land on the falling thing itself.</summary>
    Aimed,
}
