namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>One level: the shapes on offer, the shapes the walls ask for in order, the walls' speed and the hearts.</summary>
internal sealed record VoiceLevel(VoiceShape[] Shapes, VoiceShape[] Walls, float Speed, int Hearts, string Objective);
