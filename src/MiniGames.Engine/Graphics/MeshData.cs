namespace MiniGames.Engine.Graphics;

/// <summary>Triangles. The front of a triangle a, b, c is the side that cross(b − a, c − a) points to.</summary>
public sealed class MeshData
{
    /// <summary>The corners.</summary>
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Indices { get; } = [];
}
