namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// What the view keeps in frame while a gap waits to be crossed: from a little behind the walker to the near edge
/// of the next platform, and from the tops of the pillars up to a little over the tallest tower the gap needs.
/// </summary>
/// <param name="Left">The leftmost x to show.</param>
/// <param name="Right">The rightmost x to show.</param>
/// <param name="Top">The highest y to show over the tops of the pillars.</param>
public readonly record struct BridgeShot(float Left, float Right, float Top);
