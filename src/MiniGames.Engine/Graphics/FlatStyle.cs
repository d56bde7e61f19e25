namespace MiniGames.Engine.Graphics;

/// <summary>How unlit triangles are drawn.</summary>
/// <param name="Sprite">Their picture; plain colour without one.</param>
/// <param name="Magnification">Logical screen pixels to one of the picture's own: how finely to paint it.</param>
/// <param name="Additive">Whether they add light instead of covering.</param>
/// <param name="Clip">The part of the logical screen they keep to (left, bottom, right, top), if not all of it.</param>
public readonly record struct FlatStyle(Sprite? Sprite, float Magnification = 1, bool Additive = false, Vector4? Clip = null);
