using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// A playing card lying flat with its face up (+y) and its top towards +z: a white card with rounded corners, a big
/// suit sign in the middle, small ones in two corners and a patterned back.
/// </summary>
public static class PlayingCard
{
    /// <summary>Its width, along x.</summary>
    public const float Width = 0.15f;

    /// <summary>Its length, along z.</summary>
    public const float Length = 0.21f;

    private const float Thickness = 0.006f;

    /// <summary>The four suits, in the order of <see cref="Faces"/>.</summary>
    public enum Suit
    {
        Hearts = 0,
        Spades = 1,
        Diamonds = 2,
        Clubs = 3,
    }

    /// <summary>The card itself: the white card and its back, without a face.</summary>
    public static Mesh Body() => new MeshMerge()
        .Add(Shape.Extrude(Outlines.RoundedRectangle(new(Width, Length), 0.018f, 4), Thickness, 0.002f, 1), Vector3.Zero, Palette.Snow, euler: new(90, 0, 0))
        .Add(Shape.Extrude(Outlines.RoundedRectangle(new(Width - 0.02f, Length - 0.02f), 0.012f, 3), 0.001f, 0, 1), new(0, -Thickness / 2 - 0.0005f, 0), Palette.Blue, euler: new(90, 0, 0))
        .Add(Shape.Extrude(Outlines.Star(4, 0.045f, 0.018f), 0.0012f, 0, 1), new(0, -Thickness / 2 - 0.0008f, 0), Palette.Snow, euler: new(90, 0, 0))
        .ToMesh();

    /// <summary>The faces of the four suits, to lay on <see cref="Body"/>.</summary>
    public static Mesh[] Faces() => [Face(Suit.Hearts), Face(Suit.Spades), Face(Suit.Diamonds), Face(Suit.Clubs)];

    /// <summary>A whole card of a suit, its face a child named "Face".</summary>
    public static SceneObject Build(Suit suit = Suit.Hearts)
    {
        var face = new SceneObject("Face").With(new MeshRenderer { Mesh = Face(suit), Material = new Material { Gloss = 0.5f } });
        return new SceneObject("Card", face).With(new MeshRenderer { Mesh = Body(), Material = new Material { Gloss = 0.5f } });
    }

    /// <summary>The signs on the face of a card of a suit.</summary>
    public static Mesh Face(Suit suit)
    {
        var ink = suit is Suit.Hearts or Suit.Diamonds ? Palette.Red : Palette.Ink;
        var sign = Sign(suit);
        var top = Thickness / 2 + 0.0008f;
        var corner = new Vector2(Width / 2 - 0.022f, Length / 2 - 0.026f);
        return new MeshMerge()
            .Add(sign, new(0, top, 0), ink, euler: new(90, 0, 0), scale: new(0.075f, 0.075f, 1))
            .Add(sign, new(-corner.X, top, corner.Y), ink, euler: new(90, 0, 0), scale: new(0.026f, 0.026f, 1))
            .Add(sign, new(corner.X, top, -corner.Y), ink, euler: new(90, 180, 0), scale: new(0.026f, 0.026f, 1))
            .ToMesh();
    }

    /// <summary>A suit's sign one unit tall, as a thin slab in the xy plane.</summary>
    private static Mesh Sign(Suit suit)
    {
        const float depth = 0.0016f;
        return suit switch
        {
            Suit.Hearts => Shape.Extrude(Outlines.Heart(1), depth, 0, 1),
            Suit.Diamonds => Shape.Extrude([new(0, -0.5f), new(0.34f, 0), new(0, 0.5f), new(-0.34f, 0)], depth, 0, 1),
            Suit.Spades => new MeshMerge()
                .Add(Shape.Extrude(Outlines.Heart(0.85f), depth, 0, 1), new(0, 0.08f, 0), Color.White, euler: new(0, 0, 180))
                .Add(Shape.Extrude([new(-0.16f, -0.5f), new(0.16f, -0.5f), new(0, -0.1f)], depth, 0, 1), Vector3.Zero, Color.White)
                .ToMesh(),
            _ => new MeshMerge()
                .Add(Shape.Extrude(Outlines.Circle(new(0, 0.22f), 0.2f, 14), depth, 0, 1), Vector3.Zero, Color.White)
                .Add(Shape.Extrude(Outlines.Circle(new(-0.21f, -0.08f), 0.2f, 14), depth, 0, 1), Vector3.Zero, Color.White)
                .Add(Shape.Extrude(Outlines.Circle(new(0.21f, -0.08f), 0.2f, 14), depth, 0, 1), Vector3.Zero, Color.White)
                .Add(Shape.Extrude([new(-0.16f, -0.5f), new(0.16f, -0.5f), new(0, 0.05f)], depth, 0, 1), Vector3.Zero, Color.White)
                .ToMesh(),
        };
    }
}
