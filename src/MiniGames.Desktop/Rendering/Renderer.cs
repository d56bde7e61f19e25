/*
 * Turns a DrawList into a finished picture held in _final, which Present and SavePng read
 * afterwards. Draw sizes the targets for the current Quality, draws each view into _scene,
 * resolves it, grades it into _final and adds the flat screen list there at full size. Within a
 * view, Gather fills _items in step with the view's meshes, and the shadow, opaque, blob and
 * transparent passes all look meshes up by that shared index. OpenGL state carries over from one
 * pass to the next, so each pass sets or restores what the following one depends on.
 */
using SkiaSharp;

namespace MiniGames.Desktop.Rendering;

/// <summary>
/// Draws a frame's <see cref="DrawList"/>: the views into an off-screen picture, shadows as the quality allows, a
/// light grading pass, then the screen's flat list on top. The result stays readable until the next frame.
/// </summary>
internal sealed unsafe class Renderer : IDisposable
{
    /// <summary>
    /// Pictures on meshes are painted at this fixed scale, whatever the window's size.
    /// PaintNewPictures and DrawMesh both pass it, so what is painted ahead is what the mesh later
    /// asks for.
    /// </summary>
    private const float MeshTextureScale = 2;
    private const int ShadowMapSize = 1024;

    // At the lowest quality the world is drawn at this share of the window's size and stretched over it; the
    // screen's flat list is still drawn sharp. A software rasteriser spends most of a frame filling the world.
    private const float LowQualityScale = 0.75f;

    // How far apart the shadow lookups are, in texels: wider gives softer edges.
    private const float ShadowSpread = 1;

    private readonly Gl _gl;
    private readonly MeshCache _meshes;
    private readonly SpriteTextures _sprites;
    private readonly FlatDrawer _flat;
    private readonly ShaderProgram _litShadowed;
    private readonly ShaderProgram _litPlain;
    /// <summary>
    /// The mesh program of the view being drawn. DrawView picks it before SetLighting and DrawMesh,
    /// which both write their uniforms to it.
    /// </summary>
    private ShaderProgram _lit;
    private readonly ShaderProgram _depth;
    private readonly ShaderProgram _post;
    /// <summary>
    /// Holds no attributes. OpenGL's core profile needs some vertex array bound even for the
    /// grading triangle, which reads no buffers.
    /// </summary>
    private readonly uint _emptyVao;
    /// <summary>
    /// One entry for each mesh of the current view, in the same order; Gather refills it, so it is
    /// valid only until the next view.
    /// </summary>
    private readonly List<DrawItem> _items = [];
    private readonly List<(float Depth, int Index)> _opaque = [];
    private readonly List<(float Depth, int Index)> _transparent = [];
    private readonly BlobShadows _blobs = new();
    private readonly int _maxSamples;
    private ShadowMap? _shadowMap;
    private RenderTarget? _scene;
    private RenderTarget? _final;
    private FrameCounts _counts;
    /// <summary>
    /// The CastersSignature of what the shadow map now holds, or 0 after the map has been replaced.
    /// </summary>
    private int _castersDrawn;

    public Renderer(Gl gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _sprites = new SpriteTextures(gl);
        _flat = new FlatDrawer(gl, _sprites);
        _litShadowed = new ShaderProgram(gl, Shaders.WithShadows(Shaders.MeshVertex, true), Shaders.WithShadows(Shaders.MeshFragment, true));
        _litPlain = new ShaderProgram(gl, Shaders.MeshVertex, Shaders.MeshFragment);
        _lit = _litPlain;
        _depth = new ShaderProgram(gl, Shaders.DepthVertex, Shaders.DepthFragment);
        _post = new ShaderProgram(gl, Shaders.PostVertex, Shaders.PostFragment);
        uint vao;
        gl.GenVertexArrays(1, &vao);
        _emptyVao = vao;
        int samples;
        // Asks the driver for its limit once, so that PrepareTargets never requests more samples
        // than it allows.
        gl.GetIntegerv(Gl.MaxSamples, &samples);
        _maxSamples = samples;
    }

