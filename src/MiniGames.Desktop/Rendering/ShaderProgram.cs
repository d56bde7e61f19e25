/*
 * Compiles a vertex and a fragment source into one GL program and sets its uniforms by name. The
 * constructor compiles both stages, links them and throws with the driver's log if either step
 * fails. Each Set then goes through the indexer, which asks GL for a location on first use and
 * remembers it. Use has to come before Set, because GL writes a uniform to the program in use at
 * that moment.
 */
using System.Text;

namespace MiniGames.Desktop.Rendering;

/// <summary>A linked GLSL program, with its uniforms looked up by name once.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Gl _gl;
    /// <summary>
    /// Keeps −1 as well, so a name the program lacks costs one lookup. Locations stay valid because
    /// the program is linked only once.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(Gl gl, string vertex, string fragment)
    {
        _gl = gl;
        Id = gl.CreateProgram();
        var vs = Compile(Gl.VertexShader, vertex);
        var fs = Compile(Gl.FragmentShader, fragment);
        gl.AttachShader(Id, vs);
        gl.AttachShader(Id, fs);
        gl.LinkProgram(Id);
        // Attached shaders are only marked here; GL frees them once the program is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);

        int linked;
        gl.GetProgramiv(Id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException("A shader did not link: " + InfoLog(Id, program: true));
    }

    public uint Id { get; }

    /// <summary>The place of a uniform, or −1 when the program does not use it.</summary>
    public int this[string name]
    {
        get
        {
            if (!_uniforms.TryGetValue(name, out var location))
            {
                // GL reads the name up to a zero byte, so one is added to the end.
                var bytes = Encoding.ASCII.GetBytes(name + '\0');
                fixed (byte* text = bytes)
                    location = _gl.GetUniformLocation(Id, text);
                _uniforms[name] = location;
            }

            return location;
        }
    }

    public void Use() => _gl.UseProgram(Id);

    public void Set(string name, int value) => _gl.Uniform1i(this[name], value);

    public void Set(string name, float value) => _gl.Uniform1f(this[name], value);

    public void Set(string name, Vector2 value) => _gl.Uniform2f(this[name], value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3f(this[name], value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4f(this[name], value.X, value.Y, value.Z, value.W);

    public void Set(string name, Engine.Graphics.Color value) => _gl.Uniform4f(this[name], value.R, value.G, value.B, value.A);

    public void Set(string name, in Matrix4x4 value)
    {
        // Row vectors on this side are column vectors on the other, so the layout needs no transposing.
        fixed (float* m = &value.M11)
            _gl.UniformMatrix4fv(this[name], 1, 0, m);
    }

    public void Dispose() => _gl.DeleteProgram(Id);

    private uint Compile(uint type, string source)
    {
        var shader = _gl.CreateShader(type);
        var bytes = Encoding.UTF8.GetBytes(source);
        fixed (byte* text = bytes)
        {
            // Counts UTF-8 bytes, not characters, and lets GL read the source without a closing
            // zero.
            var length = bytes.Length;
            var pointer = text;
            _gl.ShaderSource(shader, 1, &pointer, &length);
        }

        _gl.CompileShader(shader);
        int compiled;
        _gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            throw new InvalidOperationException("A shader did not compile: " + InfoLog(shader, program: false));
        return shader;
    }

    private string InfoLog(uint id, bool program)
    {
        // A longer log is cut to fit. GL reports the length without the closing zero, so only text
        // is decoded.
        var log = new byte[4096];
        int length;
        fixed (byte* text = log)
        {
            if (program)
                _gl.GetProgramInfoLog(id, log.Length, &length, text);
            else
                _gl.GetShaderInfoLog(id, log.Length, &length, text);
        }

        return Encoding.UTF8.GetString(log, 0, length).Trim();
    }
}
