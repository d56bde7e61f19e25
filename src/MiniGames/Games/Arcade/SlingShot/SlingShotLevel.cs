namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// One level: the objective, whether the sling's aim is flipped, and its balloons, laid along the path of the shot
/// that pops them all: that shot's finger height (a share of the window, -0.5 at the bottom to 0.5 at the top) and the
/// moments of its flight at which it passes each balloon, each with a small offset off the path.
/// </summary>
internal sealed record SlingShotLevel(string Objective, float Height, float[] Moments, bool Reverse = false, float Offset = 0.12f);
