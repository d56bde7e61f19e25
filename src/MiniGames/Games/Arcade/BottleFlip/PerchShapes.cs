/*
 * Builds the shape for each kind of furniture, pairing its look with tagged boxes measured from
 * the floor at y = 0. Plain pieces get one box through Solid, while the microwave and bookcase
 * stack a second, shallower box with its own tag on the first. In both, the top is the height of
 * the two boxes together.
 */
using MiniGames.Art;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>The furniture of the homes, as the bottle meets it.</summary>
internal static class PerchShapes
{
    private const float Depth = 0.8f;
    /// <summary>
    /// Must not exceed the number of covers in Bookcase, which is indexed by book.
    /// </summary>
    private const int Books = 3;

    /// <summary>
    /// The chair falls to the last arm and gets no boxes here, only its top, width and look.
    /// </summary>
    public static PerchShape Of(PerchKind kind) => kind switch
    {
        PerchKind.Table => Solid(1.3f, 0.95f, Furniture.Table(1.3f, 0.95f), "Wood"),
        PerchKind.Drawers => Solid(1, 0.9f, Furniture.Drawers(1, 0.9f), "Wood"),
        PerchKind.Stool => Solid(0.56f, 0.8f, Furniture.BarStool(0.8f), "Metal"),
        PerchKind.Fridge => Solid(0.85f, 1.9f, Furniture.Fridge(1.9f), "Metal"),
        PerchKind.Microwave => Microwave(),
        PerchKind.Bookcase => Bookcase(),
        _ => new PerchShape(0.55f, 0.66f, Furniture.RockingChair(0.55f), []),
    };

    /// <summary>
    /// Centring the box at half its height stands it on the floor: a 1.9 fridge is centred at 0.95.
    /// </summary>
    private static PerchShape Solid(float width, float top, MeshMerge look, string tag) =>
        new(top, width, look, [(new Vector3(width, top, Depth), new Vector3(0, top / 2, 0), tag)]);

    private static PerchShape Microwave()
    {
        const float counter = 1;
        const float width = 0.9f;
        var top = counter + Furniture.MicrowaveHeight;
        return new PerchShape(top, 0.62f, Furniture.MicrowaveCounter(width, counter),
        [
            (new Vector3(width, counter, Depth), new Vector3(0, counter / 2, 0), "Wood"),
            (new Vector3(0.62f, Furniture.MicrowaveHeight, 0.45f), new Vector3(0, counter + Furniture.MicrowaveHeight / 2, 0), "Microwave"),
        ]);
    }

    private static PerchShape Bookcase()
    {
        const float height = 1.25f;
        const float width = 0.9f;
        var pile = Furniture.BookPileHeight(Books);
        var look = Furniture.Bookcase(width, height);
        Color[] covers = [Palette.Red, Palette.Teal, Palette.Yellow];
        for (var i = 0; i < Books; i++)
        {
            var size = new Vector3(width - 0.05f - (i % 2) * 0.06f, 0.09f, 0.5f);
            // Book centres rise by 0.09, to 1.295, 1.385 and 1.475. The cream pages are narrower
            // but shifted 0.018 in x, so they show 0.003 past the cover on one side and leave a
            // spine on the other.
            look.Add(Shape.RoundedBox(size, 0.02f, 2), new Vector3((i % 2) * 0.02f, height + 0.045f + i * 0.09f, 0), covers[i])
                .Add(Shape.RoundedBox(size - new Vector3(0.03f, 0.025f, -0.004f), 0.01f, 1), new Vector3(0.018f + (i % 2) * 0.02f, height + 0.045f + i * 0.09f, 0), Palette.Cream);
        }

        return new PerchShape(height + pile, width, look,
        [
            (new Vector3(width, height, Depth), new Vector3(0, height / 2, 0), "Wood"),
            (new Vector3(width - 0.05f, pile, 0.5f), new Vector3(0, height + pile / 2, 0), "Book"),
        ]);
    }
}
