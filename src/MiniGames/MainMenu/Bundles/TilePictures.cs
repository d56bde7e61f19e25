/*
 * Turns a bundle name into a sprite whose painter looks up two gradient colours and a scene
 * action, rounds the corners, lays the backdrop and then runs the scene over it. Scenes are
 * lambdas that place things by hand in a space 400 wide and 320 high, with the origin at the top
 * left and y growing downwards. They draw through small helpers, and the larger figures such as
 * the slingshot, the hoop and the cards are themselves put together from bars, rods and boxes. The
 * class holds no mutable state, so shapes affect one another only through the canvas: what is
 * painted later lies on top, and a helper that moves or turns the canvas must restore it.
 */
using MiniGames.Art;
using SkiaSharp;

namespace MiniGames.MainMenu.Bundles;

/// <summary>
/// The picture on each bundle's tile: a scene of its own painted from emoji pictures and simple shapes on a backdrop
/// of its own colours, so that no two tiles look alike.
/// </summary>
public static class TilePictures
{
    /// <summary>The size every picture is painted at.</summary>
    public static Vector2 Size => new(W, H);

    /// <summary>
    /// Width of the painting space. The backdrop, the clip and the fallback scene follow it, but
    /// the named scenes use literal coordinates, so changing it or the height does not rescale
    /// them.
    /// </summary>
    private const float W = 400;
    private const float H = 320;
    private const float Corner = 34;

    private static Color Ink => Palette.Ink;

    /// <summary>The picture of a bundle; a plain one with a game pad for a name it does not know.</summary>
    public static Sprite Of(string bundle) => new(("tile", bundle), Size, canvas =>
    {
        // The lookup sits inside the painter, so the recipe is chosen when the sprite is painted
        // and not when it is created.
        var (top, bottom, scene) = Recipe(bundle);
        // The clip has to come before any drawing, since it only limits what follows. It lets
        // scenes run shapes up to or past the edge and still end in rounded corners.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(W, H), Corner), antialias: true);
        // The backdrop covers the whole canvas, so it must be painted before the scene or it would
        // hide it.
        Backdrop(canvas, top, bottom);
        scene(canvas);
    });

