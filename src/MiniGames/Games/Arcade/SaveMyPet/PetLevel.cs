namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>One pet level: its line of objective, its things, and, for a level that teaches, the line it shows how to draw.</summary>
internal sealed record PetLevel(string Objective, Piece[] Pieces, Vector2[]? Guide = null);
