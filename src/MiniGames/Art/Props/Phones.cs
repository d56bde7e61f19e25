using MiniGames.Art.Shapes;
using SkiaSharp;

namespace MiniGames.Art.Props;

/// <summary>
/// A chunky smartphone and its charging dock. The phone lies flat with its screen up (+y), its long side along z and
/// its charging socket at the +z end; the dock's pad lies flat with its plug at the +z end, pointing back along -z at
/// a phone that slides in. Both are a little larger than life so that they read across a room.
/// </summary>
public static class Phones
{
    /// <summary>The phone's width (x).</summary>
    public const float Width = 0.2f;

    /// <summary>The phone's length (z).</summary>
    public const float Length = 0.4f;

    /// <summary>The phone's thickness (y).</summary>
    public const float Thickness = 0.034f;

    /// <summary>How high above the dock's origin the pad's top is, where a phone lies.</summary>
    public const float PadTop = 0.032f;

    /// <summary>How far along +z from the pad's middle the plug's tip is.</summary>
    public const float PlugAt = 0.245f;

    private const float ScreenInset = 0.012f;

    /// <summary>The screen as it is: a home screen of app tiles.</summary>
    [field: Cache]
    public static Sprite Wallpaper { get; } = new("phone.wallpaper", new(180, 360), canvas => PaintScreen(canvas, cracked: false));

    /// <summary>The screen after a fall: the same home screen, dimmed, under a web of cracks.</summary>
    [field: Cache]
    public static Sprite Cracked { get; } = new("phone.cracked", new(180, 360), canvas => PaintScreen(canvas, cracked: true));

    /// <summary>
    /// A phone in a case of the given colour: "Body" with its buttons and the camera bump on its back, and "Screen",
    /// whose material shows <see cref="Wallpaper"/>.
    /// </summary>
    public static SceneObject Phone(Color @case)
    {
        var rim = @case.Darker(0.25f);
        var body = new MeshMerge()
            .Add(Shape.RoundedBox(new(Width, Thickness, Length), 0.016f, 3), Vector3.Zero, @case)
            .Add(Shape.RoundedBox(new(Width - 0.01f, 0.004f, Length - 0.01f), 0.004f, 1), new(0, Thickness / 2 - 0.001f, 0), Palette.Ink.Lighter(0.1f))
            .Add(Shape.RoundedBox(new(0.008f, 0.012f, 0.07f), 0.003f, 1), new(Width / 2 + 0.002f, 0, -0.07f), rim)
            .Add(Shape.RoundedBox(new(0.008f, 0.012f, 0.04f), 0.003f, 1), new(-Width / 2 - 0.002f, 0, -0.1f), rim)
            .Add(Shape.RoundedBox(new(0.008f, 0.012f, 0.04f), 0.003f, 1), new(-Width / 2 - 0.002f, 0, -0.05f), rim)
            .Add(Shape.RoundedBox(new(0.05f, 0.01f, 0.006f), 0.003f, 1), new(0, 0, Length / 2 + 0.001f), Palette.Rubber)
            .Add(Shape.RoundedBox(new(0.085f, 0.01f, 0.085f), 0.02f, 2), new(-0.035f, -Thickness / 2 - 0.004f, -0.135f), rim)
            .Add(Shape.RoundedCylinder(0.02f, 0.01f, 0.003f, 14, 1), new(-0.055f, -Thickness / 2 - 0.008f, -0.155f), Palette.Rubber)
            .Add(Shape.RoundedCylinder(0.02f, 0.01f, 0.003f, 14, 1), new(-0.055f, -Thickness / 2 - 0.008f, -0.115f), Palette.Rubber)
            .Add(Shape.Sphere(0.008f, 4), new(-0.015f, -Thickness / 2 - 0.009f, -0.155f), Palette.Lamp);
        var screen = new SceneObject("Screen").At(0, Thickness / 2 + 0.0015f, 0).With(new MeshRenderer
        {
            Mesh = Screen(Width - ScreenInset * 2, Length - ScreenInset * 2),
            Material = new Material { Texture = Wallpaper, Gloss = 0.8f },
            CastsShadow = false,
        });
        return new SceneObject("Phone", new SceneObject("Body").With(new MeshRenderer { Mesh = body.ToMesh(), Material = new Material { Gloss = 0.45f } }), screen);
    }

