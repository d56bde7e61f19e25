namespace MiniGames.Games.Arcade.Challenge;

/// <summary>One shape of the player's object: its name, compared in lower case, and what shows it.</summary>
public sealed record ObjectData(string Name, SceneObject? Object);
