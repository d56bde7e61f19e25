using System.Runtime.InteropServices;

namespace MiniGames.Desktop.Rendering;

/// <summary>A mesh's triangles in the graphics card's memory, with the box around them in the mesh's own space.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gl _gl;
    private readonly uint _vao;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(Gl gl, object key)
    {
        (_gl, Key) = (gl, key);
        uint vao, vertices, indices;
        gl.GenVertexArrays(1, &vao);
        gl.GenBuffers(1, &vertices);
        gl.GenBuffers(1, &indices);
        (_vao, _vertices, _indices) = (vao, vertices, indices);

        gl.BindVertexArray(vao);
        gl.BindBuffer(Gl.ArrayBuffer, vertices);
        gl.BindBuffer(Gl.ElementArrayBuffer, indices);
        var stride = sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, Gl.Float, 0, stride, 0);
        gl.VertexAttribPointer(1, 3, Gl.Float, 0, stride, 12);
        gl.VertexAttribPointer(2, 2, Gl.Float, 0, stride, 24);
        gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, stride, 32);
        for (var i = 0u; i < 4; i++)
            gl.EnableVertexAttribArray(i);
        gl.BindVertexArray(0);
    }

    /// <summary>The key it is kept under: a mesh's own key, or the mesh itself once it has changed.</summary>
    public object Key { get; }

    /// <summary>The <see cref="Mesh.Version"/> it was built at, or −1 before it is built.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The frame it was last drawn in.</summary>
    public int LastUsed { get; set; }

    public bool IsFreed { get; private set; }

    public int IndexCount { get; private set; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public void Upload(MeshData data)
    {
        var vertices = CollectionsMarshal.AsSpan(data.Vertices);
        var indices = CollectionsMarshal.AsSpan(data.Indices);
        (Min, Max) = vertices.IsEmpty ? (Vector3.Zero, Vector3.Zero) : (new(float.MaxValue), new(float.MinValue));
        foreach (ref readonly var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));

        _gl.BindVertexArray(_vao);
        fixed (Vertex* v = vertices)
            _gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), v, Gl.StaticDraw);
        fixed (int* i = indices)
            _gl.BufferData(Gl.ElementArrayBuffer, indices.Length * sizeof(int), i, Gl.StaticDraw);
        _gl.BindVertexArray(0);
        IndexCount = indices.Length;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_vao);
        _gl.DrawElements(Gl.Triangles, IndexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        if (IsFreed)
            return;
        IsFreed = true;
        uint vao = _vao, vertices = _vertices, indices = _indices;
        _gl.DeleteVertexArrays(1, &vao);
        _gl.DeleteBuffers(1, &vertices);
        _gl.DeleteBuffers(1, &indices);
    }
}
