using MiniGames.Art.Widgets;
using SkiaSharp;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The small pictures of the board's UI.</summary>
internal static class Widgets
{
    /// <summary>A white round badge with a deep outline, tinted by its image.</summary>
    public static Sprite Badge => new("oneline.badge", new(96), canvas =>
    {
        using var outline = new SKPaint { IsAntialias = true, Color = WidgetLook.Ink };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(48, 48, 46, outline);
        canvas.DrawCircle(48, 48, 39, fill);
    });
}
