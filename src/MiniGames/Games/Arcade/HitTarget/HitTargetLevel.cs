namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>
/// One level: the apple's distance down the lane, the bolt's speed and ease, how fast the bow draws, and the
/// sandbags that swing across the lane on the way.
/// </summary>
internal sealed record HitTargetLevel(string Objective, float Distance, float BoltSpeed, Ease BoltEase, float DrawSpeed, Swing[] Swings);
