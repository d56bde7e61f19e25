using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Toy vehicles. Each stands on the ground at its origin and faces +z.</summary>
public static class Vehicles
{
    private const float Width = 1, WheelRadius = 0.2f;

    /// <summary>
    /// A chunky toy car in a paint colour, <paramref name="length"/> long and a unit wide: a rounded body, a roof over
    /// a band of dark windows that is widest at the windscreen, headlights that bulge up out of the bonnet, a grille
    /// and a bumper at the front, tail lights behind; so that even from above it shows which way it faces. Its four
    /// children named "Wheel" turn about their own x axis.
    /// </summary>
    public static SceneObject Car(Color paint, float length = 2)
    {
        var (half, bodyTop) = (length / 2, 0.58f);
        var cabinLength = length * 0.5f;
        var cabinZ = -length * 0.1f;
        var light = Shape.Sphere(0.5f, 4);
        var lamp = new Vector3(0.2f, 0.1f, 0.08f);
        var bumper = Shape.RoundedBox(new(Width * 0.96f, 0.12f, 0.12f), 0.05f, 2);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(Width, 0.44f, length), 0.16f), new(0, 0.36f, 0), paint)
            .Add(Shape.RoundedBox(new(Width * 0.84f, 0.32f, cabinLength), 0.1f, 2), new(0, bodyTop + 0.1f, cabinZ), Palette.Glass)
            .Add(Shape.RoundedBox(new(Width * 0.74f, 0.1f, cabinLength - 0.3f), 0.05f, 2), new(0, bodyTop + 0.27f, cabinZ - 0.12f), paint.Lighter(0.1f))
            .Add(bumper, new(0, 0.22f, half - 0.02f), Palette.Metal)
            .Add(bumper, new(0, 0.22f, -half + 0.02f), Palette.Metal)
            .Add(Shape.RoundedBox(new(0.3f, 0.08f, 0.04f), 0.02f, 2), new(0, 0.34f, half), Palette.Glass)
            .Add(light, new(-0.3f, 0.4f, half), Palette.Lamp, scale: lamp)
            .Add(light, new(0.3f, 0.4f, half), Palette.Lamp, scale: lamp)
            .Add(light, new(-0.28f, bodyTop - 0.04f, half + 0.01f), Palette.Lamp, scale: new(0.24f, 0.14f, 0.16f))
            .Add(light, new(0.28f, bodyTop - 0.04f, half + 0.01f), Palette.Lamp, scale: new(0.24f, 0.14f, 0.16f))
            .Add(light, new(-0.32f, 0.4f, -half), Palette.Red.Darker(0.15f), scale: lamp)
            .Add(light, new(0.32f, 0.4f, -half), Palette.Red.Darker(0.15f), scale: lamp);

        var axle = half - 0.38f;
        return Prop.Of("Car", parts, Wheel(-1, axle), Wheel(1, axle), Wheel(-1, -axle), Wheel(1, -axle));
    }

    private static SceneObject Wheel(int side, float z)
    {
        var wheel = new SceneObject("Wheel").At(side * (Width / 2 - 0.06f), WheelRadius, z);
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(WheelRadius, 0.18f, 0.06f, 12, 2), Vector3.Zero, Palette.Rubber, new(0, 0, 90))
            .Add(Shape.Cylinder(WheelRadius * 0.5f, 0.19f, 8), Vector3.Zero, Palette.Metal, new(0, 0, 90));
        wheel.Add(new MeshRenderer { Mesh = parts.ToMesh() });
        return wheel;
    }
}
