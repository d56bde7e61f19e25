namespace MiniGames.Engine.Graphics;

/// <summary>
/// A mesh given as the way to build it. The host builds it on first use, so a run without a window builds none.
/// Meshes of equal <paramref name="key"/> share their triangles.
/// </summary>
public sealed class Mesh(object key, Action<MeshData> build)
{
    /// <summary>What tells this mesh from every other.</summary>
    public object Key => key;

    /// <summary>The host's own note of the buffers it made.</summary>
    public object? HostData { get; set; }

    /// <summary>Builds the triangles.</summary>
    public MeshData Build()
    {
        var data = new MeshData();
        build(data);
        return data;
    }
}
