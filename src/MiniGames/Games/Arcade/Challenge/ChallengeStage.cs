using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;

namespace MiniGames.Games.Arcade.Challenge;

/// <summary>
/// The parts of a challenge's level: the game show's stage, the player's object as a set of shapes of which one
/// shows, the walls queued up the runway with the picture of the shape each lets through, the hearts and a row of
/// buttons over the banner.
/// </summary>
public static class ChallengeStage
{
    /// <summary>Where the front wall of the queue waits.</summary>
    public const float FirstWall = 8.5f;

    /// <summary>The room between two queued walls.</summary>
    public const float QueueGap = 1.1f;

    /// <summary>The height of the middle of the object.</summary>
    public const float BodyHeight = 1.05f;

    /// <summary>The side of a shape's picture.</summary>
    public const float ShapeSize = 1.35f;

    private const float ButtonSize = 190;
    private const float ButtonSpacing = 22;
    private static readonly Vector3 WallSize = new(2.7f, 2.3f, 0.22f);

    /// <summary>The stage and its framed view.</summary>
    public static (SceneObject Stage, SceneObject View) Stage()
    {
        var studio = Scenery.Studio();
        return (studio, studio.Get<Framing>().View());
    }

    /// <summary>
    /// The player's object: a shape for each picture, all hidden, under a body that floats gently and carries the
    /// collider the walls meet. Returns the body and the shapes in the order given.
    /// </summary>
    public static (SceneObject Body, SceneObject[] Shapes) Body(IReadOnlyList<(string Name, Sprite Picture)> shapes)
    {
        var body = new SceneObject("Body").At(0, BodyHeight, 0);
        var shadow = new SceneObject("Shadow").At(0, 0.02f - BodyHeight, 0).Turned(90, 0, 0)
            .With(new MeshRenderer { Mesh = Picture(1.1f, 0.45f), Material = new Material { Unlit = true, Transparent = true, Color = Palette.Ink.Faded(0.35f), Texture = Shines.Disc }, CastsShadow = false });
        body.Add(shadow);
        var made = new SceneObject[shapes.Count];
        for (var i = 0; i < shapes.Count; i++)
        {
            made[i] = Shape(shapes[i].Name, shapes[i].Picture);
            made[i].Active = false;
            body.Add(made[i]);
        }

        return (body, made);
    }

    /// <summary>One shape of the object: its picture, facing the camera.</summary>
    public static SceneObject Shape(string name, Sprite picture) =>
        new SceneObject(name).With(new MeshRenderer
        {
            Mesh = Picture(ShapeSize, ShapeSize),
            Material = new Material { Unlit = true, Transparent = true, Texture = picture },
            CastsShadow = false,
        });

    /// <summary>A ring behind the object, shown while its shape matches the wall to come.</summary>
    public static SceneObject Outline() =>
        new SceneObject("Outline").At(0, 0, 0.05f).Scaled(0).With(new MeshRenderer
        {
            Mesh = Picture(ShapeSize * 1.45f, ShapeSize * 1.45f),
            Material = new Material { Unlit = true, Transparent = true, Color = Palette.Go, Texture = Shines.Ring },
            CastsShadow = false,
        });

    /// <summary>A wall of a colour with a picture of the shape it lets through, queued at a place on the runway.</summary>
    public static SceneObject Wall(int index, Color colour, Sprite sign, Hurdle hurdle)
    {
        var board = new MeshMerge()
            .Add(Art.Shapes.Shape.RoundedBox(WallSize, 0.12f), new Vector3(0, WallSize.Y / 2, 0), colour)
            .Add(Art.Shapes.Shape.RoundedBox(new Vector3(WallSize.X - 0.3f, WallSize.Y - 0.3f, 0.04f), 0.08f), new Vector3(0, WallSize.Y / 2, -WallSize.Z / 2), colour.Lighter(0.25f))
            .ToMesh();
        var face = new SceneObject("Sign").At(0, WallSize.Y / 2 + 0.05f, -WallSize.Z / 2 - 0.03f).With(new MeshRenderer
        {
            Mesh = Picture(1.5f, 1.5f),
            Material = new Material { Unlit = true, Transparent = true, Texture = sign },
            CastsShadow = false,
        });
        return new SceneObject($"Wall {index + 1}", face).At(0, 0, FirstWall + index * QueueGap)
            .With(new MeshRenderer { Mesh = board, Material = new Material { Gloss = 0.4f } }, new BoxCollider { Size = WallSize, Center = new(0, WallSize.Y / 2, 0), IsTrigger = true }, hurdle);
    }

    /// <summary>The hearts, under the level's title.</summary>
    public static (SceneObject Canvas, HeartRow Hearts) Hud(int hearts, params ReadOnlySpan<SceneObject> more)
    {
        var row = HeartRow.Make(hearts, 92).Pinned(Anchor.Top, new(0, 92), new(0, -300));
        // Over the gameplay UI, so that the buttons take presses; the result's panel takes its place at the end.
        var canvas = UIBuilding.Canvas("Challenge HUD", sortOrder: 12).With(row);
        foreach (var part in more)
            canvas.Add(part);
        return (canvas, row.Get<HeartRow>());
    }

    /// <summary>A row of square buttons just over the banner, shrunk to fit a narrow screen.</summary>
    public static SceneObject ButtonRow(IReadOnlyList<SceneObject> buttons)
    {
        const float Height = ButtonSize + 10;
        var row = UIBuilding.Element("Shape buttons", new RowLayout { Spacing = ButtonSpacing, FitContent = true })
            .Pinned(Anchor.Bottom, new(0, Height), new(0, Services.BannerStrip.Height + 24))
            .With(new ButtonFit { Width = buttons.Count * (ButtonSize + ButtonSpacing) - ButtonSpacing });
        foreach (var button in buttons)
            row.Add(button);
        return row;
    }

    /// <summary>A square button with a picture; wire its <see cref="Button.Clicked"/>.</summary>
    public static SceneObject PictureButton(string name, Sprite picture, PillColor colour)
    {
        const float size = ButtonSize;
        var (top, bottom, lip) = WidgetLook.Of(colour);
        var radius = size * 0.28f;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, size, radius)))
            .Filling()
            .With(UIBuilding.Element("Picture", new Image { Sprite = picture, PreserveAspect = true, TakesInput = false }).Filling(Padding.All(size * 0.1f)));
        var lipBox = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.25f), size, radius, gloss: false))).Filling();
        lipBox.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        return UIBuilding.Element(name, new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) })
            .Pinned(Anchor.Centre, new(size))
            .With(lipBox, face);
    }

    /// <summary>A flat picture of a width and height facing −z, towards the camera.</summary>
    public static Mesh Picture(float width, float height) => new(("challenge.picture", width, height), data =>
    {
        var (w, h) = (width / 2, height / 2);
        var normal = -Vector3.UnitZ;
        var white = Color.White.Pack();
        data.Vertices.Add(new(new(-w, -h, 0), normal, new(0, 1), white));
        data.Vertices.Add(new(new(w, -h, 0), normal, new(1, 1), white));
        data.Vertices.Add(new(new(w, h, 0), normal, new(1, 0), white));
        data.Vertices.Add(new(new(-w, h, 0), normal, new(0, 0), white));
        data.Indices.AddRange([0, 2, 1, 0, 3, 2]);
    });
}
