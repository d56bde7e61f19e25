namespace MiniGames.Desktop.Rendering;

/// <summary>Builds each mesh's buffers on first use, shares them between meshes of equal key, and rebuilds on change.</summary>
internal sealed class MeshCache(Gl gl) : IDisposable
{
    private readonly Dictionary<object, GpuMesh> _byKey = [];

    public GpuMesh Get(Mesh mesh)
    {
        if (mesh.HostData is not GpuMesh gpu)
        {
            if (!_byKey.TryGetValue(mesh.Key, out gpu!))
                _byKey[mesh.Key] = gpu = new GpuMesh(gl);
            mesh.HostData = gpu;
        }

        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh.Build());
            gpu.Version = mesh.Version;
        }

        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _byKey.Values)
            gpu.Dispose();
        _byKey.Clear();
    }
}