    /// <summary>0: blob shadows and the world at a lower resolution; 1: a shadow map; 2: a shadow map and multisampling.</summary>
    public int Quality { get; set; } = 1;

    public int DrawCalls => _counts.DrawCalls;

    public int Triangles => _counts.Triangles;

    /// <summary>Draws the list into a picture of <paramref name="width"/> × <paramref name="height"/> real pixels.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        _counts = default;
        // Must come first: the steps below use _scene and _final, and both may be replaced here
        // when the size or Quality changes.
        PrepareTargets(width, height);
        var aspect = Screen.Aspect;

        _scene!.Bind();
        // Clearing obeys the depth mask, so with depth writes off the old depths would stay.
        _gl.DepthMask(1);
        _gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        _gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        if (Quality >= 2)
            _gl.Enable(Gl.Multisample);

        var views = list.Views;
        PaintNewPictures(list, height);
        for (var i = 0; i < views.Length; i++)
        {
            if (i > 0)
            {
                // Only depth is cleared between views, so a later view is drawn over the earlier
                // ones and is never hidden by their meshes.
                _gl.DepthMask(1);
                _gl.Clear(Gl.DepthBufferBit);
            }

            // The first view alone is the main one and gets shadows. The pixel scale comes from
            // the scene's real height, so at the lowest quality it is three quarters of what the
            // flat screen list gets.
            DrawView(views[i], aspect, main: i == 0, pixelScale: _scene.Height / (float)Screen.Height);
        }

        _gl.Disable(Gl.Multisample);
        // Grade samples the scene's texture, so the multisampled picture has to be resolved into
        // it first.
        _scene.Resolve();
        Grade(aspect);

