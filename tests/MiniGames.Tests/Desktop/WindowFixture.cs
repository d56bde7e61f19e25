using MiniGames.Desktop;

namespace MiniGames.Tests.Desktop;

/// <summary>The one real window that the window tests share, as a process holds one at a time.</summary>
public sealed class WindowFixture : IDisposable
{
    public const string NoDisplay = "No DISPLAY is set: the window tests need an X server (./test runs them under Xvfb).";

    private readonly DesktopHost? _host;

    public WindowFixture()
    {
        if (HasDisplay)
        {
            _host = DesktopHost.Open(new DesktopOptions(), out var problem) ?? throw new InvalidOperationException(problem);
            _host.AdaptsQuality = false;
        }
    }

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public DesktopHost Host => _host ?? throw new InvalidOperationException(NoDisplay);

    /// <summary>Gives the window a size, for as long as a test needs it; disposing puts back the natural one.</summary>
    public IDisposable Resize(int width, int height)
    {
        Host.Resize(width, height);
        return new Restore(Host);
    }

    /// <summary>Runs frames until the condition holds, as the X server may take a while to deliver an event.</summary>
    public void FramesUntil(HeadlessHost game, Func<bool> condition, int most = 240)
    {
        for (var i = 0; i < most && !condition(); i++)
            Host.RunFrame(game.Run, game.FrameTime);
    }

    /// <summary>Runs frames of a stepped clock in the window.</summary>
    public void Frames(HeadlessHost game, int count)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(game.Run, game.FrameTime);
    }

    public void Dispose() => _host?.Dispose();

    private sealed class Restore(DesktopHost host) : IDisposable
    {
        public void Dispose() => host.Resize(540, 960);
    }
}
