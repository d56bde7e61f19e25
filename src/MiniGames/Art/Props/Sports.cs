using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Balls, bats and the kit of bat-and-ball games. A bat or racket is held by the end of its handle, which runs from
/// the origin along +z; a ball has its centre at its origin.
/// </summary>
public static class Sports
{
    /// <summary>The radius of every ball, a little larger than life so that it reads at a distance.</summary>
    public const float BallRadius = 0.09f;

    /// <summary>How far from the grip the middle of a bat's or racket's hitting part is.</summary>
    public const float Sweet = 0.62f;

    /// <summary>A white baseball with its red stitching.</summary>
    public static SceneObject Baseball()
    {
        var parts = new MeshMerge()
            .Add(Shape.Sphere(BallRadius, 8), Vector3.Zero, Palette.Snow)
            .Add(Shape.Torus(BallRadius * 0.72f, 0.008f, 16, 3), Vector3.Zero, Palette.Red, euler: new(70, 0, 20), scale: new(1.38f, 1.38f, 1.38f))
            .Add(Shape.Torus(BallRadius * 0.72f, 0.008f, 16, 3), Vector3.Zero, Palette.Red, euler: new(-70, 0, 20), scale: new(1.38f, 1.38f, 1.38f));
        return Prop.Of("Baseball", parts);
    }

    /// <summary>A deep red cricket ball with its raised seam.</summary>
    public static SceneObject CricketBall()
    {
        var leather = Color.Hex(0xB3202A);
        var parts = new MeshMerge()
            .Add(Shape.Sphere(BallRadius, 8), Vector3.Zero, leather)
            .Add(Shape.Torus(BallRadius, 0.012f, 24, 3), Vector3.Zero, Palette.Cream, euler: new(90, 0, 0));
        return Prop.Of("Cricket ball", parts);
    }

    /// <summary>A fuzzy yellow-green tennis ball with its white curve.</summary>
    public static SceneObject TennisBall()
    {
        var felt = Color.Hex(0xD8F03C);
        var parts = new MeshMerge()
            .Add(Shape.Sphere(BallRadius, 8), Vector3.Zero, felt)
            .Add(Shape.Torus(BallRadius * 0.7f, 0.007f, 16, 3), new(0.03f, 0, 0), Palette.Snow, euler: new(0, 90, 0), scale: new(1.42f, 1.42f, 1.42f))
            .Add(Shape.Torus(BallRadius * 0.7f, 0.007f, 16, 3), new(-0.03f, 0, 0), Palette.Snow, euler: new(0, 90, 0), scale: new(1.42f, 1.42f, 1.42f));
        return Prop.Of("Tennis ball", parts);
    }

    /// <summary>A round black bomb with a brass cap, a fuse and a glowing spark on its tip.</summary>
    public static SceneObject Bomb()
    {
        var radius = BallRadius * 1.25f;
        var parts = new MeshMerge()
            .Add(Shape.Sphere(radius, 8), Vector3.Zero, Palette.Rubber)
            .Add(Shape.Sphere(radius * 0.35f, 4), new(-radius * 0.4f, radius * 0.45f, -radius * 0.6f), Palette.Rubber.Lighter(0.35f), scale: new(1, 0.7f, 0.4f))
            .Add(Shape.RoundedCylinder(radius * 0.38f, radius * 0.3f, 0.01f, 12, 1), new(0, radius * 0.98f, 0), Color.Hex(0xD9A93A))
            .Add(Shape.Tube([new(0, radius * 1.1f, 0), new(0.02f, radius * 1.45f, 0), new(0.05f, radius * 1.6f, 0)], 0.01f, 6), Vector3.Zero, Palette.Cream.Darker(0.25f));
        var spark = new SceneObject("Spark").At(0.05f, radius * 1.62f, 0).With(new MeshRenderer
        {
            Mesh = Shape.Sphere(0.028f, 4),
            Material = new Material { Unlit = true, Color = Palette.Orange },
            CastsShadow = false,
        });
        return Prop.Of("Bomb", parts, spark);
    }

    /// <summary>A willow cricket bat, flat face towards +x, with a taped handle.</summary>
    public static SceneObject CricketBat()
    {
        var willow = Color.Hex(0xF3D9A4);
        var parts = new MeshMerge()
            .Add(Shape.Capsule(0.022f, 0.3f, 2, 10), new(0, 0, 0.15f), Palette.Rubber.Lighter(0.1f), euler: new(90, 0, 0))
            .Add(Shape.Capsule(0.026f, 0.1f, 2, 10), new(0, 0, 0.05f), Palette.Red, euler: new(90, 0, 0))
            .Add(Shape.RoundedBox(new(0.05f, 0.13f, 0.62f), 0.02f, 2), new(0, 0, 0.6f), willow)
            .Add(Shape.RoundedBox(new(0.03f, 0.09f, 0.4f), 0.015f, 2), new(-0.03f, 0, 0.62f), willow.Darker(0.1f))
            .Add(Shape.RoundedBox(new(0.052f, 0.132f, 0.04f), 0.01f, 1), new(0, 0, 0.36f), Palette.Blue);
        return Prop.Of("Cricket bat", parts);
    }

