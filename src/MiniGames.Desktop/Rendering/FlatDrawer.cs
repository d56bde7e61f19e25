/*
 * Uploads a list's vertices to one streaming buffer and draws them batch by batch, with texture,
 * blend mode and scissor taken from each batch's style. The constructor fixes the vertex layout in
 * a vertex array, which Draw binds again before it refills the buffer. Both need the GL context
 * current, as does Dispose. Draw leaves blending on and face culling off, so later passes must set
 * their own state.
 */
namespace MiniGames.Desktop.Rendering;

/// <summary>Draws the unlit triangles of a <see cref="FlatList"/>, blended, a batch at a time.</summary>
internal sealed unsafe class FlatDrawer : IDisposable
{
    private readonly Gl _gl;
    private readonly ShaderProgram _program;
    private readonly SpriteTextures _sprites;
    private readonly uint _vao;
    private readonly uint _buffer;

    public FlatDrawer(Gl gl, SpriteTextures sprites)
    {
        (_gl, _sprites) = (gl, sprites);
        _program = new ShaderProgram(gl, Shaders.FlatVertex, Shaders.FlatFragment);
        uint vao, buffer;
        gl.GenVertexArrays(1, &vao);
        gl.GenBuffers(1, &buffer);
        (_vao, _buffer) = (vao, buffer);

        gl.BindVertexArray(vao);
        gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // Position fills bytes 0 to 11, texture coordinates 12 to 19 and the packed colour 20 to
        // 23. A change to FlatVertex must be matched here. Attribute 1 is unused.
        var stride = sizeof(FlatVertex);
        gl.VertexAttribPointer(0, 3, Gl.Float, 0, stride, 0);
        gl.VertexAttribPointer(2, 2, Gl.Float, 0, stride, 12);
        gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, stride, 20);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(2);
        gl.EnableVertexAttribArray(3);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Draws the list through <paramref name="viewProj"/>. <paramref name="pixelScale"/> is real pixels to a
    /// logical one; for the screen it also turns clip rectangles into scissors.
    /// </summary>
    public void Draw(FlatList list, in Matrix4x4 viewProj, float pixelScale, bool clips, ref FrameCounts counts)
    {
        var vertices = list.Vertices;
        if (vertices.IsEmpty)
            return;

        _gl.Enable(Gl.Blend);
        _gl.Disable(Gl.CullFaceCap);
        _program.Use();
        _program.Set("uViewProj", viewProj);
        _program.Set("uTexture", 0);
        _gl.ActiveTexture(Gl.Texture0);

        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (FlatVertex* v = vertices)
            _gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(FlatVertex), v, Gl.StreamDraw);

        foreach (var batch in list.Batches)
        {
            var style = batch.Style;
            _gl.BindTexture(Gl.Texture2D, style.Sprite is { } sprite
                ? _sprites.Get(sprite, style.Magnification * pixelScale)
                : _sprites.White);
            // The source factor is One in both modes, so colours must arrive already multiplied by
            // their alpha.
            _gl.BlendFunc(Gl.One, style.Additive ? Gl.One : Gl.OneMinusSrcAlpha);

            if (clips && style.Clip is { } clip)
            {
                _gl.Enable(Gl.ScissorTest);
                // Rounding outwards keeps partly covered pixels: at scale 1.5, edges 10.5 and 20.5
                // become 15 and 31, 16 pixels wide.
                var (left, bottom) = ((int)MathF.Floor(clip.X * pixelScale), (int)MathF.Floor(clip.Y * pixelScale));
                var (right, top) = ((int)MathF.Ceiling(clip.Z * pixelScale), (int)MathF.Ceiling(clip.W * pixelScale));
                _gl.Scissor(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
            }
            else
            {
                _gl.Disable(Gl.ScissorTest);
            }

            _gl.DrawArrays(Gl.Triangles, batch.Start, batch.Count);
            counts.Add(batch.Count / 3);
        }

        // A scissor left on would also cut later clears and draws.
        _gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        uint vao = _vao, buffer = _buffer;
        _gl.DeleteVertexArrays(1, &vao);
        _gl.DeleteBuffers(1, &buffer);
        _program.Dispose();
    }
}
