using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A chunky toy rifle that points along +z from its grip at the origin, its bullet, and a soldier's helmet.</summary>
public static class Arms
{
    [Cache] private static Mesh? _bullet;
    [Cache] private static Material? _brass;

    /// <summary>Where the muzzle is, from the grip.</summary>
    public static Vector3 Muzzle => new(0, 0.09f, 0.78f);

    /// <summary>Where the hand under the barrel holds it, from the grip.</summary>
    public static Vector3 Foregrip => new(0, 0.02f, 0.42f);

    /// <summary>The rifle, about 1.1 long.</summary>
    public static SceneObject Rifle()
    {
        var (body, dark) = (Color.Hex(0x5C6B3A), Palette.Rubber);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.12f, 0.16f, 0.5f), 0.04f, 2), new(0, 0.08f, 0.14f), body)
            .Add(Shape.RoundedBox(new(0.1f, 0.14f, 0.34f), 0.04f, 2), new(0, 0.04f, -0.22f), Palette.Wood.Darker(0.2f), euler: new(-8, 0, 0))
            .Add(Shape.Cylinder(0.035f, 0.42f, 12), new(0, 0.09f, 0.56f), dark, euler: new(90, 0, 0))
            .Add(Shape.Cylinder(0.05f, 0.06f, 12), new(0, 0.09f, 0.76f), Palette.Orange, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.08f, 0.2f, 0.1f), 0.03f, 2), new(0, -0.07f, 0.2f), dark, euler: new(15, 0, 0))
            .Add(Shape.RoundedBox(new(0.07f, 0.14f, 0.08f), 0.03f, 2), new(0, -0.05f, -0.02f), dark, euler: new(-15, 0, 0))
            .Add(Shape.RoundedBox(new(0.05f, 0.06f, 0.22f), 0.02f, 1), new(0, 0.19f, 0.12f), dark)
            .Add(Shape.Sphere(0.03f, 4), new(0, 0.2f, 0.24f), Palette.Red);
        return Prop.Of("Rifle", parts);
    }

    /// <summary>A brass bullet along +z; many are fired, so they share one mesh.</summary>
    public static SceneObject Bullet()
    {
        _bullet ??= new MeshMerge()
            .Add(Shape.Capsule(0.035f, 0.14f, 2, 8), Vector3.Zero, Palette.Yellow, euler: new(90, 0, 0))
            .Add(Shape.Cylinder(0.037f, 0.05f, 8), new(0, 0, -0.04f), Palette.Orange, euler: new(90, 0, 0))
            .ToMesh();
        _brass ??= new Material { Gloss = 0.6f };
        return new SceneObject("Bullet").With(new MeshRenderer { Mesh = _bullet, Material = _brass, CastsShadow = false });
    }

    /// <summary>A round helmet with a rim and a strap, to sit on a character's head.</summary>
    public static SceneObject Helmet(Color paint)
    {
        Vector2[] dome = [new(0, 0.25f), .. Outlines.Arc(Vector2.Zero, 0.25f, 90, 0, 8), new(0.3f, 0), new(0.3f, -0.02f), new(0, -0.02f)];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(dome, 20), Vector3.Zero, paint)
            .Add(Shape.Torus(0.24f, 0.02f, 20, 4), new(0, 0.06f, 0), paint.Darker(0.2f));
        return Prop.Of("Helmet", parts);
    }
}
