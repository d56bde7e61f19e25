using MiniGames.Art;
using MiniGames.Art.Shapes;
using SkiaSharp;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The eight cards, from a plain grey C to a golden SSS: a thick card in its rarity's colour, a painted face with the
/// rarity and the creature's name, and the creature itself popping out of the face. Rarer cards have more gems along
/// the top and, from S on, a glow. A card stands upright facing −z, towards the camera, on its bottom edge.
/// </summary>
internal static class CardArt
{
    /// <summary>A card's width.</summary>
    public const float Width = 0.78f;

    /// <summary>A card's height.</summary>
    public const float Tall = 1.1f;

    private const float Thickness = 0.07f;

    /// <summary>The creature each card shows, by rarity.</summary>
    [Cache]
    private static readonly int[] Creatures = [0, 1, 2, 3, 4, 5, 7, 9];

    [Cache]
    private static readonly Color[] Frames =
    [
        Color.Hex(0xA9AFC2), Color.Hex(0x55C25A), Color.Hex(0x3D8BFF), Color.Hex(0x8E5CF0),
        Color.Hex(0xFF5FA8), Color.Hex(0xFF9A2E), Color.Hex(0xF03C3C), Color.Hex(0xFFCB2E),
    ];

    /// <summary>The card of a rarity, as the runner holds it or the enemy shows it.</summary>
    public static SceneObject Build(int rarity, int value, Func<SceneObject>? spawn = null)
    {
        var frame = Frames[rarity];
        var material = new Material { Gloss = 0.6f, Glow = rarity >= 5 ? Color.Lerp(Color.Black, frame, 0.3f) : Color.Black };
        var body = new MeshMerge()
            .Add(Shape.RoundedBox(new(Width, Tall, Thickness), 0.08f, 2), new(0, Tall / 2, 0), frame);
        for (var i = 0; i <= rarity; i++)
        {
            var x = (i - rarity / 2f) * 0.085f;
            body.Add(Shape.Sphere(0.036f, 5), new(x, Tall + 0.015f, 0), i % 2 == 0 ? Palette.Snow : frame.Lighter(0.5f));
        }

        var face = new SceneObject("Face").At(0, Tall / 2, -Thickness / 2 - 0.005f)
            .With(new MeshRenderer { Mesh = Signs.Panel(Width - 0.1f, Tall - 0.1f), Material = new Material { Texture = Face(rarity), Gloss = 0.5f }, CastsShadow = false });
        var creature = MonsterArt.Model(Creatures[rarity], running: false, animated: false);
        var mini = new SceneObject("Creature", creature).At(0, 0.24f, -0.1f).Turned(0, 180, 0).Scaled(0.33f / MonsterArtScale(Creatures[rarity]));
        var card = new SceneObject(Names[rarity], face, mini).With(new MeshRenderer { Mesh = body.ToMesh(), Material = material });
        return card.With(new Card { Rarity = (CardRarity)rarity, CardValue = value, SpawnFx = spawn });
    }

    /// <summary>The cards' names, weakest first.</summary>
    [Cache]
    public static readonly string[] Names =
    [
        "Pebble Gloop", "Petal Pipsy", "Night Flapper", "Spotted Mushroar", "Grumblehorn", "Tuskbear", "Crownjaw", "Starwyrm",
    ];

    /// <summary>The painted face of a card of a rarity: its colours, its letters and its creature's name.</summary>
    public static Sprite Face(int rarity)
    {
        var frame = Frames[rarity];
        var name = Names[rarity];
        var letters = ((CardRarity)rarity).ToString();
        return new Sprite(("runner.card", rarity), new(200, 280), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 280), [frame.Lighter(0.55f), frame.Lighter(0.15f)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(SKRect.Create(0, 0, 200, 280), 16, 16, paint);
            paint.Shader = SKShader.CreateRadialGradient(new(100, 130), 90, [Color.White.Faded(0.8f), Color.White.Faded(0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(100, 130, 90, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 6;
            paint.Color = frame.Darker(0.25f);
            canvas.DrawRoundRect(SKRect.Create(8, 8, 184, 264), 12, 12, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = frame.Darker(0.3f);
            canvas.DrawRoundRect(SKRect.Create(14, 222, 172, 42), 10, 10, paint);

            using var big = new SKFont(Fonts.Typeface(FontWeight.Bold), letters.Length > 2 ? 50 : 62) { Edging = SKFontEdging.Antialias };
            Outlined(canvas, letters, 100, 70, big, Color.White);
            using var small = new SKFont(Fonts.Typeface(FontWeight.Bold), 22) { Edging = SKFontEdging.Antialias };
            if (small.MeasureText(name) > 160)
                small.Size = 22 * 160 / small.MeasureText(name);
            Outlined(canvas, name, 100, 251, small, Color.White);
        });
    }

    private static float MonsterArtScale(int kind) => 0.72f + 0.085f * kind;

    private static void Outlined(SKCanvas canvas, string text, float x, float y, SKFont font, Color fill)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = font.Size * 0.18f;
        paint.Color = Palette.Ink;
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }
}
