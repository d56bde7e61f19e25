namespace MiniGames.Desktop.Rendering;

/// <summary>What drawing one frame took.</summary>
/// <param name="DrawCalls">Draw calls made, shadow map and post pass included.</param>
/// <param name="Triangles">Triangles sent, shadow map included.</param>
/// <param name="Milliseconds">Real time for stepping, drawing and finishing the frame, without waiting for the display.</param>
/// <param name="Quality">The shadow quality it was drawn at.</param>
public readonly record struct FrameStats(int DrawCalls, int Triangles, double Milliseconds, int Quality);
