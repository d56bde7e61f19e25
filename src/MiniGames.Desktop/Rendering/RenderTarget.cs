/*
 * Owns the OpenGL objects of one off-screen picture whose size and sample count are fixed when it
 * is made. A caller draws after Bind, calls Resolve, and then reads Texture or Framebuffer.
 * Without multisampling, _drawn and _resolved are one framebuffer, so drawing lands straight in
 * the texture and Resolve returns at once. With it, drawing goes to a multisampled renderbuffer,
 * and the texture holds the new picture only after Resolve.
 */
namespace MiniGames.Desktop.Rendering;

/// <summary>
/// An off-screen picture with a depth buffer. With samples above one it draws multisampled and is resolved into
/// its texture by <see cref="Resolve"/>.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Gl _gl;
    private readonly uint _resolved;
    /// <summary>
    /// Equal to _resolved unless samples is above one; Resolve and Dispose compare the two to tell
    /// the cases apart.
    /// </summary>
    private readonly uint _drawn;
    private readonly uint _colourBuffer;
    private readonly uint _depthBuffer;

    public RenderTarget(Gl gl, int width, int height, int samples, bool depth)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);

        uint texture;
        gl.GenTextures(1, &texture);
        Texture = texture;
        gl.BindTexture(Gl.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the picture's content is
        // undefined until something clears or draws it.
        gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);

        _resolved = NewFramebuffer();
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, texture, 0);
        _drawn = _resolved;

        if (samples > 1)
        {
            // NewFramebuffer leaves the new framebuffer bound, so from here on the colour and
            // depth attachments go to _drawn and not to the texture's framebuffer.
            _drawn = NewFramebuffer();
            _colourBuffer = NewRenderbuffer(samples, Gl.Rgba8, width, height);
            gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Renderbuffer, _colourBuffer);
        }

        if (depth)
        {
            // Depth must have the same sample count as the colour it is drawn with. Zero samples
            // gives ordinary single-sample storage, so one call serves both cases.
            _depthBuffer = NewRenderbuffer(Math.Max(samples, 0), Gl.DepthComponent24, width, height);
            gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, _depthBuffer);
        }

        if (gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException($"An off-screen picture of {width} x {height} could not be made.");
        gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The finished picture.</summary>
    public uint Texture { get; }

    /// <summary>The framebuffer that holds <see cref="Texture"/>.</summary>
    public uint Framebuffer => _resolved;

    public void Bind()
    {
        _gl.BindFramebuffer(Gl.Framebuffer, _drawn);
        _gl.Viewport(0, 0, Width, Height);
    }

    public void Resolve()
    {
        if (_drawn == _resolved)
            return;
        // This leaves different framebuffers bound for reading and drawing, so the caller must
        // bind its own target before it draws again.
        _gl.BindFramebuffer(Gl.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, (uint)Gl.Nearest);
    }

    public void Dispose()
    {
        uint texture = Texture, resolved = _resolved, drawn = _drawn, colour = _colourBuffer, depth = _depthBuffer;
        _gl.DeleteTextures(1, &texture);
        _gl.DeleteFramebuffers(1, &resolved);
        if (drawn != resolved)
            _gl.DeleteFramebuffers(1, &drawn);
        // Zero means that the buffer was never made, because the constructor skips it without
        // multisampling or without depth.
        if (colour != 0)
            _gl.DeleteRenderbuffers(1, &colour);
        if (depth != 0)
            _gl.DeleteRenderbuffers(1, &depth);
    }

    /// <summary>
    /// Makes a framebuffer and leaves it bound, which the constructor relies on when it attaches to
    /// it.
    /// </summary>
    private uint NewFramebuffer()
    {
        uint framebuffer;
        _gl.GenFramebuffers(1, &framebuffer);
        _gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint NewRenderbuffer(int samples, uint format, int width, int height)
    {
        uint buffer;
        _gl.GenRenderbuffers(1, &buffer);
        _gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        return buffer;
    }
}
