namespace MiniGames.Services.HouseAds;

/// <summary>A built banner or medium rectangle: its canvas, the element that moves, and its play button.</summary>
internal sealed record ViewLayout(SceneObject Root, SceneObject Element, Button Play);
