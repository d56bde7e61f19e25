using System.Diagnostics;
using MiniGames.Desktop.Rendering;
using Raylib_cs;

namespace MiniGames.Desktop;

/// <summary>
/// The game's window. It feeds the mouse to a run as the finger, steps the run, draws what it shows and pauses it
/// while minimised. One window lives in a process at a time.
/// </summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private Vector2 _lastMouse = new(float.NaN);
    private const string Title = "Mini Games";
    private const int NaturalWidth = 540;
    private const int NaturalHeight = 960;
    private const float DefaultFrameTime = 1f / 60;

    private readonly Gl _gl;
    private readonly Renderer _renderer;
    private readonly DrawList _drawList = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private QualityGovernor _governor;
    private double _lastFrame = -1;
    private bool _minimised;
    private int _frameRate = -1;
    private bool? _verticalSync;
    private bool _disposed;

    private DesktopHost(Gl gl, Renderer renderer, int quality)
    {
        (_gl, _renderer) = (gl, renderer);
        _governor = new QualityGovernor(quality);
    }

    /// <summary>What the options gave, for the game's own use.</summary>
    public DesktopOptions Options { get; private init; } = new();

    /// <summary>What drawing the last frame took.</summary>
    public FrameStats LastFrame { get; private set; }

    /// <summary>Whether the quality follows the frame time; off, it stays at <see cref="Quality"/>.</summary>
    public bool AdaptsQuality { get; set; } = true;

    /// <summary>The shadow quality, from 0 to 2. Setting it makes it the highest the host may go back up to.</summary>
    public int Quality
    {
        get => _governor.Quality;
        set => _governor = new QualityGovernor(value);
    }

    /// <summary>Whether the person has asked to close the window.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The part of the window, in real pixels from its bottom left, that shows the logical screen.</summary>
    public (int X, int Y, int Width, int Height) Viewport { get; private set; }

    /// <summary>Where the window's top left is on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>Opens the window; without a display or OpenGL 3.3 returns null and says so in one line.</summary>
    public static DesktopHost? Open(DesktopOptions options, out string? problem)
    {
        const string NoDisplay = "Mini Games needs a display with OpenGL 3.3 and could not find one.";
        problem = null;
        if (!DisplayCheck.Available())
        {
            problem = NoDisplay;
            return null;
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        WindowOpening.Open(NaturalWidth, NaturalHeight, Title, NoDisplay);
        if (!Raylib.IsWindowReady())
        {
            problem = NoDisplay;
            return null;
        }

        Renderer renderer;
        Gl gl;
        try
        {
            gl = Gl.FromSystem();
            renderer = new Renderer(gl);
        }
        catch (Exception exception) when (exception is PlatformNotSupportedException or InvalidOperationException
                                              or DllNotFoundException or EntryPointNotFoundException)
        {
            Raylib.CloseWindow();
            problem = NoDisplay;
            return null;
        }

        FitToMonitor();
        SetIcon();
        Raylib.SetExitKey(KeyboardKey.Null);
        return new DesktopHost(gl, renderer, options.Quality) { Options = options };
    }

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Loop(Run run)
    {
        while (!CloseRequested && !Application.QuitRequested)
            RunFrame(run);
    }

    /// <summary>
    /// One frame: the mouse goes to the run's input, the run steps by <paramref name="seconds"/> (by default the real
    /// time since the last frame), and what it shows is drawn and presented.
    /// </summary>
    public void RunFrame(Run run, float? seconds = null)
    {
        var start = _clock.Elapsed.TotalSeconds;
        var elapsed = seconds ?? (_lastFrame < 0 ? DefaultFrameTime : (float)(start - _lastFrame));
        _lastFrame = start;

        FollowApplication();
        FollowWindow();
        FeedInput(run.Input);
        run.Step(elapsed);

        Raylib.BeginDrawing();
        if (!_minimised)
        {
            run.Draw(_drawList);
            _renderer.Quality = _governor.Quality;
            var (x, y, width, height) = Viewport;
            _renderer.Draw(_drawList, width, height);
            _renderer.Present(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), x, y);
            _gl.Finish();

            var milliseconds = (_clock.Elapsed.TotalSeconds - start) * 1000;
            LastFrame = new FrameStats(_renderer.DrawCalls, _renderer.Triangles, milliseconds, _renderer.Quality);
            if (AdaptsQuality)
                _governor.Record(milliseconds, 1000.0 / (Application.TargetFrameRate > 0 ? Application.TargetFrameRate : 60));
        }

        Raylib.EndDrawing();
    }

    /// <summary>How many meshes and pictures the renderer holds on the graphics card.</summary>
    internal (int Meshes, int Pictures) Held => _renderer.Held;

    /// <summary>Asks for a new size of the window, in its own pixels; it takes effect within a frame or two.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Writes the last frame's picture, without the letterbox, as a PNG file.</summary>
    public void SaveScreenshot(string path) => _renderer.SavePng(path);

    /// <summary>Takes a point of the window, in its own pixels from the top left, to the logical screen.</summary>
    public Vector2 WindowToScreen(Vector2 point)
    {
        var (x, y, _, height) = Viewport;
        var real = point * DpiScale();
        var fromBottom = Raylib.GetRenderHeight() - real.Y;
        return new Vector2(real.X - x, fromBottom - y) * (Engine.Screen.Height / (float)height);
    }

    /// <summary>Closes the window.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_minimised)
            Application.Resume();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = Raylib.GetMonitorHeight(monitor) * 0.9f;
        if (room > 0 && room < NaturalHeight)
            Raylib.SetWindowSize((int)(NaturalWidth * room / NaturalHeight), (int)room);
        Raylib.SetWindowMinSize(NaturalWidth / 4, NaturalHeight / 4);
    }

    private static void SetIcon()
    {
        const int Size = 64;
        var pixels = WindowIcon.Paint(Size);
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static Vector2 DpiScale() =>
        new((float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1),
            (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1));

    private void FollowApplication()
    {
        if (Application.TargetFrameRate != _frameRate)
        {
            _frameRate = Application.TargetFrameRate;
            Raylib.SetTargetFPS(Math.Max(_frameRate, 0));
        }

        if (Application.VerticalSync != _verticalSync)
        {
            _verticalSync = Application.VerticalSync;
            if (Application.VerticalSync)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    private void FollowWindow()
    {
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            if (minimised)
                Application.Pause();
            else
                Application.Resume();
        }

        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Engine.Screen.Fit(width, height);
        var shownWidth = Math.Max((int)MathF.Round(Engine.Screen.Width * Engine.Screen.PixelScale), 1);
        var shownHeight = Math.Max((int)MathF.Round(Engine.Screen.Height * Engine.Screen.PixelScale), 1);
        Viewport = ((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
    }

    private void FeedInput(InputQueue input)
    {
        // The mouse speaks only when something happens to it, so that a pointer moved by other means (a scripted
        // player on the window) is not pulled back to where the mouse rests.
        var point = WindowToScreen(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.Press(point);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.Release(point);
        else if (point != _lastMouse)
            input.Move(point);
        _lastMouse = point;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.Scroll(wheel);
        if (Raylib.IsKeyPressed(KeyboardKey.Space))
            input.Type(Key.Space);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
            input.Type(Key.Escape);
    }
}