        // Grade has left _final bound, so this list is drawn at the full size of the picture, in
        // units of Screen.Width by Screen.Height with the origin at the bottom left.
        var screen = Projection.Orthographic(0, Screen.Width, 0, Screen.Height, -10000, 10000);
        _gl.Disable(Gl.DepthTest);
        _flat.Draw(list.Screen, screen, height / (float)Screen.Height, clips: true, ref _counts);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
        _meshes.EndFrame();
        _sprites.EndFrame();
    }

    /// <summary>How many meshes and pictures are held on the graphics card.</summary>
    public (int Meshes, int Pictures) Held => (_meshes.Count, _sprites.Count);

    /// <summary>Copies the last picture into the window's own framebuffer at an offset, black around it.</summary>
    public void Present(int windowWidth, int windowHeight, int x, int y)
    {
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
        _gl.Viewport(0, 0, windowWidth, windowHeight);
        // Clearing obeys the scissor rectangle, so the test must be off for the black to reach the
        // whole window.
        _gl.Disable(Gl.ScissorTest);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(Gl.ColorBufferBit);
        if (_final is null)
            return;

        _gl.BindFramebuffer(Gl.ReadFramebuffer, _final.Framebuffer);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // Source and target rectangles have the same size, so pixels are copied one to one. The
        // offset counts from the window's bottom left, as OpenGL's window coordinates do.
        _gl.BlitFramebuffer(0, 0, _final.Width, _final.Height, x, y, x + _final.Width, y + _final.Height,
            Gl.ColorBufferBit, (uint)Gl.Nearest);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Writes the last picture as a PNG file.</summary>
    public void SavePng(string path)
    {
        if (_final is null)
            throw new InvalidOperationException("Nothing has been drawn yet.");

        var (width, height) = (_final.Width, _final.Height);
        var pixels = new byte[width * height * 4];
        _gl.BindFramebuffer(Gl.Framebuffer, _final.Framebuffer);
        // Rows are packed without padding, which the row arithmetic below and the size of the
        // array rely on.
        _gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* p = pixels)
            _gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, p);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var row = width * 4;
        var target = (byte*)bitmap.GetPixels();
        // The framebuffer's rows run upwards; a picture's run downwards.
        for (var y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * row, row).CopyTo(new Span<byte>(target + y * row, row));

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _scene?.Dispose();
        _final?.Dispose();
        _shadowMap?.Dispose();
        _meshes.Dispose();
        _flat.Dispose();
        _sprites.Dispose();
        _litShadowed.Dispose();
        _litPlain.Dispose();
        _depth.Dispose();
        _post.Dispose();
        uint vao = _emptyVao;
        _gl.DeleteVertexArrays(1, &vao);
    }

    private void PrepareTargets(int width, int height)
    {
        // Multisampling uses four samples, or fewer where the driver's limit is lower; below
        // quality 2 it is off.
        var samples = Quality >= 2 ? Math.Min(4, _maxSamples) : 0;
        var scale = Quality == 0 ? LowQualityScale : 1;
        // The cast rounds down, and the lower bound of 1 keeps a tiny window from asking for an
        // empty picture. At quality 0, 1280 x 720 becomes 960 x 540, while a width of 1 would come
        // to 0 and is held at 1.
        var (sceneWidth, sceneHeight) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        if (_scene is null || _scene.Width != sceneWidth || _scene.Height != sceneHeight || _scene.Samples != samples)
        {
            _scene?.Dispose();
            _scene = new RenderTarget(_gl, sceneWidth, sceneHeight, samples, depth: true);
        }

        if (_final is null || _final.Width != width || _final.Height != height)
        {
            _final?.Dispose();
            _final = new RenderTarget(_gl, width, height, 0, depth: false);
        }

        var shadowSize = Quality >= 1 ? ShadowMapSize : 0;
        // With no map the left side is null, which differs from 0, so at quality 0 this block runs
        // each frame and simply leaves the map null. Resetting the signature makes a new map get
        // drawn even if the casters have not moved.
        if (_shadowMap?.Size != shadowSize)
        {
            _shadowMap?.Dispose();
            _shadowMap = shadowSize > 0 ? new ShadowMap(_gl, shadowSize) : null;
            _castersDrawn = 0;
        }
    }

    /// <summary>
    /// Draws one view in a fixed order: shadow map, opaque meshes, blob shadows, transparent
    /// meshes, then the view's flat list. The later passes blend over what is there and test
    /// against the depths that the opaque meshes wrote.
    /// </summary>
    private void DrawView(View view, float aspect, bool main, float pixelScale)
    {
        var camera = view.Camera;
        var viewMatrix = Projection.View(camera);
        var viewProj = viewMatrix * Projection.Of(camera, aspect);
        var (sceneMin, sceneMax) = Gather(view.Meshes, viewMatrix);

        // There is one shadow map, fitted to the main view's camera, so other views are drawn
        // without it. An empty view is left out too, since Gather then returns an inside-out box
        // that nothing could be fitted to.
        var shadows = main && _shadowMap is not null && _items.Count > 0;
        if (shadows)
        {
            // Fit comes before the signature, which includes the map's ViewProj: a camera move
            // that shifts the sun's view must cause a redraw.
            _shadowMap!.Fit(camera, aspect, Vector3.Normalize(Lighting.SunDirection), sceneMin, sceneMax);
            var casters = CastersSignature(view.Meshes);
            if (casters != _castersDrawn)
            {
                DrawShadowMap(view.Meshes);
                _castersDrawn = casters;
            }

            // Drawing the shadow map changed the framebuffer, so the scene and its viewport are
            // bound again.
            _scene!.Bind();
        }

        _gl.Enable(Gl.DepthTest);
        _gl.DepthFunc(Gl.LessEqual);
        _gl.FrontFace(Gl.Cw);
        _gl.CullFace(Gl.Back);
        _gl.Enable(Gl.CullFaceCap);
        _gl.Disable(Gl.Blend);
        _gl.DepthMask(1);

        _lit = shadows ? _litShadowed : _litPlain;
        _lit.Use();
        SetLighting(camera, viewProj, shadows);
        _opaque.Clear();
        _transparent.Clear();
        var meshes = view.Meshes;
        // The index is kept beside the depth because sorting reorders the entries, while the
        // meshes and _items stay in listed order.
        for (var i = 0; i < _items.Count; i++)
            (_items[i].Transparent ? _transparent : _opaque).Add((_items[i].Depth, i));

        // Solid meshes go nearest first, so that what they hide fails the depth test before it is shaded.
        _opaque.Sort(NearestFirst);
        foreach (var (_, i) in _opaque)
            DrawMesh(meshes[i], _items[i].Gpu);

        // Blob shadows stand in when there is no shadow map. They go after the opaque meshes,
        // whose depths decide where they show, and before the transparent ones, which blend over
        // them.
        if (main && _shadowMap is null)
            DrawBlobShadows(meshes, viewProj);

        if (_transparent.Count > 0)
        {
            _transparent.Sort(FarthestFirst);
            // The blob shadows are drawn through _flat, so the mesh program is made current again
            // before DrawMesh sets its uniforms.
            _lit.Use();
            _gl.Enable(Gl.Blend);
            _gl.BlendFunc(Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
            // Transparent meshes still test depth but do not write it, so a near one cannot cut
            // out another that is drawn after it.
            _gl.DepthMask(0);
            foreach (var (_, i) in _transparent)
                DrawMesh(meshes[i], _items[i].Gpu);
        }

        _gl.DepthMask(0);
        _flat.Draw(view.World, viewProj, pixelScale, clips: false, ref _counts);
        _gl.DepthMask(1);
    }

    /// <summary>Paints together, before anything is drawn, the pictures that this frame shows for the first time.</summary>
    private void PaintNewPictures(DrawList list, int height)
    {
        // Matches the pixel scale that Draw later passes to DrawView, so the pictures are wanted
        // at the size they will be drawn at.
        var worldScale = _scene!.Height / (float)Screen.Height;
        foreach (var view in list.Views)
        {
            _sprites.Want(view.World, worldScale);
            foreach (ref readonly var draw in view.Meshes)
            {
                if (draw.Material.Texture is { } texture)
                    _sprites.Want(texture, MeshTextureScale);
            }
        }

        _sprites.Want(list.Screen, height / (float)Screen.Height);
        _sprites.PaintWanted();
    }

    /// <summary>Builds what the view's meshes need and returns the box around them all in the world.</summary>
    private (Vector3 Min, Vector3 Max) Gather(ReadOnlySpan<MeshDraw> meshes, in Matrix4x4 view)
    {
        _items.Clear();
        // Starts inside out, so that the first corner sets both ends; with no meshes it is
        // returned that way.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (ref readonly var draw in meshes)
        {
            var gpu = _meshes.Get(draw.Mesh);
            ShadowMap.Corners(gpu.Min, gpu.Max, corners);
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in corners)
            {
                // All eight corners are needed because a turned box reaches further than its two
                // extreme corners show: a cube of side 1 turned 45 degrees about y is about 1.41
                // wide in x and z.
                var p = Vector3.Transform(corner, draw.World);
                (low, high) = (Vector3.Min(low, p), Vector3.Max(high, p));
            }

            (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
            var tint = draw.Material.Color * draw.Tint;
            // The view looks down negative z, so the negated z of the box's centre grows with
            // distance in front of the camera: a centre at z = -5 has depth 5. Both sorts use this
            // one depth for the whole mesh.
            var depth = -Vector3.Transform((low + high) / 2, view).Z;
            _items.Add(new DrawItem(gpu, low, high, tint.A < 1 || draw.Material.Transparent, depth));
        }

        return (min, max);
    }

    /// <summary>Tells whether the shadow map would come out as last drawn: same sun view, casters, poses and shapes.</summary>
    private int CastersSignature(ReadOnlySpan<MeshDraw> meshes)
    {
        var signature = new HashCode();
        signature.Add(_shadowMap!.ViewProj);
        for (var i = 0; i < meshes.Length; i++)
        {
            // The same test as in DrawShadowMap; the two must agree, or a change in a caster could
            // go unnoticed and leave an old shadow standing.
            if (!meshes[i].CastsShadow || _items[i].Transparent)
                continue;
            signature.Add(meshes[i].World);
            signature.Add(_items[i].Gpu);
            // A mesh can be uploaded again into the same buffers, so the GpuMesh alone would not
            // show that its shape had changed.
            signature.Add(_items[i].Gpu.Version);
        }

        return signature.ToHashCode();
    }

    /// <summary>
    /// Redraws the depths of the opaque casters as the sun sees them. It changes the framebuffer,
    /// program and winding, which DrawView sets back before it draws the meshes.
    /// </summary>
    private void DrawShadowMap(ReadOnlySpan<MeshDraw> meshes)
    {
        _shadowMap!.Bind();
        _gl.DepthMask(1);
        _gl.Clear(Gl.DepthBufferBit);
        _gl.Enable(Gl.DepthTest);
        _gl.DepthFunc(Gl.LessEqual);
        // The sun's view holds no mirror, unlike the camera's, so its front faces wind the other way round.
        _gl.FrontFace(Gl.Ccw);
        _gl.CullFace(Gl.Back);
        _gl.Enable(Gl.CullFaceCap);
        _gl.Disable(Gl.Blend);
        _gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depths slightly away from the sun, more on steep faces, so that a lit
        // surface does not shadow itself through rounding.
        _gl.PolygonOffset(1.5f, 3);
        _depth.Use();
        _depth.Set("uViewProj", _shadowMap.ViewProj);
        for (var i = 0; i < meshes.Length; i++)
        {
            if (!meshes[i].CastsShadow || _items[i].Transparent)
                continue;
            _depth.Set("uWorld", meshes[i].World);
            _items[i].Gpu.Draw();
            _counts.Add(_items[i].Gpu.IndexCount / 3);
        }

        _gl.Disable(Gl.PolygonOffsetFill);
    }

    private void SetLighting(Camera camera, in Matrix4x4 viewProj, bool shadows)
    {
        _lit.Set("uViewProj", viewProj);
        _lit.Set("uSunDirection", Vector3.Normalize(Lighting.SunDirection));
        _lit.Set("uSun", Rgb(Lighting.Sun));
        _lit.Set("uSky", Rgb(Lighting.Sky));
        _lit.Set("uGround", Rgb(Lighting.Ground));
        _lit.Set("uShadowStrength", Lighting.ShadowStrength);
        // An orthographic camera sees along parallel lines, so the eye is put 1000 units behind it
        // to make the directions from surfaces to the eye nearly parallel.
        var eye = camera.Orthographic
            ? camera.Transform.Position - camera.Transform.Forward * 1000
            : camera.Transform.Position;
        _lit.Set("uEye", eye);
        _lit.Set("uTexture", 0);
        if (shadows)
        {
            _lit.Set("uShadowMap", 1);
            _lit.Set("uLightViewProj", _shadowMap!.ViewProj);
            // One texel as a share of the map's width, 1/1024 at the present size and a spread of
            // 1.
            _lit.Set("uShadowTexel", new Vector2(ShadowSpread / _shadowMap.Size));
            // Follows the size of a texel in the world, so the offset grows when the map has to
            // cover a larger area.
            _lit.Set("uNormalOffset", _shadowMap.TexelWorldSize * 1.5f);
            // The shadow map stays on unit 1 for the whole view, while DrawMesh changes only unit
            // 0 from mesh to mesh.
            _gl.ActiveTexture(Gl.Texture0 + 1);
            _gl.BindTexture(Gl.Texture2D, _shadowMap.Texture);
        }
    }

    private void DrawMesh(in MeshDraw draw, GpuMesh gpu)
    {
        var material = draw.Material;
        _lit.Set("uWorld", draw.World);
        Matrix4x4.Invert(draw.World, out var inverse);
        // The inverse transpose keeps normals at right angles to surfaces under uneven scaling: a
        // stretch of 2 along x scales a normal's x by one half.
        _lit.Set("uNormalMatrix", Matrix4x4.Transpose(inverse));
        _lit.Set("uTint", material.Color * draw.Tint);
        _lit.Set("uLit", material.Unlit ? 0 : 1);
        _lit.Set("uGloss", material.Gloss);
        _lit.Set("uGlow", Rgb(material.Glow));
        // A partial fill is sent with the mesh's own lowest and highest y, to measure the level
        // between them. From 1 up, a fixed 2 is sent instead, a level that no partial fill
        // reaches.
        _lit.Set("uFill", material.Fill < 1 ? new Vector3(material.Fill, gpu.Min.Y, gpu.Max.Y) : new Vector3(2, 0, 0));
        _lit.Set("uUVTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        _gl.ActiveTexture(Gl.Texture0);
        // A mesh without a picture gets the shared white one, so the same program serves both
        // kinds.
        _gl.BindTexture(Gl.Texture2D,
            material.Texture is { } texture ? _sprites.Get(texture, MeshTextureScale) : _sprites.White);
        gpu.Draw();
        _counts.Add(gpu.IndexCount / 3);
    }

    private void DrawBlobShadows(ReadOnlySpan<MeshDraw> meshes, in Matrix4x4 viewProj)
    {
        _blobs.Build(meshes, _items);
        _gl.DepthMask(0);
        _gl.Enable(Gl.PolygonOffsetFill);
        // Pulls the blobs slightly towards the viewer, so that they pass the depth test against
        // the ground they lie on instead of flickering with it.
        _gl.PolygonOffset(-1, -2);
        _flat.Draw(_blobs.List, viewProj, 1, clips: false, ref _counts);
        _gl.Disable(Gl.PolygonOffsetFill);
        _gl.DepthMask(1);
        // Blending and culling are put back as the opaque pass had them, since the transparent
        // meshes that follow rely on culling being on.
        _gl.Disable(Gl.Blend);
        _gl.Enable(Gl.CullFaceCap);
    }

    /// <summary>
    /// Draws the resolved scene into _final with one triangle of three vertices and no vertex data.
    /// The linear filter on the scene's texture smooths the stretch when the scene is smaller than
    /// the picture.
    /// </summary>
    private void Grade(float aspect)
    {
        _final!.Bind();
        _gl.Disable(Gl.DepthTest);
        _gl.Disable(Gl.Blend);
        _gl.Disable(Gl.CullFaceCap);
        _post.Use();
        _post.Set("uScene", 0);
        _post.Set("uAspect", aspect);
        _gl.ActiveTexture(Gl.Texture0);
        _gl.BindTexture(Gl.Texture2D, _scene!.Texture);
        _gl.BindVertexArray(_emptyVao);
        _gl.DrawArrays(Gl.Triangles, 0, 3);
        _counts.Add(1);
    }

    // Meshes at the same depth keep the order they were listed in, so that nothing flickers from frame to frame.
    private static int NearestFirst((float Depth, int Index) a, (float Depth, int Index) b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index);

    /// <summary>
    /// Blending needs what lies behind to be drawn first. Depths 5, 2, 5 at indices 0, 1, 2 come
    /// out in the order 0, 2, 1.
    /// </summary>
    private static int FarthestFirst((float Depth, int Index) a, (float Depth, int Index) b) =>
        a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Index.CompareTo(b.Index);

    private static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);

}
