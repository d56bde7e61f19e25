using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Hand tools held by the end of the handle: the handle runs from the origin along +z, and the part that strikes
/// faces down with its lowest point at (0, -<see cref="Face"/>, <see cref="Reach"/>).
/// </summary>
public static class Tools
{
    /// <summary>How far from the grip the striking part is.</summary>
    public const float Reach = 0.7f;

    /// <summary>How far below the handle's line the striking part reaches.</summary>
    public const float Face = 0.1f;

    private static Color Steel => Palette.Metal;

    private static Color Grip => Palette.Rubber.Lighter(0.08f);

    /// <summary>A claw hammer: a wooden handle with a steel head, its round face down and its claw up.</summary>
    public static SceneObject Hammer()
    {
        var parts = new MeshMerge()
            .Add(Shape.Capsule(0.038f, Reach - 0.02f, 3, 12), new(0, 0, (Reach - 0.02f) / 2), Palette.Wood, euler: new(90, 0, 0))
            .Add(Shape.Capsule(0.046f, 0.2f, 3, 12), new(0, 0, 0.1f), Grip, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.09f, 0.16f, 0.1f), 0.025f, 2), new(0, 0.0f, Reach), Steel)
            .Add(Shape.RoundedCylinder(0.058f, 0.06f, 0.015f, 16, 2), new(0, -Face + 0.03f, Reach), Steel.Lighter(0.1f))
            .Add(Shape.TorusArc(0.09f, 0.024f, 80, 10, 6), new(0, 0.07f, Reach + 0.02f), Steel.Darker(0.1f), euler: new(0, 90, 200));
        return Prop.Of("Hammer", parts);
    }

    /// <summary>A wooden baseball bat, knob at the grip, that strikes with the side of its barrel.</summary>
    public static SceneObject Bat()
    {
        const float Length = Reach + 0.12f;
        Vector2[] outline =
        [
            new(0, 0), new(0.04f, 0), new(0.045f, 0.015f), new(0.026f, 0.04f), new(0.026f, 0.25f),
            new(0.042f, 0.45f), new(0.07f, 0.62f), new(Face, 0.76f), new(0.094f, Length - 0.02f), new(0.07f, Length), new(0, Length),
        ];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(outline, 16), Vector3.Zero, Palette.Wood.Lighter(0.12f), euler: new(90, 0, 0))
            .Add(Shape.Capsule(0.032f, 0.18f, 2, 12), new(0, 0, 0.13f), Palette.Red, euler: new(90, 0, 0));
        return Prop.Of("Bat", parts);
    }

    /// <summary>
    /// A cordless drill standing over its bit: a round motor housing with vents and a black end cap, a ribbed chuck
    /// below it, and the grip reaching back to the hand over its battery pack.
    /// </summary>
    public static SceneObject Drill()
    {
        var body = Palette.Orange;
        var dark = Grip.Darker(0.25f);
        const float housing = 0.3f;
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.09f, 0.07f, Reach - 0.12f), 0.03f, 2), new(0, 0.1f, (Reach - 0.12f) / 2), Grip)
            .Add(Shape.RoundedBox(new(0.15f, 0.09f, 0.17f), 0.035f, 2), new(0, 0.08f, 0.1f), body)
            .Add(Shape.RoundedBox(new(0.035f, 0.06f, 0.05f), 0.015f, 1), new(0, 0.08f, Reach - 0.17f), Palette.Red)
            .Add(Shape.RoundedCylinder(0.095f, housing, 0.04f, 20, 2), new(0, 0.1f + housing / 2, Reach), body)
            .Add(Shape.RoundedCylinder(0.098f, 0.07f, 0.03f, 20, 2), new(0, 0.1f + housing - 0.02f, Reach), dark)
            .Add(Shape.Torus(0.097f, 0.012f, 20, 6), new(0, 0.1f + housing * 0.55f, Reach), dark)
            .Add(Shape.Torus(0.097f, 0.012f, 20, 6), new(0, 0.1f + housing * 0.4f, Reach), dark)
            .Add(Shape.RoundedCylinder(0.06f, 0.08f, 0.02f, 14, 2), new(0, 0.07f, Reach), dark)
            .Add(Shape.Torus(0.06f, 0.01f, 14, 6), new(0, 0.06f, Reach), Steel)
            .Add(Shape.Cylinder(0.014f, 0.1f, 8), new(0, -0.02f, Reach), Steel)
            .Add(Shape.Cone(0.014f, 0.03f, 8), new(0, -Face + 0.03f, Reach), Steel, euler: new(180, 0, 0));
        return Prop.Of("Drill", parts);
    }

    /// <summary>A frying pan lying flat, which slaps down with its bottom.</summary>
    public static SceneObject Pan()
    {
        const float Radius = 0.2f;
        Vector2[] outline = [new(0, 0), new(Radius - 0.03f, 0), new(Radius, 0.02f), new(Radius + 0.02f, 0.08f), new(Radius - 0.01f, 0.08f), new(Radius - 0.03f, 0.025f), new(0, 0.025f)];
        var parts = new MeshMerge()
            .Add(Shape.Lathe(outline, 28), new(0, -Face, Reach), Palette.Rubber)
            .Add(Shape.Cylinder(Radius - 0.04f, 0.004f, 24), new(0, -Face + 0.028f, Reach), Palette.Rubber.Lighter(0.15f))
            .Add(Shape.Capsule(0.032f, Reach - Radius - 0.02f, 3, 12), new(0, -Face + 0.06f, (Reach - Radius) / 2), Palette.Wood.Darker(0.2f), euler: new(90, 0, 0));
        return Prop.Of("Pan", parts);
    }

    /// <summary>An open-ended spanner on its edge, which strikes with the rim of its jaw.</summary>
    public static SceneObject Spanner()
    {
        const float Ring = 0.065f, Thick = 0.03f;
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.035f, 0.06f, Reach - Ring), 0.015f, 2), new(0, 0, (Reach - Ring) / 2), Steel.Darker(0.05f))
            .Add(Shape.TorusArc(Ring, Thick, 250, 12, 6), new(0, -Face + Ring + Thick, Reach), Steel.Darker(0.05f), euler: new(-35, 0, 90))
            .Add(Shape.RoundedBox(new(0.05f, 0.075f, 0.3f), 0.02f, 2), new(0, 0, 0.16f), Palette.Blue);
        return Prop.Of("Spanner", parts);
    }

    /// <summary>A nail standing on a board at its origin, its head <paramref name="standing"/> above it.</summary>
    public static SceneObject Nail(float standing = 0.25f)
    {
        var parts = new MeshMerge()
            .Add(Shape.Cylinder(0.022f, standing + 0.3f, 8), new(0, (standing - 0.3f) / 2, 0), Steel.Darker(0.08f))
            .Add(Shape.RoundedCylinder(0.07f, 0.03f, 0.01f, 14, 1), new(0, standing, 0), Steel.Lighter(0.15f));
        return Prop.Of("Nail", parts);
    }
}
