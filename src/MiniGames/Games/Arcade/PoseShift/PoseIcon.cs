/*
 * Draws a pose as a stick figure of thick round-ended strokes. Of takes the limb angles from
 * PoseShape, Limb turns each into a line, and Segment scales it to the canvas. Joints, lengths and
 * radii are written out again here, so a change to PoseShape's must be repeated.
 */
using MiniGames.Art.Widgets;
using SkiaSharp;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>The pictures of the pose buttons: the pose's outline in white, drawn from the same numbers as the hole.</summary>
internal static class PoseIcon
{
    private const float Size = 160;
    private const float Scale = 62;

    public static Sprite Of(Pose pose) => new(("pose.icon", pose), new(Size, Size), canvas =>
    {
        var shape = PoseShape.Of(pose);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // The wider ink pass finishes before any white, leaving a 4.5 pixel rim around the whole
        // figure and none across its joints.
        foreach (var (colour, grow) in (ReadOnlySpan<(Color, float)>)[(WidgetLook.Ink, 9), (Color.White, 0)])
        {
            paint.Color = colour;
            Limb(canvas, paint, new(-0.235f, 1), shape.LeftArm, 0.5f, 0.075f, grow);
            Limb(canvas, paint, new(0.235f, 1), shape.RightArm, 0.5f, 0.075f, grow);
            Limb(canvas, paint, new(-0.105f, 0.58f), shape.LeftLeg, 0.58f, 0.085f, grow);
            Limb(canvas, paint, new(0.105f, 0.58f), shape.RightLeg, 0.58f, 0.085f, grow);
            Segment(canvas, paint, new(0, 0.62f), new(0, 1.08f), 0.2f, grow);
            // The head is a line of no length whose round cap makes a disc; Segment's 0.01 nudge
            // keeps it from being empty.
            Segment(canvas, paint, new(0, 1.29f), new(0, 1.29f), 0.23f, grow);
        }
    });

    private static void Limb(SKCanvas canvas, SKPaint paint, Vector2 joint, float degrees, float length, float radius, float grow) =>
        Segment(canvas, paint, joint, joint + PoseShape.Direction(degrees) * length, radius, grow);

    private static void Segment(SKCanvas canvas, SKPaint paint, Vector2 a, Vector2 b, float radius, float grow)
    {
        paint.StrokeWidth = radius * 2 * Scale + grow;
        var (from, to) = (ToCanvas(a), ToCanvas(b));
        canvas.DrawLine(from.X, from.Y, to.X + 0.01f, to.Y, paint);
    }

    // The outline's middle, at the height of the chest, in the middle of the picture.
    private static Vector2 ToCanvas(Vector2 point) => new(Size / 2 + point.X * Scale, Size / 2 - (point.Y - 0.85f) * Scale);
}
