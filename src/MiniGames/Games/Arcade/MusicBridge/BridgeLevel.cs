namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// One level: the widths of the platforms from the first to the finish, the gaps between them, and how fast a
/// tower grows.
/// </summary>
internal sealed record BridgeLevel(float[] Platforms, float[] Gaps, float SpawnSpeed, string Objective);
