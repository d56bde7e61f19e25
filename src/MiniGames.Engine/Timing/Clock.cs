namespace MiniGames.Engine.Timing;

/// <summary>Which time a wait or a tween runs on.</summary>
internal enum Clock
{
    Game,
    Unscaled,
    Physics,
}
