namespace MiniGames.Games.Arcade.PingPong;

/// <summary>The things that stand in a lob's way.</summary>
internal enum ObstacleKind
{
    /// <summary>A stack of books.</summary>
    Books,

    /// <summary>A plastic cup.</summary>
    Cup,

    /// <summary>A giant bat standing on its handle that slides from side to side.</summary>
    SlidingBat,
}
