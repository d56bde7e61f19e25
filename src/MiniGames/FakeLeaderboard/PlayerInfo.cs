namespace MiniGames.FakeLeaderboard;

/// <summary>A made-up player of the ranking: a flag and a name.</summary>
public readonly record struct PlayerInfo(Sprite Country, string Username);