    /// <summary>
    /// Matches the name exactly, capitals and spaces included, so "Bus jam" would fall through to
    /// the last arm and get the game pad. Each arm only returns its scene as an action; nothing is
    /// drawn until the painter calls it. A renamed bundle needs its arm renamed with it, as a miss
    /// raises no error.
    /// </summary>
    private static (Color Top, Color Bottom, Action<SKCanvas> Scene) Recipe(string bundle) => bundle switch
    {
        "Catch On Time" => (Color.Hex(0x8FE07A), Color.Hex(0x3FA552), c =>
        {
            Bar(c, 40, 34, 360, 34, 10, Palette.Wood);
            // The rod ends at y 200 and the fist, painted next and centred at 232 with size 120,
            // covers that lower end, so it looks held.
            Rod(c, 200, 44, 200, 200, 20, Color.Hex(0xE8A45C));
            E(c, "✊", 200, 232, 120, -10);
            E(c, "⏱️", 330, 120, 96, 12);
        }
        ),
        "Connect Pipes" => (Color.Hex(0x3B3670), Color.Hex(0x211C4A), c =>
        {
            // Twelve faint dots at x 80, 160, 240, 320 and y 80, 160, 240. The pipes below use the
            // same spacing of 80, so their corners and ends fall on dots.
            for (var x = 0; x < 4; x++)
            {
                for (var y = 0; y < 3; y++)
                    Disc(c, 80 + x * 80, 80 + y * 80, 10, Color.White.Faded(0.25f));
            }
            Path(c, Palette.Red, 26, (80, 80), (240, 80), (240, 160));
            Path(c, Palette.Teal, 26, (80, 160), (80, 240), (320, 240));
            Path(c, Palette.Yellow, 26, (320, 80), (320, 160));
            // Two discs for each pipe, one at either end. They come after all the pipes so that
            // they cover the round line ends; moving a pipe's end means moving its disc here as
            // well.
            foreach (var (x, y, colour) in (ReadOnlySpan<(float, float, Color)>)[(80, 80, Palette.Red), (240, 160, Palette.Red), (80, 160, Palette.Teal), (320, 240, Palette.Teal), (320, 80, Palette.Yellow), (320, 160, Palette.Yellow)])
                Disc(c, x, y, 26, colour, outline: true);
        }
        ),
        "One Line" => (Color.Hex(0xFFE6A8), Color.Hex(0xFFB86B), c =>
        {
            (float, float)[] star = [(200, 50), (240, 160), (350, 160), (262, 225), (295, 290), (200, 250), (105, 290), (138, 225), (50, 160), (160, 160), (200, 50)];
            // The star's eleventh point repeats the first, which closes the line. The white is
            // translucent and lies over the dark outline that Path draws beneath it, so it comes
            // out muted and reads as the part still to be traced.
            Path(c, Color.White.Faded(0.6f), 18, star);
            // The first six points give five of the ten edges, from the top point down the right
            // side to (200, 250), so the star looks half drawn.
            Path(c, Palette.Purple, 18, star[..6]);
            // Leaves out the repeated last point, so the top corner gets one disc and not two.
            foreach (var (x, y) in star[..^1])
                Disc(c, x, y, 13, Palette.Purple, outline: true);
            E(c, "✏️", 300, 270, 90, 0);
        }
        ),
        "Drag It All" => (Color.Hex(0xB8E4FF), Color.Hex(0x6FB2F0), c =>
        {
            E(c, "🧩", 150, 170, 170, -12);
            E(c, "🧩", 290, 110, 110, 25);
            E(c, "👆", 290, 240, 100, -20);
        }
        ),
        "BrainRot Merge" => (Color.Hex(0xFFC1E3), Color.Hex(0xE879B9), c =>
        {
            Box(c, 90, 80, 220, 230, 30, Color.White.Faded(0.35f), outline: true);
            E(c, "🍉", 160, 255, 100, 0);
            E(c, "🍊", 250, 260, 80, 15);
            E(c, "🍒", 215, 195, 66, -10);
            E(c, "🧠", 200, 60, 90, 0);
        }
        ),
        "Bus Jam" => (Color.Hex(0xC7C9D9), Color.Hex(0x8C90A8), c =>
        {
            Box(c, 20, 200, 360, 64, 12, Palette.Asphalt, outline: false);
            // Gives five dashes, at x 40, 110, 180, 250 and 320. The last ends at 356, inside the
            // road's right edge at 380.
            for (var x = 40; x < 380; x += 70)
                Box(c, x, 228, 36, 8, 4, Palette.RoadLine, outline: false);
            E(c, "🚌", 150, 150, 170, 0);
            E(c, "🧍", 300, 120, 70, 0);
            E(c, "🧍", 345, 120, 70, 0);
            E(c, "🚗", 320, 250, 80, 0);
        }
        ),
        "Nut N Bolt" => (Color.Hex(0xA9B8D6), Color.Hex(0x6A7CA6), c =>
        {
            Color[] colours = [Palette.Red, Palette.Yellow, Palette.Teal];
            for (var pole = 0; pole < 3; pole++)
            {
                var x = 90 + pole * 110;
                Rod(c, x, 70, x, 290, 16, Palette.Metal);
                // The remainder is taken before the subtraction, so the poles carry 3, 2 and 3
                // rings. Rings are stacked upwards from y 250 in steps of 42, which leaves a gap
                // of 6 between boxes 36 high. Adding the pole to the colour index shifts the
                // order: the first pole runs red, yellow, teal from the bottom and the second
                // yellow, teal.
                for (var ring = 0; ring < 3 - pole % 2; ring++)
                    Box(c, x - 44, 250 - ring * 42, 88, 36, 14, colours[(pole + ring) % 3], outline: true);
            }
            // Painted last so that the board hides the rounded feet of the rods, which end at y
            // 290, just below its top at 286. The lowest rings end exactly on that top edge.
            Box(c, 30, 286, 340, 22, 10, Palette.Wood, outline: true);
        }
        ),
        "Ping Pong" => (Color.Hex(0x4FD18A), Color.Hex(0x1F8F56), c =>
        {
            Box(c, 30, 190, 340, 90, 14, Color.Hex(0x2566DE), outline: true);
            Bar(c, 200, 170, 200, 280, 8, Color.White);
            E(c, "🏓", 130, 130, 140, -20);
            Disc(c, 290, 90, 18, Color.White, outline: true);
        }
        ),
        "Sling n Dunk" => (Color.Hex(0xFFB37A), Color.Hex(0xE4653B), c =>
        {
            Slingshot(c, 110, 290);
            Hoop(c, 300, 110);
            E(c, "🏀", 110, 150, 80, 0);
            Dots(c, (150, 130), (200, 95), (250, 90));
        }
        ),
        "Hoop Dunk" => (Color.Hex(0x7E6BFF), Color.Hex(0x4630C4), c =>
        {
            Box(c, 250, 30, 120, 90, 10, Color.White, outline: true);
            Hoop(c, 290, 140);
            E(c, "🏀", 150, 210, 120, -15);
            Streak(c, 60, 290, 110, 250);
            Streak(c, 40, 250, 95, 215);
        }
        ),
        "Card Throw" => (Color.Hex(0xFFE27A), Color.Hex(0xF0A93A), c =>
        {
            E(c, "🍉", 300, 150, 120, 0);
            E(c, "🃏", 130, 210, 110, -35);
            E(c, "🃏", 200, 120, 80, -15);
            Streak(c, 60, 260, 100, 235);
        }
        ),
        "Cricket" => (Color.Hex(0x9BE07F), Color.Hex(0x4FA83F), c =>
        {
            Rod(c, 280, 120, 280, 290, 12, Palette.Cream);
            Rod(c, 310, 120, 310, 290, 12, Palette.Cream);
            Rod(c, 340, 120, 340, 290, 12, Palette.Cream);
            E(c, "🏏", 150, 170, 170, 0);
            Disc(c, 235, 90, 20, Palette.Red, outline: true);
        }
        ),
        "Baseball" => (Color.Hex(0x8FD0FF), Color.Hex(0x3F8EDB), c =>
        {
            // Square corners and the full width are fine here, because the clip set in Of rounds
            // the bottom of the ground with the tile.
            Box(c, 0, 260, 400, 60, 0, Color.Hex(0xD9A066), outline: false);
            E(c, "🧢", 120, 200, 130, -10);
            E(c, "⚾", 290, 120, 110, 0);
            Streak(c, 370, 60, 340, 90);
        }
        ),
        "Tennis" => (Color.Hex(0xF07A4A), Color.Hex(0xC2492A), c =>
        {
            Box(c, 20, 180, 360, 110, 10, Color.Hex(0x3FA552), outline: true);
            Bar(c, 20, 180, 380, 180, 6, Color.White);
            // Sixteen net strings, from x 30 to 360, run from the tape at y 150 to the court's
            // edge at 180. The tape is drawn after them and covers their upper ends.
            for (var x = 30; x < 380; x += 22)
                Bar(c, x, 150, x, 180, 3, Color.White.Faded(0.7f));
            Bar(c, 20, 150, 380, 150, 8, Color.White);
            E(c, "🎾", 250, 90, 110, 0);
        }
        ),
        "Tricky Shot" => (Color.Hex(0xC4F1FF), Color.Hex(0x6CC7E8), c =>
        {
            E(c, "📱", 130, 180, 150, -25);
            E(c, "🔌", 300, 220, 110, 30);
            Dots(c, (170, 110), (220, 80), (270, 100), (300, 150));
        }
        ),
        "Sling Shot" => (Color.Hex(0xA8F0FF), Color.Hex(0x55C2E8), c =>
        {
            E(c, "🎈", 260, 90, 90, -8);
            E(c, "🎈", 320, 140, 80, 10);
            E(c, "🎈", 230, 180, 70, 5);
            Slingshot(c, 100, 300);
            Disc(c, 100, 170, 18, Palette.Stone, outline: true);
        }
        ),
        "Hit Target" => (Color.Hex(0xD7F59A), Color.Hex(0x8CC63F), c =>
        {
            E(c, "🎯", 280, 150, 190, 0);
            // The head reaches 24 past the given end, so ending the shaft at (250, 160) puts the
            // tip near (271, 148), close to the target's centre at (280, 150).
            Arrow(c, 90, 250, 250, 160);
        }
        ),
        "Perfect Hit" => (Color.Hex(0xFFD3A1), Color.Hex(0xF59A5B), c =>
        {
            E(c, "🍎", 300, 90, 90, 0);
            E(c, "🏹", 120, 210, 160, 0);
            Arrow(c, 170, 160, 270, 110);
        }
        ),
        "Save My Pet" => (Color.Hex(0xFFF1B3), Color.Hex(0xFFCF5A), c =>
        {
            // Angles run clockwise from the right, so 200 to 340 passes through 270, straight up,
            // and makes a dome over the dog.
            Arc(c, 200, 210, 100, 200, 340, 14, Palette.Purple);
            E(c, "🐶", 200, 220, 130, 0);
            E(c, "🐝", 80, 90, 70, -20);
            E(c, "🐝", 330, 70, 64, 15);
            E(c, "🐝", 350, 170, 56, 30);
        }
        ),
        "Card Battle" => (Color.Hex(0x7FD9C4), Color.Hex(0x2BA58F), c =>
        {
            Card(c, 70, 70, "+3", Palette.Green);
            Card(c, 230, 70, "x2", Palette.Blue);
            E(c, "🏃", 200, 240, 110, 0);
        }
        ),
        "BrainRot Race" => (Color.Hex(0xFF9DB0), Color.Hex(0xE0486A), c =>
        {
            Gate(c, 40, 60, "x2", Palette.Blue);
            Gate(c, 220, 60, "-5", Palette.Red);
            E(c, "👾", 200, 250, 110, 0);
            E(c, "😜", 300, 260, 60, 10);
        }
        ),
        "Cars Collide" => (Color.Hex(0xBFC4D6), Color.Hex(0x7E86A3), c =>
        {
            // The two roads share a colour and have no outline, so they merge into one crossing
            // around (200, 160) with no line between them.
            Box(c, 160, 0, 80, 320, 0, Palette.Asphalt, outline: false);
            Box(c, 0, 120, 400, 80, 0, Palette.Asphalt, outline: false);
            E(c, "🚗", 110, 160, 100, 0);
            E(c, "🚙", 200, 80, 100, 90);
            E(c, "💥", 210, 160, 90, 0);
        }
        ),
        "Steal Money" => (Color.Hex(0x8E7CC3), Color.Hex(0x4B3A8F), c =>
        {
            E(c, "💰", 250, 200, 160, 0);
            E(c, "🤑", 120, 130, 110, -10);
            E(c, "🪙", 330, 90, 60, 20);
        }
        ),
        "Hammer Tap" => (Color.Hex(0xF5C08B), Color.Hex(0xC98B52), c =>
        {
            Box(c, 40, 230, 320, 60, 12, Palette.Bark, outline: true);
            Rod(c, 210, 170, 210, 232, 10, Palette.Metal);
            E(c, "🔨", 250, 110, 150, -30);
            E(c, "💥", 150, 210, 70, 0);
        }
        ),
        "Flappy Ball" => (Color.Hex(0x9FE4FF), Color.Hex(0x4FB8E8), c =>
        {
            Ring(c, 300, 160, 70, 18, Palette.Orange);
            E(c, "⚽", 140, 170, 100, 0);
            E(c, "🪽", 95, 130, 70, -20);
            Dots(c, (60, 240), (85, 215));
        }
        ),
        "Music Bridge" => (Color.Hex(0xB9A7FF), Color.Hex(0x6D55D8), c =>
        {
            for (var i = 0; i < 7; i++)
            {
                var x = 30 + i * 50;
                // The sine lifts the keys into an arch: the first has its top at y 210, the fourth
                // near 151 and the seventh near 184. Keys are 46 wide on a step of 50, which
                // leaves gaps of 4, and the even indexes are white.
                Box(c, x, 210 - MathF.Sin(i * 0.45f) * 60, 46, 90, 8, i % 2 == 0 ? Color.White : Palette.Ink.Lighter(0.2f), outline: true);
            }
            E(c, "🎵", 110, 80, 80, -10);
            E(c, "🎶", 300, 70, 90, 10);
        }
        ),
        "Hero Vs Zombie" => (Color.Hex(0x97C267), Color.Hex(0x4F7A34), c =>
        {
            E(c, "🪖", 110, 130, 120, -5);
            E(c, "🧟", 290, 190, 160, 0);
            Streak(c, 170, 150, 220, 160);
        }
        ),
        "Perfect Goal" => (Color.Hex(0x8BDD6A), Color.Hex(0x3E9E3A), c =>
        {
            E(c, "🥅", 260, 130, 210, 0);
            E(c, "⚽", 120, 240, 100, 0);
            Dots(c, (160, 200), (195, 170));
        }
        ),
        "Emoji Challenge" => (Color.Hex(0xFFD86B), Color.Hex(0xFFA726), c =>
        {
            E(c, "😮", 90, 110, 100, -10);
            E(c, "😡", 200, 100, 100, 0);
            E(c, "😀", 310, 110, 100, 10);
            E(c, "📷", 200, 240, 100, 0);
        }
        ),
        "Voice Challenge" => (Color.Hex(0x6FE3D4), Color.Hex(0x1FA396), c =>
        {
            E(c, "🎤", 130, 180, 170, -15);
            // Three arcs share a centre and open to the right, from 50 degrees above the
            // horizontal to 50 below. Larger radii are fainter, so the sound seems to die away
            // from the microphone.
            Arc(c, 220, 150, 60, -50, 50, 12, Color.White);
            Arc(c, 220, 150, 100, -50, 50, 12, Color.White.Faded(0.7f));
            Arc(c, 220, 150, 140, -50, 50, 12, Color.White.Faded(0.45f));
        }
        ),
        "DO RE MI" => (Color.Hex(0xFF9CD6), Color.Hex(0xD0509F), c =>
        {
            for (var i = 0; i < 3; i++)
                Bar(c, 30, 90 + i * 70, 370, 90 + i * 70, 6, Color.White.Faded(0.6f));
            // The y given to Words is the baseline, so each syllable stands 10 below one of the
            // lines at 230, 160 and 90, and the three climb from left to right.
            Words(c, "DO", 80, 240, 56);
            Words(c, "RE", 180, 170, 56);
            Words(c, "MI", 280, 100, 56);
            E(c, "🎙️", 330, 240, 100, 10);
        }
        ),
        "Scream Chicken" => (Color.Hex(0xFFE08A), Color.Hex(0xF2B640), c =>
        {
            Box(c, 0, 270, 400, 50, 0, Palette.Grass, outline: false);
            E(c, "🐔", 160, 170, 170, 0);
            Arc(c, 250, 120, 50, -60, 40, 12, Palette.Red);
            Arc(c, 250, 120, 85, -60, 40, 12, Palette.Red.Faded(0.6f));
        }
        ),
        "Pose Shift" => (Color.Hex(0xC6A8FF), Color.Hex(0x8A5BE8), c =>
        {
            Box(c, 220, 50, 150, 230, 24, Color.White.Faded(0.35f), outline: true);
            E(c, "🤸", 295, 165, 130, 0);
            E(c, "🧍", 110, 170, 150, 0);
            Arrow(c, 160, 170, 215, 170);
        }
        ),
        "Bottle Flip" => (Color.Hex(0xA9E8FF), Color.Hex(0x58B6E6), c =>
        {
            Box(c, 40, 270, 320, 30, 10, Palette.Wood, outline: true);
            Bottle(c, 120, 270, 0);
            // The bottle turns about the middle of its base, so (280, 170) is where the base
            // stays, and 200 degrees swings the neck to point down and slightly left.
            Bottle(c, 280, 170, 200);
            Arc(c, 200, 240, 120, 200, 330, 8, Color.White);
        }
        ),
        _ => (Palette.Navigate.Lighter(0.3f), Palette.Navigate, c => E(c, "🎮", W / 2, H / 2, 180, 0)),
    };

