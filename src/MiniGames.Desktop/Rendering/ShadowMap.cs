namespace MiniGames.Desktop.Rendering;

/// <summary>The depth of the nearest caster as the sun sees it, compared in the lookup for soft edges.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly Gl _gl;
    private readonly uint _framebuffer;

    public ShadowMap(Gl gl, int size)
    {
        (_gl, Size) = (gl, size);
        uint texture, framebuffer;
        gl.GenTextures(1, &texture);
        gl.BindTexture(Gl.Texture2D, texture);
        gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.DepthComponent24, size, size, 0, Gl.DepthComponent, Gl.Float, null);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, (int)Gl.CompareRefToTexture);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareFunc, (int)Gl.LessEqual);

        gl.GenFramebuffers(1, &framebuffer);
        gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        gl.DrawBuffer(Gl.None);
        gl.ReadBuffer(Gl.None);
        if (gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException("The shadow map could not be made.");
        gl.BindFramebuffer(Gl.Framebuffer, 0);
        (Texture, _framebuffer) = (texture, framebuffer);
    }

    public int Size { get; }

    public uint Texture { get; }

    /// <summary>From the world to the map: x and y across it, z its depth, each from −1 to 1.</summary>
    public Matrix4x4 ViewProj { get; private set; }

    /// <summary>The world width of one texel.</summary>
    public float TexelWorldSize { get; private set; }

    /// <summary>Aims the sun's view at what the camera sees of the box around everything drawn.</summary>
    public void Fit(Camera camera, float aspect, Vector3 sunDirection, Vector3 sceneMin, Vector3 sceneMax)
    {
        // The frustum reaches only as far as the farthest thing drawn, so the map is spent on what is seen.
        var eye = camera.Transform.Position;
        var reach = 0f;
        Span<Vector3> corners = stackalloc Vector3[8];
        Corners(sceneMin, sceneMax, corners);
        foreach (var corner in corners)
            reach = MathF.Max(reach, Vector3.Distance(corner, eye));

        var near = camera.Near;
        var far = Math.Clamp(reach, near + 0.01f, camera.Far);
        var size = camera.OrthographicSize;
        var projection = camera.Orthographic
            ? Projection.Orthographic(-size * aspect, size * aspect, -size, size, near, far)
            : Projection.Perspective(camera.FieldOfView, aspect, near, far);
        Matrix4x4.Invert(Projection.View(camera) * projection, out var toWorld);
        for (var i = 0; i < 8; i++)
        {
            var ndc = new Vector4((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1, 1);
            var world = Vector4.Transform(ndc, toWorld);
            corners[i] = new Vector3(world.X, world.Y, world.Z) / world.W;
        }

        Fit(sunDirection, sceneMin, sceneMax, corners);
    }

    /// <summary>
    /// Aims the sun's view at what the camera sees: across, the part of the casters' and receivers' box within the
    /// camera's frustum; in depth, all of the casters, so that one out of sight still throws its shadow in.
    /// </summary>
    private void Fit(Vector3 sunDirection, Vector3 sceneMin, Vector3 sceneMax, ReadOnlySpan<Vector3> frustum)
    {
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, sunDirection, up);

        Span<Vector3> corners = stackalloc Vector3[8];
        Corners(sceneMin, sceneMax, corners);
        var (sceneLow, sceneHigh) = Bounds(view, corners);
        var (seenLow, seenHigh) = Bounds(view, frustum);
        var low = Vector3.Max(sceneLow, seenLow);
        var high = Vector3.Min(sceneHigh, seenHigh);
        if (low.X >= high.X || low.Y >= high.Y)
            (low, high) = (sceneLow, sceneHigh);

        // Square texels, and a small margin so the filter does not reach past the edge.
        var extent = MathF.Max(high.X - low.X, high.Y - low.Y) * 1.04f + 0.1f;
        var centre = (low + high) / 2;
        TexelWorldSize = extent / Size;
        var projection = Projection.Orthographic(centre.X - extent / 2, centre.X + extent / 2,
            centre.Y - extent / 2, centre.Y + extent / 2, -sceneHigh.Z - 1, -sceneLow.Z + 1);
        ViewProj = view * projection;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
    }

    public void Dispose()
    {
        uint texture = Texture, framebuffer = _framebuffer;
        _gl.DeleteTextures(1, &texture);
        _gl.DeleteFramebuffers(1, &framebuffer);
    }

    /// <summary>The eight corners of a box.</summary>
    public static void Corners(Vector3 min, Vector3 max, Span<Vector3> into)
    {
        for (var i = 0; i < 8; i++)
            into[i] = new((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
    }

    private static (Vector3 Low, Vector3 High) Bounds(Matrix4x4 view, ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var p = Vector3.Transform(point, view);
            (low, high) = (Vector3.Min(low, p), Vector3.Max(high, p));
        }

        return (low, high);
    }
}
