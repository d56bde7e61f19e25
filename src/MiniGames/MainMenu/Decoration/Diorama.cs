using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.MainMenu.Decoration;

/// <summary>The makings of a base: its round island, and things on it that fill up from the ground as they are built.</summary>
internal static class Diorama
{
    /// <summary>The island's radius; everything stands within it.</summary>
    public const float Radius = 1.6f;

    /// <summary>The height of the island's top.</summary>
    public const float Top = 0.12f;

    /// <summary>A thing of the base: merged parts at a place on the island, turned about the vertical.</summary>
    public static BaseItem Item(string name, MeshMerge parts, float x, float z, int price, float turn = 0)
    {
        var material = new Material { Gloss = 0.3f, Fill = 0 };
        var model = new SceneObject(name).At(x, Top, z).Turned(0, turn, 0)
            .With(new MeshRenderer { Mesh = parts.ToMesh(), Material = material });
        return new BaseItem(model, material, price);
    }

    /// <summary>The island: a top of one colour on a rim of earth.</summary>
    public static BaseItem Island(Color top, Color rim, Color? inner = null)
    {
        var parts = new MeshMerge()
            .Add(Shape.Lathe([new(0, -0.55f), new(Radius * 0.55f, -0.5f), new(Radius * 0.95f, -0.15f), new(Radius, 0), new(0, 0)], 28), Vector3.Zero, rim)
            .Add(Shape.RoundedCylinder(Radius + 0.04f, 0.16f, 0.06f, 32, 2), new(0, 0.04f, 0), top);
        // A few pebbles and tufts about the rim, so that even an empty island is a place.
        for (var i = 0; i < 9; i++)
        {
            var angle = MathF.Tau * (i + 0.3f * (i % 3)) / 9;
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Radius - 0.16f) + new Vector3(0, Top, 0);
            parts.Add(i % 2 == 0 ? Shape.Sphere(0.06f, 4) : Shape.Cone(0.05f, 0.12f, 5), at, i % 2 == 0 ? Palette.Stone : top.Darker(0.25f),
                scale: i % 2 == 0 ? new(1.3f, 0.7f, 1) : Vector3.One);
        }

        if (inner is { } patch)
            parts.Add(Shape.Cylinder(Radius * 0.55f, 0.02f, 24), new(0, Top + 0.005f, 0), patch);
        var material = new Material { Gloss = 0.15f, Fill = 0 };
        var model = new SceneObject("Island").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = material });
        return new BaseItem(model, material, 1);
    }

    /// <summary>A base's root with its manager, the island and things under it.</summary>
    public static SceneObject Base(string title, string key, BaseItem ground, BaseItem[] items, params SceneObject[] extras)
    {
        var root = new SceneObject(title, ground.Model);
        foreach (var item in items)
            root.Add(item.Model);
        foreach (var extra in extras)
            root.Add(extra);
        root.Add(new BaseManager { BaseName = key, Title = title, Base = ground, AllItems = items, OtherObj = extras });
        return root;
    }

    /// <summary>An extra shown once the base is complete.</summary>
    public static SceneObject Extra(string name, MeshMerge parts, float x, float z) =>
        new SceneObject(name).At(x, Top, z).With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.4f } });

    /// <summary>A stack of balloons on strings.</summary>
    public static MeshMerge Balloons()
    {
        var parts = new MeshMerge();
        Color[] colours = [Palette.Red, Palette.Yellow, Palette.Teal];
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3((i - 1) * 0.14f, 0.75f + (i % 2) * 0.1f, 0);
            parts.Add(Shape.Sphere(0.11f, 6), at, colours[i], scale: new(1, 1.2f, 1))
                .Add(Shape.Cylinder(0.006f, at.Y, 4), new(at.X / 2, at.Y / 2, 0), Palette.Snow, euler: new(0, 0, -at.X * 20));
        }

        return parts;
    }
}
