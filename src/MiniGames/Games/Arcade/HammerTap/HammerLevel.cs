namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>One level: the board's shape, the tool, how many nails stand in it and how many hearts the player has.</summary>
internal sealed record HammerLevel(bool Round, HammerTool Tool, int Nails, int Hearts, string Objective);
