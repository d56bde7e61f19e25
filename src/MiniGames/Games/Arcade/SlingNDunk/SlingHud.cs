using MiniGames.Art;
using MiniGames.Art.Widgets;
using SkiaSharp;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>
/// The aiming read-out of the sling: a dial whose needle turns with the pull's angle over a wedge as wide as it, a
/// faint needle where the last shot was aimed, a bar that fills with the pull's force, the two numbers, and the count
/// of balls dunked on levels of several balls.
/// </summary>
public sealed class SlingHud : Component
{
    // How many pixels the force figure drops for each unit of pull.
    private const float TextDrop = 100;
    private const float DialSize = 250;

    [Cache] private static string[]? _numbers;

    private int _shownForce = int.MinValue;
    private int _shownAngle = int.MinValue;

    /// <summary>The wedge as wide as the angle.</summary>
    public required Image CircleImage { get; init; }

    /// <summary>The force bar.</summary>
    public required Image ForceImage { get; init; }

    /// <summary>The needle of the angle.</summary>
    public required Image AngleImage { get; init; }

    /// <summary>The needle of the last shot.</summary>
    public required Image LastAngleImage { get; init; }

    /// <summary>The force, 0 to 100.</summary>
    public required Text ForceText { get; init; }

    /// <summary>The angle in degrees.</summary>
    public required Text AngleText { get; init; }

    /// <summary>Balls dunked against the goal.</summary>
    public required Text BallsText { get; init; }