    /// <summary>
    /// A charging dock: a white pad with a soft inlay, the plug standing at its far end with its cable running off
    /// behind and down <paramref name="drop"/> to a plug brick on the floor. "Guide" is the outline on the pad that
    /// shows where the phone belongs; its material is its own, for a game to tint.
    /// </summary>
    public static SceneObject Dock(float drop)
    {
        var white = Color.Hex(0xF4F6FB);
        var pad = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.3f, 0.028f, 0.52f), 0.014f, 2), new(0, 0.014f, 0), white)
            .Add(Shape.RoundedBox(new(0.24f, 0.006f, 0.44f), 0.02f, 2), new(0, 0.028f, -0.01f), Color.Hex(0x9CA6C4))
            .Add(Bolt(0.06f), new(0, 0.033f, -0.02f), Palette.Yellow, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.09f, 0.07f, 0.06f), 0.018f, 2), new(0, 0.05f, PlugAt + 0.03f), white)
            .Add(Shape.RoundedBox(new(0.04f, 0.008f, 0.03f), 0.003f, 1), new(0, 0.05f, PlugAt - 0.006f), Palette.Metal)
            .Add(Shape.Tube([new(0, 0.05f, PlugAt + 0.06f), new(0, 0.04f, PlugAt + 0.16f), new(0, -drop * 0.4f, PlugAt + 0.28f), new(0.05f, -drop + 0.02f, PlugAt + 0.36f), new(0.18f, -drop + 0.02f, PlugAt + 0.5f)], 0.011f, 6), Vector3.Zero, white.Darker(0.05f))
            .Add(Shape.RoundedBox(new(0.11f, 0.08f, 0.12f), 0.02f, 2), new(0.22f, -drop + 0.04f, PlugAt + 0.56f), white)
            .Add(Shape.RoundedBox(new(0.012f, 0.012f, 0.05f), 0.004f, 1), new(0.2f, -drop + 0.04f, PlugAt + 0.63f), Palette.Metal)
            .Add(Shape.RoundedBox(new(0.012f, 0.012f, 0.05f), 0.004f, 1), new(0.24f, -drop + 0.04f, PlugAt + 0.63f), Palette.Metal);
        var guide = new MeshMerge();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            guide.Add(Shape.RoundedBox(new(0.012f, 0.004f, Length + 0.02f), 0.002f, 1), new(side * (Width / 2 + 0.012f), 0, 0), Color.White)
                .Add(Shape.RoundedBox(new(Width + 0.036f, 0.004f, 0.012f), 0.002f, 1), new(0, 0, side * (Length / 2 + 0.012f)), Color.White);
        }

        var outline = new SceneObject("Guide").At(0, 0.033f, PlugAt - Length / 2 - 0.02f)
            .With(new MeshRenderer { Mesh = guide.ToMesh(), Material = new Material { Unlit = true, Color = Palette.Teal }, CastsShadow = false });
        return new SceneObject("Dock", outline).With(new MeshRenderer { Mesh = pad.ToMesh(), Material = new Material { Gloss = 0.5f } });
    }

    /// <summary>A lightning bolt, flat in the xy plane, about <paramref name="size"/> tall, standing out along z.</summary>
    public static Mesh Bolt(float size, float depth = 0.008f)
    {
        var s = size;
        return Shape.Extrude(
            [new(0.1f * s, 0.5f * s), new(-0.28f * s, -0.05f * s), new(-0.02f * s, -0.05f * s), new(-0.12f * s, -0.5f * s), new(0.28f * s, 0.08f * s), new(0.02f * s, 0.08f * s)],
            depth, depth * 0.3f, 1);
    }

    /// <summary>A battery outline with one red bar left in it, flat in the xy plane, <paramref name="size"/> wide.</summary>
    public static Mesh LowBattery(float size)
    {
        var s = size;
        var frame = Palette.Snow;
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(s, 0.08f * s, 0.004f), 0.02f * s, 1), new(0, 0.23f * s, 0), frame)
            .Add(Shape.RoundedBox(new(s, 0.08f * s, 0.004f), 0.02f * s, 1), new(0, -0.23f * s, 0), frame)
            .Add(Shape.RoundedBox(new(0.08f * s, 0.54f * s, 0.004f), 0.02f * s, 1), new(-0.46f * s, 0, 0), frame)
            .Add(Shape.RoundedBox(new(0.08f * s, 0.54f * s, 0.004f), 0.02f * s, 1), new(0.46f * s, 0, 0), frame)
            .Add(Shape.RoundedBox(new(0.08f * s, 0.22f * s, 0.004f), 0.02f * s, 1), new(0.55f * s, 0, 0), frame)
            .Add(Shape.RoundedBox(new(0.16f * s, 0.32f * s, 0.004f), 0.02f * s, 1), new(-0.32f * s, 0, 0), Palette.Red)
            .ToMesh();
    }

    // A flat rectangle facing +y whose picture runs from the -z end (its top) to the +z end, where the socket is.
    private static Mesh Screen(float width, float length) => new(("phone.screen", width, length), data =>
    {
        var up = Vector3.UnitY;
        var white = Color.White.Pack();
        var (x, z) = (width / 2, length / 2);
        data.Vertices.Add(new(new(-x, 0, -z), up, new(0, 0), white));
        data.Vertices.Add(new(new(x, 0, -z), up, new(1, 0), white));
        data.Vertices.Add(new(new(x, 0, z), up, new(1, 1), white));
        data.Vertices.Add(new(new(-x, 0, z), up, new(0, 1), white));
        data.Indices.AddRange([0, 2, 1, 0, 3, 2]);
    });

    private static void PaintScreen(SKCanvas canvas, bool cracked)
    {
        const float W = 180, H = 360;
        using (var sky = new SKPaint())
        {
            sky.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, H), [new SKColor(0x4F, 0xC6, 0xF0), new SKColor(0x8A, 0x5C, 0xE6), new SKColor(0xFF, 0x8F, 0xB8)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(0, 0, W, H, 16, 16, sky);
        }

        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(255, 255, 255, 60);
        canvas.DrawCircle(40, 250, 55, paint);
        canvas.DrawCircle(150, 120, 40, paint);
        paint.Color = new SKColor(255, 255, 255, 220);
        canvas.DrawRoundRect(62, 8, 56, 12, 6, 6, paint);
        canvas.DrawRoundRect(40, 40, 100, 26, 13, 13, paint);
        SKColor[] tiles = [new(0xFF, 0x5A, 0x5A), new(0xFF, 0xB3, 0x2E), new(0x4C, 0xD4, 0x5E), new(0x3D, 0x8B, 0xFF), new(0xB0, 0x6C, 0xFF), new(0x2F, 0xD6, 0xC8)];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                paint.Color = tiles[(row * 4 + column * 5) % tiles.Length];
                canvas.DrawRoundRect(16 + column * 40, 90 + row * 46, 30, 30, 9, 9, paint);
            }
        }

        paint.Color = new SKColor(255, 255, 255, 90);
        canvas.DrawRoundRect(10, 300, 160, 46, 18, 18, paint);
        for (var column = 0; column < 4; column++)
        {
            paint.Color = tiles[(column + 2) % tiles.Length];
            canvas.DrawRoundRect(20 + column * 40, 308, 30, 30, 9, 9, paint);
        }

        if (!cracked)
            return;

        paint.Color = new SKColor(20, 14, 40, 110);
        canvas.DrawRect(0, 0, W, H, paint);
        var hit = new SKPoint(70, 150);
        using var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        float[] spokes = [10, 55, 100, 150, 200, 245, 290, 330];
        foreach (var (width, colour) in (ReadOnlySpan<(float, SKColor)>)[(4.5f, new SKColor(10, 8, 30, 170)), (1.8f, new SKColor(255, 255, 255, 235))])
        {
            crack.StrokeWidth = width;
            crack.Color = colour;
            for (var i = 0; i < spokes.Length; i++)
            {
                var angle = spokes[i] * MathF.PI / 180;
                var length = 120 + (i * 37 % 5) * 40;
                var from = hit;
                for (var step = 1; step <= 4; step++)
                {
                    var bend = (step % 2 == 0 ? 1 : -1) * 0.12f;
                    var r = length * step / 4;
                    var to = new SKPoint(hit.X + MathF.Cos(angle + bend) * r, hit.Y + MathF.Sin(angle + bend) * r);
                    canvas.DrawLine(from, to, crack);
                    from = to;
                }
            }

            foreach (var ring in (ReadOnlySpan<float>)[22, 52])
            {
                for (var i = 0; i < spokes.Length; i++)
                {
                    canvas.DrawLine(Around(i, ring), Around(i + 1, ring), crack);
                }
            }
        }

        SKPoint Around(int i, float ring)
        {
            var angle = spokes[i % spokes.Length] * MathF.PI / 180;
            var r = ring * (1 + (i % 3) * 0.15f);
            return new SKPoint(hit.X + MathF.Cos(angle) * r, hit.Y + MathF.Sin(angle) * r);
        }
    }
}
