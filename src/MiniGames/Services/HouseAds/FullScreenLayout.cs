namespace MiniGames.Services.HouseAds;

/// <summary>A built full-screen ad and the parts that its screen wires.</summary>
internal sealed record FullScreenLayout(SceneObject Root, Button Play, Button Close, Text? Countdown);
