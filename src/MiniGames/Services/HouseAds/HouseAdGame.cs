using MiniGames.Art.Widgets;

namespace MiniGames.Services.HouseAds;

/// <summary>One of our own games as an ad shows it: its name, its emoji, a line about it and its colours.</summary>
public sealed record HouseAdGame(string Name, string Emoji, string Tagline, Color Sky, Color Ground, PillColor Button);
