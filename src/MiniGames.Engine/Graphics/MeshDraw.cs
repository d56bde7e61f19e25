namespace MiniGames.Engine.Graphics;

/// <summary>One mesh to draw: where it is in the world, how its surface looks, and this renderer's own tint.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint, bool CastsShadow);