    /// <summary>A tennis racket, strings facing ±x, with a wrapped grip.</summary>
    public static SceneObject Racket()
    {
        var frame = Palette.Blue;
        var parts = new MeshMerge()
            .Add(Shape.Capsule(0.025f, 0.26f, 2, 10), new(0, 0, 0.13f), Palette.Snow.Darker(0.05f), euler: new(90, 0, 0))
            .Add(Shape.Capsule(0.012f, 0.16f, 2, 8), new(0, 0.04f, 0.32f), frame, euler: new(75, 0, 0))
            .Add(Shape.Capsule(0.012f, 0.16f, 2, 8), new(0, -0.04f, 0.32f), frame, euler: new(105, 0, 0))
            .Add(Shape.Torus(0.14f, 0.015f, 28, 6), new(0, 0, Sweet), frame, euler: new(0, 90, 0), scale: new(1, 1.25f, 1));
        for (var i = -3; i <= 3; i++)
        {
            var along = i * 0.035f;
            var half = 0.14f * MathF.Sqrt(1 - along * along / (0.14f * 0.14f));
            parts.Add(Shape.Cylinder(0.003f, half * 2.5f, 4), new(0, along, Sweet), Palette.Snow, euler: new(90, 0, 0))
                .Add(Shape.Cylinder(0.003f, half * 2, 4), new(0, 0, Sweet + along * 1.25f), Palette.Snow, euler: new(0, 0, 0));
        }

        return Prop.Of("Racket", parts);
    }

    /// <summary>Three stumps with two bails on top, their feet at the origin, in a row along x.</summary>
    public static SceneObject Stumps()
    {
        var wood = Palette.Cream;
        var parts = new MeshMerge();
        for (var i = -1; i <= 1; i++)
            parts.Add(Shape.Capsule(0.025f, 0.72f, 2, 10), new(i * 0.1f, 0.36f, 0), wood);
        parts.Add(Shape.Capsule(0.014f, 0.11f, 2, 8), new(-0.05f, 0.735f, 0), wood.Darker(0.1f), euler: new(0, 0, 90))
            .Add(Shape.Capsule(0.014f, 0.11f, 2, 8), new(0.05f, 0.735f, 0), wood.Darker(0.1f), euler: new(0, 0, 90));
        return Prop.Of("Stumps", parts);
    }

    /// <summary>
    /// A ball machine on wheels, facing -z: a hopper of balls on a box with a round mouth, its nozzle at
    /// <see cref="MachineMouth"/> above its origin.
    /// </summary>
    public static SceneObject BallMachine()
    {
        var body = Palette.Teal.Darker(0.25f);
        var felt = Color.Hex(0xD8F03C);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.7f, 0.55f, 0.8f), 0.1f, 3), new(0, 0.55f, 0), body)
            .Add(Shape.RoundedCylinder(0.17f, 0.2f, 0.04f, 20, 2), new(0, MachineMouth.Y, -0.42f), Palette.Rubber, euler: new(90, 0, 0))
            .Add(Shape.Cylinder(0.11f, 0.02f, 20), new(0, MachineMouth.Y, -0.52f), Palette.Rubber.Darker(0.3f), euler: new(90, 0, 0))
            .Add(Shape.Lathe([new(0.22f, 0), new(0.38f, 0.35f), new(0.36f, 0.37f), new(0.2f, 0.02f)], 20), new(0, 0.82f, 0.05f), Palette.Snow.Darker(0.1f));
        for (var i = 0; i < 7; i++)
        {
            var at = Angles.Direction(i * 51) * (i == 0 ? 0 : 0.18f);
            parts.Add(Shape.Sphere(BallRadius, 5), new(at.X, 1.05f + (i % 2) * 0.04f, 0.05f + at.Y), felt);
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0.38f])
        {
            parts.Add(Shape.RoundedCylinder(0.15f, 0.08f, 0.03f, 16, 2), new(x, 0.15f, 0.1f), Palette.Rubber, euler: new(0, 0, 90))
                .Add(Shape.Cylinder(0.06f, 0.09f, 10), new(x, 0.15f, 0.1f), Palette.Metal, euler: new(0, 0, 90));
        }

        parts.Add(Shape.Capsule(0.025f, 0.5f, 2, 8), new(0, 0.45f, 0.5f), Palette.Metal, euler: new(30, 0, 0));
        return Prop.Of("Ball machine", parts);
    }

    /// <summary>Where the ball machine's balls come out, from its origin.</summary>
    public static Vector3 MachineMouth => new(0, 0.62f, -0.55f);
}
