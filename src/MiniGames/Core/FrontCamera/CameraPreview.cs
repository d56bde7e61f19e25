using MiniGames.Core.Devices;
using MiniGames.Platform;
using MiniGames.Services;
using SkiaSharp;

namespace MiniGames.Core.FrontCamera;

/// <summary>
/// The player's own face, small and live in a corner, in a rounded frame. The camera runs while the object is enabled
/// and stops when it is switched off; switching it on again opens it again. A camera that is not there turns the
/// saved choice off and says so.
/// </summary>
public abstract class CameraPreview : Behaviour
{
    private const float Corner = 0.22f;
    private const float Rim = 8;

    private ICameraStream? _stream;
    private int _shownFrame;

    protected CameraPreview() => Picture = new Sprite(this, Vector2.One, Paint);

    /// <summary>The image that shows the picture; its sprite is set here.</summary>
    public required Image Display { get; init; }

    /// <summary>Whether a camera was opened.</summary>
    public bool IsCamFound { get; private set; }

    /// <summary>The picture that changes with each of the camera's pictures.</summary>
    public Sprite Picture { get; private set; }

    /// <summary>Whether the picture is shown as in a mirror.</summary>
    protected abstract bool IsMirrored { get; }

    /// <summary>Opens the camera with a request; the answer comes in the frames that follow.</summary>
    protected void Open(CameraRequest request)
    {
        _stream?.Dispose();
        _shownFrame = 0;
        _stream = Platforms.CameraFeed.Open(request);
        IsCamFound = true;
    }

    protected override void OnWake()
    {
        Picture = new Sprite(this, Object.Rect.SizeDelta, Paint);
        Display.Sprite = Picture;
    }

    protected override void OnFrame()
    {
        if (_stream is not { } stream)
            return;
        switch (stream.State)
        {
            case CameraStreamState.NotFound:
                NoCamera();
                return;
            case CameraStreamState.Playing when stream.Frame != _shownFrame:
                _shownFrame = stream.Frame;
                Picture.Changed();
                return;
        }
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        Close();
    }

    protected override void OnDestroyed() => Close();

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
        IsCamFound = false;
        Picture.Changed();
    }

    private void NoCamera()
    {
        Close();
        GameData.CameraStatus = false;
        GameManager.Level?.SetCamera();
        CameraButton.UpdateIcons();
        MobileToast.Show("No Camera Found!", false);
    }

    // Runs where the host paints: it reads the stream's latest picture and never waits for the camera.
    private void Paint(SKCanvas canvas)
    {
        var size = Picture.Size;
        var radius = MathF.Min(size.X, size.Y) * Corner;
        var frame = new SKRoundRect(SKRect.Create(0, 0, size.X, size.Y), radius);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFFFFDF6) };
        canvas.DrawRoundRect(frame, paint);
        var inner = new SKRoundRect(SKRect.Create(Rim, Rim, size.X - 2 * Rim, size.Y - 2 * Rim), radius - Rim);
        paint.Color = new SKColor(0xFF2B2F3A);
        canvas.DrawRoundRect(inner, paint);
        if (_stream is not { } stream)
            return;
        canvas.Save();
        canvas.ClipRoundRect(inner, antialias: true);
        stream.Draw(canvas, inner.Rect, IsMirrored);
        canvas.Restore();
    }
}
