namespace MiniGames.Desktop.Rendering;

/// <summary>What the renderer works out once a frame about one mesh it draws.</summary>
/// <param name="Gpu">Its buffers.</param>
/// <param name="Min">The low corner of its box in the world.</param>
/// <param name="Max">The high corner of its box in the world.</param>
/// <param name="Transparent">Whether it is blended, after the solid meshes.</param>
/// <param name="Depth">How far ahead of the camera its middle is.</param>
internal readonly record struct DrawItem(GpuMesh Gpu, Vector3 Min, Vector3 Max, bool Transparent, float Depth)
{
    // A mesh much lower than it is wide is ground to the blob shadows: it takes them and casts none.
    private const float FlatShare = 0.15f;

    public Vector3 Size => Max - Min;

    /// <summary>Whether it lies flat, as ground does.</summary>
    public bool IsFlat => Size.Y < MathF.Max(Size.X, Size.Z) * FlatShare;
}
