using System.Runtime.InteropServices;

namespace MiniGames.Engine.Graphics;

/// <summary>Unlit, two-sided triangles made anew each frame, in drawing order: UI, sprites, text, lines and particles.</summary>
public sealed class FlatList
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<FlatBatch> _batches = [];

    /// <summary>Three vertices for each triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The stretches that share a style.</summary>
    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties the list.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Appends a triangle.</summary>
    public void Triangle(in FlatStyle style, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (_batches.Count == 0 || _batches[^1].Style != style)
            _batches.Add(new(style, _vertices.Count, 0));

        _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 3 };
        _vertices.AddRange(a, b, c);
    }

    /// <summary>Appends a quadrilateral, its corners given in order around it.</summary>
    public void Quad(in FlatStyle style, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(style, a, b, c);
        Triangle(style, a, c, d);
    }
}
