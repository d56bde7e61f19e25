/*
 * Binds OpenGL functions at run time and offers them to the renderer as thin typed methods.
 * FromSystem picks a way to look names up for the platform and hands it to the constructor, which
 * resolves every function pointer through Require before the object can be used. A missing
 * function therefore fails at start-up with its name, not at the first call. The methods only
 * forward to the pointers: they check no arguments and read no GL errors. They act on whichever
 * context is current on the calling thread, so the context must exist first and stay current while
 * they are used.
 */
using System.Runtime.InteropServices;

namespace MiniGames.Desktop.Rendering;

/// <summary>The OpenGL 3.3 entry points that the renderer calls, looked up once the window's context is current.</summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// These are bits, not plain enum values: they can be combined with | into one mask for Clear
    /// or BlitFramebuffer.
    /// </summary>
    public const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x100;
    public const uint DepthTest = 0x0B71, Blend = 0x0BE2, CullFaceCap = 0x0B44, ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037, Multisample = 0x809D;
    /// <summary>
    /// These are factors for BlendFunc. Zero and One share their values with other GL names, such
    /// as None, so the name used at a call only tells the reader what is meant; the compiler can't
    /// catch a mix-up.
    /// </summary>
    public const uint Zero = 0, One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, DstColor = 0x0306;
    /// <summary>
    /// These serve both as the DepthFunc test and as the value of TextureCompareFunc on a depth
    /// texture.
    /// </summary>
    public const uint Less = 0x0201, LessEqual = 0x0203;
    public const uint Back = 0x0405, Cw = 0x0900, Ccw = 0x0901;
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const uint Float = 0x1406, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Triangles = 0x0004;
    public const uint VertexShader = 0x8B31, FragmentShader = 0x8B30, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    /// <summary>
    /// Texture0 is the first of a consecutive run, so unit n is Texture0 + n. Rgba describes the
    /// layout of pixels passed in or read back, while Rgba8 is the sized format in which the
    /// texture is stored.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902, DepthComponent24 = 0x81A6;
    public const uint TextureMinFilter = 0x2801, TextureMagFilter = 0x2800, TextureWrapS = 0x2802, TextureWrapT = 0x2803;
    /// <summary>
    /// Setting TextureCompareMode to CompareRefToTexture makes a shadow sampler return the outcome
    /// of a depth comparison instead of the stored depth.
    /// </summary>
    public const uint TextureCompareMode = 0x884C, TextureCompareFunc = 0x884D, CompareRefToTexture = 0x884E;
    /// <summary>
    /// These are int where the other constants are uint, because they are values for TexParameteri,
    /// whose last parameter is signed. Linear and Nearest also serve as the BlitFramebuffer filter,
    /// which is unsigned.
    /// </summary>
    public const int Linear = 0x2601, Nearest = 0x2600, LinearMipmapLinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// Unpack governs rows read by TexImage2D, and pack governs rows written by ReadPixels. GL
    /// starts both at 4, so rows of four-byte pixels need no padding, but a 5 pixel row of single
    /// bytes would be taken as 8 bytes long.
    /// </summary>
    public const uint UnpackAlignment = 0x0CF5, PackAlignment = 0x0D05;
    /// <summary>
    /// Framebuffer binds the read and the draw target together. The separate names are needed when
    /// copying from one framebuffer to another.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00, FramebufferComplete = 0x8CD5;
    /// <summary>
    /// BackBuffer has the same number as Back above, since GL uses one value for the cull mode and
    /// for the buffer choice.
    /// </summary>
    public const uint None = 0, BackBuffer = 0x0405, MaxSamples = 0x8D57;

    /// <summary>
    /// In each pointer type the last entry is the return type and the ones before it are the
    /// parameters. The types follow the C declarations: enums and object names are uint, booleans
    /// are byte, and pointer-sized values are nint. All are blittable, so calls need no
    /// marshalling. Nothing compares a signature with the driver's function, and a wrong one can
    /// corrupt the stack or pass garbage.
    /// </summary>
    private readonly delegate* unmanaged<int, int, int, int, void> _viewport;
    private readonly delegate* unmanaged<float, float, float, float, void> _clearColor;
    private readonly delegate* unmanaged<uint, void> _clear;
    private readonly delegate* unmanaged<uint, void> _enable;
    private readonly delegate* unmanaged<uint, void> _disable;
    private readonly delegate* unmanaged<uint, uint, void> _blendFunc;
    private readonly delegate* unmanaged<byte, void> _depthMask;
    private readonly delegate* unmanaged<uint, void> _depthFunc;
    private readonly delegate* unmanaged<uint, void> _cullFace;
    private readonly delegate* unmanaged<uint, void> _frontFace;
    private readonly delegate* unmanaged<int, int, int, int, void> _scissor;
    private readonly delegate* unmanaged<float, float, void> _polygonOffset;
    private readonly delegate* unmanaged<byte, byte, byte, byte, void> _colorMask;
    private readonly delegate* unmanaged<int, uint*, void> _genVertexArrays;
    private readonly delegate* unmanaged<uint, void> _bindVertexArray;
    private readonly delegate* unmanaged<int, uint*, void> _deleteVertexArrays;
    private readonly delegate* unmanaged<int, uint*, void> _genBuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindBuffer;
    private readonly delegate* unmanaged<uint, nint, void*, uint, void> _bufferData;
    private readonly delegate* unmanaged<int, uint*, void> _deleteBuffers;
    /// <summary>
    /// The final nint is declared as a pointer in C, but with a buffer bound it is a byte offset
    /// into that buffer, hence not void*. The same holds for the last parameter of _drawElements.
    /// </summary>
    private readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> _vertexAttribPointer;
    private readonly delegate* unmanaged<uint, void> _enableVertexAttribArray;
    private readonly delegate* unmanaged<uint, int, uint, nint, void> _drawElements;
    private readonly delegate* unmanaged<uint, int, int, void> _drawArrays;
    private readonly delegate* unmanaged<uint, uint> _createShader;
    private readonly delegate* unmanaged<uint, int, byte**, int*, void> _shaderSource;
    private readonly delegate* unmanaged<uint, void> _compileShader;
    private readonly delegate* unmanaged<uint, uint, int*, void> _getShaderiv;
    private readonly delegate* unmanaged<uint, int, int*, byte*, void> _getShaderInfoLog;
    private readonly delegate* unmanaged<uint> _createProgram;
    private readonly delegate* unmanaged<uint, uint, void> _attachShader;
    private readonly delegate* unmanaged<uint, uint, byte*, void> _bindAttribLocation;
    private readonly delegate* unmanaged<uint, void> _linkProgram;
    private readonly delegate* unmanaged<uint, uint, int*, void> _getProgramiv;
    private readonly delegate* unmanaged<uint, int, int*, byte*, void> _getProgramInfoLog;
    private readonly delegate* unmanaged<uint, void> _deleteShader;
    private readonly delegate* unmanaged<uint, void> _deleteProgram;
    private readonly delegate* unmanaged<uint, void> _useProgram;
    private readonly delegate* unmanaged<uint, byte*, int> _getUniformLocation;
    private readonly delegate* unmanaged<int, int, void> _uniform1i;
    private readonly delegate* unmanaged<int, float, void> _uniform1f;
    private readonly delegate* unmanaged<int, float, float, void> _uniform2f;
    private readonly delegate* unmanaged<int, float, float, float, void> _uniform3f;
    private readonly delegate* unmanaged<int, float, float, float, float, void> _uniform4f;
    private readonly delegate* unmanaged<int, int, byte, float*, void> _uniformMatrix4fv;
    private readonly delegate* unmanaged<int, uint*, void> _genTextures;
    private readonly delegate* unmanaged<uint, uint, void> _bindTexture;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texImage2D;
    private readonly delegate* unmanaged<uint, uint, int, void> _texParameteri;
    private readonly delegate* unmanaged<uint, void> _activeTexture;
    private readonly delegate* unmanaged<int, uint*, void> _deleteTextures;
    private readonly delegate* unmanaged<uint, int, void> _pixelStorei;
    private readonly delegate* unmanaged<int, uint*, void> _genFramebuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindFramebuffer;
    private readonly delegate* unmanaged<uint, uint, uint, uint, int, void> _framebufferTexture2D;
    private readonly delegate* unmanaged<uint, uint, uint, uint, void> _framebufferRenderbuffer;
    private readonly delegate* unmanaged<uint, uint> _checkFramebufferStatus;
    private readonly delegate* unmanaged<int, uint*, void> _deleteFramebuffers;
    private readonly delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindRenderbuffer;
    private readonly delegate* unmanaged<uint, int, uint, int, int, void> _renderbufferStorageMultisample;
    private readonly delegate* unmanaged<int, uint*, void> _deleteRenderbuffers;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blitFramebuffer;
    private readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> _readPixels;
    private readonly delegate* unmanaged<uint, void> _drawBuffer;
    private readonly delegate* unmanaged<uint, void> _readBuffer;
    private readonly delegate* unmanaged<void> _finish;
    private readonly delegate* unmanaged<uint, int*, void> _getIntegerv;

    /// <summary>
    /// Each line ties a GL name to a signature, so the field type, the cast and the name must
    /// agree; adding a function means a field, a line here and a forwarding method. Require throws
    /// on the first name that can't be found, so a constructed object holds no null pointers. The
    /// look-up is used only during construction and isn't kept.
    /// </summary>
    public Gl(Func<string, nint> lookUp)
    {
        _viewport = (delegate* unmanaged<int, int, int, int, void>)Require(lookUp, "glViewport");
        _clearColor = (delegate* unmanaged<float, float, float, float, void>)Require(lookUp, "glClearColor");
        _clear = (delegate* unmanaged<uint, void>)Require(lookUp, "glClear");
        _enable = (delegate* unmanaged<uint, void>)Require(lookUp, "glEnable");
        _disable = (delegate* unmanaged<uint, void>)Require(lookUp, "glDisable");
        _blendFunc = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glBlendFunc");
        _depthMask = (delegate* unmanaged<byte, void>)Require(lookUp, "glDepthMask");
        _depthFunc = (delegate* unmanaged<uint, void>)Require(lookUp, "glDepthFunc");
        _cullFace = (delegate* unmanaged<uint, void>)Require(lookUp, "glCullFace");
        _frontFace = (delegate* unmanaged<uint, void>)Require(lookUp, "glFrontFace");
        _scissor = (delegate* unmanaged<int, int, int, int, void>)Require(lookUp, "glScissor");
        _polygonOffset = (delegate* unmanaged<float, float, void>)Require(lookUp, "glPolygonOffset");
        _colorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)Require(lookUp, "glColorMask");
        _genVertexArrays = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glGenVertexArrays");
        _bindVertexArray = (delegate* unmanaged<uint, void>)Require(lookUp, "glBindVertexArray");
        _deleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glDeleteVertexArrays");
        _genBuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glGenBuffers");
        _bindBuffer = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glBindBuffer");
        _bufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Require(lookUp, "glBufferData");
        _deleteBuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glDeleteBuffers");
        _vertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Require(lookUp, "glVertexAttribPointer");
        _enableVertexAttribArray = (delegate* unmanaged<uint, void>)Require(lookUp, "glEnableVertexAttribArray");
        _drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Require(lookUp, "glDrawElements");
        _drawArrays = (delegate* unmanaged<uint, int, int, void>)Require(lookUp, "glDrawArrays");
        _createShader = (delegate* unmanaged<uint, uint>)Require(lookUp, "glCreateShader");
        _shaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Require(lookUp, "glShaderSource");
        _compileShader = (delegate* unmanaged<uint, void>)Require(lookUp, "glCompileShader");
        _getShaderiv = (delegate* unmanaged<uint, uint, int*, void>)Require(lookUp, "glGetShaderiv");
        _getShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Require(lookUp, "glGetShaderInfoLog");
        _createProgram = (delegate* unmanaged<uint>)Require(lookUp, "glCreateProgram");
        _attachShader = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glAttachShader");
        _bindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)Require(lookUp, "glBindAttribLocation");
        _linkProgram = (delegate* unmanaged<uint, void>)Require(lookUp, "glLinkProgram");
        _getProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Require(lookUp, "glGetProgramiv");
        _getProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Require(lookUp, "glGetProgramInfoLog");
        _deleteShader = (delegate* unmanaged<uint, void>)Require(lookUp, "glDeleteShader");
        _deleteProgram = (delegate* unmanaged<uint, void>)Require(lookUp, "glDeleteProgram");
        _useProgram = (delegate* unmanaged<uint, void>)Require(lookUp, "glUseProgram");
        _getUniformLocation = (delegate* unmanaged<uint, byte*, int>)Require(lookUp, "glGetUniformLocation");
        _uniform1i = (delegate* unmanaged<int, int, void>)Require(lookUp, "glUniform1i");
        _uniform1f = (delegate* unmanaged<int, float, void>)Require(lookUp, "glUniform1f");
        _uniform2f = (delegate* unmanaged<int, float, float, void>)Require(lookUp, "glUniform2f");
        _uniform3f = (delegate* unmanaged<int, float, float, float, void>)Require(lookUp, "glUniform3f");
        _uniform4f = (delegate* unmanaged<int, float, float, float, float, void>)Require(lookUp, "glUniform4f");
        _uniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)Require(lookUp, "glUniformMatrix4fv");
        _genTextures = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glGenTextures");
        _bindTexture = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glBindTexture");
        _texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Require(lookUp, "glTexImage2D");
        _texParameteri = (delegate* unmanaged<uint, uint, int, void>)Require(lookUp, "glTexParameteri");
        _activeTexture = (delegate* unmanaged<uint, void>)Require(lookUp, "glActiveTexture");
        _deleteTextures = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glDeleteTextures");
        _pixelStorei = (delegate* unmanaged<uint, int, void>)Require(lookUp, "glPixelStorei");
        _genFramebuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glGenFramebuffers");
        _bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glBindFramebuffer");
        _framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Require(lookUp, "glFramebufferTexture2D");
        _framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Require(lookUp, "glFramebufferRenderbuffer");
        _checkFramebufferStatus = (delegate* unmanaged<uint, uint>)Require(lookUp, "glCheckFramebufferStatus");
        _deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glDeleteFramebuffers");
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glGenRenderbuffers");
        _bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Require(lookUp, "glBindRenderbuffer");
        _renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Require(lookUp, "glRenderbufferStorageMultisample");
        _deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Require(lookUp, "glDeleteRenderbuffers");
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Require(lookUp, "glBlitFramebuffer");
        _readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Require(lookUp, "glReadPixels");
        _drawBuffer = (delegate* unmanaged<uint, void>)Require(lookUp, "glDrawBuffer");
        _readBuffer = (delegate* unmanaged<uint, void>)Require(lookUp, "glReadBuffer");
        _finish = (delegate* unmanaged<void>)Require(lookUp, "glFinish");
        _getIntegerv = (delegate* unmanaged<uint, int*, void>)Require(lookUp, "glGetIntegerv");
    }

    public void Viewport(int x, int y, int width, int height) => _viewport(x, y, width, height);

    public void ClearColor(float r, float g, float b, float a) => _clearColor(r, g, b, a);

    /// <summary>
    /// Clearing obeys the scissor box and the write masks: with DepthMask at 0 the depth buffer
    /// keeps its old contents, even when its bit is in the mask.
    /// </summary>
    public void Clear(uint mask) => _clear(mask);

    public void Enable(uint cap) => _enable(cap);

    public void Disable(uint cap) => _disable(cap);

    public void BlendFunc(uint source, uint destination) => _blendFunc(source, destination);

    /// <summary>
    /// GL booleans are bytes here: 0 turns depth writes off and 1 turns them on.
    /// </summary>
    public void DepthMask(byte write) => _depthMask(write);

    public void DepthFunc(uint func) => _depthFunc(func);

    public void CullFace(uint mode) => _cullFace(mode);

    public void FrontFace(uint mode) => _frontFace(mode);

    /// <summary>
    /// The origin is the bottom left corner of the framebuffer, and the box has an effect only
    /// while ScissorTest is enabled. A negative width or height is a GL error that leaves the old
    /// box in place, so callers clamp first.
    /// </summary>
    public void Scissor(int x, int y, int width, int height) => _scissor(x, y, width, height);

    /// <summary>
    /// Takes effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public void PolygonOffset(float factor, float units) => _polygonOffset(factor, units);

    public void ColorMask(byte r, byte g, byte b, byte a) => _colorMask(r, g, b, a);

    public void GenVertexArrays(int n, uint* arrays) => _genVertexArrays(n, arrays);

    public void BindVertexArray(uint array) => _bindVertexArray(array);

    public void DeleteVertexArrays(int n, uint* arrays) => _deleteVertexArrays(n, arrays);

    public void GenBuffers(int n, uint* buffers) => _genBuffers(n, buffers);

    /// <summary>
    /// An ElementArrayBuffer binding is recorded in the bound vertex array, while an ArrayBuffer
    /// binding is not. Unbinding the index buffer with a vertex array still bound therefore removes
    /// it from that array.
    /// </summary>
    public void BindBuffer(uint target, uint buffer) => _bindBuffer(target, buffer);

    /// <summary>
    /// The size is in bytes. GL copies the data before returning, so the memory has to stay pinned
    /// only for the call. A null pointer allocates storage with undefined contents.
    /// </summary>
    public void BufferData(uint target, nint size, void* data, uint usage) => _bufferData(target, size, data, usage);

    public void DeleteBuffers(int n, uint* buffers) => _deleteBuffers(n, buffers);

    /// <summary>
    /// Captures the buffer bound to ArrayBuffer at this moment, so that binding must come first.
    /// With normalized at 1, integer components are scaled into a range of one: an unsigned byte of
    /// 255 reaches the shader as 1.0.
    /// </summary>
    public void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset) => _vertexAttribPointer(index, size, type, normalized, stride, offset);

    public void EnableVertexAttribArray(uint index) => _enableVertexAttribArray(index);

    /// <summary>
    /// The count is of indices, not triangles: a box of 12 triangles needs 36. The offset is in
    /// bytes, so starting at the 6th index of unsigned ints means 24.
    /// </summary>
    public void DrawElements(uint mode, int count, uint type, nint offset) => _drawElements(mode, count, type, offset);

    public void DrawArrays(uint mode, int first, int count) => _drawArrays(mode, first, count);

    public uint CreateShader(uint type) => _createShader(type);

    /// <summary>
    /// Takes an array of strings and an array of their lengths. A null length array means that each
    /// string must end in a zero byte.
    /// </summary>
    public void ShaderSource(uint shader, int count, byte** source, int* length) => _shaderSource(shader, count, source, length);

    /// <summary>
    /// Failure isn't reported here: the caller must ask GetShaderiv for CompileStatus, where 0
    /// means failed, and read the reason from the info log. LinkProgram works the same way, through
    /// GetProgramiv and LinkStatus.
    /// </summary>
    public void CompileShader(uint shader) => _compileShader(shader);

    public void GetShaderiv(uint shader, uint name, int* value) => _getShaderiv(shader, name, value);

    public void GetShaderInfoLog(uint shader, int size, int* length, byte* log) => _getShaderInfoLog(shader, size, length, log);

    public uint CreateProgram() => _createProgram();

    public void AttachShader(uint program, uint shader) => _attachShader(program, shader);

    /// <summary>
    /// Takes effect at the next LinkProgram, so it must be called before linking. The name must end
    /// in a zero byte.
    /// </summary>
    public void BindAttribLocation(uint program, uint index, byte* name) => _bindAttribLocation(program, index, name);

    public void LinkProgram(uint program) => _linkProgram(program);

    public void GetProgramiv(uint program, uint name, int* value) => _getProgramiv(program, name, value);

    public void GetProgramInfoLog(uint program, int size, int* length, byte* log) => _getProgramInfoLog(program, size, length, log);

    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted. It can therefore be deleted straight after linking.
    /// </summary>
    public void DeleteShader(uint shader) => _deleteShader(shader);

    public void DeleteProgram(uint program) => _deleteProgram(program);

    public void UseProgram(uint program) => _useProgram(program);

    /// <summary>
    /// Needs a linked program and a name ending in a zero byte. Returns -1 for a name that isn't an
    /// active uniform, including one the shader compiler dropped as unused; setting location -1 is
    /// silently ignored.
    /// </summary>
    public int GetUniformLocation(uint program, byte* name) => _getUniformLocation(program, name);

    /// <summary>
    /// This and the other uniform setters write to the program in use, so UseProgram must come
    /// before them.
    /// </summary>
    public void Uniform1i(int location, int value) => _uniform1i(location, value);

    public void Uniform1f(int location, float value) => _uniform1f(location, value);

    public void Uniform2f(int location, float x, float y) => _uniform2f(location, x, y);

    public void Uniform3f(int location, float x, float y, float z) => _uniform3f(location, x, y, z);

    public void Uniform4f(int location, float x, float y, float z, float w) => _uniform4f(location, x, y, z, w);

    /// <summary>
    /// GL reads the 16 floats column by column when transpose is 0. Matrix4x4 stores its rows one
    /// after another for row vectors, so passing it unchanged suits shaders that multiply matrix by
    /// column vector.
    /// </summary>
    public void UniformMatrix4fv(int location, int count, byte transpose, float* value) => _uniformMatrix4fv(location, count, transpose, value);

    public void GenTextures(int n, uint* textures) => _genTextures(n, textures);

    public void BindTexture(uint target, uint texture) => _bindTexture(target, texture);

    /// <summary>
    /// The internal format is signed in GL, so passing one of the uint format constants takes a
    /// cast. Border must be 0, and null pixels allocate the level without filling it. It acts on
    /// the texture bound to the active unit.
    /// </summary>
    public void TexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, void* pixels) => _texImage2D(target, level, internalFormat, width, height, border, format, type, pixels);

    public void TexParameteri(uint target, uint name, int value) => _texParameteri(target, name, value);

    /// <summary>
    /// Takes Texture0 + n, whereas the sampler uniform is given plain n.
    /// </summary>
    public void ActiveTexture(uint unit) => _activeTexture(unit);

    public void DeleteTextures(int n, uint* textures) => _deleteTextures(n, textures);

    public void PixelStorei(uint name, int value) => _pixelStorei(name, value);

    public void GenFramebuffers(int n, uint* framebuffers) => _genFramebuffers(n, framebuffers);

    /// <summary>
    /// Framebuffer 0 is the window's own.
    /// </summary>
    public void BindFramebuffer(uint target, uint framebuffer) => _bindFramebuffer(target, framebuffer);

    public void FramebufferTexture2D(uint target, uint attachment, uint textureTarget, uint texture, int level) => _framebufferTexture2D(target, attachment, textureTarget, texture, level);

    public void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer) => _framebufferRenderbuffer(target, attachment, renderbufferTarget, renderbuffer);

    /// <summary>
    /// Anything other than FramebufferComplete means that the bound framebuffer can't be drawn to
    /// or read from.
    /// </summary>
    public uint CheckFramebufferStatus(uint target) => _checkFramebufferStatus(target);

    public void DeleteFramebuffers(int n, uint* framebuffers) => _deleteFramebuffers(n, framebuffers);

    public void GenRenderbuffers(int n, uint* renderbuffers) => _genRenderbuffers(n, renderbuffers);

    public void BindRenderbuffer(uint target, uint renderbuffer) => _bindRenderbuffer(target, renderbuffer);

    /// <summary>
    /// The sample count may not exceed the limit that GetIntegerv gives for MaxSamples.
    /// </summary>
    public void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height) => _renderbufferStorageMultisample(target, samples, format, width, height);

    public void DeleteRenderbuffers(int n, uint* renderbuffers) => _deleteRenderbuffers(n, renderbuffers);

    /// <summary>
    /// Takes opposite corners, not widths and heights. Resolving a multisampled source needs
    /// rectangles of equal size, and copying depth needs the Nearest filter.
    /// </summary>
    public void BlitFramebuffer(int sx0, int sy0, int sx1, int sy1, int dx0, int dy0, int dx1, int dy1, uint mask, uint filter) => _blitFramebuffer(sx0, sy0, sx1, sy1, dx0, dy0, dx1, dy1, mask, filter);

    /// <summary>
    /// Rows come bottom first, so an image stored top first must be flipped. The caller owns the
    /// memory and must make it large enough: 100 by 50 pixels of Rgba bytes take 20,000.
    /// </summary>
    public void ReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels) => _readPixels(x, y, width, height, format, type, pixels);

    /// <summary>
    /// A framebuffer with only a depth attachment takes None here and in ReadBuffer, as it has no
    /// colour to write or read.
    /// </summary>
    public void DrawBuffer(uint buffer) => _drawBuffer(buffer);

    public void ReadBuffer(uint buffer) => _readBuffer(buffer);

    /// <summary>
    /// Blocks until the GPU has carried out all earlier commands, so it stalls the calling thread.
    /// </summary>
    public void Finish() => _finish();

    public void GetIntegerv(uint name, int* value) => _getIntegerv(name, value);

    /// <summary>Finds the entry points through the system's OpenGL library.</summary>
    public static Gl FromSystem()
    {
        // Windows needs two sources: opengl32.dll exports only the old OpenGL 1.1 functions, and
        // wglGetProcAddress finds the newer ones, but only with a context current. The library
        // handle is never freed, since the pointers must stay valid.
        if (OperatingSystem.IsWindows())
        {
            var library = NativeLibrary.Load("opengl32.dll");
            var wgl = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "wglGetProcAddress");
            // wglGetProcAddress can report failure as 1, 2, 3 or -1 as well as 0, and the signed
            // test > 3 rejects them all. So glViewport, which it doesn't serve, falls back to the
            // library's export, while glGenBuffers keeps the driver's address. If both fail, 0
            // goes to Require, which throws.
            return new Gl(name => LookUp(wgl, name) is var found and > 3 ? found
                : NativeLibrary.TryGetExport(library, name, out var plain) ? plain : 0);
        }

        var gl = NativeLibrary.Load(OperatingSystem.IsMacOS()
            ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");
        // Without the GLX look-up function, as with the macOS framework, names are taken straight
        // from the library's exports, with 0 for a missing one.
        if (!NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var glx))
            return new Gl(name => NativeLibrary.TryGetExport(gl, name, out var plain) ? plain : 0);

        var lookUp = (delegate* unmanaged<byte*, nint>)glx;
        return new Gl(name => LookUp(lookUp, name));
    }

    private static nint LookUp(delegate* unmanaged<byte*, nint> lookUp, string name)
    {
        // The native side expects a C string and GetBytes adds no terminator, so it is appended
        // first: glClear becomes 8 bytes. The array is pinned only during the call, which is as
        // long as the name is needed.
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + '\0');
        fixed (byte* text = bytes)
            return lookUp(text);
    }

    /// <summary>
    /// Turns a 0 address into an exception naming the function, which aborts the constructor.
    /// </summary>
    private static nint Require(Func<string, nint> lookUp, string name) =>
        lookUp(name) is var address and not 0 ? address : throw new PlatformNotSupportedException($"OpenGL lacks {name}.");
}
