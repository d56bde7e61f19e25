using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Bedroom furniture to stand things on and to get in the way: each stands on the floor with its origin under its
/// middle, and those with a top say how high it is and how big.
/// </summary>
public static class RoomProps
{
    /// <summary>The desk's top: height, width (x) and depth (z).</summary>
    public static (float Height, float Width, float Depth) DeskTop => (0.76f, 1.1f, 0.62f);

    /// <summary>The bedside table's top.</summary>
    public static (float Height, float Width, float Depth) NightstandTop => (0.56f, 0.56f, 0.5f);

    /// <summary>The low bookcase's top.</summary>
    public static (float Height, float Width, float Depth) BookcaseTop => (1.05f, 0.9f, 0.42f);

    /// <summary>The stool's round seat, its width being its diameter.</summary>
    public static (float Height, float Width, float Depth) StoolTop => (0.48f, 0.46f, 0.46f);

    /// <summary>A wooden desk with a drawer, a mug of pencils and a pot plant at its back corner.</summary>
    public static SceneObject Desk()
    {
        var (h, w, d) = DeskTop;
        var wood = Color.Hex(0xE0A86C);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(w, 0.06f, d), 0.025f, 2), new(0, h - 0.03f, 0), wood)
            .Add(Shape.RoundedBox(new(0.4f, 0.16f, d - 0.06f), 0.03f, 2), new(w / 2 - 0.24f, h - 0.14f, 0), wood.Darker(0.08f))
            .Add(Shape.Capsule(0.016f, 0.12f, 1, 6), new(w / 2 - 0.24f, h - 0.14f, -d / 2 + 0.01f), Palette.Metal, new(0, 0, 90))
            .Add(Shape.RoundedCylinder(0.045f, 0.11f, 0.01f, 12, 1), new(-w / 2 + 0.14f, h + 0.055f, d / 2 - 0.14f), Palette.Red)
            .Add(Shape.Capsule(0.008f, 0.16f, 1, 4), new(-w / 2 + 0.13f, h + 0.14f, d / 2 - 0.14f), Palette.Yellow, new(0, 0, 12))
            .Add(Shape.Capsule(0.008f, 0.16f, 1, 4), new(-w / 2 + 0.15f, h + 0.14f, d / 2 - 0.13f), Palette.Blue, new(0, 0, -10));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            parts.Add(Shape.RoundedBox(new(0.06f, h - 0.06f, 0.06f), 0.02f, 1), new(x * (w / 2 - 0.06f), (h - 0.06f) / 2, z * (d / 2 - 0.06f)), wood.Darker(0.15f));
        return Prop.Of("Desk", parts);
    }

    /// <summary>A bedside table with two drawers and round knobs.</summary>
    public static SceneObject Nightstand()
    {
        var (h, w, d) = NightstandTop;
        var paint = Color.Hex(0x9BD3C4);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(w, h - 0.08f, d), 0.04f, 2), new(0, (h - 0.08f) / 2 + 0.08f, 0), paint)
            .Add(Shape.RoundedBox(new(w + 0.04f, 0.05f, d + 0.04f), 0.02f, 2), new(0, h - 0.025f, 0), paint.Lighter(0.2f));
        foreach (var y in (ReadOnlySpan<float>)[0.22f, 0.4f])
        {
            parts.Add(Shape.RoundedBox(new(w - 0.08f, 0.14f, 0.02f), 0.02f, 1), new(0, y, -d / 2 - 0.005f), paint.Lighter(0.1f))
                .Add(Shape.Sphere(0.024f, 5), new(0, y, -d / 2 - 0.03f), Palette.Yellow);
        }

        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            parts.Add(Shape.RoundedBox(new(0.05f, 0.1f, d - 0.04f), 0.02f, 1), new(x * (w / 2 - 0.05f), 0.05f, 0), paint.Darker(0.2f));
        return Prop.Of("Nightstand", parts);
    }

    /// <summary>A low bookcase full of coloured books.</summary>
    public static SceneObject Bookcase()
    {
        var (h, w, d) = BookcaseTop;
        var wood = Color.Hex(0xF7F1E4);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(w, h, d), 0.03f, 2), new(0, h / 2, 0.02f), wood.Darker(0.1f))
            .Add(Shape.RoundedBox(new(w + 0.04f, 0.04f, d + 0.04f), 0.02f, 1), new(0, h - 0.02f, 0), wood);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 0.08f + shelf * 0.48f;
            parts.Add(Shape.RoundedBox(new(w - 0.06f, 0.03f, d - 0.04f), 0.01f, 1), new(0, y, -0.01f), wood);
            var x = -w / 2 + 0.07f;
            for (var i = 0; x < w / 2 - 0.1f; i++)
            {
                var (thick, tall) = (0.05f + (i * 7 % 3) * 0.02f, 0.3f + (i * 5 % 4) * 0.03f);
                parts.Add(Shape.RoundedBox(new(thick, tall, d - 0.12f), 0.01f, 1), new(x + thick / 2, y + tall / 2 + 0.015f, -0.03f), Palette.Play[(i + shelf * 3) % Palette.Play.Count]);
                x += thick + 0.012f;
            }
        }

        return Prop.Of("Bookcase", parts);
    }

    /// <summary>A round wooden stool on three legs.</summary>
    public static SceneObject Stool()
    {
        var (h, w, _) = StoolTop;
        var wood = Color.Hex(0xC98B52);
        var parts = new MeshMerge().Add(Shape.RoundedCylinder(w / 2, 0.06f, 0.02f, 24, 2), new(0, h - 0.03f, 0), wood);
        for (var i = 0; i < 3; i++)
        {
            var dir = Angles.Direction(i * 120 + 30);
            parts.Add(Shape.Capsule(0.025f, h, 1, 6), new(dir.X * 0.14f, h / 2 - 0.02f, dir.Y * 0.14f), wood.Darker(0.15f), new(dir.Y * 8, 0, -dir.X * 8));
        }

        return Prop.Of("Stool", parts);
    }

    /// <summary>A tall floor lamp: a round foot, a thin pole and a drum shade, <paramref name="height"/> tall.</summary>
    public static SceneObject FloorLamp(float height)
    {
        Vector2[] shade = [new(0.16f, 0), new(0.22f, 0), new(0.16f, 0.3f), new(0.12f, 0.3f)];
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.17f, 0.04f, 0.015f, 20, 1), new(0, 0.02f, 0), Palette.Rubber)
            .Add(Shape.Capsule(0.018f, height - 0.2f, 1, 6), new(0, (height - 0.2f) / 2, 0), Palette.Metal)
            .Add(Shape.Lathe(shade, 20, closed: true), new(0, height - 0.3f, 0), Color.Hex(0xFFD66B))
            .Add(Shape.Sphere(0.07f, 5), new(0, height - 0.24f, 0), Palette.Lamp);
        return Prop.Of("Floor lamp", parts);
    }

    /// <summary>A lamp hanging on its cord from high up, its dome shade hanging <paramref name="drop"/> below the top.</summary>
    public static SceneObject PendantLamp(float drop)
    {
        Vector2[] dome = [new(0, 0.2f), new(0.1f, 0.18f), new(0.2f, 0.06f), new(0.24f, 0)];
        var parts = new MeshMerge()
            .Add(Shape.Capsule(0.008f, drop, 1, 4), new(0, -drop / 2, 0), Palette.Rubber)
            .Add(Shape.Lathe(dome, 20, closed: true), new(0, -drop - 0.2f, 0), Palette.Teal)
            .Add(Shape.Sphere(0.07f, 5), new(0, -drop - 0.2f, 0), Palette.Lamp);
        return Prop.Of("Pendant lamp", parts);
    }

    /// <summary>A round glass fish bowl with water, pebbles and a goldfish, on the floor or a stand.</summary>
    public static SceneObject Fishbowl()
    {
        var parts = new MeshMerge()
            .Add(Shape.Sphere(0.2f, 10), new(0, 0.19f, 0), Palette.Water.Lighter(0.25f), scale: new(1, 0.95f, 1))
            .Add(Shape.Torus(0.13f, 0.02f, 18, 4), new(0, 0.37f, 0), Palette.Snow)
            .Add(Shape.Sphere(0.14f, 6), new(0, 0.05f, 0), Palette.Stone, scale: new(1, 0.25f, 1))
            .Add(Shape.Sphere(0.045f, 6), new(0.02f, 0.2f, -0.12f), Palette.Orange, scale: new(1.3f, 0.9f, 0.7f))
            .Add(Shape.Cone(0.035f, 0.05f, 6), new(0.08f, 0.2f, -0.12f), Palette.Orange, new(0, 0, 90));
        var bowl = Prop.Of("Fish bowl", parts);
        bowl.Get<MeshRenderer>().Material = new Material { Gloss = 0.9f, Transparent = true, Color = Color.White.Faded(0.8f) };
        return bowl;
    }

    /// <summary>A wobbly tower of toy blocks, <paramref name="blocks"/> high.</summary>
    public static SceneObject ToyTower(int blocks)
    {
        var parts = new MeshMerge();
        for (var i = 0; i < blocks; i++)
            parts.Add(Shape.RoundedBox(new(0.28f, 0.26f, 0.28f), 0.04f, 2), new((i % 2 == 0 ? 0.01f : -0.015f), 0.13f + i * 0.265f, 0), Palette.Play[(i * 2) % Palette.Play.Count], new(0, i * 17, 0));
        return Prop.Of("Toy tower", parts);
    }
}
