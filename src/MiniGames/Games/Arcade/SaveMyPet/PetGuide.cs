using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The lesson of a first level: a faint dotted line where a good line goes, and a hand that traces it over and over
/// while the player has not drawn yet.
/// </summary>
public sealed class PetGuide : Behaviour
{
    private const float TraceSeconds = 1.8f;
    private const float RestSeconds = 0.6f;

    private float _clock;

    /// <summary>The points of the line to trace, on the play plane.</summary>
    public required Vector2[] Path { get; init; }

    /// <summary>The dotted line.</summary>
    public required SceneObject Ghost { get; init; }

    /// <summary>The hand.</summary>
    public required SceneObject Hand { get; init; }

    /// <summary>Builds the lesson for a path.</summary>
    public static SceneObject Build(Vector2[] path)
    {
        var dots = new SceneObject("Dots");
        var dotLine = new MeshMerge();
        for (var i = 0; i < path.Length; i++)
            dotLine.Add(Shape.Sphere(0.07f, 5), path[i].WithZ(-0.7f), Color.White);
        dots.Add(new MeshRenderer { Mesh = dotLine.ToMesh(), Material = new Material { Unlit = true, Transparent = true, Color = Color.White.Faded(0.75f) }, CastsShadow = false });
        var hand = UIBuilding.Element("Hand", WidgetLook.Icon("👆")).Pinned(Anchor.BottomLeft, new(150), Vector2.Zero).Pivoted(new(0.35f, 0.95f));
        var canvas = UIBuilding.Canvas("Lesson", sortOrder: 6).With(hand);
        var guide = new SceneObject("Lesson", dots, canvas);
        guide.Add(new PetGuide { Path = path, Ghost = dots, Hand = hand });
        return guide;
    }

    protected override void OnFrame()
    {
        var show = GameController.Instance is { CurrentState: PetState.Drawing } && !FixedTouchField.Pressed
            && GameManager.Instance?.UI.Panels.GameplayPanel.IsActiveInScene != false;
        if (Ghost.Active != show)
            Ghost.Active = Hand.Active = show;
        if (!show || Camera.Main is not { } camera)
            return;

        _clock = (_clock + Time.Delta) % (TraceSeconds + RestSeconds);
        var along = MathF.Min(1, _clock / TraceSeconds) * (Path.Length - 1);
        var at = Math.Min((int)along, Path.Length - 2);
        var point = Vector2.Lerp(Path[at], Path[at + 1], along - at);
        Hand.Rect.AnchoredPosition = camera.WorldToScreen(point.WithZ(0)).XY();
    }
}
