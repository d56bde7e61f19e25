namespace MiniGames.Desktop.Rendering;

/// <summary>
/// Builds each mesh's buffers on first use and shares them between meshes of equal key. A mesh that changes gets
/// buffers of its own, so the others of its key keep their shape. Buffers unused for a while are freed.
/// </summary>
internal sealed class MeshCache(Gl gl) : IDisposable
{
    private const int SweepEvery = 256;
    private const int KeepUnused = 600;

    private readonly Dictionary<object, GpuMesh> _byKey = [];
    private int _frame;

    /// <summary>How many meshes have buffers.</summary>
    public int Count => _byKey.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (mesh.HostData is not GpuMesh gpu || gpu.IsFreed)
        {
            if (!_byKey.TryGetValue(mesh.Key, out gpu!))
                _byKey[mesh.Key] = gpu = new GpuMesh(gl, mesh.Key);
            mesh.HostData = gpu;
        }

        if (gpu.Version != mesh.Version)
        {
            if (gpu.Version >= 0 && !ReferenceEquals(gpu.Key, mesh))
            {
                _byKey[mesh] = gpu = new GpuMesh(gl, mesh);
                mesh.HostData = gpu;
            }

            gpu.Upload(Build(mesh));
            gpu.Version = mesh.Version;
        }

        gpu.LastUsed = _frame;
        return gpu;
    }

    /// <summary>Counts a frame, and now and then frees the buffers that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEvery != 0)
            return;

        foreach (var (key, gpu) in _byKey)
        {
            if (_frame - gpu.LastUsed > KeepUnused)
            {
                gpu.Dispose();
                _byKey.Remove(key);
            }
        }
    }

    /// <summary>The mesh's triangles; none, and a logged fault, if building them throws.</summary>
    private static MeshData Build(Mesh mesh)
    {
        try
        {
            return mesh.Build();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return new MeshData();
        }
    }

    public void Dispose()
    {
        foreach (var gpu in _byKey.Values)
            gpu.Dispose();
        _byKey.Clear();
    }
}