    /// <summary>Whole numbers from -180 to 180 as text, made once.</summary>
    private static string[] Numbers => _numbers ??= [.. Enumerable.Range(-180, 361).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>The force as the read-out shows it.</summary>
    public string Force => ForceText.Value;

    /// <summary>The angle as the read-out shows it.</summary>
    public string Angle => AngleText.Value;

    /// <summary>Shows a pull.</summary>
    public void Show(float angle, float magnitude, float pull)
    {
        AngleImage.Transform.LocalRotation = Angles.Euler(0, 0, -angle);
        AngleImage.FillAmount = ForceImage.FillAmount = magnitude;
        var force = (int)Math.Round(magnitude * 100, MidpointRounding.ToEven);
        var degrees = (int)Math.Round(angle, MidpointRounding.ToEven);
        if (force != _shownForce)
            ForceText.Value = Number(_shownForce = force);
        if (degrees != _shownAngle)
            AngleText.Value = Number(_shownAngle = degrees);
        ForceText.Object.Rect.AnchoredPosition = new Vector2(0, -0.5f - pull * TextDrop);
        CircleImage.FillAmount = MathF.Min(MathF.Abs(angle) / 90, 1) * 0.25f;
        CircleImage.Transform.LocalScale = new Vector3(angle < 0 ? -magnitude : magnitude, magnitude, magnitude);
    }

    /// <summary>Back to nothing.</summary>
    public void Clear()
    {
        CircleImage.FillAmount = ForceImage.FillAmount = AngleImage.FillAmount = 0;
        AngleImage.Transform.LocalRotation = Quaternion.Identity;
        ForceText.Value = AngleText.Value = "0";
        (_shownForce, _shownAngle) = (0, 0);
        ForceText.Object.Rect.AnchoredPosition = new Vector2(0, -0.5f);
    }

    /// <summary>Leaves the faint needle where the shot was aimed.</summary>
    public void KeepLast()
    {
        LastAngleImage.FillAmount = AngleImage.FillAmount;
        LastAngleImage.Transform.LocalRotation = AngleImage.Transform.LocalRotation;
    }

    /// <summary>Shows the balls dunked against the goal.</summary>
    public void Balls(int dunked, int balls) => BallsText.Value = dunked + " / " + balls;

    private static string Number(int value) => value is >= -180 and <= 180 ? Numbers[value + 180] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The read-out on its own canvas: the dial low on the left, the force bar low on the right, the hearts and the count at the top, above the hoop.</summary>
    public static (SceneObject Canvas, SlingHud Hud, SceneObject Counter, SceneObject Hearts, Image[] HeartImages) Build(int hearts)
    {
        var disc = Disc(Color.Hex(0x2D3566).Faded(0.55f));
        var wedge = new Image { Sprite = Disc(Palette.Yellow.Faded(0.85f)), Kind = ImageKind.Filled, Fill = FillMethod.Radial, FillAmount = 0 };
        var needle = Needle(Palette.Snow, 0);
        var last = Needle(Palette.Snow.Faded(0.35f), 0);
        var bar = new Image { Sprite = WidgetLook.Box(Palette.Yellow, Palette.Red, 64, 24, gloss: false), Kind = ImageKind.Filled, Fill = FillMethod.Vertical, FillAmount = 0 };
        var (forceText, angleText, ballsText) = (WidgetLook.Label("0", 60), WidgetLook.Label("0", 60), WidgetLook.Label("0 / 0", 72));

        var dial = UIBuilding.Element("Dial", new Image { Sprite = disc }).Pinned(Anchor.BottomLeft, new(DialSize), new(60 + DialSize / 2, 200 + DialSize / 2)).With(
            UIBuilding.Element("Wedge", wedge).Pinned(Anchor.Centre, new(DialSize * 0.9f)),
            UIBuilding.Element("Last", last).Pinned(Anchor.Centre, new(16, DialSize * 0.45f)).Pivoted(new(0.5f, 0)),
            UIBuilding.Element("Needle", needle).Pinned(Anchor.Centre, new(18, DialSize * 0.45f)).Pivoted(new(0.5f, 0)),
            UIBuilding.Element("Angle", angleText).Pinned(Anchor.Bottom, new(200, 80), new(0, -50)),
            UIBuilding.Element("Label", WidgetLook.Label("ANGLE", 34)).Pinned(Anchor.Top, new(200, 50), new(0, 30)));
        var meter = UIBuilding.Element("Force", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2D3566).Faded(0.6f), Color.Hex(0x2D3566).Faded(0.6f), 64, 24, gloss: false)))
            .Pinned(Anchor.BottomRight, new(64, DialSize), new(-100, 200 + DialSize / 2)).With(
                UIBuilding.Element("Fill", bar).Filling(new Padding(6, 6, 6, 6)),
                UIBuilding.Element("Figure", forceText).Pinned(Anchor.Bottom, new(160, 80), new(0, -0.5f)).Pivoted(new(0.5f, 1)),
                UIBuilding.Element("Label", WidgetLook.Label("POWER", 34)).Pinned(Anchor.Top, new(200, 50), new(0, 30)));
        var counter = UIBuilding.Element("Balls", WidgetLook.Icon("🏀")).Pinned(Anchor.TopRight, new(80), new(-330, -250)).With(
            UIBuilding.Element("Count", ballsText).Pinned(Anchor.Right, new(300, 100), new(170, 0)).Pivoted(new(0.5f, 0.5f)));

        var images = new Image[hearts];
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 10, FitContent = true }).Pinned(Anchor.Top, new(0, 80), new(0, -250));
        for (var i = 0; i < hearts; i++)
        {
            images[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart{i + 1}", images[i]).Pinned(Anchor.Centre, new(80)));
        }

        var hud = new SlingHud
        {
            CircleImage = wedge,
            ForceImage = bar,
            AngleImage = needle,
            LastAngleImage = last,
            ForceText = forceText,
            AngleText = angleText,
            BallsText = ballsText,
        };
        var canvas = UIBuilding.Canvas("Sling HUD", sortOrder: 5).With(dial, meter, counter, row).With(hud);
        return (canvas, hud, counter, row, images);
    }

    private static Sprite Disc(Color colour) => new(("sling.disc", colour), new(128), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(64, 64, 62, paint);
    });

    private static Image Needle(Color colour, float fill) =>
        new() { Sprite = WidgetLook.Box(colour, colour, 64, 8, gloss: false), Kind = ImageKind.Filled, Fill = FillMethod.Vertical, FillAmount = fill, TakesInput = false };
}
