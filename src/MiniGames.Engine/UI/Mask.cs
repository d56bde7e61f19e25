namespace MiniGames.Engine.UI;

/// <summary>Keeps what lies below its element inside the element's rectangle, for drawing and for presses.</summary>
public sealed class Mask : Component;
