namespace MiniGames.Games.Arcade.Batting;

/// <summary>The look of a batting level: its ground, thrower, bat, ball and sounds.</summary>
public enum Sport
{
    /// <summary>A bowler on a cricket pitch, a willow bat and stumps behind the batter.</summary>
    Cricket,

    /// <summary>A pitcher on the mound of a ballpark and a wooden bat.</summary>
    Baseball,

    /// <summary>A ball machine across a tennis court and a racket.</summary>
    Tennis,
}
