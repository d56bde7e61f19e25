namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>One level: the faces on offer, the faces the walls ask for in order, the walls' speed and the hearts.</summary>
internal sealed record EmojiLevel(EmojiFace[] Faces, EmojiFace[] Walls, float Speed, int Hearts, string Objective);