    private static void Backdrop(SKCanvas canvas, Color top, Color bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, H), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Create(W, H), paint);
        // The same paint is used again with a new shader: a glow centred at (200, 144) that fades
        // to nothing at radius 220. Clamping carries the last, fully faded colour outwards, so the
        // gradient beyond stays untouched.
        paint.Shader = SKShader.CreateRadialGradient(new(W / 2, H * 0.45f), W * 0.55f, [Color.White.Faded(0.35f), Color.White.Faded(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Create(W, H), paint);
    }

    /// <summary>
    /// Paints an emoji centred on (x, y) and turned clockwise by the given degrees. Size is its
    /// width; the height follows the sprite's own proportions.
    /// </summary>
    private static void E(SKCanvas canvas, string emoji, float x, float y, float size, float degrees)
    {
        var sprite = MiniGames.Engine.UI.Emoji.Sprite(emoji);
        using var shadow = new SKPaint { IsAntialias = true, Color = Ink.Faded(0.25f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.06f) };
        // Drawn before the canvas is turned, so the shadow stays flat under a tilted emoji. For
        // size 100 it is centred 42 below the middle and reaches 34 to each side and 8 up and
        // down, before the blur.
        canvas.DrawOval(new SKPoint(x, y + size * 0.42f), new SKSize(size * 0.34f, size * 0.08f), shadow);
        canvas.Save();
        // Canvas transforms act on the drawing in reverse order: the sprite's middle is moved to
        // the origin, then scaled, then turned, and only then put at (x, y). Turning before the
        // middle is at the origin would swing the emoji round its corner.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Makes a new paint on each call, which the caller owns and must dispose. Round caps add half
    /// the width beyond each end, so a bar 34 wide from x 40 to 360 covers 23 to 377.
    /// </summary>
    private static SKPaint Stroke(Color colour, float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = colour };

    private static void Disc(SKCanvas canvas, float x, float y, float radius, Color colour, bool outline = false)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(x, y, radius, paint);
        if (!outline)
            return;
        // The line is centred on the edge, so an outlined disc is 2.5 larger all round than its
        // radius.
        using var line = Stroke(Ink, 5);
        canvas.DrawCircle(x, y, radius, line);
    }

    private static void Ring(SKCanvas canvas, float x, float y, float radius, float width, Color colour)
    {
        // The dark circle is 8 wider than the coloured one and lies beneath it, so 4 shows on each
        // side. For radius 70 and width 18, the colour spans 61 to 79 and the ink 57 to 83.
        using var outer = Stroke(Ink, width + 8);
        canvas.DrawCircle(x, y, radius, outer);
        using var paint = Stroke(colour, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    private static void Box(SKCanvas canvas, float x, float y, float width, float height, float radius, Color colour, bool outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawRoundRect(SKRect.Create(x, y, width, height), radius, radius, paint);
        if (!outline)
            return;
        using var line = Stroke(Ink, 5);
        canvas.DrawRoundRect(SKRect.Create(x, y, width, height), radius, radius, line);
    }

    private static void Bar(SKCanvas canvas, float x0, float y0, float x1, float y1, float width, Color colour)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    private static void Rod(SKCanvas canvas, float x0, float y0, float x1, float y1, float width, Color colour)
    {
        // The dark bar must go first; the coloured one then leaves a rim of 4 around it. Each rod
        // carries its own rim, so where rods meet, the later one's rim shows across the earlier
        // one.
        Bar(canvas, x0, y0, x1, y1, width + 8, Palette.Ink);
        Bar(canvas, x0, y0, x1, y1, width, colour);
    }

    /// <summary>
    /// Strokes all the points as one line, so no dark rim crosses the corners as it would with a
    /// rod for each segment. It needs at least one point, since the first is read without a check.
    /// </summary>
    private static void Path(SKCanvas canvas, Color colour, float width, params ReadOnlySpan<(float X, float Y)> points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Length; i++)
            builder.LineTo(points[i].X, points[i].Y);
        using var path = builder.Detach();
        using var outer = Stroke(Ink, width + 8);
        canvas.DrawPath(path, outer);
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    private static void Arc(SKCanvas canvas, float x, float y, float radius, float from, float to, float width, Color colour)
    {
        using var paint = Stroke(colour, width);
        // Skia wants a start and a sweep, so the end angle is turned into a difference: 200 to 340
        // becomes a sweep of 140. A negative start is fine, and an end below the start would run
        // anticlockwise.
        canvas.DrawArc(SKRect.Create(x - radius, y - radius, radius * 2, radius * 2), from, to - from, false, paint);
    }

    private static void Dots(SKCanvas canvas, params ReadOnlySpan<(float X, float Y)> points)
    {
        // Radii grow by 1.5 a dot, 6, 7.5, 9 and so on, so the order of the points decides which
        // way the trail seems to travel.
        for (var i = 0; i < points.Length; i++)
            Disc(canvas, points[i].X, points[i].Y, 6 + i * 1.5f, Color.White.Faded(0.85f));
    }

    private static void Streak(SKCanvas canvas, float x0, float y0, float x1, float y1) => Bar(canvas, x0, y0, x1, y1, 10, Color.White.Faded(0.8f));

    /// <summary>
    /// The end point is where the shaft stops, not the tip. The two points must differ, because
    /// normalising a zero vector gives no usable direction.
    /// </summary>
    private static void Arrow(SKCanvas canvas, float x0, float y0, float x1, float y1)
    {
        Rod(canvas, x0, y0, x1, y1, 8, Palette.Wood);
        var direction = Vector2.Normalize(new Vector2(x1 - x0, y1 - y0));
        // The direction turned a quarter, used to spread the head and the feathers evenly. For the
        // shaft from (160, 170) to (215, 170) it is (0, 1), the tip lands at (239, 170) and the
        // head's back corners at (209, 186) and (209, 154).
        var side = new Vector2(-direction.Y, direction.X);
        var tip = new Vector2(x1, y1) + direction * 24;
        var back = new Vector2(x1, y1) - direction * 6;
        using var builder = new SKPathBuilder();
        builder.MoveTo(tip.X, tip.Y);
        builder.LineTo(back.X + side.X * 16, back.Y + side.Y * 16);
        builder.LineTo(back.X - side.X * 16, back.Y - side.Y * 16);
        builder.Close();
        using var head = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.Metal };
        canvas.DrawPath(head, fill);
        using var line = Stroke(Ink, 4);
        canvas.DrawPath(head, line);
        // The feathers start 14 along the shaft and slant back at 45 degrees. For that same shaft
        // they run from (174, 170) to (156, 188) and (156, 152).
        var tail = new Vector2(x0, y0) + direction * 14;
        Bar(canvas, tail.X, tail.Y, tail.X + side.X * 18 - direction.X * 18, tail.Y + side.Y * 18 - direction.Y * 18, 8, Palette.Red);
        Bar(canvas, tail.X, tail.Y, tail.X - side.X * 18 - direction.X * 18, tail.Y - side.Y * 18 - direction.Y * 18, 8, Palette.Red);
    }

    /// <summary>
    /// Everything is measured up from the foot: the fork splits 90 above it, the tips are 160 above
    /// and 40 to each side, and the bands meet 120 above. With x 100 and foot 300 the bands meet at
    /// (100, 180), behind the stone that the "Sling Shot" scene then puts at (100, 170).
    /// </summary>
    private static void Slingshot(SKCanvas canvas, float x, float foot)
    {
        Rod(canvas, x, foot, x, foot - 90, 22, Palette.Bark);
        Rod(canvas, x, foot - 90, x - 40, foot - 160, 18, Palette.Bark);
        Rod(canvas, x, foot - 90, x + 40, foot - 160, 18, Palette.Bark);
        Bar(canvas, x - 40, foot - 160, x, foot - 120, 6, Palette.Red);
        Bar(canvas, x + 40, foot - 160, x, foot - 120, 6, Palette.Red);
    }

    private static void Hoop(SKCanvas canvas, float x, float y)
    {
        // Seven strands, 14 apart at the rim and 9 apart at the bottom, so the net narrows from 42
        // to 27 on each side.
        for (var i = -3; i <= 3; i++)
            Bar(canvas, x + i * 14, y, x + i * 9, y + 70, 4, Color.White);
        Bar(canvas, x - 42, y + 35, x + 42, y + 35, 4, Color.White);
        Bar(canvas, x - 30, y + 70, x + 30, y + 70, 4, Color.White);
        // The rim comes after the net so that it covers the strands' upper ends.
        using var outer = Stroke(Ink, 18);
        canvas.DrawOval(new SKPoint(x, y), new SKSize(48, 12), outer);
        using var rim = Stroke(Palette.Red, 10);
        canvas.DrawOval(new SKPoint(x, y), new SKSize(48, 12), rim);
    }

    private static void Card(SKCanvas canvas, float x, float y, string label, Color colour)
    {
        Box(canvas, x, y, 100, 130, 14, Color.White, outline: true);
        Box(canvas, x + 10, y + 10, 80, 110, 10, colour, outline: false);
        // The label is centred across the card, but y sets its baseline, so 82 of 130 brings the
        // letters to about the middle.
        Words(canvas, label, x + 50, y + 82, 48);
    }

    private static void Gate(SKCanvas canvas, float x, float y, string label, Color colour)
    {
        // The fill is translucent, so the backdrop shows through the gate while its outline and
        // label stay solid.
        Box(canvas, x, y, 140, 110, 16, colour.Faded(0.75f), outline: true);
        Words(canvas, label, x + 70, y + 72, 52);
    }

    private static void Bottle(SKCanvas canvas, float x, float bottom, float degrees)
    {
        canvas.Save();
        // Moves the origin to the middle of the base, so the boxes below use negative y for up and
        // the whole bottle turns about its foot. Neck and cap each overlap the part beneath by 4,
        // which keeps them joined; the cap's top is 176 above the base.
        canvas.Translate(x, bottom);
        canvas.RotateDegrees(degrees);
        Box(canvas, -30, -130, 60, 130, 18, Color.Hex(0x9FE3FF), outline: true);
        Box(canvas, -30, -90, 60, 40, 0, Palette.Blue, outline: false);
        Box(canvas, -14, -160, 28, 34, 8, Color.Hex(0x9FE3FF), outline: true);
        Box(canvas, -17, -176, 34, 20, 6, Palette.Red, outline: true);
        canvas.Restore();
    }

    private static void Words(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), size);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.16f, StrokeJoin = SKStrokeJoin.Round, Color = Ink };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The outline is centred on the letters' edges and the white fill then covers its inner
        // half, so about 0.08 of the size stays visible: at size 56 the stroke is about 9 wide and
        // 4.5 shows. Drawn the other way round, it would eat into the letters.
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }
}
