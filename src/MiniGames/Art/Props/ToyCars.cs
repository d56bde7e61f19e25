using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// More toy cars beside the plain one of <see cref="Vehicles"/>: a low racer, and cars with jobs (a police car, a taxi,
/// a fire chief's car). Each stands on the ground at its origin, faces +z, and has four children named "Wheel" that
/// turn about their own x axis.
/// </summary>
public static class ToyCars
{
    private const float WheelRadius = 0.22f;

    /// <summary>A low racing car: a wedge nose, an open cockpit with a helmeted driver, side pods and a rear wing.</summary>
    public static SceneObject Racer(Color paint, Color stripe)
    {
        const float Length = 2.1f;
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.62f, 0.3f, Length), 0.14f), new(0, 0.3f, 0), paint)
            .Add(Shape.RoundedBox(new(0.16f, 0.31f, Length * 0.96f), 0.07f, 2), new(0, 0.31f, 0), stripe)
            .Add(Shape.RoundedBox(new(1.02f, 0.22f, 0.9f), 0.1f, 2), new(0, 0.26f, -0.15f), paint.Darker(0.12f))
            .Add(Shape.RoundedBox(new(1.1f, 0.06f, 0.3f), 0.03f, 2), new(0, 0.16f, Length / 2 - 0.05f), paint.Darker(0.2f))
            .Add(Shape.RoundedBox(new(1.05f, 0.06f, 0.28f), 0.03f, 2), new(0, 0.72f, -Length / 2 + 0.1f), stripe)
            .Add(Shape.RoundedBox(new(0.06f, 0.3f, 0.2f), 0.02f, 1), new(-0.3f, 0.58f, -Length / 2 + 0.12f), paint.Darker(0.2f))
            .Add(Shape.RoundedBox(new(0.06f, 0.3f, 0.2f), 0.02f, 1), new(0.3f, 0.58f, -Length / 2 + 0.12f), paint.Darker(0.2f))
            .Add(Shape.RoundedBox(new(0.44f, 0.12f, 0.5f), 0.05f, 2), new(0, 0.45f, -0.12f), Palette.Rubber)
            .Add(Shape.Sphere(0.17f, 8), new(0, 0.6f, -0.1f), Palette.Snow)
            .Add(Shape.RoundedBox(new(0.26f, 0.09f, 0.06f), 0.03f, 2), new(0, 0.62f, 0.05f), Palette.Glass)
            .Add(Shape.RoundedBox(new(0.4f, 0.14f, 0.08f), 0.04f, 2), new(0, 0.5f, 0.2f), Palette.Glass.Lighter(0.3f), euler: new(-30, 0, 0))
            .Add(Shape.Sphere(0.5f, 4), new(-0.2f, 0.33f, Length / 2 - 0.02f), Palette.Lamp, scale: new(0.16f, 0.08f, 0.06f))
            .Add(Shape.Sphere(0.5f, 4), new(0.2f, 0.33f, Length / 2 - 0.02f), Palette.Lamp, scale: new(0.16f, 0.08f, 0.06f))
            .Add(Shape.Sphere(0.5f, 4), new(0, 0.3f, -Length / 2), Palette.Red.Darker(0.1f), scale: new(0.3f, 0.08f, 0.06f));
        var (front, back) = (Length / 2 - 0.42f, -Length / 2 + 0.4f);
        return Prop.Of("Racer", parts, Wheel(-0.5f, front, 0.2f), Wheel(0.5f, front, 0.2f), Wheel(-0.52f, back, 0.26f), Wheel(0.52f, back, 0.26f));
    }

    /// <summary>A police car: white with blue doors and a light bar of one red and one blue lamp.</summary>
    public static SceneObject Police()
    {
        var car = Vehicles.Car(Palette.Snow, 2);
        var trim = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.02f, 0.22f, 0.9f), 0.08f, 2), new(0, 0.38f, -0.1f), Palette.Blue)
            .Add(Shape.RoundedBox(new(0.5f, 0.08f, 0.16f), 0.03f, 1), new(0, 0.97f, -0.2f), Palette.Rubber)
            .Add(Shape.RoundedBox(new(0.2f, 0.11f, 0.14f), 0.04f, 2), new(-0.13f, 1.04f, -0.2f), Palette.Red)
            .Add(Shape.RoundedBox(new(0.2f, 0.11f, 0.14f), 0.04f, 2), new(0.13f, 1.04f, -0.2f), Color.Hex(0x3FA2FF));
        return car.With(new SceneObject("Trim").With(new MeshRenderer { Mesh = trim.ToMesh() })).Named("Police car");
    }

    /// <summary>A yellow taxi with a chequered band and a lit sign on its roof.</summary>
    public static SceneObject Taxi()
    {
        var car = Vehicles.Car(Palette.Yellow, 2);
        var trim = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.36f, 0.16f, 0.2f), 0.05f, 2), new(0, 1.0f, -0.2f), Palette.Snow)
            .Add(Shape.RoundedBox(new(0.3f, 0.06f, 0.21f), 0.02f, 1), new(0, 1.0f, -0.2f), Palette.Orange);
        for (var i = 0; i < 8; i++)
        {
            var z = -0.75f + i * 0.2f;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                trim.Add(Shape.RoundedBox(new(0.02f, 0.08f, 0.1f), 0.01f, 1), new(side * 0.505f, 0.42f + (i % 2) * 0.08f, z), Palette.Rubber);
        }

        return car.With(new SceneObject("Trim").With(new MeshRenderer { Mesh = trim.ToMesh() })).Named("Taxi");
    }

    /// <summary>A red fire chief's car with a white band and two red lamps.</summary>
    public static SceneObject FireChief()
    {
        var car = Vehicles.Car(Palette.Red, 2);
        var trim = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.02f, 0.07f, 1.96f), 0.03f, 1), new(0, 0.42f, 0), Palette.Snow)
            .Add(Shape.RoundedBox(new(0.5f, 0.08f, 0.16f), 0.03f, 1), new(0, 0.97f, -0.2f), Palette.Rubber)
            .Add(Shape.RoundedBox(new(0.2f, 0.11f, 0.14f), 0.04f, 2), new(-0.13f, 1.04f, -0.2f), Palette.Orange)
            .Add(Shape.RoundedBox(new(0.2f, 0.11f, 0.14f), 0.04f, 2), new(0.13f, 1.04f, -0.2f), Palette.Red.Lighter(0.2f));
        return car.With(new SceneObject("Trim").With(new MeshRenderer { Mesh = trim.ToMesh() })).Named("Fire chief's car");
    }

    private static SceneObject Wheel(float x, float z, float width)
    {
        var wheel = new SceneObject("Wheel").At(x, WheelRadius, z);
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(WheelRadius, width, 0.07f, 12, 2), Vector3.Zero, Palette.Rubber, new(0, 0, 90))
            .Add(Shape.Cylinder(WheelRadius * 0.55f, width + 0.01f, 8), Vector3.Zero, Palette.Metal, new(0, 0, 90))
            .Add(Shape.RoundedBox(new(width + 0.02f, 0.05f, WheelRadius * 0.9f), 0.02f, 1), Vector3.Zero, Palette.Metal.Darker(0.2f));
        wheel.Add(new MeshRenderer { Mesh = parts.ToMesh() });
        return wheel;
    }
}
