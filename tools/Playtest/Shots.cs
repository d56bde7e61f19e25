using MiniGames.Desktop;
using SkiaSharp;

namespace Playtest;

/// <summary>Plays in the real window and keeps pictures of a level: its start, its middle and its end, and one sheet of all.</summary>
internal sealed class Shots : IDisposable
{
    private const float Every = 0.5f;
    private const int SheetWidth = 360;
    private const int HighestQuality = 2;

    private static DesktopHost? _window;

    private readonly string _folder;
    private readonly string _name;
    private readonly List<string> _taken = [];
    private readonly List<(float Seconds, string Path)> _along = [];
    private float _nextAt;

    public Shots(string folder, string name)
    {
        (_folder, _name) = (folder, name);
        Directory.CreateDirectory(folder);
    }

    /// <summary>The one window that every level of the run plays in.</summary>
    public static DesktopHost Window => _window ??= DesktopHost.Open(new DesktopOptions(), out var problem)
        is { } host ? Configure(host) : throw new InvalidOperationException(problem);

    /// <summary>The pictures kept so far.</summary>
    public IReadOnlyList<string> Taken => _taken;

    /// <summary>
    /// Lets the window choose its quality from the top, as the game's own host does, until <see cref="PinQuality"/>.
    /// Pictures are taken at the highest quality; benchmarks measure at the one the host settles on.
    /// </summary>
    public static void LetHostPickQuality()
    {
        Window.Quality = HighestQuality;
        Window.AdaptsQuality = true;
    }

    /// <summary>Holds the window at the highest quality again.</summary>
    public static void PinQuality() => Configure(Window);

    /// <summary>Runs one frame in the window.</summary>
    public static void Frame(HeadlessHost host) => Window.RunFrame(host.Run, host.FrameTime);

    /// <summary>Keeps the picture of this moment under a name.</summary>
    public void Take(string moment)
    {
        var path = Path.Combine(_folder, $"{_name}-{moment}.png");
        Window.SaveScreenshot(path);
        _taken.Add(path);
    }

    /// <summary>Keeps a picture now and then during play, so that the middle can be chosen at the end.</summary>
    public void Along(float seconds)
    {
        if (seconds < _nextAt)
            return;
        _nextAt = seconds + Every;
        var path = Path.Combine(_folder, $"{_name}-along-{_along.Count}.png");
        Window.SaveScreenshot(path);
        _along.Add((seconds, path));
    }

    /// <summary>Keeps the picture nearest the middle of the play and lets the others go.</summary>
    public void KeepMiddle(float seconds)
    {
        if (_along.Count == 0)
            return;
        var middle = _along.MinBy(shot => MathF.Abs(shot.Seconds - seconds / 2));
        var path = Path.Combine(_folder, $"{_name}-middle.png");
        File.Move(middle.Path, path, overwrite: true);
        _taken.Insert(Math.Min(1, _taken.Count), path);
        foreach (var (_, other) in _along)
        {
            if (other != middle.Path)
                File.Delete(other);
        }

        _along.Clear();
    }

    /// <summary>Puts every picture of a run on one sheet, a row a level.</summary>
    public static void Sheet(string folder, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        if (rows.Count == 0)
            return;

        var columns = rows.Max(row => row.Count);
        var height = SheetWidth * 16 / 9;
        using var surface = SKSurface.Create(new SKImageInfo(columns * SheetWidth, rows.Count * height));
        surface.Canvas.Clear(new SKColor(0x22, 0x1A, 0x3D));
        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < rows[r].Count; c++)
            {
                using var picture = SKBitmap.Decode(rows[r][c]);
                if (picture is null)
                    continue;
                var scale = MathF.Min((float)SheetWidth / picture.Width, (float)height / picture.Height);
                var (w, h) = (picture.Width * scale, picture.Height * scale);
                var area = SKRect.Create(c * SheetWidth + (SheetWidth - w) / 2, r * height + (height - h) / 2, w, h);
                using var image = SKImage.FromBitmap(picture);
                surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        using var sheet = surface.Snapshot();
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(Path.Combine(folder, "sheet.png"));
        data.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var (_, path) in _along)
            File.Delete(path);
    }

    private static DesktopHost Configure(DesktopHost host)
    {
        host.AdaptsQuality = false;
        host.Quality = HighestQuality;
        return host;
    }
}
