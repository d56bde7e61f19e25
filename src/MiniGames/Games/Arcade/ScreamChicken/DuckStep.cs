namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>One platform of a track: the gap of water before it, its length, its top's height, and whether it falls when stepped on.</summary>
public readonly record struct DuckStep(float Gap, float Length, float Top = 1, bool Trembles = false);
