namespace MiniGames.Engine.Graphics;

/// <summary>What one camera sees: solid meshes first, then the unlit triangles of the world over them.</summary>
public sealed class View
{
    private readonly List<MeshDraw> _meshes = [];

    /// <summary>The camera; its transform, projection and mask are as of this frame.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The meshes on the camera's layers.</summary>
    public ReadOnlySpan<MeshDraw> Meshes => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_meshes);

    /// <summary>Particles, lines, trails and sprites in world space, blended over the meshes in drawing order.</summary>
    public FlatList World { get; } = new();

    internal void Reset(Camera camera)
    {
        Camera = camera;
        _meshes.Clear();
        World.Clear();
    }

    internal void Add(in MeshDraw draw) => _meshes.Add(draw);
}
