namespace MiniGames.Platform;

/// <summary>The two ad networks of the game: the mediation that serves first, and the second that fills in for it.</summary>
public sealed record AdNetworks(IAdNetwork Mediation, IAdNetwork Second);
