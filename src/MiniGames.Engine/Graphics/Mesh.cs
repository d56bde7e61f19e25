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

    /// <summary>Rises each time <see cref="Changed"/> is called; the host builds the mesh again when it has.</summary>
    public int Version { get; private set; }

    /// <summary>Says that the triangles are to be built anew, as a trail's or a blend shape's are.</summary>
    public void Changed() => Version++;

    /// <summary>Builds the triangles.</summary>
    public MeshData Build()
    {
        var data = new MeshData();
        build(data);
        return data;
    }
}
