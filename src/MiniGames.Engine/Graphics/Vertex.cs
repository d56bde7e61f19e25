namespace MiniGames.Engine.Graphics;

/// <summary>A corner of a mesh: where it is, which way it faces, its place in the texture and its packed colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);
