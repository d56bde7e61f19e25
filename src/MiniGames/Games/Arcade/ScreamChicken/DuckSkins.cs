/*
 * Builds the duck's models and describes them to the skin system. A small table of looks feeds two
 * views: Content pairs a template path with a function that builds the duck, and Variants lists
 * the same looks as skin choices whose folder and prefab name lead back to those paths. Both rest
 * on the look's key, so the path pieces in the two must stay in step. The modelling happens in the
 * private Duck method, which merges coloured shapes into a body mesh and a feet mesh.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;
using MiniGames.Core.Skins;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>
/// The duck's three looks, each a template under the game's folder: a yellow duckling, a mallard with its green
/// head and white collar, and a snow-white duck with a red bow. Each faces +x with its feet at its origin.
/// </summary>
internal static class DuckSkins
{
    /// <summary>
    /// Content spells the same path without the game's folder: "Scream_Chicken/Skins/" here goes
    /// with "Skins/" there, so a change to one needs the other.
    /// </summary>
    private const string Folder = "Scream_Chicken/Skins/";

    [Cache]
    private static readonly Look[] Looks =
    [
        new("Duckling", "Duckling", "🐥", Palette.Yellow, Palette.Yellow, Palette.Yellow.Darker(0.08f), null),
        new("Mallard", "Mallard", "🦆", Color.Hex(0xA9784F), Color.Hex(0x2E8B57), Color.Hex(0x8C99A6), Palette.Snow),
        new("Snowy", "Snow Duck", "❄️", Palette.Snow, Palette.Snow, Color.Hex(0xDDE6EE), Palette.Red),
    ];

    /// <summary>Every look's template, by its path under the game's folder.</summary>
    public static IReadOnlyList<(string Path, Func<SceneObject> Make)> Content
    {
        get
        {
            List<(string, Func<SceneObject>)> content = [];
            // The loop variable is new on each pass, so each function keeps its own look, and no
            // mesh is built until that function is called.
            foreach (var look in Looks)
                content.Add(("Skins/" + look.Key + "/Player", () => Duck(look)));
            return content;
        }
    }

    /// <summary>The looks, the level's own first.</summary>
    public static SkinVariant[] Variants(int first)
    {
        var variants = new SkinVariant[Looks.Length];
        for (var i = 0; i < Looks.Length; i++)
        {
            // Wraps round the table so that the level's look leads and none is lost: with first =
            // 2 the order is 2, 0, 1. A negative first would index outside the array.
            var look = Looks[(first + i) % Looks.Length];
            variants[i] = new SkinVariant
            {
                SkinType = look.Name,
                PrefabFolder = Folder + look.Key,
                SkinIcon = MiniGames.Engine.UI.Emoji.Sprite(look.Icon),
                Prefabs = [new("Player", "Player")],
            };
        }

        return variants;
    }

    /// <summary>A duck of one look: the body that bobs is the template's first child, the feet stay below it.</summary>
    public static SceneObject Duck(int look) => Duck(Looks[look % Looks.Length]);

    private static SceneObject Duck(Look look)
    {
        var beak = Palette.Orange;
        // The sign of z on the side with the finer detail: the glint and the pink cheek are added
        // there alone, while wings and eyes are mirrored by using both near and -near.
        var near = -1f;
        var body = new MeshMerge()
            .Add(Shape.Sphere(0.36f, 12), new Vector3(0, 0.42f, 0), look.Body, scale: new Vector3(1.25f, 0.9f, 0.95f))
            .Add(Shape.Cone(0.14f, 0.3f, 10), new Vector3(-0.44f, 0.58f, 0), look.Body, euler: new Vector3(0, 0, 60))
            .Add(Shape.Sphere(0.2f, 8), new Vector3(-0.02f, 0.46f, 0.3f * -near), look.Wing, scale: new Vector3(1.3f, 0.7f, 0.35f))
            .Add(Shape.Sphere(0.2f, 8), new Vector3(-0.02f, 0.46f, 0.3f * near), look.Wing, scale: new Vector3(1.3f, 0.7f, 0.35f))
            .Add(Shape.Sphere(0.23f, 10), new Vector3(0.28f, 0.86f, 0), look.Head)
            .Add(Shape.Sphere(0.1f, 8), new Vector3(0.52f, 0.8f, 0), beak, scale: new Vector3(1.5f, 0.5f, 1))
            .Add(Shape.Sphere(0.045f, 6), new Vector3(0.4f, 0.93f, 0.17f * near), Palette.Ink)
            .Add(Shape.Sphere(0.045f, 6), new Vector3(0.4f, 0.93f, 0.17f * -near), Palette.Ink)
            .Add(Shape.Sphere(0.015f, 4), new Vector3(0.42f, 0.95f, 0.21f * near), Palette.Snow)
            .Add(Shape.Sphere(0.04f, 5), new Vector3(0.35f, 0.8f, 0.19f * near), Palette.Pink, scale: new Vector3(1, 0.6f, 0.4f));
        // The key picks the shape of the trim: "Mallard" wears it as a collar, another look with a
        // trim wears it as a bow, and a null trim adds nothing. Renaming that key would turn the
        // collar into a bow.
        if (look.Trim is { } trim && look.Key == "Mallard")
            body.Add(Shape.Torus(0.17f, 0.03f, 16, 5), new Vector3(0.24f, 0.66f, 0), trim, euler: new Vector3(0, 0, 70));
        else if (look.Trim is { } bow)
            body.Add(Shape.Sphere(0.07f, 6), new Vector3(0.2f, 1.1f, 0.06f), bow, scale: new Vector3(0.7f, 0.6f, 1.6f))
                .Add(Shape.Sphere(0.04f, 5), new Vector3(0.2f, 1.1f, 0), bow.Darker(0.15f));

        // Each foot is flattened to 0.09 × 0.35, about 0.03, which is also its centre's height, so
        // the soles rest at y = 0, the origin that is placed on a dock's top.
        var feet = new MeshMerge()
            .Add(Shape.Sphere(0.09f, 6), new Vector3(0.1f, 0.03f, 0.12f), beak, scale: new Vector3(1.6f, 0.35f, 1))
            .Add(Shape.Sphere(0.09f, 6), new Vector3(0.02f, 0.03f, -0.12f), beak, scale: new Vector3(1.6f, 0.35f, 1))
            .Add(Shape.Capsule(0.025f, 0.16f, 2, 6), new Vector3(0.06f, 0.12f, 0.1f), beak)
            .Add(Shape.Capsule(0.025f, 0.16f, 2, 6), new Vector3(0, 0.12f, -0.1f), beak);

        var material = new Material { Gloss = 0.35f };
        return new SceneObject("Player",
            new SceneObject("Body").With(new MeshRenderer { Mesh = body.ToMesh(), Material = material }),
            new SceneObject("Feet").With(new MeshRenderer { Mesh = feet.ToMesh(), Material = material }));
    }

    private sealed record Look(string Key, string Name, string Icon, Color Body, Color Head, Color Wing, Color? Trim);
}
